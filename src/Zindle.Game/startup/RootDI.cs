/*
 * Wires the scene's components to one another in a single creation hook. Each component is looked
 * up by type and handed its collaborators through SetupDI, and a missing one throws, which leaves
 * the rest of the wiring undone.
 */
using corvenna.analytics.adstargeting.custom;
using corvenna.game.gameplay;
using corvenna.modules.geoconfigs;
using corvenna.services.initordermanager;

namespace corvenna;

/// <summary>Hands every service to its users, once, before any of them runs a frame.</summary>
public sealed class RootDI : Component
{
    /// <summary>
    /// The class constraint also admits interfaces, which lets IAdsWatchDispatcher be asked for
    /// without naming the component behind it.
    /// </summary>
    public T FindChild<T>() where T : class =>
        Object.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    protected override void OnCreate()
    {
        FindChild<GameEventsAnalyticsManager>().SetupDI([FindChild<YandexAppMetrciaManager>()]);
        FindChild<CustomEventsHandlerManager>().SetupDI(FindChild<IAdsWatchDispatcher>());

        var ads = FindChild<AdsManager>();
        ads.SetupDI(new AdsProviderFactory());

        var runner = FindChild<RewardAdsWatchManager>();
        var offers = FindChild<BoostersPurchaseManager>();
        // The offers get their runner before LevelController is handed both.
        offers.SetupDI(runner);
        FindChild<LevelController>().SetupDI(runner, offers);
        FindChild<BoosterRewardFromAdScreen>().SetupDI(runner);
        FindChild<BoosterRewardFromAdScreenX3>().SetupDI(runner);
        FindChild<FinishScreenRewardAnimV2>().SetupDI(runner);

        var configs = FindChild<ConfigsManager>();
        FindChild<MainController>().SetupDI(FindChild<IServicesInitOrderManager>(), configs);
        configs.SetupDI(ads);
    }
}
