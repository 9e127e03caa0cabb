/*
 * Builds the widgets of the reward popup and exposes those that AfterHint2ForAdPopupController
 * fills in and binds; it handles no clicks itself.
 */
namespace corvenna.modules.playerstupidpanel;

public sealed class AfterHint2ForAdPopupView : OneOffScreen<AfterHint2ForAdPopupView>
{
    public AfterHint2ForAdPopupView()
    {
        var window = BuildPopup("key_afterhint2foradspopup_title", 960, RibbonColor.Purple);
        var stage = window.Child("Art").At(0, 130);
        stage.Shine(560).Color = Palette.Gold;
        // The hint picture only holds the place: Show replaces the sprite with the art of the
        // booster earned.
        Icon = stage.Icon("hint", 290);
        stage.Sparkles(600, 380);
        BoosterNameText = window.Text("Description", Styles.Heading, 780, 150).At(0, -160);
        NextBtn = window.TextButton("Ok", ButtonColor.Green, "key_continue_btn", 520).At(Anchor.Bottom, 0, 150).Button;
        CloseBtn = window.CloseButton();
    }

    public Image Icon { get; }
    public Label BoosterNameText { get; }
    public Button CloseBtn { get; }
    public Button NextBtn { get; }
}
