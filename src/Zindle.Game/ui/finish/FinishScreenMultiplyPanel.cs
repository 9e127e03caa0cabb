/*
 * Runs the timing game: enabling the panel starts the cursor, its reported positions are matched
 * against the zones, and a change of zone moves the highlight and raises the event. FinishScreenV2
 * calls Stop, reads SelectedMultiplier, and calls StartPlay again if the ad was not watched.
 * Disabling the panel clears the choice, so it has to be read before that.
 */
namespace corvenna.ui;

/// <summary>Lets the player pick a multiplier by timing: the zone under the moving cursor is the choice.</summary>
public sealed partial class FinishScreenMultiplyPanel : Component
{
    private FinishScreenMultiplyPanelZone? mSelectedZone;

    public event Action<int>? OnMultiplierChangedEvent;

    public int SelectedMultiplier => mSelectedZone?.Multiplier ?? 1;

    public void StartPlay()
    {
        // Also unsubscribes, so a repeated StartPlay leaves one handler and starts from the left.
        Reset();
        mCursor.OnScreenPosUpdatedEvent += OnCursorMoved;
        mCursor.StartMove(mCursorMoveZoneRT.Width);
    }

    /// <summary>Stops the cursor where it is; the choice stays.</summary>
    public void Stop()
    {
        // Comes first because StopCursor reports once more, which could otherwise change the
        // choice.
        mCursor.OnScreenPosUpdatedEvent -= OnCursorMoved;
        mCursor.StopCursor();
    }

    protected override void OnEnable() => StartPlay();

    protected override void OnDisable() => Reset();

    private void Reset()
    {
        Select(null);
        mCursor.OnScreenPosUpdatedEvent -= OnCursorMoved;
        mCursor.ResetCursor();
    }

    private void OnCursorMoved(Vector2 screenPoint)
    {
        // Outside the zones the last choice stays.
        if (ZoneAt(screenPoint) is not { } zone || zone == mSelectedZone)
            return;
        Select(zone);
        OnMultiplierChangedEvent?.Invoke(zone.Multiplier);
    }

    private FinishScreenMultiplyPanelZone? ZoneAt(Vector2 screenPoint)
    {
        foreach (var zone in mZones)
        {
            if (RumoTools.CheckRectContainsPoint(screenPoint, zone.Object))
                return zone;
        }
        return null;
    }

    private void Select(FinishScreenMultiplyPanelZone? zone)
    {
        mSelectedZone?.Highlight(false);
        mSelectedZone = zone;
        zone?.Highlight(true);
    }
}
