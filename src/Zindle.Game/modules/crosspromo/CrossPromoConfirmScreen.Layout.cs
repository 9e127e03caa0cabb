/*
 * Builds the claim popup: shine, reward, description, two buttons and a close button. The buttons
 * do nothing until InitAndShow binds them and fills the reward and the text for one game.
 */
namespace corvenna.modules.crosspromo;

public sealed partial class CrossPromoConfirmScreen
{
    private readonly Button CloseBtn;
    private readonly Button m_NeedDownloadBtn;
    private readonly Button m_GetRewardBtn;
    private readonly InstallRewardView m_Reward;
    private readonly Label m_DescrText;

    public CrossPromoConfirmScreen()
    {
        var window = BuildPopup("key_crosspromo_confirm_title", 1140, RibbonColor.Purple);
        window.Shine(520).At(0, 240);
        m_Reward = window.Child("Reward").Sized(280).At(0, 250).Add<InstallRewardView>();
        m_DescrText = window.Text("Description", Styles.Body, 780, 190).At(0, -60);
        // Both buttons are measured from the window's bottom, 310 for claiming and 145 for
        // downloading, so claiming stands above.
        m_GetRewardBtn = window.TextButton("Claim", ButtonColor.Green, "key_crosspromo_getreward_btn", icon: "gift")
            .At(Anchor.Bottom, 0, 310).Button;
        m_NeedDownloadBtn = window.TextButton("Download", ButtonColor.Blue, "key_crosspromo_download_btn", height: 130, icon: "store")
            .At(Anchor.Bottom, 0, 145).Button;
        CloseBtn = window.CloseButton();
    }
}
