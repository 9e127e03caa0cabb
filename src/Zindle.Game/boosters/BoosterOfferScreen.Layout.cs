/*
 * Builds the window that the offer popups share, with title, ribbon and button text supplied by
 * the subclass. A subclass that passes null as buttonKey writes the caption itself in Fill.
 */
namespace corvenna.ui;

public abstract partial class BoosterOfferScreen
{
    private readonly BoosterPrize prize;
    private readonly Button closeBtn;

    protected BoosterOfferScreen(string titleKey, RibbonColor ribbon, string? buttonKey)
    {
        var window = BuildPopup(titleKey, 1000, ribbon);
        prize = window.Child<BoosterPrize>().At(0, 165);
        m_DescrText = window.Text("Description", Styles.Body, 770, 170).At(0, -150);
        watchBtn = window.AdButton("Watch", buttonKey, 680, 160).At(Anchor.Bottom, 0, 160);
        closeBtn = window.CloseButton();
    }

    protected Label m_DescrText { get; }
    protected KitButton watchBtn { get; }
}
