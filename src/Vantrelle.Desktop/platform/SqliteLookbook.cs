using System.Globalization;
using Microsoft.Data.Sqlite;
using Vantrelle.Desktop.Photo;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Platform;

/// <summary>
/// The saved looks in the <c>looks</c> table of <c>save.db</c>: one row per look (figure, slot, name, time,
/// venue, picture, and an item and a colour column per category). Rows are read once at open and served from
/// memory. A row that cannot be read is skipped with a log line, a category that cannot be read is left out
/// of its look; a table in the way that is not a lookbook at all is renamed aside and a fresh one made.
/// Each write is one transaction, and memory changes only once it is committed.
/// </summary>
public sealed class SqliteLookbook : ILookbook
{
    public const string Table = "looks";
    private const string Bride = "bride";
    private const string Groom = "groom";

    private readonly SqliteConnection connection;
    private readonly ILog log;
    private readonly IReadOnlyList<(string Category, string Item, string Colour)> columns;
    private readonly Dictionary<(LookFigure, int), Row> looks = [];

    /// <summary>Why the table cannot be used at all, when it cannot; every write then says so.</summary>
    private PlayerText? broken;

    /// <summary>What the player is told, once, when the lookbook opened damaged; null when it opened well.</summary>
    public PlayerText? Notice { get; private set; }

    internal SqliteLookbook(SqliteConnection connection, ILog log, IEnumerable<string> categories)
    {
        this.connection = connection;
        this.log = log;
        columns = categories.Distinct(StringComparer.Ordinal)
            .Select(c => (c, ColumnOf(c), ColumnOf(c) + "_colour")).ToList();
        try
        {
            Prepare();
            Load();
        }
        catch (SqliteException e)
        {
            // The rest of the save is fine; only the looks are out of reach this run.
            broken = SqlitePrefStore.Reason(e);
            looks.Clear();
            Notice = UnreadableNotice(broken);
            log.Error("The saved looks cannot be read; the lookbook starts empty", e);
        }
    }

    public static PlayerText SetAsideNotice => PlayerText.Of("notice.looks_set_aside");

    public static PlayerText UnreadableNotice(PlayerText problem) => PlayerText.Of("notice.looks_unreadable", problem);

    /// <summary>The column of a category: its id with the dots as underscores ("groom.shirt" is groom_shirt).</summary>
    public static string ColumnOf(string category) => category.Replace('.', '_');

    public static string FigureText(LookFigure figure) => figure == LookFigure.Groom ? Groom : Bride;

    public IReadOnlyList<SavedLook> Looks(LookFigure figure) =>
        looks.Where(p => p.Key.Item1 == figure).OrderBy(p => p.Key.Item2).Select(p => WithPicture(p.Value)).ToList();

    public LookbookWrite Save(SavedLook look)
    {
        ArgumentNullException.ThrowIfNull(look);
        RequireSlot(look.Slot);
        byte[]? png = null;
        if (look.Thumbnail is { } picture)
        {
            try
            {
                png = PngFile.Encode(picture);
            }
            catch (InvalidOperationException e)
            {
                // A look without its picture is still the look.
                log.Error($"The picture of look \"{look.Name}\" could not be encoded", e);
            }
        }

        var saved = look with { Name = SavedLook.CleanName(look.Name) };
        return Write($"Saved look {FigureText(look.Figure)} {look.Slot}", transaction =>
        {
            using (var delete = Command(transaction, $"DELETE FROM {Table} WHERE figure = $figure AND slot = $slot"))
            {
                Key(delete, look.Figure, look.Slot);
                delete.ExecuteNonQuery();
            }

            var names = new List<string> { "figure", "slot", "name", "saved_at", "scarf", "venue", "thumbnail" };
            foreach (var (_, item, colour) in columns)
            {
                names.Add(item);
                names.Add(colour);
            }

            using var insert = Command(transaction,
                $"INSERT INTO {Table} ({string.Join(", ", names.Select(Quote))}) VALUES ({string.Join(", ", names.Select((_, i) => "$p" + I(i)))})");
            object?[] values =
            [
                FigureText(look.Figure), look.Slot, saved.Name, new DateTimeOffset(DateTime.SpecifyKind(look.SavedUtc, DateTimeKind.Utc)).ToUnixTimeMilliseconds(),
                look.Scarf, look.Venue, png,
            ];
            var all = values.ToList();
            foreach (var (category, _, _) in columns)
            {
                if (look.Pieces.TryGetValue(category, out var piece))
                {
                    all.Add(piece.Item);
                    all.Add(piece.Colour);
                }
                else
                {
                    all.Add(null);
                    all.Add(null);
                }
            }

            for (var i = 0; i < all.Count; i++)
            {
                insert.Parameters.AddWithValue("$p" + I(i), all[i] ?? DBNull.Value);
            }

            insert.ExecuteNonQuery();
        }, () => looks[(look.Figure, look.Slot)] = new Row(saved, null));
    }

    public LookbookWrite Rename(LookFigure figure, int slot, string name)
    {
        RequireSlot(slot);
        var clean = SavedLook.CleanName(name);
        return Write($"Renamed look {FigureText(figure)} {slot}", transaction =>
        {
            using var update = Command(transaction, $"UPDATE {Table} SET name = $name WHERE figure = $figure AND slot = $slot");
            Key(update, figure, slot);
            update.Parameters.AddWithValue("$name", clean);
            update.ExecuteNonQuery();
        }, () =>
        {
            if (looks.TryGetValue((figure, slot), out var row))
            {
                row.Look = row.Look with { Name = clean };
            }
        });
    }

    public LookbookWrite Delete(LookFigure figure, int slot)
    {
        RequireSlot(slot);
        return Write($"Deleted look {FigureText(figure)} {slot}", transaction =>
        {
            using var delete = Command(transaction, $"DELETE FROM {Table} WHERE figure = $figure AND slot = $slot");
            Key(delete, figure, slot);
            delete.ExecuteNonQuery();
        }, () => looks.Remove((figure, slot)));
    }

    /// <summary>Runs <paramref name="write"/> in one transaction; memory follows only a commit.</summary>
    private LookbookWrite Write(string what, Action<SqliteTransaction> write, Action kept)
    {
        if (broken is { } why)
        {
            return LookbookWrite.Failed(why);
        }

        SqliteTransaction? transaction = null;
        try
        {
            transaction = connection.BeginTransaction();
            write(transaction);
            transaction.Commit();
        }
        catch (SqliteException e)
        {
            try
            {
                transaction?.Rollback();
            }
            catch (Exception rollback) when (rollback is SqliteException or InvalidOperationException)
            {
                // SQLite already rolled back on its own (a full disk does that).
                log.Debug($"Rollback after a failed lookbook write: {rollback.Message}");
            }

            log.Error($"{what}: not written", e);
            return LookbookWrite.Failed(SqlitePrefStore.Reason(e));
        }
        finally
        {
            transaction?.Dispose();
        }

        kept();
        log.Debug(what);
        return LookbookWrite.Done;
    }

    private void Prepare()
    {
        // One transaction for the whole table: on a first start each added column would otherwise be a commit of
        // its own, waiting for the disk, some seventy times before the window opens.
        using var transaction = connection.BeginTransaction();
        var existing = Columns(transaction);
        if (existing.Count > 0 && !new[] { "figure", "slot", "name", "saved_at" }.All(existing.Contains))
        {
            var aside = $"{Table}_damaged_{DateTime.UtcNow.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture)}";
            Execute(transaction, $"ALTER TABLE {Table} RENAME TO {Quote(aside)}");
            log.Debug($"Warning: the saved looks table had columns {string.Join(", ", existing)}; kept aside as \"{aside}\", a fresh one started");
            Notice = SetAsideNotice;
            existing.Clear();
        }

        Execute(transaction, $"CREATE TABLE IF NOT EXISTS {Table} (figure TEXT, slot INTEGER, name TEXT, saved_at INTEGER, scarf INTEGER, thumbnail BLOB, " +
            "PRIMARY KEY (figure, slot))");
        existing = Columns(transaction);
        foreach (var name in new[] { "scarf", "venue", "thumbnail" }.Concat(columns.SelectMany(c => new[] { c.Item, c.Colour })))
        {
            // A wardrobe with a new category adds its columns; looks saved before leave that category as it is.
            if (!existing.Contains(name))
            {
                Execute(transaction, $"ALTER TABLE {Table} ADD COLUMN {Quote(name)} {(name == "thumbnail" ? "BLOB" : "INTEGER")}");
            }
        }

        transaction.Commit();
    }

    private HashSet<string> Columns(SqliteTransaction transaction)
    {
        using var command = Command(transaction, $"SELECT name FROM pragma_table_info('{Table}')");
        using var reader = command.ExecuteReader();
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        while (reader.Read())
        {
            names.Add(reader.GetString(0));
        }

        return names;
    }

    private void Load()
    {
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT * FROM {Table}";
        using var reader = command.ExecuteReader();
        var at = Enumerable.Range(0, reader.FieldCount).ToDictionary(reader.GetName, i => i, StringComparer.OrdinalIgnoreCase);
        while (reader.Read())
        {
            object? Value(string column) => at.TryGetValue(column, out var i) && !reader.IsDBNull(i) ? reader.GetValue(i) : null;
            if (LookRow.Read(Value, columns, log) is { } row && !looks.TryAdd((row.Look.Figure, row.Look.Slot), row))
            {
                log.Debug($"Warning: skipped a second saved look in {FigureText(row.Look.Figure)} slot {I(row.Look.Slot)}");
            }
        }
    }

    private SqliteCommand Command(SqliteTransaction transaction, string sql)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        return command;
    }

    private void Execute(SqliteTransaction transaction, string sql)
    {
        using var command = Command(transaction, sql);
        command.ExecuteNonQuery();
    }

    private static void Key(SqliteCommand command, LookFigure figure, int slot)
    {
        command.Parameters.AddWithValue("$figure", FigureText(figure));
        command.Parameters.AddWithValue("$slot", slot);
    }

    private static void RequireSlot(int slot)
    {
        if (!SavedLook.IsSlot(slot))
        {
            throw new ArgumentOutOfRangeException(nameof(slot), slot, "no such slot");
        }
    }

    private static string Quote(string name) => "\"" + name.Replace("\"", "\"\"", StringComparison.Ordinal) + "\"";

    private static string I(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The look with its picture, read from its PNG the first time it is asked for.</summary>
    private SavedLook WithPicture(Row row)
    {
        if (row.Look.Thumbnail is null && row.Png is { } png)
        {
            ScreenPicture? picture;
            try
            {
                picture = PngFile.Decode(png);
            }
            catch (InvalidDataException e)
            {
                log.Debug($"Warning: the picture of saved look \"{row.Look.Name}\" is refused: {e.Message}");
                picture = null;
            }

            if (picture is null)
            {
                log.Debug($"Warning: the picture of saved look \"{row.Look.Name}\" cannot be read; the slot shows none");
            }

            row.Look = row.Look with { Thumbnail = picture };
            row.Png = null;
        }

        return row.Look;
    }

    /// <summary>A look as kept in memory, with its picture still as PNG until a slot shows it.</summary>
    internal sealed class Row(SavedLook look, byte[]? png)
    {
        public SavedLook Look { get; set; } = look;

        public byte[]? Png { get; set; } = png;
    }
}
