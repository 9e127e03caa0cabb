/*
 * Creates the provider component for a requested type on a child object named after that type, and
 * gives the ApplovinMax provider the factory that builds its ad units. Appodeal and Huawei have no
 * arm in the switch and yield null, which callers must expect.
 */
namespace corvenna.ads;

public enum AdsProviderTypes { Fake, Appodeal, ApplovinMax, Huawei }

public interface IAdsProviderFactory
{
    /// <summary>Null for a type that has no provider on this platform.</summary>
    IAdsProvider? CreateAdsProvider(AdsProviderTypes needType, SceneObject parent);
}

public sealed class AdsProviderFactory : IAdsProviderFactory
{
    private readonly IApplovinMaxAdsFactory mApplovinMaxAdsFactory = new ApplovinMaxAdsFactory();

    public IAdsProvider? CreateAdsProvider(AdsProviderTypes needType, SceneObject parent)
    {
        var host = parent.Child($"AdsProvider_{needType}");
        return needType switch
        {
            AdsProviderTypes.ApplovinMax => host.Add(() => new ApplovinMaxAdsProvider(mApplovinMaxAdsFactory)),
            AdsProviderTypes.Fake => host.Add<FakeAdsProvider>(),
            _ => null,
        };
    }
}
