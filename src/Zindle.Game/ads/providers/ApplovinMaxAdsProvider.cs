/*
 * Init starts the StartClient coroutine, which starts the mediation client, waits for
 * OnClientStarted to set mConsentInited, then passes the consent flags, builds the ad units and
 * sets mInited. Until then AdOf gives null, so nothing is ready, names are empty and ShowAd
 * answers NotReady. A banner asked for during start-up is remembered in mShowBannerAfterInit and
 * shown just before complete is called.
 */
namespace corvenna.ads;

/// <summary>The adapter to the mediation service: it starts the client, passes the player's consent and owns the three ad units.</summary>
public sealed class ApplovinMaxAdsProvider(IApplovinMaxAdsFactory mAdsTypesFactory) : Component, IAdsProvider
{
    private IApplovinMaxAd? mAdInterstitial;
    private IApplovinMaxAd? mAdRewarded;
    private IApplovinMaxAd? mAdBanner;
    private bool mInited;
    private bool mConsentInited;
    private bool mShowBannerAfterInit;
    private bool mCanShowBanner = true;

    public event Action<string>? OnConsentInitedEvent;

    private static string APPLOVINMAX_SDK_KEY => Outside.Settings.MediationKey;

    /// <summary>
    /// Has an effect only before StartClient builds the units, which is when the factory is used.
    /// </summary>
    public void SetupDI(IApplovinMaxAdsFactory adsTypesFactory) => mAdsTypesFactory = adsTypesFactory;

    public void Init(Action complete) => StartRoutine(StartClient(complete));

    public void ShowDebug()
    {
        if (mInited)
            Outside.Mediation.ShowDebugger();
    }

    public string GetNetworkName(AdTypes needAdType) => AdOf(needAdType)?.NetworkName ?? "";

    public string GetCreativeID(AdTypes needAdType) => AdOf(needAdType)?.CreativeID ?? "";

    /// <summary>
    /// The placement plays no part; readiness depends on the unit for the ad type alone.
    /// </summary>
    public bool AdIsReady(PlacementId needPlacement, AdTypes needAdType) => AdOf(needAdType)?.CanShow() == true;

    public void ShowAd(PlacementId needPlacement, AdTypes needAdType, Action<AdShowResTypes> completeShowCallback)
    {
        // Banners do not go through here: they have no end to wait for, so the request is answered
        // NotReady and ShowBanner is the way to them.
        if (needAdType != AdTypes.Banner && AdOf(needAdType) is { } ad)
            ad.Show(needPlacement.ToString(), completeShowCallback);
        else
            completeShowCallback(AdShowResTypes.NotReady);
    }

    public void ActivateBanner(bool activate)
    {
        // Switching on only permits banners again; one appears at the next ShowBanner.
        mCanShowBanner = activate;
        if (!activate)
            HideBanner();
    }

    public void ShowBanner()
    {
        if (!mCanShowBanner)
            return;
        // Before start-up has finished this remembers the request, and the next line finds no
        // unit; afterwards it clears the flag and the unit shows at once.
        mShowBannerAfterInit = !mInited;
        AdOf(AdTypes.Banner)?.Show(nameof(PlacementId.banner), null);
    }

    public void HideBanner()
    {
        // Drops a remembered request too, so a banner hidden during start-up does not appear when
        // start-up ends.
        mShowBannerAfterInit = false;
        AdOf(AdTypes.Banner)?.Hide();
    }

    /// <summary>
    /// The last arm takes every type other than the two video formats as the banner.
    /// </summary>
    private IApplovinMaxAd? AdOf(AdTypes type) => !mInited ? null : type switch
    {
        AdTypes.Rewarded => mAdRewarded,
        AdTypes.Interstitial => mAdInterstitial,
        _ => mAdBanner,
    };

    private IEnumerator StartClient(Action complete)
    {
        yield return null;
        var client = Outside.Mediation;
        // Subscribed before Start, so the event cannot be missed; without it the wait below would
        // not end.
        client.Started += OnClientStarted;
        client.VerboseLogging = false;
        Log.Info("[ApplovinMaxAdsProvider::init] Applovin InitializeSdk");
        // The units request their bids in Init, so the bidding client has to be running by then.
        AmazonAds.Init();
        client.SdkKey = APPLOVINMAX_SDK_KEY;
        client.Start(new AdHost(
            key => LocalizationManager.GetLoca(key), () => InternetChecker.InternetAvailable, Stage.BannerHeight, LocalizationManager.TextsReadRightToLeft));
        yield return Wait.Until(() => mConsentInited);

        // The consent flags go in before any unit is initialised, so the first ad requests are
        // already made under them.
        client.HasUserConsent = GDPRManager.IsAccepted;
        client.IsAgeRestricted = false;
        client.DoNotSell = false;
        mAdInterstitial = mAdsTypesFactory.CreateAdInstance(ApplovingMaxAdsTypes.Interstitial, Object);
        mAdRewarded = mAdsTypesFactory.CreateAdInstance(ApplovingMaxAdsTypes.Rewarded, Object);
        mAdBanner = mAdsTypesFactory.CreateAdInstance(ApplovingMaxAdsTypes.Banner, Object);
        mAdInterstitial?.Init();
        mAdRewarded?.Init();
        mAdBanner?.Init();

        // Has to precede ShowBanner, which would otherwise get null from AdOf and only remember
        // the request again.
        mInited = true;
        if (mShowBannerAfterInit)
            ShowBanner();
        complete();
    }

    private void OnClientStarted(MediationInfo info)
    {
        Log.Info($"[APPLOVIN inited] countryCode:{info.CountryCode}");
        Log.Info("[APPLOVIN inited] " + info.ConsentDialog switch
        {
            ConsentDialogState.Applies => "Show user consent dialog",
            ConsentDialogState.DoesNotApply => "No need to show consent dialog, proceed with initialization",
            _ => "Consent dialog state is unknown. Proceed with initialization, "
                + "but check if the consent dialog should be shown on the next application initialization",
        });
        // Lets StartClient go on. Listeners to the event below are told before the ad units exist,
        // so they cannot count on an ad being ready.
        mConsentInited = true;
        OnConsentInitedEvent?.Invoke(info.CountryCode);
    }
}
