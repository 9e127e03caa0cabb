/*
 * Names the custom events and sorts them into three kinds by their default bodies. Play time goes
 * through SendEvent and so reaches each sender; completed levels go through SendLevelEvent, which
 * does nothing unless a sender replaces it. The day 0 and day 7 milestones have empty bodies.
 * CustomEventsHandlerManager calls these methods through the interface, which default bodies
 * require.
 */
namespace corvenna.analytics.adstargeting.custom;

/// <summary>Reports the milestones since the install to one outside service.</summary>
public interface ICustomEventSender
{
    /// <summary>
    /// Must call complete even if the service cannot be used, as the manager waits for each sender
    /// before it watches anything.
    /// </summary>
    void Init(Action complete);

    /// <summary>Dropped unless the service has started.</summary>
    void SendEvent(string name);

    /// <summary>A level milestone; not every service takes them.</summary>
    void SendLevelEvent(string name) { }

    void SendEvent__playtime_secs_1200() => SendEvent("playtime_1200");
    void SendEvent__playtime_secs_2100() => SendEvent("playtime_2100");
    void SendEvent__playtime_secs_2600() => SendEvent("playtime_2600");

    /// <summary>
    /// Sent by Appsflyer only, since the Firebase sender does not replace SendLevelEvent.
    /// </summary>
    void SendEvent__complete_level_5() => SendLevelEvent("complete_level_5");
    void SendEvent__complete_level_10() => SendLevelEvent("complete_level_10");
    void SendEvent__complete_level_15() => SendLevelEvent("complete_level_15");
    void SendEvent__complete_level_25() => SendLevelEvent("complete_level_25");
    void SendEvent__complete_level_35() => SendLevelEvent("complete_level_35");
    void SendEvent__complete_level_45() => SendLevelEvent("complete_level_45");
    void SendEvent__complete_level_55() => SendLevelEvent("complete_level_55");
    void SendEvent__complete_level_65() => SendLevelEvent("complete_level_65");
    void SendEvent__complete_level_80() => SendLevelEvent("complete_level_80");
    void SendEvent__complete_level_100() => SendLevelEvent("complete_level_100");
    void SendEvent__complete_level_150() => SendLevelEvent("complete_level_150");
    void SendEvent__complete_level_200() => SendLevelEvent("complete_level_200");

    // Watched for, but no service takes these at present.
    void SendEvent__ads_watched_d0_5() { }
    void SendEvent__ads_watched_d0_15() { }
    void SendEvent__ads_watched_d0_30() { }
    void SendEvent__ads_watched_d7_10() { }
    void SendEvent__ads_watched_d7_35() { }
    void SendEvent__ads_watched_d7_70() { }
    /// <summary>
    /// OnLevelChanged still finds these in its tables and calls them. To report one, give it a body
    /// here for all senders or implement it in a single sender.
    /// </summary>
    void SendEvent__level_d0_25() { }
    void SendEvent__level_d0_30() { }
    void SendEvent__level_d0_35() { }
    void SendEvent__level_d7_60() { }
    void SendEvent__level_d7_80() { }
    void SendEvent__level_d7_110() { }
}
