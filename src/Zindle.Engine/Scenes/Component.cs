using System.Collections;
using System.Reflection;

namespace Zindle.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>, made by <see cref="SceneObject.Add{T}()"/>.
/// The constructor builds the component's layout under <see cref="Object"/>; the hooks run once the
/// whole scene, template or component stands.
/// </summary>
public abstract class Component
{
    private static readonly Dictionary<Type, bool> RunsEveryFrame = [];

    private List<Routine>? routines;
    private bool created;
    private bool enabled;

    protected Component()
    {
        Object = SceneObject.Receiving ?? throw new InvalidOperationException($"Make a {GetType().Name} with SceneObject.Add.");
        Object.Attach(this);
    }

    public SceneObject Object { get; }
    public bool IsDestroyed { get; private set; }

    internal bool IsEnabled => enabled;
    internal bool HadFirstFrame { get; private set; }
    internal bool IsListedForFrames { get; set; }

    /// <summary>Grows whenever the component is switched off or destroyed, which ends the animations that it owns.</summary>
    internal int Interruptions { get; private set; }

    /// <summary>Runs the routine at once up to its first wait. It stops when the object is switched off.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Object.IsActiveInScene)
        {
            Log.Error($"[{GetType().Name}] No routine can start on {Object.Path}: it is switched off");
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(other => !other.IsRunning);
        routines.Add(routine);
        routine.Start();
        return routine;
    }

    public void StopAllRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Removes this component; its object stays.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Disable();
        Object.Detach(this);
        if (created)
            Log.Guard(this, static component => component.OnDestroy());
    }

    /// <summary>
    /// Kills the sequence in <paramref name="slot"/> and puts a new one there. The new one is killed,
    /// without completing, when this component is switched off or destroyed.
    /// </summary>
    protected Sequence Animate(ref Sequence? slot)
    {
        slot?.Kill();
        return slot = new Sequence(this);
    }

    /// <summary>Once, when the object is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has been created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnPause(bool paused) { }

    internal void Create()
    {
        if (created || IsDestroyed)
            return;
        created = true;
        Log.Guard(this, static component => component.OnCreate());
    }

    internal void Enable()
    {
        if (enabled || IsDestroyed || !Object.IsActiveInScene)
            return;
        enabled = true;
        Renderer.Invalidate();
        Scenes.Schedule(this, OverridesOnFrame());
        Log.Guard(this, static component => component.OnEnable());
    }

    internal void Disable()
    {
        Interruptions++;
        StopAllRoutines();
        if (!enabled)
            return;
        enabled = false;
        Renderer.Invalidate();
        Log.Guard(this, static component => component.OnDisable());
    }

    internal void RunFirstFrame()
    {
        if (HadFirstFrame || !enabled)
            return;
        HadFirstFrame = true;
        Log.Guard(this, static component => component.OnFirstFrame());
    }

    internal void RunFrame() => Log.Guard(this, static component => component.OnFrame());

    internal void NotifyFocus(bool focused) => OnFocus(focused);

    internal void NotifyPause(bool paused) => OnPause(paused);

    private bool OverridesOnFrame()
    {
        if (!RunsEveryFrame.TryGetValue(GetType(), out var overrides))
        {
            var hook = GetType().GetMethod(nameof(OnFrame), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            RunsEveryFrame[GetType()] = overrides = hook.DeclaringType != typeof(Component);
        }
        return overrides;
    }
}
