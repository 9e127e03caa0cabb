/*
 * Builds the ad unit component for a requested format on a child object named after it. Any other
 * value yields null, and the provider guards each use of a unit against that.
 */
namespace corvenna.ads;

public enum ApplovingMaxAdsTypes { Interstitial, Rewarded, Banner }

public interface IApplovinMaxAdsFactory
{
    IApplovinMaxAd? CreateAdInstance(ApplovingMaxAdsTypes adType, SceneObject parent);
}

public sealed class ApplovinMaxAdsFactory : IApplovinMaxAdsFactory
{
    public IApplovinMaxAd? CreateAdInstance(ApplovingMaxAdsTypes adType, SceneObject parent)
    {
        var host = parent.Child($"ApplovingMaxAd_{adType}");
        return adType switch
        {
            ApplovingMaxAdsTypes.Interstitial => host.Add<ApplovinMaxAdInterstitial>(),
            ApplovingMaxAdsTypes.Rewarded => host.Add<ApplovinMaxAdRewarded>(),
            ApplovingMaxAdsTypes.Banner => host.Add<ApplovinMaxAdBanner>(),
            _ => null,
        };
    }
}
