/*
 * Loops a tween of the object's X between the start and the given width, and reports the world
 * position as it goes.
 */
namespace corvenna.ui;

/// <summary>Slides back and forth over the multiplier zones.</summary>
public sealed class FinishScreenMultiplyPanelCursor : Component
{
    private const float DefaultPassSeconds = 1.5f;

    private Sequence? mSeq;

    public event Action<Vector2>? OnScreenPosUpdatedEvent;

    public void StartMove(float moveZoneWidth)
    {
        // Both eases are slow at the ends and fastest in mid-pass, where InOutCubic reaches 3
        // times the average speed and InOutQuart 4 times.
        var (seconds, ease) = GlobalGameData.FinishScreen_MultiplierAnimLogicV2_Active
            ? (GlobalGameData.FinishScreen_MultiplierAnimLogicV2_DurationSec, Ease.InOutQuart)
            : (DefaultPassSeconds, Ease.InOutCubic);
        Animate(ref mSeq).Append(Object.MoveXTo(moveZoneWidth, seconds, ease).OnUpdate(Report)).Loop(mode: LoopMode.BackAndForth);
    }

    public void StopCursor()
    {
        mSeq?.Kill();
        Report();
    }

    /// <summary>
    /// Sends no report, unlike StopCursor.
    /// </summary>
    public void ResetCursor()
    {
        mSeq?.Kill();
        Object.X = 0;
    }

    private void Report() => OnScreenPosUpdatedEvent?.Invoke(Object.WorldPosition);
}
