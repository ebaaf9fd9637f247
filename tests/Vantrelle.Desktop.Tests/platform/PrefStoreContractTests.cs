/*
 * Holds both preference stores to one contract by running each test once per kind of store. Make
 * turns the kind into a store, and the tests then use it through IPrefStore alone, apart from one
 * check that reopens the database. The contract covers defaults for absent keys, the type of a
 * key, the order of a snapshot, and batches that are kept or undone whole. SQLite stores are
 * remembered in a list so that Dispose can close them.
 */
using Vantrelle.Desktop.Platform;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Tests.Platform;

/// <summary>The memory store and the SQLite store answer every read the same way.</summary>
public sealed class PrefStoreContractTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<IDisposable> opened = [];

    public static TheoryData<string> Stores => ["memory", "sqlite"];

    /// <summary>
    /// The stores are closed before the folder is released, so the database file is no longer open
    /// at that point.
    /// </summary>
    public void Dispose()
    {
        opened.ForEach(d => d.Dispose());
        folder.Dispose();
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void AbsentKeysReadAsZeroEmptyOrTheGivenDefault(string kind)
    {
        var store = Make(kind);

        Assert.False(store.HasKey("TotalCoins"));
        Assert.Equal(0, store.GetInt("TotalCoins"));
        Assert.Equal(1, store.GetInt("NewValue", 1));
        Assert.Equal("", store.GetString("Tagname"));
        Assert.Equal("Immature", store.GetString("Tagname", "Immature"));
        Assert.Empty(store.Snapshot());
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void TheLastWriteDecidesAKeysType(string kind)
    {
        var store = Make(kind);

        store.SetString("k", "text");
        store.SetInt("k", 7);
        Assert.Equal(7, store.GetInt("k"));
        // A key holding the other type reads as if it were absent: the empty string, zero or the
        // caller's default, with no conversion and no exception.
        Assert.Equal("", store.GetString("k"));
        Assert.Equal("fallback", store.GetString("k", "fallback"));

        store.SetString("k", "back");
        Assert.Equal("back", store.GetString("k"));
        Assert.Equal(0, store.GetInt("k"));
        Assert.Equal(-5, store.GetInt("k", -5));
        Assert.True(store.HasKey("k"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void SnapshotHoldsEveryKeyOrderedWithItsType(string kind)
    {
        var store = Make(kind);
        store.SetInt("b", int.MinValue);
        store.SetString("a", "");
        store.SetInt("Multi-Divirorozadid Uridizedi", 1);
        store.SetInt("b", int.MaxValue);

        var snapshot = store.Snapshot();

        // Keys are in ordinal order, where capitals precede small letters, so "Multi-..." comes
        // before "a". The two writes to "b" leave one entry with the later value.
        Assert.Equal(["Multi-Divirorozadid Uridizedi", "a", "b"], snapshot.Keys);
        Assert.Equal(PrefValue.Of(""), snapshot["a"]);
        Assert.Equal(PrefValue.Of(int.MaxValue), snapshot["b"]);

        // A snapshot is a copy: later writes do not show in it.
        store.SetInt("c", 3);
        Assert.False(snapshot.ContainsKey("c"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void ABatchKeepsAllItsWritesAndAThrowInsideItKeepsNone(string kind)
    {
        var store = Make(kind);
        store.SetInt("TotalCoins", 10);

        store.Batch(() =>
        {
            // Reads inside a batch see its own unfinished writes: 10 plus 5 already reads as 15.
            store.AddInt("TotalCoins", 5);
            Assert.Equal(15, store.GetInt("TotalCoins"));
            // A batch inside a batch must be accepted, and its write is kept along with the outer
            // ones.
            store.Batch(() => store.SetString("Tagname", "Young"));
            store.SetInt("LevelPlayed", 1);
        });
        var afterResult = store.Snapshot();

        // The exception reaches the caller unchanged, and the added 100, the new Tagname and the
        // key "New" are all undone.
        var thrown = Assert.Throws<InvalidOperationException>(() => store.Batch(() =>
        {
            store.AddInt("TotalCoins", 100);
            store.SetString("Tagname", "Mature");
            store.SetInt("New", 1);
            throw new InvalidOperationException("halfway");
        }));

        Assert.Equal("halfway", thrown.Message);
        Assert.Equal(
            new Dictionary<string, PrefValue>
            {
                ["LevelPlayed"] = PrefValue.Of(1),
                ["Tagname"] = PrefValue.Of("Young"),
                ["TotalCoins"] = PrefValue.Of(15),
            },
            afterResult);
        Assert.Equal(afterResult, store.Snapshot());
        // Reopening the file shows that the undone batch left no trace on disk either. The store
        // is in the opened list too, so its Dispose is called a second time and must tolerate
        // that.
        if (store is SqlitePrefStore sqlite)
        {
            sqlite.Dispose();
            using var reopened = SqlitePrefStore.Open(folder.Path, NullLog.Instance);
            Assert.Equal(afterResult, reopened.Snapshot());
        }
    }

    private IPrefStore Make(string kind)
    {
        if (kind == "memory")
        {
            return new MemoryPrefStore();
        }

        var store = SqlitePrefStore.Open(folder.Path, NullLog.Instance);
        opened.Add(store);
        return store;
    }
}
