/*
 * Opens real game sessions on a temporary data folder and checks what they leave there for later.
 * One test reads the settings file back after the adverts choice is changed; the other plants a
 * bad saved value and opens the folder twice. Each session is closed before the folder is read or
 * opened again.
 */
using Vantrelle.Desktop.Cli;
using Vantrelle.Desktop.Host;
using Vantrelle.Desktop.Platform;
using Vantrelle.Desktop.Tests.Platform;

namespace Vantrelle.Desktop.Tests.Host;

public sealed class GameSessionTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_adverts_switch_writes_its_mode_into_the_settings_file_without_this_runs_command_line_overrides()
    {
        var path = folder.File(SettingsFile.FileName);
        File.WriteAllText(path, SettingsFile.ToJson(Settings.Default with { Window = new WindowSize(1280, 720) }));
        // Window and adverts both differ from the file, so a leaked override would show as
        // 1920x1080 or House in the result.
        var options = new CommandLineOptions { DataDir = folder.Path, Headless = true, Window = new WindowSize(1920, 1080), Ads = AdMode.House };

        using (var session = GameSession.Open(options))
        {
            Assert.True(session.KeepAdvertsChoice(on: false));
        }

        var saved = SettingsFile.Load(folder.Path, new Game.Platform.MemoryLog()).Settings;
        Assert.Equal(Settings.Default with { Window = new WindowSize(1280, 720), Ads = AdMode.Off }, saved);
    }

    [Fact]
    public void Saved_values_set_aside_at_open_are_told_to_the_player_once()
    {
        // Opening the store once creates the database and its prefs table, which the raw insert
        // below needs.
        SqlitePrefStore.Open(folder.Path, Game.Platform.NullLog.Instance).Dispose();
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={folder.File(SqlitePrefStore.FileName)};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // The row claims to be an int but holds the text "lots", so it cannot be read as its
            // type.
            command.CommandText = "INSERT INTO prefs VALUES ('TotalCoins', 'int', 'lots', NULL)";
            command.ExecuteNonQuery();
        }

        var options = new CommandLineOptions { DataDir = folder.Path, Headless = true };
        using (var first = GameSession.Open(options))
        {
            Assert.Equal([SqlitePrefStore.RowsSetAsideToast], first.Notices);
        }

        using var second = GameSession.Open(options);
        Assert.Empty(second.Notices);
    }
}
