/*
 * Checks what reaches the app metrics client: events with merged parameters, session changes, and
 * exceptions reported as errors. The first two tests put the recording Client into Outside and
 * compare its calls as one ordered list, while the last reads the journal that the default client
 * leaves behind.
 */
namespace Zindle.Tests;

public sealed class AppMetricsTests : IDisposable
{
    private readonly Install install = new();

    public void Dispose() => install.Dispose();

    [Fact]
    public void An_events_own_parameters_come_first_and_only_weighty_events_are_sent_at_once() => install.RunEngine(_ =>
    {
        var client = new Client();
        Outside.AppMetrics = client;
        var sink = Scenes.Root.Child<YandexAppMetrciaManager>();
        // The middle name must not appear at all in the result, so it shows that debug events are
        // held back here.
        foreach (var name in new[] { GameEventsNames.ab_group_main, GameEventsNames.user_props_debug, GameEventsNames.video_ads_available })
            sink.SendEvent(name, new() { ["b"] = "own" }, new() { ["a"] = 1, ["b"] = "common" });
        // Both dictionaries hold "b": the event's own value wins and keeps its first place, and
        // only "a" is added from the common ones. Only ab_group_main is followed by a send.
        Assert.Equal(["ab_group_main [b, own][a, 1]", "send", "video_ads_available [b, own][a, 1]"], client.Calls);
    });

    [Fact]
    public void The_session_follows_the_game_and_only_exceptions_are_errors() => install.RunEngine(game =>
    {
        var client = new Client();
        Outside.AppMetrics = client;
        var sink = Scenes.Root.Child<YandexAppMetrciaManager>();
        game.Frame();
        Assert.Empty(client.Calls);

        sink.InitService(default);
        game.Frame();
        App.SetPaused(true);
        App.SetPaused(false);
        game.ToleratesExceptions = true;
        Log.Error("plain");
        Log.Exception(new ArithmeticException("odd"));
        Scenes.Root.Child<YandexAppMetrciaManager>().InitService(default);
        game.Frame();
        // The plain error is missing, and the second manager adds neither an activation nor a
        // session call.
        Assert.Equal(["activate", "resume", "resume", "pause", "resume", "error ArithmeticException: odd"], client.Calls);
    });

    [Fact]
    public void Without_exception_reporting_the_crash_reports_stay() => install.RunEngine(game =>
    {
        // Written before the module exists, so the module could pick it up on starting; with
        // reporting off it must still be stored at the end.
        CrashReports.Write("boom");
        Scenes.Root.Child("Module").Add(() => new YandexAppMetricaLifeCycleModule { ExceptionsReporting = false });
        game.ToleratesExceptions = true;
        Log.Exception(new ArithmeticException());
        Assert.Equal(["start", "resume"], install.Entries(Journal.AppMetrics).Select(entry => entry.Kind));
        Assert.Single(CrashReports.Stored());
    });

    private sealed class Client : IAppMetricsClient
    {
        public List<string> Calls { get; } = [];

        public void Activate(AppMetricsConfig config) => Calls.Add("activate");
        public void ResumeSession() => Calls.Add("resume");
        public void PauseSession() => Calls.Add("pause");
        /// <summary>
        /// Concatenating the map prints its pairs in enumeration order, which lets the assertions
        /// check parameter order as well as content.
        /// </summary>
        public void ReportEvent(string name, IReadOnlyDictionary<string, object?> map) => Calls.Add($"{name} {string.Concat(map)}");
        public void ReportError(string condition, string stackTrace) => Calls.Add($"error {condition}");
        public void SendEventsBuffer() => Calls.Add("send");
    }
}
