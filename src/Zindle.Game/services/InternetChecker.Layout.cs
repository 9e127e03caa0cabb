/*
 * Builds the warning panel, with an icon and a text that are swapped to suit each message. The
 * position set here is where it rests when shown; OnCreate derives the hidden one from it.
 */
namespace corvenna;

public sealed partial class InternetChecker
{
    private readonly SceneObject checkConnectionPanel;
    private readonly Image checkConnectionPanelIcon;
    private readonly Label checkConnectionPanelText;

    public InternetChecker()
    {
        var canvas = Object.Stretch().Canvas(Layer.NetworkWarning).Object;
        checkConnectionPanel = canvas.Plate("panel", 1000, 210).At(Anchor.Top, 0, -130).Object;
        checkConnectionPanel.Name = "WarningPanel";
        checkConnectionPanelIcon = checkConnectionPanel.Icon("nowifi", 116).At(Anchor.Left, 120, 8);
        checkConnectionPanelText = checkConnectionPanel.Text("Text", Styles.Body with { Size = 44 }, 730, 130).At(70, 8);
        checkConnectionPanel.InReadingOrder();
    }
}
