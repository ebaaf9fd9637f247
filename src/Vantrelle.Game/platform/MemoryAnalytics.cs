/*
 * Collects reported events in call order and answers remote lookups from a dictionary the test
 * fills.
 */
namespace Vantrelle.Game.Platform;

/// <summary>Keeps reported events and serves remote values from a dictionary, for tests.</summary>
public sealed class MemoryAnalytics : IAnalyticsGateway
{
    public List<(string Name, IReadOnlyDictionary<string, object> Parameters)> Events { get; } = new();

    public Dictionary<string, string> Remote { get; } = new();

    public bool Initialised { get; private set; }

    public bool RemoteConfigReady { get; set; } = true;

    public void Initialise() => Initialised = true;

    /// <summary>
    /// The parameter map is kept by reference, so later changes to it show in the event.
    /// </summary>
    public void ReportEvent(string eventName, IReadOnlyDictionary<string, object> parameters) => Events.Add((eventName, parameters));

    /// <summary>
    /// RemoteConfigReady is not consulted: a key in Remote is served even while that is false.
    /// </summary>
    public string RemoteValue(string key, string defaultValue) => Remote.TryGetValue(key, out var v) ? v : defaultValue;
}
