using Microsoft.Data.Sqlite;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Platform;

/// <summary>
/// The saved progress in <c>save.db</c>: one row per key, every write committed before the call
/// returns (WAL with synchronous=NORMAL survives a killed process), reads served from memory.
/// A file that is not a readable save is set aside and a fresh one started (<see cref="WasReset"/>).
/// </summary>
public sealed class SqlitePrefStore : IPrefStore, IDisposable
{
    public const string FileName = "save.db";

    /// <summary>What the game tells the player, once, after <see cref="WasReset"/>.</summary>
    public const string ResetToast = "Your saved progress was damaged and has been set aside; a fresh save was started.";

    private const int SqliteCorrupt = 11;
    private const int SqliteCantOpen = 14;
    private const int SqliteNotADatabase = 26;
    private const string IntType = "int";
    private const string StringType = "string";
    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    private readonly MemoryPrefStore cache = new();
    private readonly HashSet<string> unsaved = new(StringComparer.Ordinal);
    private readonly ILog log;
    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteParameter keyParameter;
    private readonly SqliteParameter typeParameter;
    private readonly SqliteParameter intParameter;
    private readonly SqliteParameter textParameter;
    private bool disposed;

    private SqlitePrefStore(string path, ILog log, string? damagedCopy)
    {
        FilePath = path;
        this.log = log;
        DamagedCopyPath = damagedCopy;
        CheckHeader(path);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = 5,
        }.ToString());
        try
        {
            connection.Open();
            Prepare();
            upsert = connection.CreateCommand();
            upsert.CommandText =
                "INSERT INTO prefs (key, type, int_value, text_value) VALUES ($key, $type, $int, $text) " +
                "ON CONFLICT (key) DO UPDATE SET type = excluded.type, int_value = excluded.int_value, text_value = excluded.text_value";
            keyParameter = upsert.Parameters.Add("$key", SqliteType.Text);
            typeParameter = upsert.Parameters.Add("$type", SqliteType.Text);
            intParameter = upsert.Parameters.Add("$int", SqliteType.Integer);
            textParameter = upsert.Parameters.Add("$text", SqliteType.Text);
            upsert.Prepare();
            Load();
        }
        catch
        {
            upsert?.Dispose();
            connection.Dispose();
            throw;
        }
    }

    public string FilePath { get; }

    /// <summary>The save could not be read at open and a fresh one was started.</summary>
    public bool WasReset => DamagedCopyPath is not null;

    /// <summary>Where the unreadable save was moved, when <see cref="WasReset"/>.</summary>
    public string? DamagedCopyPath { get; }

    /// <summary>Opens (or creates) <c>save.db</c> in <paramref name="dataFolder"/>.</summary>
    /// <exception cref="DataFolderException">Not even a fresh save can be written there.</exception>
    public static SqlitePrefStore Open(string dataFolder, ILog log, TimeProvider? clock = null)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            return new SqlitePrefStore(path, log, null);
        }
        catch (Exception e) when (IsDamage(e, path))
        {
            log.Error($"Saved progress \"{path}\" cannot be read", e);
            SqliteConnection.ClearAllPools();
            var aside = DamagedFile.MoveAside(path, clock ?? TimeProvider.System, Companions);
            log.Debug($"Moved the damaged save to \"{aside}\" and started a fresh one");
            return OpenFresh(path, log, aside);
        }
        catch (SqliteException e)
        {
            throw new DataFolderException($"The saved progress \"{path}\" cannot be opened: {e.Message}", e);
        }
    }

    public void SetInt(string key, int value) => Write(key, PrefValue.Of(value));

    public int GetInt(string key) => cache.GetInt(key);

    public int GetInt(string key, int defaultValue) => cache.GetInt(key, defaultValue);

    public void SetString(string key, string value) => Write(key, PrefValue.Of(value));

    public string GetString(string key) => cache.GetString(key);

    public string GetString(string key, string defaultValue) => cache.GetString(key, defaultValue);

    public bool HasKey(string key) => cache.HasKey(key);

    public IReadOnlyDictionary<string, PrefValue> Snapshot() => cache.Snapshot();

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        upsert.Dispose();
        connection.Dispose();

        // Leaves no handle on the file, so it can be copied, moved or deleted at once.
        SqliteConnection.ClearAllPools();
    }

    private static SqlitePrefStore OpenFresh(string path, ILog log, string aside)
    {
        try
        {
            return new SqlitePrefStore(path, log, aside);
        }
        catch (SqliteException e)
        {
            throw new DataFolderException($"A fresh save cannot be started at \"{path}\": {e.Message}", e);
        }
    }

    /// <summary>
    /// Only a file whose content is wrong is set aside. A busy, locked, read-only or full disk says
    /// nothing about the save itself, and moving the file then would lose a good save.
    /// </summary>
    private static bool IsDamage(Exception e, string path) => e switch
    {
        DamagedSaveException => true,
        SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase } => true,
        SqliteException { SqliteErrorCode: SqliteCantOpen } => Directory.Exists(path),
        _ => false,
    };

    /// <summary>
    /// Refuses a file that is not SQLite at all before SQLite opens it: SQLite would otherwise take
    /// over (and on closing delete) the -wal and -shm files beside it, which belong to the damaged copy.
    /// </summary>
    private static void CheckHeader(string path)
    {
        if (!File.Exists(path))
        {
            return;
        }

        using var file = File.OpenRead(path);
        if (file.Length == 0)
        {
            return;
        }

        Span<byte> header = stackalloc byte[16];
        if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length
            || !header.SequenceEqual("SQLite format 3\0"u8))
        {
            throw new DamagedSaveException("not an SQLite database");
        }
    }

    /// <summary>Checks the file read-only first, so a save set aside is exactly what was found.</summary>
    private void Prepare()
    {
        var check = Scalar("PRAGMA quick_check");
        if (check != "ok")
        {
            throw new DamagedSaveException($"integrity check: {check}");
        }

        CheckLayout();

        var mode = Scalar("PRAGMA journal_mode = WAL");
        if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
        {
            log.Debug($"Save journal mode is \"{mode}\", not WAL");
        }

        Execute("PRAGMA synchronous = NORMAL");
        Execute(
            "CREATE TABLE IF NOT EXISTS prefs (" +
            "key TEXT PRIMARY KEY NOT NULL, " +
            "type TEXT NOT NULL CHECK (type IN ('int', 'string')), " +
            "int_value INTEGER, " +
            "text_value TEXT)");
    }

    /// <summary>An empty database or our own table; anything else is some other program's database.</summary>
    private void CheckLayout()
    {
        using var tables = connection.CreateCommand();
        tables.CommandText = "SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite%'";
        var names = new List<string>();
        using (var reader = tables.ExecuteReader())
        {
            while (reader.Read())
            {
                names.Add(reader.GetString(0));
            }
        }

        if (names.Count == 0)
        {
            return;
        }

        using var columns = connection.CreateCommand();
        columns.CommandText = "SELECT name, pk FROM pragma_table_info('prefs') ORDER BY cid";
        var layout = new List<string>();
        using (var reader = columns.ExecuteReader())
        {
            while (reader.Read())
            {
                layout.Add(reader.GetString(0) + (reader.GetInt64(1) == 1 ? "*" : ""));
            }
        }

        if (!layout.SequenceEqual(["key*", "type", "int_value", "text_value"]))
        {
            throw new DamagedSaveException($"unexpected tables: {string.Join(", ", names)}");
        }
    }

    private void Load()
    {
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT key, type, int_value, text_value FROM prefs";
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            // A table made by hand or by an older build may lack the NOT NULL on its key.
            if (reader.IsDBNull(0))
            {
                log.Debug("Skipped a saved row without a key");
                continue;
            }

            var key = reader.GetString(0);
            var type = reader.IsDBNull(1) ? "" : reader.GetString(1);
            if (type == IntType && !reader.IsDBNull(2) && reader.GetInt64(2) is >= int.MinValue and <= int.MaxValue)
            {
                cache.Set(key, PrefValue.Of(reader.GetInt32(2)));
            }
            else if (type == StringType && !reader.IsDBNull(3))
            {
                cache.Set(key, PrefValue.Of(reader.GetString(3)));
            }
            else
            {
                // One unreadable row is not worth a fresh save: the rest of the progress stays.
                log.Debug($"Skipped saved key \"{key}\": its value cannot be read");
            }
        }
    }

    private void Write(string key, PrefValue value)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (!cache.Set(key, value) && !unsaved.Contains(key))
        {
            return;
        }

        keyParameter.Value = key;
        if (value.Kind == PrefKind.Int)
        {
            typeParameter.Value = IntType;
            intParameter.Value = value.Int;
            textParameter.Value = DBNull.Value;
        }
        else
        {
            typeParameter.Value = StringType;
            intParameter.Value = DBNull.Value;
            textParameter.Value = value.Text;
        }

        try
        {
            upsert.ExecuteNonQuery();
            unsaved.Remove(key);
        }
        catch (SqliteException e)
        {
            // The run goes on with the value in memory; the next write of this key tries the disk again.
            unsaved.Add(key);
            log.Error($"Could not save \"{key}\"", e);
        }
    }

    private string Scalar(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) ?? "";
    }

    private void Execute(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private sealed class DamagedSaveException(string message) : Exception(message);
}
