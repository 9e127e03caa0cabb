/*
 * Builds the thanks window: the prize, a line of text, and two buttons. Both the continue and the
 * close button lead to the same Close, so neither stands for a different answer.
 */
namespace corvenna;

public sealed partial class BoosterRewardThanksScreen
{
    private readonly BoosterPrize prize;
    private readonly Label m_DescrText;
    private readonly Button m_CloseBtn;
    private readonly Button m_NextBtn;

    public BoosterRewardThanksScreen()
    {
        var window = BuildPopup("key_boostersrewardthankscreen_title", 960, RibbonColor.Amber);
        prize = window.Child<BoosterPrize>().At(0, 145);
        m_DescrText = window.Text("Description", Styles.Heading, 770, 150).At(0, -155);
        m_NextBtn = window.TextButton("Next", ButtonColor.Green, "key_continue_btn").At(Anchor.Bottom, 0, 150).Button;
        m_CloseBtn = window.CloseButton();
    }
}
