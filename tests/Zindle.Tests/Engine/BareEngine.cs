/*
 * Gives the engine tests their common ground: Run starts an engine in a temporary install, puts
 * one canvas under the scene root and hands both to the script. Spies write their hooks into
 * lists, and Drain reads and empties such a list, so successive checks see just what is new.
 */
using System.Collections;

namespace Zindle.Tests.Engine;

/// <summary>A bare engine with one canvas.</summary>
internal static class BareEngine
{
    public static void Run(Action<GameDriver, SceneObject> script)
    {
        using var install = new Install();
        install.RunEngine(game => script(game, Layer("Canvas")));
    }

    public static SceneObject Layer(string name, int order = 0) => Scenes.Root.Child(name).Add(() => new Canvas { Order = order }).Object;

    /// <summary>
    /// A routine needs a component to run on, so a fresh Spy is added for it; that Spy's hooks go
    /// to a list of its own.
    /// </summary>
    public static Routine Start(this SceneObject host, IEnumerator steps) => host.Add<Spy>().StartRoutine(steps);

    /// <summary>What has been noted since the last call, joined by spaces.</summary>
    public static string Drain(this List<string> notes)
    {
        var text = string.Join(' ', notes);
        notes.Clear();
        return text;
    }
}

/// <summary>Notes each of its hooks as "Name.hook".</summary>
internal sealed class Spy : Component
{
    private Sequence? sequence;

    /// <summary>
    /// Several spies can be given one list, which then shows the order of hooks across objects.
    /// </summary>
    public List<string> Notes { get; init; } = [];
    public Action<string>? On { get; init; }

    public Sequence Play() => Animate(ref sequence);

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocus(bool focused) => Note(focused ? "focus" : "blur");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    private void Note(string hook)
    {
        // The note is added before the callback, so a hook whose callback throws is still
        // recorded.
        Notes.Add($"{Object.Name}.{hook}");
        On?.Invoke(hook);
    }
}
