/*
 * Runs the banner unit. Init creates the banner only once the bid has been answered, and Show and
 * Hide use mBannerShowNow to call the client only when the state changes.
 */
namespace corvenna.ads;

public sealed class ApplovinMaxAdBanner() : ApplovinMaxAd(Outside.Settings.BannerUnit), IApplovinMaxAd
{
    private readonly IBannerAds client = Outside.Mediation.Banners;
    private bool mBannerShowNow;

    public string NetworkName => "";
    public string CreativeID => "";

    public void Init()
    {
        client.RevenuePaid += OnAdRevenuePaidEvent;
        AmazonAds.RequestBanner(AD_UNIT_ID, () =>
        {
            // Created inside the callback, so the bid's answer is already stored on the unit.
            client.Create(AD_UNIT_ID, BannerPosition.BottomCenter);
            client.SetExtra(AD_UNIT_ID, "adaptive_banner", GlobalGameData.Ads_AdaptiveBannerActive ? "true" : "false");
            client.SetBackground(AD_UNIT_ID, Color.Clear);
        });
    }

    public bool CanShow() => true;

    public void Show(string placement, Action<AdShowResTypes>? complete)
    {
        // A repeated Show leaves the client alone, yet complete still hears Watched.
        if (!mBannerShowNow)
            client.Show(AD_UNIT_ID);
        mBannerShowNow = true;
        complete?.Invoke(AdShowResTypes.Watched);
    }

    public void Hide()
    {
        if (mBannerShowNow)
            client.Hide(AD_UNIT_ID);
        mBannerShowNow = false;
    }
}
