/*
 * Builds the window with the carousel of games and an optional description above it.
 * ShowDescription moves the carousel's upper edge to match.
 */
namespace corvenna.modules.crosspromo;

public sealed partial class CrossPromoScreen
{
    private const float TitleRoom = 110;
    private const float DescriptionRoom = 120;

    private readonly Button CloseBtn;
    private readonly CarouselScrollView m_ScrollView;
    private readonly SceneObject m_DescrTextGO;

    public CrossPromoScreen()
    {
        var window = BuildPopup("key_startscreen_moregames", TallWindow, RibbonColor.Purple);
        // The centre lies at 10 - 110 - 60 = -160 from the window's top.
        m_DescrTextGO = window.LocaText("key_crosspromo_descr", Styles.Body with { Size = 42 }, 800, DescriptionRoom)
            .At(Anchor.Top, 0, 10 - TitleRoom - DescriptionRoom / 2).Object;
        m_ScrollView = window.Carousel<CrossPromoScreen_Elem>(CrossPromoScreen_Elem.Size, TitleRoom);
        CloseBtn = window.CloseButton();
    }

    private void ShowDescription(bool shown)
    {
        m_DescrTextGO.Active = shown;
        var well = m_ScrollView.Object.Parent!;
        // The upper edge is at -230 with the description and at -110 without, so the carousel
        // takes over the freed room.
        well.OffsetMax = well.OffsetMax with { Y = -TitleRoom - (shown ? DescriptionRoom : 0) };
    }
}
