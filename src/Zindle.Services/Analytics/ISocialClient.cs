namespace Zindle.Services;

/// <summary>The social network's service, which takes milestones and counts ad revenue as purchases.</summary>
public interface ISocialClient
{
    bool IsInitialized { get; }

    /// <param name="complete">Called when the start has ended, well or badly.</param>
    /// <param name="onGameShown">Called with false when the client covers the game, and with true when it uncovers it.</param>
    void Init(Action complete, Action<bool> onGameShown);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?>? parameters);

    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object?> parameters);
}

public static partial class Outside
{
    public static ISocialClient Social { get => field ??= new LocalSocialClient(); set; }
}

public class LocalSocialClient : ISocialClient
{
    private readonly Journal journal = new(Journal.Social);

    public bool IsInitialized { get; private set; }

    public virtual void Init(Action complete, Action<bool> onGameShown)
    {
        IsInitialized = true;
        journal.Start();
        complete();
    }

    public void ActivateApp() => journal.Record("start");

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?>? parameters) =>
        journal.Record("event", name, parameters, valueToSum);

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object?> parameters) =>
        journal.Record("purchase", currency, parameters, amount);
}
