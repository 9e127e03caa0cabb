/*
 * Offers one random promoted game in a banner that slides in from above. StartInit puts it back
 * out of sight, then goes on in the next frame if games are on offer, or else waits for the
 * manager's event. ContinueInit picks the game and starts the slide. A click opens the store and
 * sends the banner away again.
 */
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.modules.crosspromo;

/// <summary>Slides into the start screen with one promoted game.</summary>
public sealed partial class CrossPromoPauseScreenBanner : Component, ICrossPromoPauseScreenBanner
{
    private const float SlideInSeconds = 0.5f;
    private const float SlideOutSeconds = 0.3f;

    private CrossPromoGameData mCurData = new();
    private Sequence? mSeq;
    private bool mNowShow;

    public void StartInit()
    {
        // StartInit may run again, so the earlier wait is dropped first, be it a subscription or a
        // routine; otherwise ContinueInit could run twice.
        CrossPromoManager.OnPromoActiveEvent -= ContinueInit;
        StopAllRoutines();
        EnableBtns(false);
        SetDefaultPos();
        ShowGame(new CrossPromoGameData());
        if (CrossPromoManager.PromoActive)
            StartRoutine(ContinueInNextFrame());
        else
            CrossPromoManager.OnPromoActiveEvent += ContinueInit;
    }

    protected override void OnCreate()
    {
        if (!GlobalGameData.CrossPromo_Active || !GlobalGameData.CrossPromo_PauseScreenBanner_Active)
        {
            Object.Destroy();
            return;
        }
        m_Btn.Clicked += OnClick;
        CrossPromoManager.OnPromoActiveEvent += NeedActivate;
    }

    /// <summary>
    /// Ends a slide that is under way, so that the banner is out of sight when its object is next
    /// enabled.
    /// </summary>
    protected override void OnDisable() => SetDefaultPos();

    protected override void OnDestroy()
    {
        CrossPromoManager.OnPromoActiveEvent -= NeedActivate;
        CrossPromoManager.OnPromoActiveEvent -= ContinueInit;
    }

    /// <summary>
    /// Removes a banner on display once nothing is on offer. One that is still hidden is left alone
    /// and can wait for games.
    /// </summary>
    private void NeedActivate(bool val)
    {
        if (!val && mNowShow)
            Object.Destroy();
    }

    private void ContinueInit(bool promoactive)
    {
        // Listens for one event. If that one says false, or the banner is not active in the scene,
        // nothing more happens until the next StartInit.
        CrossPromoManager.OnPromoActiveEvent -= ContinueInit;
        if (!promoactive || !Object.IsActiveInScene)
            return;
        ShowGame(CrossPromoManager.GetRandomGameData());
        // An empty package name marks the blank record that GetRandomGameData gives for an empty
        // list; the banner then stays hidden.
        if (mCurData.PackageName.Length > 0)
            ShowAnim();
    }

    // The frame that first shows the start screen has enough to do, and the banner comes in from hiding anyway.
    private IEnumerator ContinueInNextFrame()
    {
        yield return null;
        ContinueInit(true);
    }

    private void ShowGame(CrossPromoGameData game)
    {
        mCurData = game;
        GameNameText.Show(m_GameNameText, game.GameName);
        m_Img.Show(game.UsedSprite);
    }

    private void ShowAnim()
    {
        mNowShow = true;
        CrossPromoReport.Banner(CrossPromotionStatus.autoshow, mCurData);
        Slide(Object.MoveTo(m_ShowPos, SlideInSeconds, Ease.OutBack));
    }

    private void OnClick()
    {
        CrossPromoReport.Banner(CrossPromotionStatus.get_app, mCurData);
        CrossPromoManager.GoToStore(mCurData);
        Hide();
    }

    private void Hide()
    {
        // Cleared before the slide, so that NeedActivate no longer destroys the banner while it
        // leaves.
        mNowShow = false;
        Slide(Object.MoveTo(m_HidePos, SlideOutSeconds, Ease.InBack));
    }

    private void Slide(Tween move)
    {
        // Taps count again once the slide has ended, so one in mid-slide cannot open the store.
        EnableBtns(false);
        Animate(ref mSeq).Append(move).OnComplete(() => EnableBtns(true));
    }

    private void EnableBtns(bool val) => m_Btn.Interactable = val;

    private void SetDefaultPos()
    {
        mSeq?.Kill();
        Object.Position = m_HidePos;
    }
}
