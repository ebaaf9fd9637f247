namespace Vantrelle.Game.Platform;

/// <summary>The game's gateway to analytics and remote configuration.</summary>
public interface IAnalyticsGateway
{
    void Initialise();

    /// <summary>Delivers a named event; parameter values are strings or nested maps of the same shape.</summary>
    void ReportEvent(string eventName, IReadOnlyDictionary<string, object> parameters);

    /// <summary>Remote values have arrived.</summary>
    bool RemoteConfigReady { get; }

    /// <summary>The remote string value, or the default when absent.</summary>
    string RemoteValue(string key, string defaultValue);
}
