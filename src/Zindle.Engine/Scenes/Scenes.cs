namespace Zindle.Engine;

/// <summary>The loaded scene, and the order in which its components' hooks run.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<SceneObject, IEnumerable<object?>>> Builders = [];
    private static readonly List<Component> AwaitingFirstFrame = [];
    private static readonly List<Component> EveryFrame = [];
    private static List<Component> waking = [];
    private static int buildDepth;
    private static string? loading;
    private static IEnumerator<object?>? building;

    /// <summary>The screen-sized object above everything.</summary>
    public static SceneObject Root { get; } = new("", null) { Pivot = Anchor.BottomLeft };

    /// <summary>Names a scene. <paramref name="build"/> gets <see cref="Root"/> and puts the scene's objects under it.</summary>
    public static void Register(string name, Action<SceneObject> build) => Register(name, root => Whole(build, root));

    /// <summary>
    /// Names a scene too large to build in one frame. Each yield ends a part, and each part is a frame's work, in which
    /// nothing else runs. The hooks of everything in the scene wait until the last part is built.
    /// </summary>
    public static void Register(string name, Func<SceneObject, IEnumerable<object?>> buildInParts) => Builders[name] = buildInParts;

    /// <summary>Replaces the scene at the start of the next frame; a routine can wait until it is built.</summary>
    public static Wait Load(string name)
    {
        loading = name;
        return Wait.Until(() => loading is null && building is null);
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

    /// <summary>A scene is waiting to be loaded or is being built, or components are waiting for their first frame.</summary>
    internal static bool HasWork => loading is not null || building is not null || AwaitingFirstFrame.Count > 0;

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

    /// <summary>Builds the scene that was asked for, or its next part, if any; returns whether it did.</summary>
    internal static bool FinishLoading()
    {
        if (loading is { } name)
        {
            loading = null;
            // Nothing of it runs yet, and a name that was never registered changes nothing.
            var next = Builders[name](Root).GetEnumerator();
            foreach (var old in Root.Children.Where(child => !child.SurvivesSceneChange).ToList())
                old.Destroy();
            // A scene still half built gives way, and what it made is gone with the rest.
            if (building is { } unfinished)
                unfinished.Dispose();
            else
                buildDepth++;
            building = next;
        }
        if (building is not { } parts)
            return false;
        var isBuilt = true;
        try
        {
            isBuilt = !parts.MoveNext();
        }
        finally
        {
            if (isBuilt)
            {
                building = null;
                parts.Dispose();
                if (--buildDepth == 0)
                    RunWaking();
            }
        }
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

    // Built when its one part is asked for, where a failure is caught like any part's.
    private static IEnumerable<object?> Whole(Action<SceneObject> build, SceneObject root)
    {
        build(root);
        yield break;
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
