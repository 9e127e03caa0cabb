/*
 * Receives each event with its own and the common parameters kept apart, leaving the sink to
 * combine them.
 */
namespace corvenna.analytics.gameevents;

/// <summary>Where game events go.</summary>
public interface IGameEventsAnalytics
{
    void SendEvent(GameEventsNames eventName, Dictionary<string, object?> parameters, Dictionary<string, object?> additionalParameters);
}
