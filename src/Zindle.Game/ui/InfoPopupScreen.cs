namespace corvenna.ui;

/// <summary>
/// A message with an OK button. One that comes while another is open waits its turn, and each caller hears when its own
/// has closed. The level waits while any is on screen.
/// </summary>
public sealed partial class InfoPopupScreen : BaseScreen
{
    private readonly Queue<Message> mWaiting = new();
    private Action? mOnHideComplete;
    private bool mOpen;
    private bool mPausedBefore;

    public void Show(string titletext, string descriptiontext, Action? onHideComplete)
    {
        var message = new Message(titletext, descriptiontext, onHideComplete);
        if (mOpen)
        {
            mWaiting.Enqueue(message);
            return;
        }
        mOpen = true;
        mPausedBefore = GlobalGameData.Pause;
        GlobalGameData.Pause = true;
        Present(message);
    }

    protected override void OnCreate() => okBtn.Bind(() => hideScreen(OnHidden));

    private void Present(Message message)
    {
        titleText.Text = message.Title;
        titleText.Object.Parent!.Active = message.Title.Length > 0;
        untitledMark.Active = message.Title.Length == 0;
        descrText.Text = message.Text;
        mOnHideComplete = message.OnHideComplete;
        showScreen();
    }

    // The next message is up, or the pause given back, before the caller goes on.
    private void OnHidden()
    {
        var closed = mOnHideComplete;
        mOnHideComplete = null;
        if (mWaiting.TryDequeue(out var next))
        {
            Present(next);
        }
        else
        {
            mOpen = false;
            GlobalGameData.Pause = mPausedBefore;
        }
        closed?.Invoke();
    }

    private sealed record Message(string Title, string Text, Action? OnHideComplete);
}
