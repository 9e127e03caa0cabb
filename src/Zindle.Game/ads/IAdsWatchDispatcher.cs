namespace corvenna.ads;

public interface IAdsWatchDispatcher
{
    /// <summary>Raised after each counted view.</summary>
    event Action? OnAdWatchEvent;
}
