/*
 * Builds the fixed look of a promoted game's card: preview, store icon, name, reward and three
 * buttons. The constructor creates the parts once, and Init later fills them with a game's data
 * and chooses the button to show.
 */
namespace corvenna.modules.crosspromo;

public sealed partial class CrossPromoScreen_Elem
{
    public static readonly Vector2 Size = new(800, 488);

    private readonly CreativeView m_PreviewImg;
    private readonly Label m_NameText;
    private readonly InstallRewardView m_Reward;
    private readonly Button m_DownloadBtn;
    private readonly Button m_GetRewardBtn;
    private readonly Button m_PlayBtn;

    public CrossPromoScreen_Elem()
    {
        // The card itself is a button, which OnCreate fetches again with Get to listen for taps
        // beside the smaller buttons.
        Object.With<Button>().With<SoundClickOnBtn>().Plate("card").Stretch();
        m_PreviewImg = Object.Child("Preview").Sized(760, 320).At(Anchor.Top, 0, -180).Add<CreativeView>();
        Object.Icon("store", 84).At(Anchor.TopLeft, 76, -74);
        m_NameText = Object.Text("Name", Styles.Body with { Size = 42 }, 290, 112, TextAlign.Left).At(Anchor.BottomLeft, 175, 80);
        m_Reward = Object.Child("Reward").Sized(92).At(Anchor.Bottom, -22, 84).Add<InstallRewardView>();
        m_DownloadBtn = CardButton("Download", ButtonColor.Blue, "key_crosspromo_download_btn");
        m_GetRewardBtn = CardButton("Claim", ButtonColor.Green, "key_crosspromo_getreward_btn");
        m_PlayBtn = CardButton("PlayGame", ButtonColor.Green, "key_startscreen_play2_btn");
        Object.InReadingOrder();
    }

    /// <summary>
    /// The three buttons share this one position, so at most one of them may be active at a time.
    /// </summary>
    private Button CardButton(string name, ButtonColor color, string key) =>
        Object.TextButton(name, color, key, 310, 110).At(Anchor.BottomRight, -175, 78).Button;
}
