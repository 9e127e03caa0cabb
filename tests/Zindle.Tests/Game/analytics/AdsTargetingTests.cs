/*
 * Checks how ad and level signals travel from the static LOG_EVENT calls through a single manager
 * to the analytics, social and attribution services, each of which receives them in its own
 * wording and units. A test that needs a special client puts it into Outside before the service
 * using it is started. Answers from the clients can come later than the calls, so the tests let
 * frames pass before they read the journals, which Lines turns into comparable text.
 */
using corvenna.analytics.adstargeting;
using corvenna.services.initordermanager;
using static corvenna.analytics.adstargeting.AdsTargetingAnalyticsManager;

namespace Zindle.Tests;

public sealed class AdsTargetingTests : IDisposable
{
    private readonly Install install = new();

    public void Dispose() => install.Dispose();

    [Fact]
    public void Signals_wait_for_slow_clients_and_reach_each_in_its_own_form() => install.RunEngine(game =>
    {
        var dependencies = new TaskCompletionSource<DependencyStatus>();
        Outside.Analytics = new LocalAnalyticsClient { Dependencies = dependencies.Task };
        Start<FirebaseInitializer>();
        var manager = Scenes.Root.Child<AdsTargetingAnalyticsManager>();
        // Sent before InitService, this signal is lost: neither list below contains it, while the
        // three signals sent after the start are held until the clients are ready.
        LOG_EVENT_LEVEL_COMPLETED_5();
        manager.InitService(default);
        // The second manager is destroyed, so the first one stays the only holder of the waiting
        // signals.
        Assert.True(Scenes.Root.Child<AdsTargetingAnalyticsManager>().IsDestroyed);

        LOG_EVENT_ADS_VIEW(7);
        LOG_EVENT_AD_REVENUE(0.004, "USD", "unit", "banner", " AdMob ", "BR");
        LOG_EVENT_LEVEL_COMPLETED_10();
        game.Wait(1);
        Assert.True(game.HasLogged("firebase is not inited"));
        Assert.False(Directory.Exists(Path.Combine(install.DataFolder, "analytics")));

        dependencies.SetResult(DependencyStatus.Available);
        Start<FBSDKInitializer>();
        Start<AppsflyerController>();
        game.Frames(5);
        // The padded network name reaches analytics untouched. The two spaces before location are
        // the name's own trailing space and the separator.
        Assert.Equal(
        [
            "event custom_ad_view count=7",
            "event purchase value=0.004 currency=USD adUnitIdentifier=unit networkName= AdMob  location=BR",
            "event custom_level_completed_10",
        ], Lines(Journal.Analytics));
        // The same 0.004 arrives here as 0.01, and the purchase stands ahead of the start entry.
        // The name's trailing space is missing only because Lines trims the end of the text.
        Assert.Equal(
        [
            "purchase USD 0.01 fb_num_items=1 fb_content_type=ad_revenue fb_content_id= AdMob",
            "start",
            "event custom_ad_view count=7",
            "event custom_level_completed_10 1",
        ], Lines(Journal.Social));
        // Attribution gets 0.004 divided by 1,000,000, which prints as 4E-09.
        Assert.Equal("revenue  AdMob  4E-09 af_quantity=1 mediation=AppLovinMax currency=USD", Lines(Journal.Attribution).First());
    });

    /// <summary>
    /// With another network name, zero, negative and ordinary amounts must arrive as given, without
    /// the conversions the first test expects. The index ^1 reads the newest entry, past those
    /// written while starting.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(0.25)]
    public void Other_revenue_is_passed_on_unchanged(double revenue) => install.RunEngine(game =>
    {
        Start<FBSDKInitializer>();
        Start<AppsflyerController>();
        Start<AdsTargetingAnalyticsManager>();
        game.Frames(3);
        LOG_EVENT_AD_REVENUE(revenue, "USD", "unit", "banner", "House", "BR");
        Assert.Equal(revenue, install.Entries(Journal.Social)[^1].Value);
        Assert.Equal(revenue, install.Entries(Journal.Attribution)[^1].Value);
    });

    [Fact]
    public void An_analytics_client_whose_check_fails_is_told_nothing() => install.RunEngine(game =>
    {
        Outside.Analytics = new LocalAnalyticsClient { Dependencies = Task.FromException<DependencyStatus>(new IOException()) };
        var initializer = Scenes.Root.Child<FirebaseInitializer>();
        var answers = new List<bool>();
        FirebaseInitializer.CheckCanUseFirebase(answers.Add);
        // A cancelled start leaves the earlier question open instead of answering false. The next
        // start settles it, and the question asked afterwards gets the same false.
        initializer.InitService(new CancellationToken(canceled: true));
        Assert.Empty(answers);

        initializer.InitService(default);
        FirebaseInitializer.CheckCanUseFirebase(answers.Add);
        Start<AdsTargetingAnalyticsManager>();
        LOG_EVENT_ADS_VIEW(1);
        game.Frames(3);
        Assert.Equal([false, false], answers);
        Assert.Empty(Lines(Journal.Analytics));
    });

    [Fact]
    public void One_social_start_answers_everyone_and_a_failed_one_can_be_retried_at_once() => install.RunEngine(game =>
    {
        var client = new SocialClientThatFailsOnce();
        Outside.Social = client;
        var answers = new List<string>();
        void Ask(string who) => FBSDKInitializer.InitFBSDK(result => answers.Add($"{who} {result}"));

        Ask("first");
        // This retry is asked from inside the answer to the failed start, so it belongs to a
        // second start and its True comes after "third False".
        FBSDKInitializer.InitFBSDK(_ => Ask("retry"));
        Ask("third");
        game.Frames(5);
        Ask("late");
        Assert.Equal(["first False", "third False", "retry True", "late True"], answers);
        // The first three requests share one start and the retry causes the second; "late" is
        // answered from the success already reached.
        Assert.Equal(2, client.Starts);

        client.OnGameShown(false);
        Assert.Equal(0, Time.Scale);
        client.OnGameShown(true);
        Assert.Equal(1, Time.Scale);
    });

    private static void Start<T>() where T : Component, IInitOrderService, new() => Scenes.Root.Child<T>().InitService(default);

    private IEnumerable<string> Lines(string journal) => install.Entries(journal)
        .Select(entry => FormattableString.Invariant($"{entry.Kind} {entry.Name} {entry.Value}").Trim() + $" {entry.Text}".TrimEnd());

    private sealed class SocialClientThatFailsOnce : LocalSocialClient
    {
        public int Starts { get; private set; }
        public Action<bool> OnGameShown { get; private set; } = _ => { };

        public override void Init(Action complete, Action<bool> onGameShown)
        {
            OnGameShown = onGameShown;
            // Calling complete without running the base start is what the initializer takes for a
            // failure. The callback is stored before that, so the test can use it whichever branch
            // runs.
            if (++Starts == 1)
                complete();
            else
                base.Init(complete, onGameShown);
        }
    }
}
