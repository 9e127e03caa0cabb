/*
 * Shows the target frame rate beside two buttons that move it by five within 30 to 60. Both
 * buttons go through SetRate, which updates the stored setting, the engine's target and the label
 * together.
 */
namespace corvenna;

/// <summary>Steps the target frame rate up and down.</summary>
public sealed class FPSControlUtilUI : Component
{
    private const int Step = 5;
    private const int Lowest = 30;
    private const int Highest = 60;

    private readonly Label fpscountText;
    private readonly Button upBtn;
    private readonly Button downBtn;

    public FPSControlUtilUI()
    {
        fpscountText = Object.Text("Rate", Styles.Body, 380, 100, TextAlign.Left).At(Anchor.Left, 220, 0);
        downBtn = Object.DebugButton("Down", "-", 140).At(Anchor.Right, -250, 0);
        upBtn = Object.DebugButton("Up", "+", 140).At(Anchor.Right, -90, 0);
    }

    protected override void OnCreate()
    {
        ShowRate();
        // Each button checks only the end it moves towards: 58 goes up to 60 rather than 63, and
        // 32 goes down to 30.
        upBtn.Bind(() => SetRate(Math.Min(GlobalGameData.FPS + Step, Highest)));
        downBtn.Bind(() => SetRate(Math.Max(GlobalGameData.FPS - Step, Lowest)));
    }

    private void SetRate(int rate)
    {
        Time.TargetFrameRate = GlobalGameData.FPS = rate;
        ShowRate();
    }

    private void ShowRate() => fpscountText.Text = $"CurFPS: {GlobalGameData.FPS}";
}
