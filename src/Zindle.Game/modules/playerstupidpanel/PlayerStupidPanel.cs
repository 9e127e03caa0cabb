using corvenna.game.gameplay;

namespace corvenna.modules.playerstupidpanel;

/// <summary>Offers a player who is stuck without hints and shuffles a double helping of one of them for an ad, once a level.</summary>
public sealed partial class PlayerStupidPanel : Component
{
    private const float SlideSeconds = 0.3f;
    private const int RewardFactor = 2;

    // A wait for game seconds may end a little before its deadline; what is left of a play wait then is not worth a frame.
    private const double Leeway = 1e-3;

    private static readonly BoosterTypes[] Offered = [BoosterTypes.Hint, BoosterTypes.Shuffle];

    private static readonly (float Degrees, float Seconds)[] Wiggle =
        [(15, 0.05f), (-15, 0.05f), (10, 0.1f), (-10, 0.1f), (2, 0.15f), (-2, 0.15f), (0, 0.2f)];

    private static PlayerStupidPanel? sInstance;

    private BoosterTypes btype;
    private Sequence? mMoveSeq;
    private Sequence? mIdleSeq;
    private Routine? idleCheck;
    private ShowStates mShowState;
    private int mCheckCnt;

    public enum ShowRes { None, Hint, Shuffle }

    private enum ShowStates { Hided, Showed }

    private PlacementId Placement => btype == BoosterTypes.Hint ? PlacementId.GamePlayHint : PlacementId.GamePlayShuffle;

    private bool IsOfferDue =>
        mShowState == ShowStates.Hided && mCheckCnt == 0
        && GlobalGameData.GamePlayHintOffer_Active && GlobalGameData.level >= GlobalGameData.GamePlayHintOffer_StartOnLevel
        && GlobalGameData.BoosterHintCount == 0 && GlobalGameData.BoosterShuffleCount == 0;

    public static void OnNewLevelStarted(Action<ShowRes>? onShow)
    {
        sInstance?.mCheckCnt = 0;
        OnSuccessMove(onShow);
    }

    /// <summary>The player got on: the idle time counts from now.</summary>
    public static void OnSuccessMove(Action<ShowRes>? onShow) => sInstance?.StartCheckForStupid(onShow);

    public static void OnLevelEnded(bool hideimmediate)
    {
        sInstance?.StopCheckStupid();
        sInstance?.HidePanel(hideimmediate);
    }

    internal static int RewardFor(BoosterTypes booster) => RewardFactor * GlobalGameData.GetBoosterRewardForAd(booster);

    protected override void OnCreate()
    {
        sInstance = this;
        m_AddHint2Btn.Bind(OnAdClicked);
    }

    /// <summary>Waits out that many seconds of play on the clock, so that a still board rests in the meantime.</summary>
    private static IEnumerator PlayedSeconds(float need)
    {
        for (double left = need; left > Leeway;)
        {
            yield return LevelWaits.Unpaused;
            var from = GlobalGameData.PlayedSeconds;
            yield return Wait.Seconds((float)left);
            left -= GlobalGameData.PlayedSeconds - from;
        }
    }

    /// <summary>Waits out that many seconds of play frame by frame, reporting the share that is left.</summary>
    private static IEnumerator UnpausedSeconds(float need, Action<float> onShareLeft)
    {
        for (var elapsed = 0f; elapsed < need;)
        {
            yield return null;
            if (!GlobalGameData.Pause)
                elapsed = Math.Min(elapsed + Time.Delta, need);
            onShareLeft(1 - elapsed / need);
        }
    }

    private void StartCheckForStupid(Action<ShowRes>? onShow)
    {
        StopCheckStupid();
        idleCheck = StartRoutine(CheckForStupid(onShow));
    }

    private void StopCheckStupid() => idleCheck?.Stop();

    private IEnumerator CheckForStupid(Action<ShowRes>? onShow)
    {
        yield return PlayedSeconds(GlobalGameData.GamePlayHintOffer_StupidSecs);
        yield return LevelWaits.Unpaused;
        if (IsOfferDue && DrawOffer())
            ShowPanel(onShow);
        else
            onShow?.Invoke(ShowRes.None);
    }

    // Without a ready ad the level's one draw is not used up.
    private bool DrawOffer()
    {
        btype = Dice.Pick(Offered);
        if (!AdsManager.AdIsReady(Placement, true))
            return false;
        mCheckCnt++;
        return GlobalGameData.GamePlayHintOffer_ShowChancePercent >= Dice.Range(0, 100);
    }

    private void ShowPanel(Action<ShowRes>? onShow)
    {
        m_IconImg.Sprite = Kit.Art(btype);
        m_CounterText.Text = FormattableString.Invariant($"+{RewardFor(btype)}");
        onShow?.Invoke(btype == BoosterTypes.Hint ? ShowRes.Hint : ShowRes.Shuffle);

        mShowState = ShowStates.Showed;
        (m_MovePanel.Position, m_MovePanel.Active) = (m_HidePos, true);
        m_ProgressImg.FillAmount = 1;
        m_AddHint2Btn.Interactable = true;
        Animate(ref mMoveSeq).Append(m_MovePanel.MoveTo(m_ShowPos, SlideSeconds, Ease.OutBack)).OnComplete(() =>
        {
            IdleAnim();
            StartProgress();
        });
    }

    private void IdleAnim()
    {
        var wiggle = Animate(ref mIdleSeq).Pause(GlobalGameData.GamePlayHintOffer_ProgressSecs * 0.5f).Loop();
        foreach (var (degrees, seconds) in Wiggle)
            wiggle.Append(m_AddHint2Btn.Object.RotateTo(degrees, seconds));
    }

    private void StartProgress() => StartRoutine(Drain());

    private IEnumerator Drain()
    {
        yield return UnpausedSeconds(GlobalGameData.GamePlayHintOffer_ProgressSecs, left => m_ProgressImg.FillAmount = left);
        HidePanel(false);
    }

    private void HidePanel(bool hideimmediate)
    {
        if (mShowState != ShowStates.Showed)
            return;
        mShowState = ShowStates.Hided;
        StopAllRoutines();
        mIdleSeq?.Kill();
        m_AddHint2Btn.Object.Rotation = 0;
        Animate(ref mMoveSeq).Append(m_MovePanel.MoveTo(m_HidePos, SlideSeconds, Ease.InBack)).OnComplete(() => m_MovePanel.Active = false);
        if (hideimmediate)
            mMoveSeq!.Kill(complete: true);
    }

    private void OnAdClicked()
    {
        if (mShowState != ShowStates.Showed || GlobalGameData.Pause || !AdsManager.AdIsReady(Placement, false))
            return;
        // A booster button may still be waiting for an ad of its own, which would break in on this one's popup.
        TryWatchRewardAd.StopWatch();
        m_AddHint2Btn.Interactable = false;
        GlobalGameData.Pause = true;
        AdsManager.ShowAd(Placement, OnAdEnded);
    }

    private void OnAdEnded(AdShowResTypes result)
    {
        if (!result.IsWatched())
        {
            m_AddHint2Btn.Interactable = true;
            GlobalGameData.Pause = false;
            return;
        }
        GlobalGameData.IncreaseBooster(btype, RewardFor(btype));
        HidePanel(false);
        AfterHint2ForAdPopupController.Show(btype, () => GlobalGameData.Pause = false);
    }
}
