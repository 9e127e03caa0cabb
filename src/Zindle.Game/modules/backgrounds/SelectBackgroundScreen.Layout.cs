/*
 * Builds the selector's window with its close button and a carousel whose rows are pages of two
 * theme tiles; InitAndShow fills them.
 */
namespace corvenna.modules.backgrounds;

public sealed partial class SelectBackgroundScreen
{
    private readonly Button CloseBtn;
    private readonly CarouselScrollView m_ScrollView;

    public SelectBackgroundScreen()
    {
        var window = BuildPopup("key_startscreen_themes", TallWindow, RibbonColor.Purple);
        m_ScrollView = window.Carousel<SelectBackgroundScreen_ScrollElem>(SelectBackgroundScreen_ScrollElem.Size, top: 110);
        CloseBtn = window.CloseButton();
    }
}
