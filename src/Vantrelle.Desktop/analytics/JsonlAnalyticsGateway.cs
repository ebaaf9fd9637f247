using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Threading.Channels;
using Vantrelle.Desktop.Platform;
using Vantrelle.Engine.Files;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Analytics;

/// <summary>
/// Analytics on the desktop: each event becomes one JSON line (name, nested parameters, time) in
/// <c>analytics.jsonl</c>, written by a background writer so a frame never waits for the disk; dispose
/// to flush on exit. Remote configuration is a JSON object of strings read from a file; it is
/// "ready" once that file has been read.
/// </summary>
public sealed class JsonlAnalyticsGateway : IAnalyticsGateway, IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const string RemoteConfigFileName = "remote-config.json";

    /// <summary>Past this size the event log is kept as <c>analytics.jsonl.1</c> and a new one started.</summary>
    public const long RollBytes = 8 * 1024 * 1024;

    private readonly Channel<string> queue = Channel.CreateUnbounded<string>(new UnboundedChannelOptions { SingleReader = true });
    private readonly object gate = new();
    private readonly ILog log;
    private readonly Func<DateTimeOffset> clock;
    private readonly Task writer;
    private readonly long rollBytes;
    private long queued;
    private long written;
    private bool initialised;
    private volatile IReadOnlyDictionary<string, string>? remote;

    /// <param name="dataFolder">Where the event log is written (and the remote configuration read, unless the settings name a file).</param>
    /// <param name="settings">The remote configuration file, when given (<c>--remote-config</c>).</param>
    /// <param name="log">Where an unreadable configuration or a failing disk is noted.</param>
    /// <param name="clock">The time stamped on each event; the wall clock unless a test gives one.</param>
    /// <param name="rollBytes">The size at which the event log rolls.</param>
    public JsonlAnalyticsGateway(string dataFolder, GameSettings settings, ILog? log = null, Func<DateTimeOffset>? clock = null, long rollBytes = RollBytes)
    {
        this.rollBytes = rollBytes;
        ArgumentNullException.ThrowIfNull(settings);
        LogPath = Path.Combine(dataFolder, FileName);
        RemoteConfigPath = settings.RemoteConfigPath ?? Path.Combine(dataFolder, RemoteConfigFileName);
        this.log = log ?? NullLog.Instance;
        this.clock = clock ?? (() => DateTimeOffset.UtcNow);
        writer = Task.Run(WriteQueued);
    }

    public string LogPath { get; }

    public string RemoteConfigPath { get; }

    public bool RemoteConfigReady => remote is not null;

    /// <summary>Reads the remote configuration. A missing or damaged file leaves it not ready, so the game keeps its defaults.</summary>
    public void Initialise()
    {
        if (initialised)
        {
            return;
        }

        initialised = true;
        remote = ReadRemoteConfig();
    }

    public string RemoteValue(string key, string defaultValue) =>
        remote is { } values && values.TryGetValue(key, out var value) ? value : defaultValue;

    public void ReportEvent(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
        // Serialised here, so a map the caller changes afterwards is written as it was.
        var line = Line(eventName, parameters, clock());
        lock (gate)
        {
            queued++;
        }

        if (!queue.Writer.TryWrite(line))
        {
            lock (gate)
            {
                written++;
            }
        }
    }

    /// <summary>Waits until every event reported so far is on disk.</summary>
    public void Flush()
    {
        lock (gate)
        {
            var target = queued;
            while (written < target && !writer.IsCompleted)
            {
                Monitor.Wait(gate, 100);
            }
        }
    }

    public void Dispose()
    {
        queue.Writer.TryComplete();
        writer.Wait();
    }

    private static string Line(string eventName, IReadOnlyDictionary<string, object> parameters, DateTimeOffset time)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("name", eventName);
            w.WritePropertyName("parameters");
            Map(w, parameters);
            w.WriteString("time", time.UtcDateTime.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture));
            w.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void Map(Utf8JsonWriter w, IReadOnlyDictionary<string, object> map)
    {
        w.WriteStartObject();
        foreach (var (key, value) in map)
        {
            w.WritePropertyName(key);
            switch (value)
            {
                case IReadOnlyDictionary<string, object> inner:
                    Map(w, inner);
                    break;
                case string s:
                    w.WriteStringValue(s);
                    break;
                default:
                    w.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                    break;
            }
        }

        w.WriteEndObject();
    }

    private IReadOnlyDictionary<string, string>? ReadRemoteConfig()
    {
        if (!File.Exists(RemoteConfigPath))
        {
            log.Debug($"no remote configuration at \"{RemoteConfigPath}\"");
            return null;
        }

        // The session refuses a pipe or device here at start; this guards a file swapped for one since.
        if (FileKinds.Of(RemoteConfigPath) is var kind && kind != FileKind.Regular)
        {
            log.Error($"remote configuration \"{RemoteConfigPath}\" is {FileKinds.Describe(kind)}; the defaults stay");
            return null;
        }

        try
        {
            if (new FileInfo(RemoteConfigPath).Length > DataFile.MaxTextBytes)
            {
                log.Error($"remote configuration \"{RemoteConfigPath}\" is larger than {DataFile.MaxTextBytes / 1024} KB; the defaults stay");
                return null;
            }

            using var doc = JsonDocument.Parse(File.ReadAllText(RemoteConfigPath));
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Error($"remote configuration \"{RemoteConfigPath}\" is not a JSON object; the defaults stay");
                return null;
            }

            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var property in doc.RootElement.EnumerateObject())
            {
                // Remote values are strings; a number or flag written without quotes means its text.
                values[property.Name] = property.Value.ValueKind == JsonValueKind.String ? property.Value.GetString()! : property.Value.GetRawText();
            }

            log.Debug($"remote configuration read from \"{RemoteConfigPath}\" ({values.Count} values)");
            return values;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Error($"remote configuration \"{RemoteConfigPath}\" cannot be read ({e.Message}); the defaults stay");
            return null;
        }
    }

    private async Task WriteQueued()
    {
        var reader = queue.Reader;
        StreamWriter? file = null;
        try
        {
            while (await reader.WaitToReadAsync().ConfigureAwait(false))
            {
                var count = 0;
                file ??= OpenLog();
                while (reader.TryRead(out var line))
                {
                    file.Write(line);
                    file.Write('\n');
                    count++;
                }

                file.Flush();
                Written(count);
                if (file.BaseStream.CanSeek && file.BaseStream.Length > rollBytes)
                {
                    file.Dispose();
                    file = null;
                    // One old file is kept: the log of a long-lived install stays within twice the limit.
                    File.Move(LogPath, LogPath + ".1", overwrite: true);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Analytics never stop the game: the rest of this run's events are dropped.
            log.Error($"analytics cannot be written to \"{LogPath}\": {e.Message}; analytics stopped");
            queue.Writer.TryComplete();
            while (reader.TryRead(out _))
            {
                Written(1);
            }
        }
        finally
        {
            Close(file);
            lock (gate)
            {
                Monitor.PulseAll(gate);
            }
        }
    }

    private StreamWriter OpenLog() =>
        new(new FileStream(LogPath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite), new UTF8Encoding(false));

    /// <summary>Closes the log; lines a full disk refused are not tried again.</summary>
    private static void Close(StreamWriter? file)
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private void Written(int count)
    {
        lock (gate)
        {
            written += count;
            Monitor.PulseAll(gate);
        }
    }
}
