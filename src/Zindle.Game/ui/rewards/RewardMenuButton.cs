namespace corvenna.ui;

/// <summary>A start-screen button that calls for attention while its reward is due, and counts down to it while it is not.</summary>
public abstract class RewardMenuButton : Component
{
    private readonly SceneObject AttentionIconGO;
    private readonly SceneObject timerPlate;
    private readonly Label timerText;

    protected RewardMenuButton(KitButton button)
    {
        Button = button.Button;
        AttentionIconGO = Object.Icon("alert", 72).At(Anchor.TopRight, -10, -10).Object.With<JingleAnim>();
        timerPlate = Object.Plate("pill", 204, 58).At(Anchor.Bottom, 0, 28).Object;
        timerText = timerPlate.Text("Timer", Styles.Counter with { Size = 36 }, 176, 50);
    }

    /// <summary>Pictures outside the button that take its state's tint.</summary>
    public List<Image> m_AdditionalBtnGraphics { get; } = [];

    protected Button Button { get; }

    /// <param name="timeLeft">Null when the reward is due.</param>
    protected void ShowTimeLeft(TimeSpan? timeLeft)
    {
        Button.Interactable = AttentionIconGO.Active = timeLeft is null;
        timerPlate.Active = timeLeft is not null;
        timerText.Text = timeLeft is { } left ? RumoTools.FormatTimeSpan(left, true) : "";
        foreach (var graphic in m_AdditionalBtnGraphics)
            graphic.Color = Button.StateColor;
    }
}
