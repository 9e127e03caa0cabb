namespace corvenna.game.gameplay;

public sealed class TutorContinueBtn : PopUpView
{
    public TutorContinueBtn() => Button = Object.TextButton("Continue", ButtonColor.Green, "key_continue_btn", 520).Button;

    public Button Button { get; }

    public void Show(Action? complete = null) => PopIn().OnComplete(complete);
}
