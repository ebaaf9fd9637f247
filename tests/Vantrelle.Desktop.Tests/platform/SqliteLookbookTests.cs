using Microsoft.Data.Sqlite;
using Vantrelle.Desktop.Platform;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Tests.Platform;

/// <summary>The looks table of save.db: kept across runs, written whole, and a damaged table never stops the game.</summary>
public sealed class SqliteLookbookTests : IDisposable
{
    /// <summary>
    /// Each category has two columns in the table, one for the item and one for its colour, such as
    /// dress and dress_colour.
    /// </summary>
    private static readonly string[] Categories = ["dress", "shoes", "groom.shirt"];
    private static readonly DateTime Noon = new(2026, 12, 24, 12, 0, 0, DateTimeKind.Utc);

    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();

    public void Dispose() => folder.Dispose();

    private static SavedLook Look(LookFigure figure, int slot, string name, int dress = 3, int colour = 0) =>
        new(figure, slot, name, Noon, new Dictionary<string, LookPiece> { ["dress"] = new(dress, colour), ["shoes"] = new(0, 0) });

    /// <summary>
    /// The caller owns the store and must dispose it; the lookbook has no lifetime of its own.
    /// </summary>
    private (SqlitePrefStore Store, SqliteLookbook Book) Open()
    {
        var store = SqlitePrefStore.Open(folder.Path, log);
        return (store, store.OpenLookbook(Categories));
    }

    private void Sql(string sql)
    {
        // Without pooling, disposing the connection really closes the file, so no idle handle is
        // left on the database.
        using var connection = new SqliteConnection($"Data Source={folder.File(SqlitePrefStore.FileName)};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    [Fact]
    public void LooksComeBackAfterReopeningWithTheirPieces()
    {
        var (fresh, freshBook) = Open();
        using (fresh)
        {
            Assert.Null(freshBook.Notice);
        }

        var picture = new ScreenPicture(2, 3, [.. Enumerable.Range(0, 18).Select(i => (byte)(i * 13))]);
        var (store, book) = Open();
        using (store)
        {
            var bride = Look(LookFigure.Bride, 4, "  Garden  party ", colour: 7) with { Scarf = 2, Venue = 9, Thumbnail = picture };
            Assert.True(book.Save(bride).Saved);
            Assert.True(book.Save(Look(LookFigure.Groom, 4, "Suit") with
            {
                Pieces = new Dictionary<string, LookPiece> { ["groom.shirt"] = new(2, 4) },
            }).Saved);
            Assert.True(book.Save(Look(LookFigure.Bride, 12, "Gone")).Saved);
            Assert.True(book.Rename(LookFigure.Bride, 4, "Garden").Saved);
            Assert.True(book.Delete(LookFigure.Bride, 12).Saved);
        }

        (store, book) = Open();
        using (store)
        {
            var bride = Assert.Single(book.Looks(LookFigure.Bride));
            Assert.Equal((4, "Garden", Noon, 2, 9), (bride.Slot, bride.Name, bride.SavedUtc, bride.Scarf, bride.Venue));
            Assert.Equal(new Dictionary<string, LookPiece> { ["dress"] = new(3, 7), ["shoes"] = new(0, 0) }, bride.Pieces);
            // The picture comes back as drawn, opaque.
            var thumb = bride.Thumbnail!;
            Assert.Equal((2, 3, true), (thumb.Width, thumb.Height, thumb.HasAlpha));
            Assert.Equal(picture.Pixels[3..6], thumb.Pixels[4..7]);
            Assert.Equal(255, thumb.Pixels[7]);

            var groom = Assert.Single(book.Looks(LookFigure.Groom));
            Assert.Equal(new Dictionary<string, LookPiece> { ["groom.shirt"] = new(2, 4) }, groom.Pieces);
        }
    }

    /// <summary>Rows written by hand or by another tool: each bad row, or bad category, goes with a log line; the rest stays.</summary>
    public static TheoryData<string, string, string?> BadRows => new()
    {
        // name, the row's values (figure, slot, name, saved_at, dress, dress_colour), what is left of it (null: skipped)
        { "an unknown figure", "'cat', 1, 'Look', 0, 3, 0", null },
        { "slot 0", "'bride', 0, 'Look', 0, 3, 0", null },
        { "slot 13", "'bride', 13, 'Look', 0, 3, 0", null },
        { "a slot as text", "'bride', 'one', 'Look', 0, 3, 0", null },
        { "no name", "'bride', 1, NULL, 0, 3, 0", null },
        { "a name that is a blob", "'bride', 1, x'4c6f6f6b', 0, 3, 0", null },
        { "a time as text", "'bride', 1, 'Look', 'yesterday', 3, 0", null },
        { "an item as text", "'bride', 1, 'Look', 0, 'three', 0", "shoes" },
        { "an item with a fraction", "'bride', 1, 'Look', 0, 2.5, 0", "shoes" },
        { "a colour as a blob", "'bride', 1, 'Look', 0, 3, x'00'", "shoes" },
        { "an item beyond the integer range", "'bride', 1, 'Look', 0, 99999999999, 0", "shoes" },
        { "an unknown item (the studio decides)", "'bride', 1, 'Look', 0, 999, 0", "dress shoes" },
    };

    /// <summary>
    /// A fault in the figure, slot, name or time loses the whole row, while a fault in an item or
    /// colour loses that category only.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadRows))]
    public void ABadRowOrCategoryIsSkippedWithALogLine(string name, string values, string? left)
    {
        // Opening the lookbook once creates the looks table, which the inserts below need.
        Open().Store.Dispose();
        // The shoes are valid in every row, so "shoes" is what remains when only the dress is bad.
        Sql($"INSERT INTO looks (figure, slot, name, saved_at, dress, dress_colour, shoes, shoes_colour) VALUES ({values}, 1, 0)");
        // A good row after the bad one shows that reading goes on. Its empty categories are
        // allowed.
        Sql("INSERT INTO looks (figure, slot, name, saved_at, dress, shoes) VALUES ('groom', 2, 'Kept', 0, NULL, NULL)");

        var (store, book) = Open();
        using (store)
        {
            Assert.Equal("Kept", Assert.Single(book.Looks(LookFigure.Groom)).Name);
            var bride = book.Looks(LookFigure.Bride);
            if (left is null)
            {
                Assert.Empty(bride);
            }
            else
            {
                Assert.Equal(left, string.Join(' ', Assert.Single(bride).Pieces.Keys.Order(StringComparer.Ordinal)));
            }

            // The row with the unknown item is kept whole, so it alone may pass without a warning.
            Assert.True(left == "dress shoes" || log.Contains("Warning: "), name + " is logged");
        }
    }

    [Fact]
    public void ASaveIsOneTransactionSoAFailedOneKeepsTheLookItWouldReplace()
    {
        var (store, book) = Open();
        using (store)
        {
            Assert.True(book.Save(Look(LookFigure.Bride, 2, "First")).Saved);
            // The row goes, then the new one fails: without one transaction the slot would be left empty.
            Sql("CREATE TRIGGER refuse BEFORE INSERT ON looks BEGIN SELECT RAISE(ABORT, 'refused'); END");
            var result = book.Save(Look(LookFigure.Bride, 2, "Second", dress: 5));

            Assert.False(result.Saved);
            Assert.Contains("refused", result.Problem?.ToString(), StringComparison.Ordinal);
            Assert.Equal("First", Assert.Single(book.Looks(LookFigure.Bride)).Name);
        }

        Sql("DROP TRIGGER refuse");
        (store, book) = Open();
        using (store)
        {
            var kept = Assert.Single(book.Looks(LookFigure.Bride));
            Assert.Equal(("First", 3), (kept.Name, kept.Pieces["dress"].Item));
        }
    }

    [Fact]
    public void ATableInTheWayIsSetAsideAndTheSaveKept()
    {
        // Only the preference store is opened here, not the lookbook, so the looks table does not
        // exist yet and the next statement can create one with the wrong columns.
        using (var store = SqlitePrefStore.Open(folder.Path, log))
        {
            store.SetInt("TotalCoins", 90);
        }

        Sql("CREATE TABLE looks (id INTEGER, picture BLOB)");
        Sql("INSERT INTO looks VALUES (1, x'00')");

        var (reopened, book) = Open();
        using (reopened)
        {
            Assert.Equal(90, reopened.GetInt("TotalCoins"));
            // A save succeeds in the same run, so a usable table has already taken the place of
            // the one set aside.
            Assert.True(book.Save(Look(LookFigure.Bride, 1, "Fresh")).Saved);
            Assert.True(log.Contains("kept aside as \"looks_damaged_"));
            Assert.Equal(SqliteLookbook.SetAsideNotice, book.Notice);
        }

        using var connection = new SqliteConnection($"Data Source={folder.File(SqlitePrefStore.FileName)};Pooling=False");
        connection.Open();
        using var count = connection.CreateCommand();
        count.CommandText = "SELECT COUNT(*) FROM sqlite_master WHERE name LIKE 'looks_damaged_%'";
        // SQLite returns a count as a 64-bit integer, hence 1L; an int would not equal the boxed
        // value.
        Assert.Equal(1L, count.ExecuteScalar());
    }

    [Fact]
    public void ALookbookThatCannotBeReadStartsEmptyAndEveryWriteSaysWhy()
    {
        Open().Store.Dispose();
        Sql("DROP TABLE looks");
        // A view cannot be renamed or written: the table is out of reach for the whole run.
        Sql("CREATE VIEW looks AS SELECT 1 AS id");

        var (store, book) = Open();
        using (store)
        {
            Assert.Empty(book.Looks(LookFigure.Bride));
            var result = book.Save(Look(LookFigure.Bride, 1, "Lost"));
            Assert.False(result.Saved);
            Assert.False(string.IsNullOrWhiteSpace(result.Problem?.ToString()));
            Assert.True(log.Contains("The saved looks cannot be read"));
            Assert.StartsWith("Your saved looks cannot be read", book.Notice?.ToString(), StringComparison.Ordinal);

            // The rest of the save works on.
            store.SetInt("TotalCoins", 5);
            Assert.Equal(5, store.GetInt("TotalCoins"));
        }
    }
}
