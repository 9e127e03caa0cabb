namespace Zindle.Engine;

/// <summary>The loaded scene, and the order in which its components' hooks run.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action<SceneObject>> Builders = [];
    private static readonly List<Component> AwaitingFirstFrame = [];
    private static readonly List<Component> EveryFrame = [];
    private static List<Component> waking = [];
    private static int buildDepth;
    private static string? loading;

    /// <summary>The screen-sized object above everything.</summary>
    public static SceneObject Root { get; } = new("", null) { Pivot = Anchor.BottomLeft };

    /// <summary>Names a scene. <paramref name="build"/> gets <see cref="Root"/> and puts the scene's objects under it.</summary>
    public static void Register(string name, Action<SceneObject> build) => Builders[name] = build;

    /// <summary>Replaces the scene at the start of the next frame; a routine can wait on the result.</summary>
    public static Wait Load(string name)
    {
        loading = name;
        return Wait.Until(() => loading is null);
    }

    /// <summary>The first component of the type anywhere in the scene, switched on or not.</summary>
    public static T? Find<T>() where T : class => Root.Find<T>();

    /// <summary>Holds back the hooks of everything that <paramref name="build"/> makes until it has returned.</summary>
    public static T Build<T>(Func<T> build)
    {
        buildDepth++;
        try
        {
            return build();
        }
        finally
        {
            if (--buildDepth == 0)
                RunWaking();
        }
    }

    public static void Build(Action build) => Build(() =>
    {
        build();
        return true;
    });

    /// <summary>A scene is waiting to be loaded, or components for their first frame.</summary>
    internal static bool HasWork => loading is not null || AwaitingFirstFrame.Count > 0;

    internal static void Wake(Component component) => waking.Add(component);

    internal static void Schedule(Component component, bool everyFrame)
    {
        if (!component.HadFirstFrame)
            AwaitingFirstFrame.Add(component);
        if ((everyFrame || component is ILayout) && !component.IsListedForFrames)
        {
            component.IsListedForFrames = true;
            EveryFrame.Add(component);
        }
    }

    /// <summary>Builds the scene that was asked for, if any; returns whether it did.</summary>
    internal static bool FinishLoading()
    {
        if (loading is null)
            return false;
        Replace(loading);
        return true;
    }

    internal static void RunFirstFrames()
    {
        for (var i = 0; i < AwaitingFirstFrame.Count; i++)
            AwaitingFirstFrame[i].RunFirstFrame();
        AwaitingFirstFrame.Clear();
    }

    internal static void RunFrameHooks()
    {
        EveryFrame.RemoveAll(static component => !(component.IsListedForFrames = component.IsEnabled));
        for (var i = 0; i < EveryFrame.Count; i++)
        {
            if (EveryFrame[i] is { IsEnabled: true, HadFirstFrame: true } component)
                component.RunFrame();
        }
    }

    internal static void RunLayouts()
    {
        // Backward, so that an inner layout has its size before the one around it asks.
        for (var i = EveryFrame.Count - 1; i >= 0; i--)
        {
            if (EveryFrame[i] is { IsEnabled: true } and ILayout layout)
                layout.Arrange();
        }
    }

    internal static void Broadcast(Action<Component> notify)
    {
        foreach (var component in Root.FindAll<Component>().ToList().Where(component => component.IsEnabled))
            Log.Guard(component, notify);
    }

    private static void Replace(string name)
    {
        loading = null;
        foreach (var old in Root.Children.Where(child => !child.SurvivesSceneChange).ToList())
            old.Destroy();
        Build(() => Builders[name](Root));
    }

    private static void RunWaking()
    {
        // Chosen before any hook runs: an object that a hook switches off still gets its creation hook.
        var batch = waking.FindAll(component => component.Object.IsActiveInScene);
        waking = [];
        foreach (var component in batch)
            component.Create();
        foreach (var component in batch)
            component.Enable();
    }
}

/// <summary>A component that places things once a frame, after everything else has moved.</summary>
internal interface ILayout
{
    void Arrange();
}
