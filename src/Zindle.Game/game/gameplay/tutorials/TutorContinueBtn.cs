/*
 * Pops in a button and passes OnClick handlers straight to its Clicked event, so showing it again
 * needs no new subscription.
 */
namespace corvenna.game.gameplay;

public sealed class TutorContinueBtn : PopUpView
{
    private readonly Button mBtn;

    public TutorContinueBtn() => mBtn = Object.TextButton("Continue", ButtonColor.Green, "key_continue_btn", 520).Button;

    public event Action OnClick
    {
        add => mBtn.Clicked += value;
        remove => mBtn.Clicked -= value;
    }

    public void Show(Action? complete = null) => PopIn().OnComplete(complete);
}
