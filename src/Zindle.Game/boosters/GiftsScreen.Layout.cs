/*
 * Builds the gift window: a shelf with a row of boxes, and below it a prompt and a back button.
 * Those two share nearly the same spot, so GiftsScreen hides the button whenever it sets a prompt
 * and empties the prompt when a box opens.
 */
namespace corvenna.ui;

public sealed partial class GiftsScreen
{
    private const int BoxCount = 3;
    private const float BoxSpacing = 268;

    private readonly GiftsScreenGiftBtn[] giftBtns;
    private readonly Label promptText;
    private readonly Button backBtn;
    private readonly Button closeBtn;

    public GiftsScreen()
    {
        var window = BuildPopup("key_gifts_title", 900, RibbonColor.Purple);
        var shelf = window.Plate("well", 820, 470).At(Anchor.Top, 0, -365).Object;
        shelf.Sparkles(780, 430);
        giftBtns = [.. Enumerable.Range(0, BoxCount).Select(i => BuildBox(shelf, i))];
        shelf.InReadingOrder();
        promptText = window.Text("Prompt", Styles.Heading with { Size = 54 }, 780, 170).At(Anchor.Bottom, 0, 170);
        backBtn = window.TextButton("Back", ButtonColor.Green, "key_gifts_back_btn", 480).At(Anchor.Bottom, 0, 165).Button;
        closeBtn = window.CloseButton();
    }

    /// <summary>
    /// Offsets from the middle index centre the row: three boxes stand at -268, 0 and 268.
    /// </summary>
    private static GiftsScreenGiftBtn BuildBox(SceneObject shelf, int index) =>
        shelf.Child($"Gift{index}").At((index - (BoxCount - 1) / 2f) * BoxSpacing, -30).Add(() => new GiftsScreenGiftBtn(index));
}
