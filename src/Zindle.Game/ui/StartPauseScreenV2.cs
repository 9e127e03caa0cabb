/*
 * Runs the menu shown before play and during a pause. Show stores the caller's callback and sets
 * up the buttons for the mode; Play and Restart each pass through AdsManager.AfterAnyAd, close the
 * menu and fire that callback. Clicks made with more than one finger down are ignored. A visit to
 * the options during a pause can turn Continue into a restart.
 */
using corvenna.modules.crosspromo;

namespace corvenna.ui;

public enum StartPauseScreenType { Start, Pause }

public enum StartPauseScreenBtnTypes { Play, Restart }

/// <summary>The menu before a run's first level and during a pause.</summary>
public sealed partial class StartPauseScreenV2 : Component
{
    /// <summary>
    /// Set in OnCreate. Until then IsShowing gives false and CurrentType gives Start, so both can
    /// be asked early.
    /// </summary>
    private static StartPauseScreenV2? instance;

    private StartPauseScreenType mCurType;
    private Action<StartPauseScreenBtnTypes>? mOnBtnClickAction;
    private bool mOptionsShowed;

    public static bool IsShowing => instance?.Object.Active == true;
    public static StartPauseScreenType CurrentType => instance?.mCurType ?? StartPauseScreenType.Start;

    private static bool HasTwoTouches => Pointer.TouchCount > 1;

    public void Show(StartPauseScreenType type, Action<StartPauseScreenBtnTypes>? onBtnClick)
    {
        (mCurType, mOnBtnClickAction, mOptionsShowed) = (type, onBtnClick, false);
        AdsManager.HideBannerAd();

        var paused = type == StartPauseScreenType.Pause;
        // A pause wins over the text flag. Only the last text takes the level number, as its
        // format argument.
        startContinueBtnText.Text = paused ? LocalizationManager.GetLoca("key_continue_btn")
            : GlobalGameData.StartScreen_PlayTextV2_Active ? LocalizationManager.GetLoca("key_startscreen_play2_btn")
            : LocalizationManager.Format("key_startscreen_play_btn", GlobalGameData.level);
        restartBtn.Object.Active = paused;
        Object.Active = true;
        giftBtn.Object.Active = GlobalGameData.DailyRewardsActive;
        // Has to follow the activation above, because the search only accepts nodes that are
        // active in the scene.
        StartPromoBanner();
    }

    public void HideWithRestartBtn() => onRestartClicked();

    public void onRestartClicked()
    {
        // Repeats the check made in Bind, since UIManager and onStartContinueClicked call this
        // method directly. When it returns here the menu stays open and the callback stays
        // pending.
        if (HasTwoTouches)
            return;
        Close();
        // The menu is already closed when the ad step begins; Play does it the other way round and
        // closes after it.
        AdsManager.AfterAnyAd(PlacementId.pause_restart, () => Callback.Fire(ref mOnBtnClickAction, StartPauseScreenBtnTypes.Restart));
    }

    protected override void OnCreate()
    {
        instance = this;
        Bind(startContinueBtn.Button, onStartContinueClicked);
        Bind(restartBtn, onRestartClicked);
        Bind(optionsBtn, onOptionsClicked);
        Bind(helpBtn, onHelpClicked);
        Bind(giftBtn, OnGiftsClick);
        Bind(m_AchievesOpenBtn, OnAchievesOpenClick);
        Bind(m_AchievesCloseBtn, OnAchievesCloseClick);
    }

    private static void Bind(Button button, Action handler) => button.Clicked += () =>
    {
        if (!HasTwoTouches)
            handler();
    };

    private void onStartContinueClicked()
    {
        var paused = mCurType == StartPauseScreenType.Pause;
        // A timer that was switched on during the pause cannot join a level half way.
        if (paused && mOptionsShowed && UIManager.GetOptionsScreen().NeedRestartLevel)
        {
            onRestartClicked();
            return;
        }
        AdsManager.AfterAnyAd(paused ? PlacementId.pause_resume : PlacementId.start_level_start, () =>
        {
            Close();
            Callback.Fire(ref mOnBtnClickAction, StartPauseScreenBtnTypes.Play);
        });
    }

    private void onOptionsClicked()
    {
        UIManager.GetOptionsScreen().Show();
        mOptionsShowed = true;
    }

    private static void onHelpClicked() => UIManager.GetHelpScreen().Show();

    private static void OnGiftsClick() => UIManager.ShowGiftsScreen();

    private void OnAchievesOpenClick() => (m_HomePanel.Active, m_AchievesPanel.Active) = (false, true);

    private void OnAchievesCloseClick()
    {
        (m_HomePanel.Active, m_AchievesPanel.Active) = (true, false);
        // The home panel must be active again first, or the banners inside it would be passed
        // over.
        StartPromoBanner();
    }

    private void Close()
    {
        Object.Active = false;
        AdsManager.ShowBannerAd();
    }

    /// <summary>
    /// Starts only the first banner found on an active node, in tree order, and does nothing if
    /// there is none.
    /// </summary>
    private void StartPromoBanner() =>
        Object.Tree().Where(node => node.IsActiveInScene).Select(node => node.Get<ICrossPromoPauseScreenBanner>())
            .FirstOrDefault(banner => banner is not null)?.StartInit();
}
