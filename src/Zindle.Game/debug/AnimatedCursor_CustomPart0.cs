/*
 * Animates a set of scene objects to one of two configured poses whenever the base class reports a
 * change between pressed and idle.
 */
namespace corvenna;

/// <summary>A cursor part that moves its objects between two poses.</summary>
public sealed class AnimatedCursor_CustomPart0 : AnimatedCursorPartAbstract
{
    private Sequence? mSeq;

    public StateData[] StateDataIdle { get; init; } = [];
    public StateData[] StateDataDown { get; init; } = [];

    protected override void StateIdle() => ChangeState(StateDataIdle);

    protected override void StateDown() => ChangeState(StateDataDown);

    private void ChangeState(StateData[] stateDatas)
    {
        var change = Animate(ref mSeq);
        foreach (var (target, position, rotation, scale, duration) in stateDatas)
        {
            // Everything is joined, so all targets move, turn and scale side by side, each over
            // its own duration. An empty pose moves nothing.
            change.Join(target.MoveTo(position, duration, Ease.InSine))
                .Join(target.RotateTo(rotation, duration, Ease.InSine))
                .Join(target.ScaleTo(scale, duration, Ease.InSine));
        }
    }

    /// <summary>
    /// A pose is absolute: a value left out sends the target to the default, such as scale 1,
    /// instead of keeping what it has.
    /// </summary>
    public sealed record StateData(
        SceneObject ObjectRT, Vector2 AnchoredPos = default, float Rotation = 0, float Scale = 1, float AnimDur = 0);
}
