/*
 * Turns the cursor's button reports into one StateDown or StateIdle call per real change, so that
 * subclasses only describe the two poses.
 */
namespace corvenna;

public abstract class AnimatedCursorPartAbstract : Component, IAnimatedCursorPart
{
    private CursorStates mCurState = CursorStates.Idle;

    public virtual void SetState(CursorStates needState)
    {
        // Parts begin as Idle, so an Idle report before the first Down does nothing. Up is dropped
        // without being remembered.
        if (needState == mCurState || needState == CursorStates.Up)
            return;
        mCurState = needState;
        if (needState == CursorStates.Down)
            StateDown();
        else
            StateIdle();
    }

    protected abstract void StateIdle();

    protected abstract void StateDown();
}
