/*
 * Runs the life of one full-screen ad unit as a loop of loading, showing and loading again. Init
 * subscribes to the client's callbacks and starts the first Load, which waits out a delay, lets
 * RequestBid finish and then asks the client for an ad. ShowAndReport clears the marks, shows the
 * ad and waits on mDisplayed, while the click and reward callbacks set the marks. EndShow, reached
 * from both OnHidden and OnDisplayFailed, starts the next load and releases the waiting routine,
 * which then works out one result.
 */
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.ads;

/// <summary>Keeps one full-screen ad loaded, with a growing delay after failures, and turns the client's callbacks into a result.</summary>
public abstract class ApplovinMaxFullScreenAd(IFullScreenAds client, string unitId, AdsError_AdType adType, FullScreenAdLogTexts texts)
    : ApplovinMaxAd(unitId), IApplovinMaxAd
{
    // The delay doubles with each failure in a row, up to 64 seconds.
    private const int MostDoublings = 6;

    private string mNetworkName = "";
    private string mCreativeID = "";
    /// <summary>
    /// Failures in a row since the last successful load; OnLoaded sets it back to 0, so the next
    /// failure waits only 2 seconds again.
    /// </summary>
    private int mRetryAttempt;
    private Answer<bool>? mDisplayed;
    private bool mWasClick;
    private bool mWasReward;

    /// <summary>
    /// The field keeps the name from the last load even after that ad is used up, hence the check
    /// for readiness.
    /// </summary>
    public string NetworkName => CanShow() ? mNetworkName : "";
    public string CreativeID => CanShow() ? mCreativeID : "";

    public void Init()
    {
        client.Loaded += OnLoaded;
        client.LoadFailed += OnLoadFailed;
        client.Displayed += () => Note(texts.Displayed);
        client.DisplayFailed += OnDisplayFailed;
        client.Clicked += OnClicked;
        client.RewardReceived += OnRewardReceived;
        client.Hidden += OnHidden;
        client.RevenuePaid += OnAdRevenuePaidEvent;
        StartRoutine(Load(0));
    }

    public bool CanShow() => client.IsReady(AD_UNIT_ID);

    public void Show(string placement, Action<AdShowResTypes>? complete) => StartRoutine(ShowAndReport(complete));

    public void Hide() { }

    /// <summary>
    /// Must call done at the end, whether or not a bid was won, because Load asks the client for an
    /// ad only after that.
    /// </summary>
    protected abstract void RequestBid(Action done);

    private IEnumerator Load(int delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        Note($"StartLoad after delay:{delay}");
        yield return Wait.For(RequestBid);
        client.Load(AD_UNIT_ID);
    }

    private IEnumerator ShowAndReport(Action<AdShowResTypes>? complete)
    {
        mWasClick = mWasReward = false;
        if (!CanShow())
        {
            Note("Ad not ready");
            complete?.Invoke(AdShowResTypes.NotReady);
            yield break;
        }

        Note("Showing;");
        // Stored before the client is told to show, so that an end reported during that very call
        // finds an answer to set.
        var displayed = mDisplayed = new Answer<bool>();
        client.Show(AD_UNIT_ID);

        // The marks are read only now, so a reward that arrives in the same frame as the end still counts.
        yield return displayed;
        // An interstitial that broke off was not seen, whatever was clicked in it; a rewarded ad is judged by its marks.
        var rewarded = adType == AdsError_AdType.Rewarded;
        // A rewarded ad closed early gives Clicked if it was clicked, else Canceled. An
        // interstitial that was shown gives Watched or ClickAndWatch, and one that failed to
        // display gives NotReady.
        var watched = rewarded ? mWasReward : displayed.Result;
        complete?.Invoke((watched, mWasClick && (rewarded || displayed.Result)) switch
        {
            (true, true) => AdShowResTypes.ClickAndWatch,
            (true, false) => AdShowResTypes.Watched,
            (false, true) => AdShowResTypes.Clicked,
            _ => displayed.Result ? AdShowResTypes.Canceled : AdShowResTypes.NotReady,
        });
    }

    private void OnLoaded(AdInfo ad)
    {
        Note(texts.Loaded);
        (mNetworkName, mCreativeID, mRetryAttempt) = (ad.NetworkName, ad.CreativeId, 0);
    }

    private void OnLoadFailed(AdError error)
    {
        Report("load", AdsError_Type.LoadError, error);
        // The count is raised before the shift: the first failure waits 1 << 1 = 2 seconds, the
        // second 4, the sixth and later ones 64.
        StartRoutine(Load(1 << Math.Min(MostDoublings, ++mRetryAttempt)));
    }

    private void OnClicked()
    {
        Note(texts.Clicked);
        mWasClick = true;
    }

    private void OnRewardReceived()
    {
        Log.Info("Rewarded ad received reward");
        mWasReward = true;
    }

    private void OnHidden()
    {
        Note(texts.Hidden);
        EndShow(displayed: true);
    }

    private void OnDisplayFailed(AdError error)
    {
        Report("display", AdsError_Type.ShowError, error);
        EndShow(displayed: false);
    }

    private void EndShow(bool displayed)
    {
        StartRoutine(Load(0));
        // Null until the first show, so an end that comes before then only starts a load.
        mDisplayed?.Set(displayed);
    }

    private void Report(string step, AdsError_Type type, AdError error)
    {
        Note($"{texts.Noun} failed to {step} with error code: {error.Code}; msg:{error.Message}");
        SendEvent__ads_error(adType, type, (int)error.Code, error.Code.ToString(), error.Message, error.Source);
    }
}

public sealed record FullScreenAdLogTexts(string Noun, string Loaded, string Displayed, string Clicked, string Hidden);
