using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.services.initordermanager;

/// <summary>
/// Starts the outside services: all at once from the immediate list if it has any, and otherwise one after another
/// from the ordered list, each within a time budget.
/// </summary>
public sealed class ServicesInitOrderManager(
    IReadOnlyList<Component> m_ServicesByOrderList, IReadOnlyList<Component> m_ServicesStartImmediateList)
    : Component, IServicesInitOrderManager
{
    private const double FirstPauseSeconds = 0.3;
    private const double GapSeconds = 0.2;

    // A service's budget: in seconds, despite the name.
    private const double TIMEOUTMILLISECONDS = 0.5;

    private readonly CancellationTokenSource mCancel = new();

    public void InitServices(Action<float, float> onProgress, Action complete) => StartAndReport(onProgress, complete).Forget();

    protected override void OnFirstFrame()
    {
        foreach (var service in m_ServicesStartImmediateList)
            Start(service).Forget();
    }

    protected override void OnDestroy() => mCancel.Cancel();

    private async Task StartAndReport(Action<float, float> onProgress, Action complete)
    {
        if (m_ServicesByOrderList.Count == 0 || m_ServicesStartImmediateList.Count > 0)
            onProgress(1, 1);
        else
            await StartInOrder(onProgress);
        complete();
    }

    private async Task StartInOrder(Action<float, float> onProgress)
    {
        if (!await Frames.RealSeconds(FirstPauseSeconds, mCancel.Token))
            return;
        float count = m_ServicesByOrderList.Count;
        onProgress(0, 1 / count);
        for (var step = 1; step <= count; step++)
        {
            if (!await StartWithinBudget(m_ServicesByOrderList[step - 1], step))
                return;
            onProgress(step / count, Math.Min((step + 1) / count, 1));
            if (!await Frames.RealSeconds(GapSeconds, mCancel.Token))
                return;
        }
    }

    /// <summary>False when cancelled. A service that overruns its budget goes on starting in the background.</summary>
    private async Task<bool> StartWithinBudget(Component service, int step)
    {
        var (name, began) = (service.Object.Name, Time.RealElapsed);
        SendEvent__tech_start(step, TechStartType.start, name);
        var starting = Start(service);
        starting.Forget();
        var doneOrLate = Wait.Until(() => starting.IsCompleted || Time.RealElapsed - began > TIMEOUTMILLISECONDS);
        if (!await Frames.Until(doneOrLate, mCancel.Token))
            return false;

        SendEvent__tech_start(step, TechStartType.finish, name);
        Log.Info(starting.IsCompleted
            ? FormattableString.Invariant($"[ServicesInitializer] service: {name}; init secs: {Time.RealElapsed - began} ")
            : $"[ServicesInitializer] service: {name}; init timout!");
        return true;
    }

    // Asynchronous, so that a service that throws at once fails its own task and not the whole start-up.
    private async Task Start(Component service) => await service.Object.Get<IInitOrderService>()!.InitService(mCancel.Token);
}
