namespace corvenna.ui;

public sealed partial class FinishScreenV2
{
    // Below the middle, to leave the stars over the ribbon clear of the top bar.
    private const float WindowY = -150;
    private const float BarY = -290;
    private const float MultiplyY = -670;
    private static readonly Vector2 ChestFromTop = new(305, BarY + 22);
    private static readonly PanelSizes mPanelSizes = new(ProgressMultiplyAndBtn: 970, ProgressAndBtn: 640);

    // The window shares the room between the banner and the top bar with the stars that stand over it.
    private const float StarsOverWindow = 270;
    private const float RoomMargin = 16;

    private readonly SceneObject m_BackContainer;
    private readonly SceneObject fitter;
    private readonly Celebration celebration;
    private readonly Label descrText;
    private readonly FinishScreenProgressBar progressBar;
    private readonly SceneObject mChestIconGO;
    private readonly FinishScreenMultiplyPanel mMultiplyPanel;
    private readonly KitButton multiplyBtn;
    private readonly Label multipliedText;
    private readonly Button continueBtn0;
    private readonly Button continueBtn1;
    private readonly SceneObject aboveFader;
    private readonly FinishScreenRewardAnimV2 rewardAnim;

    public FinishScreenV2()
    {
        var window = m_BackContainer = BuildPopup("key_finishscreen_title", mPanelSizes.ProgressAndBtn, RibbonColor.Purple).At(0, WindowY);
        fitter = Object.Child("Fitter").Stretch();
        window.SetParent(fitter);
        window.Shine(900).At(Anchor.Top, 0, 90).Object.SiblingIndex = 0;
        descrText = window.Text("Level", Styles.Heading, 760, 84).At(Anchor.Top, 0, -155);

        // The stars fill the bar toward the chest.
        var chestRow = window.Child("ChestRow").Stretch();
        progressBar = chestRow.Bar(590, 84, ButtonColor.Amber).At(Anchor.Top, -50, BarY).Object.Add<FinishScreenProgressBar>();
        chestRow.Icon("star", 124).At(Anchor.Top, -335, BarY + 4);
        mChestIconGO = chestRow.Icon("chest_closed", RewardOverlay.ChestSide).At(Anchor.Top, ChestFromTop.X, ChestFromTop.Y).Object;
        chestRow.InReadingOrder();

        mMultiplyPanel = window.Child<FinishScreenMultiplyPanel>().At(Anchor.Top, 0, -505).Hidden();
        multiplyBtn = window.AdButton("Multiply", null, 520, 140).At(Anchor.Top, 0, MultiplyY).SpinningOverIcon();
        multipliedText = window.Text("Multiplied", Styles.Heading with { Color = Palette.Green }, 760, 130).At(Anchor.Top, 0, MultiplyY);
        continueBtn0 = window.TextButton("Continue", ButtonColor.Green, "key_continue_btn", 600, 160).At(Anchor.Bottom, 0, 155).Button;
        continueBtn1 = window.TextButton("Continue", ButtonColor.Green, "key_continue_btn", 520, 140).At(Anchor.Bottom, 0, 145).Button;
        celebration = window.Child<Celebration>().At(Anchor.Top, 0, 135);

        aboveFader = Object.Child("AboveFader").Stretch();
        rewardAnim = Object.Child<FinishScreenRewardAnimV2>();
    }

    private Label mMultiplyBtnText => multiplyBtn.Caption;

    /// <summary>The chest icon's offset from the middle of the screen.</summary>
    public static Vector2 ChestIconPosition(bool withMultiplier)
    {
        var (lift, scale) = Fit(withMultiplier);
        var chest = ChestFromTop with { X = Kit.InReadingOrder(ChestFromTop.X) };
        return new Vector2(0, lift) + scale * (chest + new Vector2(0, WindowY + PanelHeight(withMultiplier) / 2));
    }

    private void FitWindow(bool withMultiplier)
    {
        var (lift, scale) = Fit(withMultiplier);
        (fitter.Position, fitter.Scale) = (new Vector2(0, lift), scale);
    }

    // On the squattest screens the tall window would reach over the banner, and its stars over the top bar: it then
    // shrinks to the room and rises out of the banner's way.
    private static (float Lift, float Scale) Fit(bool withMultiplier)
    {
        var height = PanelHeight(withMultiplier);
        var room = Screen.Size.Y - Stage.BannerHeight - Stage.TopBarHeight - 2 * RoomMargin;
        var scale = Math.Min(1, room / (height + StarsOverWindow));
        var lowestMiddle = Stage.BannerHeight + RoomMargin - Screen.Size.Y / 2 + scale * height / 2;
        return (Math.Max(0, lowestMiddle - scale * WindowY), scale);
    }

    private static float PanelHeight(bool withMultiplier) =>
        withMultiplier ? mPanelSizes.ProgressMultiplyAndBtn : mPanelSizes.ProgressAndBtn;

    private sealed record PanelSizes(float ProgressMultiplyAndBtn, float ProgressAndBtn);
}
