using corvenna.modules.geoconfigs;

namespace Zindle.Tests.Support;

public static class GameState
{
    /// <summary>A run with the game state loaded and nothing on screen.</summary>
    public static void RunState(this Install install, Action<GameDriver> script) => install.RunEngine(game =>
    {
        Load();
        script(game);
    });

    public static void Load() => GlobalGameData.Init(Scenes.Root.Child("Configs").Add<ConfigsManager>(), null);
}

/// <summary>An analytics sink that keeps each event as "name key=value key=value".</summary>
public sealed class EventRecorder : IGameEventsAnalytics
{
    public EventRecorder(bool started = true)
    {
        Manager.SetupDI([this]);
        if (started)
            Manager.Init(null);
    }

    public GameEventsAnalyticsManager Manager { get; } = Scenes.Root.Child("Events").Add<GameEventsAnalyticsManager>();
    public List<string> Events { get; } = [];

    /// <summary>The common parameters of each event.</summary>
    public List<string> Common { get; } = [];

    public void SendEvent(GameEventsNames eventName, Dictionary<string, object?> parameters,
        Dictionary<string, object?> additionalParameters)
    {
        Events.Add($"{eventName} {Describe(parameters)}".Trim());
        Common.Add(Describe(additionalParameters));
    }

    private static string Describe(Dictionary<string, object?> map) => string.Join(' ', map.Select(entry => $"{entry.Key}={entry.Value}"));
}
