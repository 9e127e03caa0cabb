/*
 * Builds a column of four debug rows: ad debugger, banner switch, frame rate and level jump. The
 * constructor lays out the controls, OnCreate connects the two that belong to this class, and the
 * last two rows bring components that look after themselves.
 */
namespace corvenna;

/// <summary>The developers' panel of the options popup, which always hides it. Its texts are not translated.</summary>
public sealed class DebugControls : Component
{
    private const float RowWidth = 780;
    private const float RowHeight = 122;

    private readonly Button adDebugBtn;
    private readonly ToggleBtn bannerToggle;

    /// <summary>
    /// The popup is only handed on to the level row, which closes it when a jump succeeds.
    /// </summary>
    public DebugControls(SceneObject optionsPopup)
    {
        var rows = Object.Plate("card").Stretch().Object.Add(() => new StackLayout(StackDirection.Column, 14)).Object;
        rows.TakesPointer = true;
        SceneObject Row(string name) => rows.Child(name).Sized(RowWidth, RowHeight);

        adDebugBtn = Row("Ads").DebugButton("AdDebugger", "Ad debugger", RowWidth - 40);
        var banner = Row("Banner");
        banner.Text("Label", Styles.Body, 380, 100, TextAlign.Left).At(Anchor.Left, 220, 0).Text = "Banner";
        bannerToggle = banner.Child<ToggleBtn>().At(Anchor.Right, -115, 0);
        Row("FrameRate").Add<FPSControlUtilUI>();
        Row("LevelJump").Add(() => new LevelControlUtilUI(optionsPopup));
    }

    protected override void OnCreate()
    {
        adDebugBtn.Bind(AdsManager.ShowDebug);
        bannerToggle.OnValueChangedEvent += on => AdsManager.CanShowBanner = on;
    }

    /// <summary>
    /// The banner setting can change while the panel is hidden, so the switch is read afresh on
    /// each showing.
    /// </summary>
    protected override void OnEnable() => bannerToggle.SetValue(AdsManager.CanShowBanner);
}
