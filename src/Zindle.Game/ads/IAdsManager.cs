namespace corvenna.ads;

public interface IAdsManager
{
    /// <summary>Raised with the player's country code once the mediation service has started.</summary>
    event Action<string>? OnConsentInitedEvent;
}
