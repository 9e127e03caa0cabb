/*
 * Builds the settings popup: a column of four switches and two buttons, with two policy links and
 * an OK button under it. The constructor keeps only the nodes that the other half of the class
 * works on, where Show fills the switches and OnCreate attaches the handlers. The "more games" row
 * is not kept, and its behaviour comes from the component added to it.
 */
using corvenna.modules.crosspromo;

namespace corvenna.ui;

public sealed partial class OptionsScreen
{
    private const float RowWidth = 780;

    private readonly ToggleBtn soundsToggle;
    private readonly ToggleBtn musicToggle;
    private readonly ToggleBtn vibroToggle;
    private readonly ToggleBtn timerToggle;
    private readonly SceneObject timerTogglePanel;
    private readonly Button removeAdBtn;
    private readonly Button policyPrivacyBtn;
    private readonly Button policyTermsBtn;
    private readonly Button okBtn;
    private readonly SceneObject debugControls;

    public OptionsScreen()
    {
        var window = BuildPopup("key_options_title", 1220);
        var rows = window.Child("Rows").Stretch(0, 290, 0, 110).Add(() => new StackLayout(StackDirection.Column, 14)).Object;
        soundsToggle = SwitchRow(rows, "Sounds", "sound", "key_options_sounds");
        musicToggle = SwitchRow(rows, "Music", "music", "key_options_music");
        vibroToggle = SwitchRow(rows, "Vibration", "vibration", "key_options_vibration");
        timerToggle = SwitchRow(rows, "Timer", "clock", "key_options_timer");
        // The switch's parent is its whole row, so turning this object off takes the icon and the
        // caption away too. The parent cannot be null, because SwitchRow creates the switch as a
        // child of the row.
        timerTogglePanel = timerToggle.Object.Parent!;
        removeAdBtn = rows.TextButton("RemoveAds", ButtonColor.Blue, "key_options_removeads", RowWidth, 124, "noads").Button;
        rows.TextButton("MoreGames", ButtonColor.Cream, "key_startscreen_moregames", RowWidth, 124, "games")
            .Object.Add<CrossPromoSettingsBanner>();

        policyPrivacyBtn = window.Link("Privacy", "key_options_privacy", 380).At(Anchor.Bottom, Kit.InReadingOrder(-200), 256);
        policyTermsBtn = window.Link("Terms", "key_options_terms", 380).At(Anchor.Bottom, Kit.InReadingOrder(200), 256);
        okBtn = window.TextButton("Ok", ButtonColor.Green, "key_ok_btn", 440).At(Anchor.Bottom, 0, 140).Button;
        // Has the same 290 and 110 insets as the rows, so when active it lies over them. It starts
        // hidden, and Show turns it off again at each opening.
        debugControls = window.Child(nameof(DebugControls)).Stretch(40, 290, 40, 110).Hidden().Add(() => new DebugControls(Object)).Object;
    }

    private static ToggleBtn SwitchRow(SceneObject rows, string name, string icon, string key)
    {
        var row = rows.Plate("well", RowWidth, 122).Object;
        row.Name = name;
        row.Icon(icon, 84).At(Anchor.Left, 72, -2);
        row.LocaText(key, Styles.Body, 410, 100, TextAlign.Left).At(Anchor.Left, 345, -2);
        var toggle = row.Child<ToggleBtn>().At(Anchor.Right, -115, -3);
        // Comes after the icon, caption and switch are placed, so that it has all three to
        // arrange.
        row.InReadingOrder();
        return toggle;
    }
}
