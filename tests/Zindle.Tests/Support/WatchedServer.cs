namespace Zindle.Tests.Support;

/// <summary>Tells the test the very frame from which the game's clock must wait for the real download.</summary>
public sealed class WatchedServer(IContentServer real) : IContentServer
{
    private const string Index = "geoconfigs/geo_config.json";

    public bool IndexWasAsked { get; private set; }
    public string Origin => real.Origin;

    /// <summary>Plays the start-up until the game state is ready, the country's check running on real time.</summary>
    public static void StartWithCountryCheck(GameDriver game)
    {
        var watched = new WatchedServer(Outside.ContentServer);
        Outside.ContentServer = watched;
        game.Until(() => watched.IndexWasAsked);
        game.UntilInRealTime(() => GlobalGameData.s_Inited);
    }

    public void Get(string address, Action<Download> answer)
    {
        IndexWasAsked |= address.EndsWith(Index, StringComparison.Ordinal);
        real.Get(address, answer);
    }
}
