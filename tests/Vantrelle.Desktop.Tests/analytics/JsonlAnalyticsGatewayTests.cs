/*
 * Runs JsonlAnalyticsGateway on real files in a temporary folder of each test's own and reads them
 * back. On the event side a test calls ReportEvent and looks at the log only after Flush or
 * Dispose, the points by which the lines must be on disk. On the remote configuration side the
 * file is written first, Initialise reads it, and RemoteValue answers with the file's value or the
 * caller's fallback. The last tests push the log past its size limit and onto a disk that takes no
 * writes.
 */
using System.Text.Json;
using Vantrelle.Desktop.Analytics;
using Vantrelle.Desktop.Tests.Platform;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Tests.Analytics;

public class JsonlAnalyticsGatewayTests
{
    /// <summary>
    /// A fixed clock with a 250 ms part and zero offset, so the expected time can be checked to the
    /// millisecond and must end in Z.
    /// </summary>
    private static readonly DateTimeOffset At = new(2025, 6, 1, 12, 30, 5, 250, TimeSpan.Zero);

    [Fact]
    public void Each_event_is_one_line_with_its_name_nested_parameters_and_time_and_dispose_writes_them_all_in_order()
    {
        using var folder = new TempFolder();
        var gateway = new JsonlAnalyticsGateway(folder.Path, GameSettings.Default, clock: () => At);
        gateway.ReportEvent("Vantrelle", Nested("Main Selection", "Level_FreeMode", "Start"));
        // With the event before them these make 501 lines; n is the order they were reported in.
        for (var i = 0; i < 500; i++)
        {
            gateway.ReportEvent("Ad", new Dictionary<string, object> { ["request"] = "banner", ["n"] = i.ToString() });
        }

        // Disposed by hand rather than by a using declaration, because the file is read while the
        // test is still running.
        gateway.Dispose();

        var lines = File.ReadAllLines(folder.File(JsonlAnalyticsGateway.FileName));
        Assert.Equal(501, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        Assert.Equal("Vantrelle", first.RootElement.GetProperty("name").GetString());
        Assert.Equal("Start", first.RootElement.GetProperty("parameters").GetProperty("Main Selection").GetProperty("Level_FreeMode").GetString());
        Assert.Equal("2025-06-01T12:30:05.250Z", first.RootElement.GetProperty("time").GetString());
        Assert.Equal(Enumerable.Range(0, 500).Select(i => i.ToString()),
            lines.Skip(1).Select(l => JsonDocument.Parse(l).RootElement.GetProperty("parameters").GetProperty("n").GetString()));
    }

    [Fact]
    public void Flush_puts_every_reported_event_on_disk_while_the_log_stays_open()
    {
        using var folder = new TempFolder();
        using var gateway = new JsonlAnalyticsGateway(folder.Path, GameSettings.Default);
        // Added behind the gateway's back after it was made. The line must survive and the event
        // must land after it, as the second of two lines.
        File.AppendAllText(folder.File(JsonlAnalyticsGateway.FileName), "{\"name\":\"earlier run\"}\n");

        gateway.ReportEvent("Vantrelle", Nested("Tutorial", "Start"));
        gateway.Flush();

        // The gateway is not yet disposed and may hold the file for writing, so the reader has to
        // share it for writing too.
        using var stream = new FileStream(folder.File(JsonlAnalyticsGateway.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var lines = new StreamReader(stream).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        Assert.Contains("\"Tutorial\":\"Start\"", lines[1]);
    }

    /// <summary>
    /// A null file means none is written. Ready says that a JSON object was read, not that it holds
    /// the key: an empty object is ready yet gives the fallback. A number comes back as text, while
    /// cut-off JSON and a top-level array count as unreadable.
    /// </summary>
    [Theory]
    [InlineData(null, false, "default")]
    [InlineData("{\"ZirnABTest1\": \"0\"}", true, "0")]
    [InlineData("{\"ZirnABTest1\": 0}", true, "0")]
    [InlineData("{}", true, "default")]
    [InlineData("{\"ZirnABTest1\": ", false, "default")]
    [InlineData("[\"ZirnABTest1\"]", false, "default")]
    public void Remote_configuration_is_ready_once_a_readable_file_is_read(string? file, bool ready, string value)
    {
        using var folder = new TempFolder();
        if (file is not null)
        {
            File.WriteAllText(folder.File(JsonlAnalyticsGateway.RemoteConfigFileName), file);
        }

        using var gateway = new JsonlAnalyticsGateway(folder.Path, GameSettings.Default);
        // Nothing is ready before Initialise, even with a good file already in the folder.
        Assert.False(gateway.RemoteConfigReady);

        gateway.Initialise();

        Assert.Equal(ready, gateway.RemoteConfigReady);
        Assert.Equal(value, gateway.RemoteValue("ZirnABTest1", "default"));
    }

    [Fact]
    public void A_remote_configuration_file_named_in_the_settings_wins_over_the_data_folder()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(JsonlAnalyticsGateway.RemoteConfigFileName), "{\"GLMisWorld\": \"0\"}");
        var given = folder.File("fixture.json");
        File.WriteAllText(given, "{\"GLMisWorld\": \"1\"}");

        using var gateway = new JsonlAnalyticsGateway(folder.Path, GameSettings.Default with { RemoteConfigPath = given });
        gateway.Initialise();

        // The folder's file and the fallback both say 0, so 1 can come only from the file named in
        // the settings.
        Assert.Equal("1", gateway.RemoteValue("GLMisWorld", "0"));
    }

    [Fact]
    public void A_log_past_its_size_limit_rolls_keeping_one_old_file()
    {
        using var folder = new TempFolder();
        var gateway = new JsonlAnalyticsGateway(folder.Path, GameSettings.Default, rollBytes: 2000);
        for (var i = 0; i < 100; i++)
        {
            gateway.ReportEvent("Ad", new Dictionary<string, object> { ["n"] = i.ToString() });
            // A flush after each event writes the log in small steps, so a roll can come close to
            // the limit instead of after one large batch.
            gateway.Flush();
        }

        gateway.Dispose();

        var path = folder.File(JsonlAnalyticsGateway.FileName);
        // Exactly two files may remain however often the log rolled. They are sorted because a
        // directory listing has no promised order.
        Assert.Equal([JsonlAnalyticsGateway.FileName, JsonlAnalyticsGateway.FileName + ".1"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
        // The roll comes once the limit is reached, so the old file holds at least 2000 bytes and
        // overshoots by no more than 200.
        Assert.InRange(new FileInfo(path + ".1").Length, 2000, 2200);
        // The old file is read before the current one to keep the order of reporting. If 40 events
        // are left, they must be numbers 60 to 99.
        var kept = File.ReadAllLines(path + ".1").Concat(File.ReadAllLines(path))
            .Select(l => int.Parse(JsonDocument.Parse(l).RootElement.GetProperty("parameters").GetProperty("n").GetString()!)).ToList();
        // The newest events, in order, with none lost at the roll.
        Assert.Equal(Enumerable.Range(100 - kept.Count, kept.Count), kept);
    }

    [Fact]
    public void A_full_disk_drops_the_events_says_so_once_and_never_throws()
    {
        using var folder = new TempFolder();
        // Every write to /dev/full fails with "No space left on device".
        File.CreateSymbolicLink(folder.File(JsonlAnalyticsGateway.FileName), "/dev/full");
        var log = new MemoryLog();
        var gateway = new JsonlAnalyticsGateway(folder.Path, GameSettings.Default, log);
        for (var i = 0; i < 50; i++)
        {
            gateway.ReportEvent("Ad", new Dictionary<string, object> { ["n"] = i.ToString() });
        }

        gateway.Flush();
        // Reporting must go on working without an exception after the failed write, and neither
        // this event, the second flush nor Dispose may log the stop again.
        gateway.ReportEvent("Ad", new Dictionary<string, object> { ["n"] = "after" });
        gateway.Flush();
        gateway.Dispose();

        Assert.Single(log.Lines, l => l.Contains("analytics stopped", StringComparison.Ordinal));
    }

    /// <summary>
    /// Builds nested parameters from the inside out: the last string is the value and each one
    /// before it becomes a key around it, so "Tutorial", "Start" gives Tutorial holding "Start". It
    /// needs at least two strings, since a single one stays a string and the cast fails.
    /// </summary>
    private static IReadOnlyDictionary<string, object> Nested(params string[] chain)
    {
        object inner = chain[^1];
        for (var i = chain.Length - 2; i >= 0; i--)
        {
            inner = new Dictionary<string, object> { [chain[i]] = inner };
        }

        return (IReadOnlyDictionary<string, object>)inner;
    }
}
