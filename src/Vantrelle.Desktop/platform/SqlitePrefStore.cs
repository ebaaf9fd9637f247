using Microsoft.Data.Sqlite;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Platform;

/// <summary>
/// The saved progress in <c>save.db</c>: one row per key, every write (or batch of writes) committed in
/// one transaction and flushed to the disk before the call returns (WAL with synchronous=FULL: a commit
/// survives a power cut, not only a killed process; a result costs a fraction of a millisecond),
/// reads served from memory. A file whose content is not a save is set aside and a fresh one started
/// (<see cref="WasReset"/>); a file that cannot be read or written is refused, since moving it would
/// not make it usable and playing on would save nothing.
/// </summary>
public sealed partial class SqlitePrefStore : IPrefStore, IDisposable
{
    public const string FileName = "save.db";

    /// <summary>What the game tells the player, once, after <see cref="WasReset"/>.</summary>
    public static PlayerText ResetToast => PlayerText.Of("notice.save_reset");

    /// <summary>Told to the player, once, after saved values that could not be read were set aside.</summary>
    public static PlayerText RowsSetAsideToast => PlayerText.Of("notice.values_set_aside");

    /// <summary>Where rows that cannot be read are kept, untouched, in the save.</summary>
    public const string DamagedRowsTable = "prefs_damaged";

    private static PlayerText What => PlayerText.Of("data.save");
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
                throw new DataFolderException(PlayerText.Of("data.read_only", What, path));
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

    /// <summary>How many rows that could not be read were moved to <see cref="DamagedRowsTable"/> at open.</summary>
    public int RowsSetAside { get; private set; }

    /// <summary>Where the unreadable save was moved, when <see cref="WasReset"/>.</summary>
    public string? DamagedCopyPath { get; }

    /// <summary>
    /// Raised with the reason, in words for the player, each time a commit fails. The values stay in
    /// memory and go to the disk with the next commit that succeeds.
    /// </summary>
    public event Action<PlayerText>? SaveFailed;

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
            throw new DataFolderException(PlayerText.Of("data.cannot_open", What, path, PlayerText.Verbatim(e.Message)), e);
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
    internal static PlayerText Reason(SqliteException e) => (e.SqliteErrorCode & 0xFF) switch
    {
        SqliteFull => PlayerText.Of("reason.disk_full"),
        SqliteReadOnly => PlayerText.Of("reason.save_read_only"),
        SqlitePerm => PlayerText.Of("reason.save_forbidden"),
        SqliteBusy or SqliteLocked => PlayerText.Of("reason.save_held"),
        SqliteIoErr => PlayerText.Of("reason.disk_unwritable"),
        _ => PlayerText.Verbatim(e.Message.TrimEnd('.')),
    };
}
