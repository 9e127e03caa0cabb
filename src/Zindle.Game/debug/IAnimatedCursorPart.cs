/*
 * Lets AnimatedCursor tell each part it found at creation that the button went down (Down) or was
 * released (Idle).
 */
namespace corvenna;

public enum CursorStates { Idle, Down, Up }

public interface IAnimatedCursorPart
{
    void SetState(CursorStates needState);
}
