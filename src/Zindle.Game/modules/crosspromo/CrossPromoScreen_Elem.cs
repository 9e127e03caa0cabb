/*
 * Binds a game to a card and turns taps on the card or its buttons into one event that carries the
 * card. Listeners read Data to learn the game, so Init has to run before a tap means anything.
 */
namespace corvenna.modules.crosspromo;

/// <summary>A promoted game's card. A tap anywhere on it does what its button does.</summary>
public sealed partial class CrossPromoScreen_Elem : Component
{
    public event Action<CrossPromoScreen_Elem>? OnClickEvent;

    public CrossPromoGameData Data { get; private set; } = new();

    public void Init(CrossPromoGameData data)
    {
        Data = data;
        m_PreviewImg.Show(data.UsedSprite);
        GameNameText.Show(m_NameText, data.GameName);
        m_Reward.Show(data);

        // Reward mode with NotInstalled shows Download, with InstalledAndWaitForReward it shows
        // Claim, and with another status no button; outside it only Play shows.
        var rewarding = m_Reward.Object.Active = GlobalGameData.CrossPromo_RewardMode_Active;
        m_DownloadBtn.Object.Active = rewarding && data.GameStatus == GameElementStates.NotInstalled;
        m_GetRewardBtn.Object.Active = rewarding && data.GameStatus == GameElementStates.InstalledAndWaitForReward;
        m_PlayBtn.Object.Active = !rewarding;
    }

    protected override void OnCreate()
    {
        Object.Get<Button>()!.Clicked += OnPointerClick;
        foreach (var button in new[] { m_DownloadBtn, m_GetRewardBtn, m_PlayBtn })
            button.Clicked += OnBtnClick;
    }

    private void OnPointerClick() => OnBtnClick();

    private void OnBtnClick() => OnClickEvent?.Invoke(this);
}
