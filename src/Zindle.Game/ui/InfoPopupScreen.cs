namespace corvenna.ui;

/// <summary>A message with an OK button.</summary>
public sealed partial class InfoPopupScreen : BaseScreen
{
    private Action? mOnHideComplete;

    public void Show(string titletext, string descriptiontext, Action? onHideComplete)
    {
        titleText.Text = titletext;
        titleText.Object.Parent!.Active = titletext.Length > 0;
        untitledMark.Active = titletext.Length == 0;
        descrText.Text = descriptiontext;
        mOnHideComplete = onHideComplete;
        showScreen();
    }

    protected override void OnCreate() => okBtn.Bind(() => hideScreen(() => Callback.Fire(ref mOnHideComplete)));
}
