/*
 * Ties the app-metrics client to the component's life. The first instance to be created activates
 * the client, hands over stored crash reports and resumes the session. While enabled, it forwards
 * logged exceptions, and pausing or resuming the game does the same to the session. The init
 * properties are read during creation, so they have to be set by then.
 */
namespace corvenna.analytics.gameevents;

/// <summary>Activates the app-metrics client, reports crashes and exceptions to it, and keeps its session in step with the game.</summary>
public sealed class YandexAppMetricaLifeCycleModule : Component
{
    private static YandexAppMetricaLifeCycleModule? s_started;

    /// <summary>
    /// The last state passed on. It starts as false, so a first OnPause(false) is ignored, as are
    /// repeats of the same state.
    /// </summary>
    private bool _actualPauseStatus;

    public static IAppMetricsClient Instance => Outside.AppMetrics;

    public string ApiKey { private get; init; } = Outside.Settings.AppMetricsKey;
    public bool ExceptionsReporting { get; init; } = true;
    public uint SessionTimeoutSec { get; init; } = 10;
    public bool StatisticsSending { get; init; } = true;

    protected override void OnCreate()
    {
        // Init runs only for the instance that KeepFirst accepts, so a second module does not
        // activate the client again.
        if (Singleton.KeepFirst(ref s_started, this))
            Init();
    }

    protected override void OnEnable()
    {
        if (ExceptionsReporting)
            Log.MessageLogged += HandleLog;
    }

    protected override void OnFirstFrame() => Instance.ResumeSession();

    /// <summary>
    /// Removing a handler that was never added does nothing, so ExceptionsReporting need not be
    /// checked here.
    /// </summary>
    protected override void OnDisable() => Log.MessageLogged -= HandleLog;

    protected override void OnPause(bool pauseStatus)
    {
        if (pauseStatus == _actualPauseStatus)
            return;
        _actualPauseStatus = pauseStatus;
        if (pauseStatus)
            Instance.PauseSession();
        else
            Instance.ResumeSession();
    }

    private void Init()
    {
        SetupMetrica(GlobalGameData.IsInstallSession);
        Instance.ResumeSession();
    }

    private void SetupMetrica(bool isInstallSession)
    {
        Log.Info($"[YandexAppMetricaManager::SetupMetrica] isInstallSession:{isInstallSession}");
        Instance.Activate(new AppMetricsConfig
        {
            ApiKey = ApiKey,
            SessionTimeout = SessionTimeoutSec,
            Logs = false,
            HandleFirstActivationAsUpdate = !isInstallSession,
            StatisticsSending = StatisticsSending,
            LocationTracking = false,
            RevenueAutoTracking = false,
        });
        // Comes after Activate, because the reports go through the client that it sets up.
        ProcessCrashReports();
    }

    private void ProcessCrashReports()
    {
        if (!ExceptionsReporting)
            return;
        foreach (var report in CrashReports.Stored())
        {
            Instance.ReportError("Crash", FormattableString.Invariant($"Time: {report.Time}\nText: {report.Text}"));
            // Removed only after it has been handed over, so it is not reported again at the next
            // start.
            CrashReports.Remove(report);
        }
    }

    private void HandleLog(LogEntry entry)
    {
        // Ordinary errors and warnings are not forwarded, only entries at the Exception level.
        if (entry.Level == LogLevel.Exception)
            Instance.ReportError(entry.Message, entry.StackTrace);
    }
}
