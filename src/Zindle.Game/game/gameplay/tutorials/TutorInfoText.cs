namespace corvenna.game.gameplay;

/// <summary>A tutorial's explanation on a panel.</summary>
public sealed class TutorInfoText : PopUpView
{
    private const float Width = 920;
    private const float ScreenMargin = 50;

    private readonly Label mInfoText;

    public TutorInfoText() => mInfoText = Object.Plate("panel", Width, 290).Object.Text("Text", Styles.Body, Width - 130, 200).At(0, 12);

    /// <summary>The panel moves sideways as far as it must to stay on the screen.</summary>
    public void Show(string text, Vector2 localPos, Vector2 shiftPos, Action? complete = null)
    {
        const float leeway = (Screen.CanvasWidth - Width) / 2 - ScreenMargin;
        mInfoText.Text = text;
        Object.LocalPosition = localPos + shiftPos;
        Object.X = Math.Clamp(Object.X, -leeway, leeway);
        PopIn().OnComplete(complete);
    }
}
