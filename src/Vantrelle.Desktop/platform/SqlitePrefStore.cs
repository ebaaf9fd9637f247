using Microsoft.Data.Sqlite;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Platform;

/// <summary>
/// The saved progress in <c>save.db</c>: one row per key, every write (or batch of writes) committed in
/// one transaction before the call returns (WAL with synchronous=NORMAL survives a killed process),
/// reads served from memory. A file whose content is not a save is set aside and a fresh one started
/// (<see cref="WasReset"/>); a file that cannot be read or written is refused, since moving it would
/// not make it usable and playing on would save nothing.
/// </summary>
public sealed class SqlitePrefStore : IPrefStore, IDisposable
{
    public const string FileName = "save.db";

    /// <summary>What the game tells the player, once, after <see cref="WasReset"/>.</summary>
    public const string ResetToast = "Your saved progress was damaged and has been set aside; a fresh save was started.";

    private const string What = "The saved progress";
    private const int SqlitePerm = 3;
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteReadOnly = 8;
    private const int SqliteIoErr = 10;
    private const int SqliteCorrupt = 11;
    private const int SqliteFull = 13;
    private const int SqliteCantOpen = 14;
    private const int SqliteNotADatabase = 26;
    private const string IntType = "int";
    private const string StringType = "string";
    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    private readonly MemoryPrefStore cache = new();

    /// <summary>Keys whose value in memory has not reached the disk; every later commit tries them again.</summary>
    private readonly HashSet<string> unsaved = new(StringComparer.Ordinal);

    /// <summary>Keys written by the batch that is running, saved together when it ends.</summary>
    private readonly HashSet<string> pending = new(StringComparer.Ordinal);

    /// <summary>Keys whose stored value was read against its type or range; each is reported once.</summary>
    private readonly HashSet<string> misreadReported = new(StringComparer.Ordinal);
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
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
            {
                throw new DataFolderException($"{What} \"{path}\" is read-only: nothing could be saved.");
            }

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

    /// <summary>
    /// Raised with the reason, in words for the player, each time a commit fails. The values stay in
    /// memory and go to the disk with the next commit that succeeds.
    /// </summary>
    public event Action<string>? SaveFailed;

    /// <summary>Some values in memory have not reached the disk.</summary>
    public bool HasUnsaved => unsaved.Count > 0;

    /// <summary>Opens (or creates) <c>save.db</c> in <paramref name="dataFolder"/>.</summary>
    /// <exception cref="DataFolderException">
    /// The save is not a file the game can use (a pipe, a device, a link to nothing), cannot be read or
    /// written, or not even a fresh save can be written there.
    /// </exception>
    public static SqlitePrefStore Open(string dataFolder, ILog log, TimeProvider? clock = null)
    {
        var path = Path.Combine(dataFolder, FileName);
        CheckFiles(path);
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

    public int GetInt(string key) => GetInt(key, 0);

    public int GetInt(string key, int defaultValue)
    {
        ReportMisread(key, PrefKind.Int, defaultValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return cache.GetInt(key, defaultValue);
    }

    public void SetString(string key, string value) => Write(key, PrefValue.Of(value));

    public string GetString(string key) => GetString(key, "");

    public string GetString(string key, string defaultValue)
    {
        ReportMisread(key, PrefKind.String, $"\"{defaultValue}\"");
        return cache.GetString(key, defaultValue);
    }

    public bool HasKey(string key) => cache.HasKey(key);

    public void Batch(Action write)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        ArgumentNullException.ThrowIfNull(write);
        if (cache.InBatch)
        {
            write();
            return;
        }

        try
        {
            cache.Batch(write);
        }
        catch
        {
            // The memory store has put every value back; nothing of the batch goes to the disk.
            pending.Clear();
            throw;
        }

        if (pending.Count > 0)
        {
            var keys = pending.ToArray();
            pending.Clear();
            Commit(keys);
        }
    }

    public IReadOnlyDictionary<string, PrefValue> Snapshot() => cache.Snapshot();

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        if (unsaved.Count > 0)
        {
            Commit([]);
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
    /// Refuses what SQLite must not open: a pipe or device would hang the start or never hold a save, a link
    /// to nothing would leave a fresh save elsewhere, and a save that cannot be read and written would be
    /// either lost or silently never saved. A folder in the save's place is left to the damage rule.
    /// </summary>
    private static void CheckFiles(string path)
    {
        if (DataFile.Check(path, What) == FileKind.Regular)
        {
            DataFile.RequireReadWrite(path, What);
        }

        foreach (var suffix in Companions)
        {
            if (DataFile.Check(path + suffix, What) == FileKind.Regular)
            {
                DataFile.RequireReadWrite(path + suffix, What);
            }
        }
    }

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
        var problems = Lines("PRAGMA quick_check").Where(line => line != "ok").ToList();
        var damage = problems.Where(line => !IsRowProblem(line)).ToList();
        if (damage.Count > 0)
        {
            throw new DamagedSaveException($"integrity check: {string.Join("; ", damage)}");
        }

        foreach (var line in problems)
        {
            log.Debug($"Warning: save check: {line}; the rows concerned are skipped, the rest is kept");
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

    /// <summary>
    /// A row that breaks the table's type rules (written by hand, or by a tool that ignored the rules) is the
    /// loader's business: it skips that row and keeps the rest. Anything else in the check is real damage.
    /// </summary>
    private static bool IsRowProblem(string line) =>
        line.StartsWith("CHECK constraint failed in prefs", StringComparison.Ordinal)
        || line.StartsWith("NULL value in prefs.", StringComparison.Ordinal);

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
            var type = reader.IsDBNull(1) ? "" : reader.GetValue(1).ToString() ?? "";
            var value = type switch
            {
                IntType => ReadInt(reader, key),
                StringType when !reader.IsDBNull(3) => PrefValue.Of(reader.GetString(3)),
                _ => (PrefValue?)null,
            };

            if (value is { } v)
            {
                cache.Set(key, v);
            }
            else
            {
                // One unreadable row is not worth a fresh save: the rest of the progress stays.
                log.Debug($"Warning: skipped saved key \"{key}\": its value cannot be read (type {Raw(reader, 1)}, " +
                    $"int_value {Raw(reader, 2)}, text_value {Raw(reader, 3)})");
            }
        }
    }

    /// <summary>
    /// An integer row as the game can hold it. Beyond the 32-bit range (a hand edit, another tool) it reads
    /// as the nearest limit, so a huge balance stays huge rather than becoming 0; a number with a fraction
    /// reads as the nearest whole number. Each such mend is logged with the raw value.
    /// </summary>
    private PrefValue? ReadInt(SqliteDataReader reader, string key)
    {
        if (reader.IsDBNull(2))
        {
            return null;
        }

        long whole;
        switch (reader.GetValue(2))
        {
            case long n:
                whole = n;
                break;
            case double d when double.IsFinite(d):
                whole = (long)Math.Clamp(Math.Round(d), long.MinValue, long.MaxValue);
                break;
            default:
                return null;
        }

        var value = (int)Math.Clamp(whole, int.MinValue, int.MaxValue);
        if (value != whole || reader.GetValue(2) is not long)
        {
            log.Debug($"Warning: saved key \"{key}\" holds {Raw(reader, 2)}, read as {value}");
        }

        return PrefValue.Of(value);
    }

    private static string Raw(SqliteDataReader reader, int column) => reader.IsDBNull(column)
        ? "NULL"
        : reader.GetValue(column) is string text
            ? $"\"{text}\""
            : Convert.ToString(reader.GetValue(column), System.Globalization.CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// A read that asks a key for the other type gets the default, as the game's rules say; the first such
    /// read of each key is logged with the value that was there, since it usually means a damaged or
    /// hand-edited save (coins kept as text) that is about to be overwritten.
    /// </summary>
    private void ReportMisread(string key, PrefKind wanted, string fallback)
    {
        if (cache.TryGet(key, out var held) && held.Kind != wanted && misreadReported.Add(key))
        {
            log.Debug($"Warning: saved key \"{key}\" holds {held}, not {(wanted == PrefKind.Int ? "a whole number" : "text")}; " +
                $"read as {fallback}");
        }
    }

    private void Write(string key, PrefValue value)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (!cache.Set(key, value) && !unsaved.Contains(key))
        {
            return;
        }

        // A new value of a key once misread is the game's own again.
        misreadReported.Remove(key);
        if (cache.InBatch)
        {
            pending.Add(key);
            return;
        }

        Commit([key]);
    }

    /// <summary>
    /// Writes <paramref name="keys"/>, and every value an earlier commit could not save, in one transaction.
    /// When it fails, all of them wait in memory for the next commit, and <see cref="SaveFailed"/> says why.
    /// </summary>
    private void Commit(IReadOnlyCollection<string> keys)
    {
        var rows = keys.Concat(unsaved.Where(k => !keys.Contains(k))).ToList();
        SqliteTransaction? transaction = null;
        try
        {
            transaction = connection.BeginTransaction();
            upsert.Transaction = transaction;
            foreach (var key in rows)
            {
                if (cache.TryGet(key, out var value))
                {
                    Bind(key, value);
                    upsert.ExecuteNonQuery();
                }
            }

            transaction.Commit();
            if (unsaved.Count > 0)
            {
                log.Debug($"Saving works again; {unsaved.Count} value(s) kept in memory are now saved");
                unsaved.Clear();
            }
        }
        catch (SqliteException e)
        {
            TryRollBack(transaction);
            unsaved.UnionWith(rows);
            log.Error($"Could not save {string.Join(", ", rows.Select(k => $"\"{k}\""))}", e);
            SaveFailed?.Invoke(Reason(e));
        }
        finally
        {
            upsert.Transaction = null;
            transaction?.Dispose();
        }
    }

    private void Bind(string key, PrefValue value)
    {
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
    }

    private void TryRollBack(SqliteTransaction? transaction)
    {
        try
        {
            transaction?.Rollback();
        }
        catch (Exception e) when (e is SqliteException or InvalidOperationException)
        {
            // SQLite already rolled back on its own (a full disk does that); nothing is left to undo.
            log.Debug($"Rollback after a failed save: {e.Message}");
        }
    }

    /// <summary>Why a commit failed, in words for the player.</summary>
    private static string Reason(SqliteException e) => (e.SqliteErrorCode & 0xFF) switch
    {
        SqliteFull => "the disk is full",
        SqliteReadOnly => "the save file has become read-only",
        SqlitePerm => "the save file may not be written",
        SqliteBusy or SqliteLocked => "another program is holding the save file",
        SqliteIoErr => "the disk could not be written",
        _ => e.Message,
    };

    private List<string> Lines(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var lines = new List<string>();
        while (reader.Read())
        {
            lines.Add(Convert.ToString(reader.GetValue(0), System.Globalization.CultureInfo.InvariantCulture) ?? "");
        }

        return lines;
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
