/*
 * Runs the preference store against a real SQLite file in a temporary folder and checks its
 * promises: each write is committed at once, damaged saves are set aside, odd rows are salvaged,
 * and batches are saved whole. A test often prepares the file first, through Raw or the spoiling
 * helpers, then opens the store on it and compares what the store reports with what the file
 * holds. RawRow, RawInts and SetAsideRows read the file over connections of their own, so the
 * store's memory cannot vouch for itself. Stores opened one after another on the same path stand
 * for restarts of the game.
 */
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Vantrelle.Desktop.Platform;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Tests.Platform;

public sealed class SqlitePrefStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so neither the folder nor the
    /// log lines carry over from one case to the next.
    /// </summary>
    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();

    /// <summary>
    /// The path the store itself uses inside the folder, so whatever a test plants here is what the
    /// next Open finds.
    /// </summary>
    private string SavePath => folder.File(SqlitePrefStore.FileName);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A second, independent connection sees each write while the store is still open and was never
    /// closed: the write was committed to the file before the call returned, as a killed process needs.
    /// </summary>
    [Fact]
    public void EachWriteIsInTheFileWhenTheCallReturns()
    {
        var store = SqlitePrefStore.Open(folder.Path, log);

        store.SetInt("TotalCoins", 250);
        Assert.Equal(("int", 250L, null), RawRow("TotalCoins"));

        store.SetString("Tagname", "Young");
        Assert.Equal(("string", null, "Young"), RawRow("Tagname"));

        // Writing text over a number must also clear the number: the row expected below has null
        // where 250 was, so no stale value stays beside the new type.
        store.SetString("TotalCoins", "now text");
        Assert.Equal(("string", null, "now text"), RawRow("TotalCoins"));

        store.Dispose();
    }

    [Fact]
    public void ValuesComeBackAfterReopening()
    {
        using (var first = SqlitePrefStore.Open(folder.Path, log))
        {
            first.SetInt("TotalCoins", 100);
            // The later value wins even though it is lower: 40 is expected back, not 100.
            first.SetInt("TotalCoins", 40);
            first.SetInt("Low", int.MinValue);
            first.SetString("MyId", "Zoë \"Z\" 🌸");
            // An empty string is a value, not a missing key, so it has to appear in the snapshot.
            first.SetString("Empty", "");
            first.SetInt("Multi-Divirorozadid Uridizedi", 1);
        }

        using var second = SqlitePrefStore.Open(folder.Path, log);

        Assert.False(second.WasReset);
        // The whole dictionary is compared, so a key lost, added or changed in type fails the
        // test, while the order of the keys does not matter.
        Assert.Equal(
            new Dictionary<string, PrefValue>
            {
                ["Empty"] = PrefValue.Of(""),
                ["Low"] = PrefValue.Of(int.MinValue),
                ["Multi-Divirorozadid Uridizedi"] = PrefValue.Of(1),
                ["MyId"] = PrefValue.Of("Zoë \"Z\" 🌸"),
                ["TotalCoins"] = PrefValue.Of(40),
            },
            second.Snapshot());
    }

    /// <summary>
    /// Each entry leaves something unusable at the path. Arguments run from left to right, so
    /// MakeSave has written the file before FileInfo measures it for the half cut. A SQLite header
    /// is 100 bytes, so the cut at 100 keeps nothing else. The overwrite spares the first 4096
    /// bytes, so the file still starts like a database. The foreign one is a valid database that
    /// even has a prefs table, but with other columns, so opening without an error is not enough to
    /// accept a file.
    /// </summary>
    public static TheoryData<string, Action<string>> DamagedFiles => new()
    {
        { "random bytes", path => File.WriteAllBytes(path, RandomBytes(8192)) },
        { "text file", path => File.WriteAllText(path, "TotalCoins=100\n") },
        { "header only", path => Truncate(MakeSave(path), 100) },
        { "truncated to half", path => Truncate(MakeSave(path), new FileInfo(path).Length / 2) },
        { "pages overwritten", path => Scribble(MakeSave(path), offset: 4096, count: 8192) },
        { "another program's database", path => ForeignDatabase(path) },
        { "a folder in its place", path => Directory.CreateDirectory(path) },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedSaveIsSetAsideAndAFreshOneStarted(string damage, Action<string> spoil)
    {
        spoil(SavePath);
        // Taken before Open, which moves the file away; the same fingerprint on the copy then
        // shows that it was moved without a changed byte.
        var before = Fingerprint(SavePath);

        using (var store = SqlitePrefStore.Open(folder.Path, log))
        {
            Assert.True(store.WasReset, damage);
            // The pattern is anchored at its end, so a lone reset must not get a numbered suffix.
            Assert.Matches(new Regex(@"save\.db\.damaged-\d{8}-\d{6}$"), store.DamagedCopyPath);
            Assert.Equal(before, Fingerprint(store.DamagedCopyPath!));
            Assert.Empty(store.Snapshot());
            Assert.NotEmpty(log.Lines);

            // A value written after the reset has to survive the next opening, which shows that
            // the fresh save is a working one and is not reset again at every start.
            store.SetInt("TotalCoins", 5);
        }

        using var reopened = SqlitePrefStore.Open(folder.Path, log);
        Assert.False(reopened.WasReset, damage);
        Assert.Equal(5, reopened.GetInt("TotalCoins"));
    }

    [Fact]
    public void TheWalAndSharedMemoryFilesMoveWithTheDamagedSave()
    {
        // The main file must be unreadable to cause the reset; the two side files hold plain words
        // so that they can be recognised after the move.
        File.WriteAllBytes(SavePath, RandomBytes(4096));
        File.WriteAllText(SavePath + "-wal", "wal");
        File.WriteAllText(SavePath + "-shm", "shm");

        using var store = SqlitePrefStore.Open(folder.Path, log);

        // SQLite finds these files by the database's name plus a suffix, so they must take the
        // copy's full name to stay with it, and one left behind would lie beside the fresh save.
        Assert.Equal("wal", File.ReadAllText(store.DamagedCopyPath + "-wal"));
        Assert.Equal("shm", File.ReadAllText(store.DamagedCopyPath + "-shm"));
    }

    [Fact]
    public void TwoResetsInOneSecondKeepBothDamagedCopies()
    {
        // Both resets get the same time from this clock, which forces their copies to compete for
        // one name.
        var clock = new FixedClock();
        File.WriteAllText(SavePath, "first");
        SqlitePrefStore.Open(folder.Path, log, clock).Dispose();
        // The first Open has left a fresh, valid save here. It is removed so that the second
        // damaged file starts from nothing.
        File.Delete(SavePath);
        File.WriteAllText(SavePath, "second");

        using var store = SqlitePrefStore.Open(folder.Path, log, clock);

        Assert.EndsWith("-2", store.DamagedCopyPath);
        Assert.Equal("second", File.ReadAllText(store.DamagedCopyPath!));
        // The fixed time ends in the digit 9, so the first copy's name cannot match a pattern
        // ending in -2. The count of two below then shows that the first copy was not overwritten.
        Assert.Single(Directory.GetFiles(folder.Path, "save.db.damaged-*-2"));
        Assert.Equal(2, Directory.GetFiles(folder.Path, "save.db.damaged-*").Length);
    }

    [Fact]
    public void AnEmptyFileIsAnEmptySaveNotADamagedOne()
    {
        // SQLite takes a file of zero bytes for a new, empty database, so there is nothing here to
        // rescue.
        File.WriteAllBytes(SavePath, []);

        using var store = SqlitePrefStore.Open(folder.Path, log);

        Assert.False(store.WasReset);
        store.SetInt("TotalCoins", 1);
        Assert.Equal(1, RawRow("TotalCoins").Int);
    }

    /// <summary>A saved row as another tool or a hand edit may leave it, and what the game reads from it (null: set aside).</summary>
    public static TheoryData<string, string, int?> OddRows => new()
    {
        { "'int', 99999999999, NULL", "99999999999", int.MaxValue },
        { "'int', -99999999999, NULL", "-99999999999", int.MinValue },
        { "'int', 12.6, NULL", "12.6", 13 },
        { "'float', 5, NULL", "float", 5 },
        { "'integer', 750, NULL", "integer", 750 },
        { "'int', 'lots', NULL", "\"lots\"", null },
        { "'int', NULL, NULL", "NULL", null },
        { "'string', NULL, NULL", "NULL", null },
        { "'float', 'lots', NULL", "\"lots\"", null },
    };

    /// <summary>
    /// One odd row never costs the rest of the save, nor its own value where that can be read: an integer intact
    /// under an unknown type is kept. A row with nothing readable was read as 0 with nothing said, and the next
    /// award replaced it, coins and all; now it is moved, untouched, to a table of its own, the player is told
    /// once, and the rest of the save stays. A row that breaks the table's type rule (written with the rule
    /// switched off) once made the integrity check reset the whole save.
    /// </summary>
    [Theory]
    [MemberData(nameof(OddRows))]
    public void AnOddRowIsReadAsWellAsItCanOrSetAsideWithANoticeAndTheRestOfTheSaveKept(string row, string logged, int? read)
    {
        // Opening once lets the store create its own table, with its own rules, before the odd
        // rows go in.
        SqlitePrefStore.Open(folder.Path, log).Dispose();
        Raw($"PRAGMA ignore_check_constraints = ON; INSERT INTO prefs VALUES ('Keep', 'int', 900, NULL), ('TotalCoins', {row})");

        using (var store = SqlitePrefStore.Open(folder.Path, log))
        {
            Assert.False(store.WasReset);
            Assert.Equal(900, store.GetInt("Keep"));
            // A readable row keeps its key, with the value brought into range: 99999999999 becomes
            // 2147483647, and 12.6 rounds to 13. An unreadable one loses its key, so it reads as 0
            // and counts as one row set aside.
            Assert.Equal(read is not null, store.HasKey("TotalCoins"));
            Assert.Equal(read ?? 0, store.GetInt("TotalCoins"));
            Assert.Equal(read is null ? 1 : 0, store.RowsSetAside);
            Assert.Contains(log.Lines, line => line.Contains("\"TotalCoins\"") && line.Contains(logged));
            store.SetInt("TotalCoins", 40);
        }

        using var again = SqlitePrefStore.Open(folder.Path, log);
        // The odd row was moved during the opening before, so this one finds nothing to move and
        // would not tell the player again.
        Assert.Equal(0, again.RowsSetAside);
        Assert.Equal(40, again.GetInt("TotalCoins"));
        // The expected text is made from the inserted one: 'int', 'lots', NULL becomes
        // TotalCoins|int|lots|NULL. It also shows that writing 40 under the same key left the
        // set-aside row alone.
        Assert.Equal(read is null ? $"TotalCoins|{row.Replace("'", "", StringComparison.Ordinal).Replace(", ", "|", StringComparison.Ordinal)}" : "", SetAsideRows());
    }

    [Fact]
    public void ReadingAKeyAsTheOtherTypeIsLoggedOnceWithItsValue()
    {
        using var store = SqlitePrefStore.Open(folder.Path, log);
        store.SetString("TotalCoins", "303");

        Assert.Equal(0, store.GetInt("TotalCoins"));
        Assert.Equal(0, store.GetInt("TotalCoins"));
        // Two reads, one line: a key that is read often must not flood the log. Text is logged in
        // quotes and a number without, so the line also tells which type was stored.
        Assert.Single(log.Lines, line => line.Contains("\"TotalCoins\" holds \"303\""));

        // A new value of the other type is a new mismatch, and it is logged even though this key
        // was reported before.
        store.SetInt("TotalCoins", 5);
        Assert.Equal("", store.GetString("TotalCoins"));
        Assert.Single(log.Lines, line => line.Contains("\"TotalCoins\" holds 5"));
    }

    /// <summary>
    /// A result's keys are one commit: when the disk refuses one of them, none of them is in the file (before,
    /// the keys ahead of the refused one were), the game plays on with them in memory, the failure is
    /// reported, and the next commit that works saves them all.
    /// </summary>
    [Fact]
    public void ABatchReachesTheFileWholeOrNotAtAllAndAFailedOneIsSavedByTheNextCommit()
    {
        using var store = SqlitePrefStore.Open(folder.Path, log);
        var failures = new List<string>();
        store.SaveFailed += reason => failures.Add(reason.ToString());
        store.SetInt("TotalCoins", 100);
        // The trigger refuses only the third key of the batch. RAISE(FAIL) neither undoes earlier
        // statements nor ends the transaction, so the first two keys would stay in the file unless
        // the store rolls them back itself.
        Raw("CREATE TRIGGER refuse BEFORE INSERT ON prefs WHEN NEW.key = 'LevelPlayed' BEGIN SELECT RAISE(FAIL, 'disk refused'); END");

        store.Batch(() =>
        {
            store.AddInt("EarnedCoins", 60);
            store.AddInt("TotalCoins", 60);
            store.AddInt("LevelPlayed", 1);
        });

        // Only the 100 committed before the batch is in the file; memory, checked next, already
        // holds 100 + 60 = 160.
        Assert.Equal([("TotalCoins", 100L)], RawInts());
        Assert.Equal(160, store.GetInt("TotalCoins"));
        Assert.Equal(1, store.GetInt("LevelPlayed"));
        Assert.True(store.HasUnsaved);
        Assert.Single(failures);
        Assert.Contains("disk refused", failures[0]);

        Raw("DROP TRIGGER refuse");
        // Any later write will do, even of an unrelated key, because it has to carry the three
        // unsaved ones with it.
        store.SetInt("PicNo", 2);

        // TotalCoins is 160 and not 60: what is saved is the value in memory, not the amount that
        // was added.
        Assert.Equal([("EarnedCoins", 60L), ("LevelPlayed", 1L), ("PicNo", 2L), ("TotalCoins", 160L)], RawInts());
        Assert.False(store.HasUnsaved);
    }

    [Fact]
    public void ARowWithoutAKeyIsSkippedAndTheRestOfTheProgressKept()
    {
        // The same columns without the NOT NULL on the key, as a hand-made table may have them.
        Raw("CREATE TABLE prefs (key TEXT PRIMARY KEY, type TEXT, int_value INTEGER, text_value TEXT); " +
            "INSERT INTO prefs VALUES (NULL, 'int', 5, NULL), ('TotalCoins', 'int', 900, NULL)");

        // Raw has created the file, so the store meets a table it did not make. SQLite allows NULL
        // in a TEXT primary key unless NOT NULL is stated, which is how the keyless row got in.
        using var store = SqlitePrefStore.Open(folder.Path, log);

        Assert.False(store.WasReset);
        Assert.Equal(900, store.GetInt("TotalCoins"));
        Assert.Single(store.Snapshot());
    }

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Fills a save through the store itself and returns the path so that calls can be nested. The
    /// 400 values of 200 characters make about 80,000 bytes, enough for a cut or an overwrite to
    /// hit stored rows. Only the folder of the path is used, so its file name must be the store's
    /// own.
    /// </summary>
    private static string MakeSave(string path)
    {
        using (var store = SqlitePrefStore.Open(Path.GetDirectoryName(path)!, NullLog.Instance))
        {
            for (var i = 0; i < 400; i++)
            {
                store.SetString("Key" + i, new string((char)('a' + (i % 26)), 200));
            }
        }

        return path;
    }

    private static void Truncate(string path, long length)
    {
        using var stream = new FileStream(path, FileMode.Open);
        stream.SetLength(length);
    }

    /// <summary>
    /// Overwrites in place. The range must lie inside the file, or the write would lengthen it as
    /// well as damage it.
    /// </summary>
    private static void Scribble(string path, long offset, int count)
    {
        using var stream = new FileStream(path, FileMode.Open);
        stream.Position = offset;
        stream.Write(RandomBytes(count));
    }

    private static void ForeignDatabase(string path)
    {
        // Without Pooling=False the provider may keep the file open after Dispose, which can stop
        // the store from moving it on Windows.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "CREATE TABLE prefs (name TEXT, score REAL); INSERT INTO prefs VALUES ('x', 1.5)";
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// A folder has no bytes to hash, so for that case the comparison shows only that the copy is
    /// still a folder.
    /// </summary>
    private static string Fingerprint(string path) =>
        Directory.Exists(path) ? "folder" : Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(path)));

    /// <summary>
    /// Read-only, so a missing save fails here instead of being created empty. NULL columns come
    /// back as null, which keeps an absent number apart from 0.
    /// </summary>
    private (string Type, long? Int, string? Text) RawRow(string key)
    {
        using var connection = new SqliteConnection($"Data Source={SavePath};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT type, int_value, text_value FROM prefs WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        using var reader = command.ExecuteReader();
        Assert.True(reader.Read(), $"no row for {key}");
        return (reader.GetString(0), reader.IsDBNull(1) ? null : reader.GetInt64(1), reader.IsDBNull(2) ? null : reader.GetString(2));
    }

    private List<(string Key, long Value)> RawInts()
    {
        using var connection = new SqliteConnection($"Data Source={SavePath};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // The order is fixed by key so that the result can be compared with a literal list.
        command.CommandText = "SELECT key, int_value FROM prefs WHERE type = 'int' ORDER BY key";
        using var reader = command.ExecuteReader();
        var rows = new List<(string, long)>();
        while (reader.Read())
        {
            rows.Add((reader.GetString(0), reader.GetInt64(1)));
        }

        return rows;
    }

    /// <summary>The rows set aside, each as "key|type|int|text" with NULL as written.</summary>
    private string SetAsideRows()
    {
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT count(*) FROM sqlite_master WHERE name = '{SqlitePrefStore.DamagedRowsTable}'";
        // The table may not exist when no row has been set aside, and selecting from it would then
        // throw; the empty string is what callers expect in that case.
        if ((long)command.ExecuteScalar()! == 0)
        {
            return "";
        }

        // A table name cannot be bound as a parameter, so it is put into the text. The ifnull
        // calls spell out NULL to match the row text of the test data.
        command.CommandText = $"SELECT key, type, ifnull(int_value, 'NULL'), ifnull(text_value, 'NULL') FROM {SqlitePrefStore.DamagedRowsTable}";
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
        {
            rows.Add(string.Join("|", Enumerable.Range(0, 4).Select(i => Convert.ToString(reader.GetValue(i), System.Globalization.CultureInfo.InvariantCulture))));
        }

        return string.Join("\n", rows);
    }

    private void Raw(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private sealed class FixedClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(2026, 5, 1, 14, 3, 9, TimeSpan.Zero);
    }
}
