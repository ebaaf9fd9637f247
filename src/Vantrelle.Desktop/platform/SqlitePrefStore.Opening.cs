using Microsoft.Data.Sqlite;
using Vantrelle.Engine.Files;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Platform;

/// <summary>Opening the save: what is refused, what is set aside as damaged, and how the rows are read.</summary>
public sealed partial class SqlitePrefStore
{
    private static SqlitePrefStore OpenFresh(string path, ILog log, string aside)
    {
        try
        {
            return new SqlitePrefStore(path, log, aside);
        }
        catch (SqliteException e)
        {
            throw new DataFolderException(PlayerText.Of("data.fresh_save", path, PlayerText.Verbatim(e.Message)), e);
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

        // Each commit waits for the disk: the player is told progress is saved, and a power cut must not undo it.
        Execute("PRAGMA synchronous = FULL");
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
        var unreadable = new List<string>();
        using (var select = connection.CreateCommand())
        {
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
                if (ReadRow(reader, key) is { } value)
                {
                    cache.Set(key, value);
                }
                else
                {
                    log.Debug($"Warning: saved key \"{key}\" cannot be read (type {Raw(reader, 1)}, " +
                        $"int_value {Raw(reader, 2)}, text_value {Raw(reader, 3)}); it is set aside in {DamagedRowsTable}");
                    unreadable.Add(key);
                }
            }
        }

        SetAside(unreadable);
    }

    /// <summary>
    /// The row's value as its type says; a row of an unknown type still gives its integer, or else its text, when
    /// that is intact. Null when nothing in it can be read.
    /// </summary>
    private PrefValue? ReadRow(SqliteDataReader reader, string key)
    {
        var type = reader.IsDBNull(1) ? "" : reader.GetValue(1).ToString() ?? "";
        switch (type)
        {
            case IntType:
                return ReadInt(reader, key);
            case StringType:
                return reader.IsDBNull(3) ? null : PrefValue.Of(reader.GetString(3));
            default:
                var value = reader.IsDBNull(2) ? null : ReadInt(reader, key);
                value ??= reader.GetValue(3) is string text ? PrefValue.Of(text) : null;
                if (value is not null)
                {
                    log.Debug($"Warning: saved key \"{key}\" has the type {Raw(reader, 1)}; its value is read as {value.Value.Kind.ToString().ToLowerInvariant()}");
                }

                return value;
        }
    }

    /// <summary>
    /// Moves rows that cannot be read into a table of their own, as a damaged save is moved aside: the next
    /// write of the key would otherwise replace the only copy of what was there. A disk that refuses the move
    /// leaves them in place; they are skipped all the same.
    /// </summary>
    private void SetAside(List<string> keys)
    {
        if (keys.Count == 0)
        {
            return;
        }

        try
        {
            using var transaction = connection.BeginTransaction();
            using var command = connection.CreateCommand();
            command.Transaction = transaction;
            command.CommandText =
                $"CREATE TABLE IF NOT EXISTS {DamagedRowsTable} (key TEXT, type, int_value, text_value, set_aside TEXT); " +
                $"INSERT INTO {DamagedRowsTable} SELECT key, type, int_value, text_value, datetime('now') FROM prefs WHERE key = $key; " +
                "DELETE FROM prefs WHERE key = $key";
            var key = command.Parameters.Add("$key", SqliteType.Text);
            foreach (var k in keys)
            {
                key.Value = k;
                command.ExecuteNonQuery();
            }

            transaction.Commit();
            RowsSetAside = keys.Count;
        }
        catch (SqliteException e)
        {
            log.Error($"The unreadable saved keys could not be set aside: {e.Message}");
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
