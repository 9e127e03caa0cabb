namespace corvenna;

/// <summary>For screen recordings: takes the system cursor's place, and tells the parts under it about the button.</summary>
public sealed class AnimatedCursor : Component
{
    private IAnimatedCursorPart[] mAnimatedParts = [];

    protected override void OnCreate()
    {
        Pointer.CursorVisible = false;
        mAnimatedParts = [.. Object.FindAll<IAnimatedCursorPart>()];
    }

    protected override void OnFrame()
    {
        Pointer.CursorVisible = false;
        Object.WorldPosition = Pointer.Position;
        if (!Pointer.WentDown && !Pointer.WentUp)
            return;
        foreach (var part in mAnimatedParts)
            part.SetState(Pointer.WentDown ? CursorStates.Down : CursorStates.Idle);
    }
}
