/*
 * Builds the popup's window in the constructor and keeps the parts that the rest of the class
 * drives, so that they exist before OnCreate binds them and Show resets them.
 */
namespace corvenna.ui;

public abstract partial class RatePopup
{
    private readonly RateGameScreen_StarsController starsController;
    private readonly ButtonHandleClick rateBtn;
    private readonly SceneObject descrTextRT;

    protected RatePopup(RibbonColor ribbon, string art, string questionKey)
    {
        var window = BuildPopup("key_ratescreen_title", 1040, ribbon);
        window.Shine(420).At(0, 290);
        window.Icon(art, 220).At(0, 290).Object.Add<JingleAnim>();
        window.LocaText(questionKey, Styles.Body, 770, 140).At(0, 100);
        starsController = window.Plate("well", 790, 190).At(0, -80).Object.Add(() => new RateGameScreen_StarsController(AllStars));
        // Hidden and shown by its scale, which Show sets to 0 and ShowHint grows.
        descrTextRT = window.LocaText("key_ratescreen_hint", Styles.Small with { Color = Palette.Red }, 700, 80).At(0, -225).Object;
        RateButton = window.TextButton("Rate", ButtonColor.Green, "key_ratescreen_rate_btn").At(Anchor.Bottom, 0, 160).Button;
        // Listens for presses apart from the button's own state: OnCreate reads
        // RateButton.Interactable to choose between submitting and the hint.
        rateBtn = RateButton.Object.Add<ButtonHandleClick>();
        CancelBtn = window.CloseButton();
    }

    protected Button RateButton { get; }
    protected Button CancelBtn { get; }
}
