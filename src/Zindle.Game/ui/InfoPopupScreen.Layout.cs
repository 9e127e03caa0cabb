/*
 * Builds the message window with an empty title and description, which Present fills for each
 * message. Ribbon and alert mark share the top edge, and Present shows the mark only when the
 * title is empty.
 */
namespace corvenna.ui;

public sealed partial class InfoPopupScreen
{
    private readonly Label titleText;
    private readonly SceneObject untitledMark;
    private readonly Label descrText;
    private readonly Button okBtn;

    public InfoPopupScreen()
    {
        var window = BuildPopup(null, 660);
        titleText = BuildRibbon(null, RibbonColor.Teal);
        untitledMark = window.Icon("alert", 190).At(Anchor.Top, 0, -20).Object;
        descrText = window.Text("Description", Styles.Body with { Size = 54 }, 760, 300).At(0, 65);
        okBtn = window.TextButton("Ok", ButtonColor.Green, "key_ok_btn", 440).At(Anchor.Bottom, 0, 150).Button;
    }
}
