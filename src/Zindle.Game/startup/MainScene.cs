using corvenna.analytics.adstargeting;
using corvenna.analytics.adstargeting.custom;
using corvenna.game.gameplay;
using corvenna.modules.crosspromo;
using corvenna.modules.geoconfigs;
using corvenna.push;
using corvenna.services.initordermanager;

namespace corvenna;

/// <summary>What stands in the game scene.</summary>
internal static class MainScene
{
    /// <summary>In parts, a frame each, so that the loading screen's frames stay short.</summary>
    public static IEnumerable<object?> Build(SceneObject scene)
    {
        // First, so that its creation hook wires the services before any other runs.
        var root = scene.Child<RootDI>().Stretch().Object;
        root.Child<Camera>();
        BuildServices(root.Child<Services>().Stretch().Object);
        yield return null;

        var ui = root.Child<UIManager>();
        yield return null;

        var level = root.Child(nameof(LevelController)).Add(() => new LevelController(ui.Board, ui.Display));
        var audio = root.Child<AudioServices>();
        root.Child(nameof(MainController)).Add(() => new MainController(level, audio));
        root.Child<SaveTroubleNotice>();
        // The creation hooks of the whole scene come after, in a frame of their own.
        yield return null;
    }

    private static void BuildServices(SceneObject services)
    {
        services.Child<GDPRManager>();
        services.Child<ATTManager>();
        services.Child<InternetChecker>();
        services.Child<ConfigsManager>();
        services.Child<RewardAdsWatchManager>();
        services.Child<BoostersPurchaseManager>();
        services.Child<CrossPromoManager>();
        services.Child<FPSCounterLight>();

        // Each comes after those that it needs. None starts immediately, so none starts before the player has consented.
        Component[] inOrder =
        [
            services.Child<YandexAppMetrciaManager>(),
            services.Child<GameEventsAnalyticsManager>(),
            services.Child<FirebaseInitializer>(),
            services.Child<FBSDKInitializer>(),
            services.Child<AppsflyerController>(),
            services.Child<AdsTargetingAnalyticsManager>(),
            services.Child<CustomEventsHandlerManager>(),
            services.Child<AdsManager>(),
            services.Child<PushNotifyManager>(),
        ];
        services.Child(nameof(ServicesInitOrderManager)).Add(() => new ServicesInitOrderManager(inOrder, []));
    }
}
