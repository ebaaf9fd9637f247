using System.Diagnostics;
using System.Globalization;
using Vantrelle.Desktop.Platform;
using Vantrelle.Game.Platform;

namespace Vantrelle.Bench;

/// <summary>Saved-progress cost: a write is a committed SQLite upsert, a result five of them in one commit, a read is a cache lookup.</summary>
public static class StoreBench
{
    private const int Operations = 10_000;

    public static void Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "vantrelle-store-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            using var store = SqlitePrefStore.Open(folder, NullLog.Instance);
            var keys = Enumerable.Range(0, 100).Select(i => "BenchKey" + i.ToString(CultureInfo.InvariantCulture)).ToArray();

            // Warm the prepared statement and the page cache.
            foreach (var key in keys)
            {
                store.SetInt(key, -1);
            }

            var watch = Stopwatch.StartNew();
            for (var i = 0; i < Operations; i++)
            {
                store.SetInt(keys[i % keys.Length], i);
            }

            var writeUs = watch.Elapsed.TotalMicroseconds / Operations;

            // A result as the game saves one: a look's pay and its counters, five rows in one transaction.
            const int Results = Operations / 10;
            watch.Restart();
            for (var i = 0; i < Results; i++)
            {
                store.Batch(() =>
                {
                    for (var k = 0; k < 5; k++)
                    {
                        store.SetInt(keys[((i * 5) + k) % keys.Length], i);
                    }
                });
            }

            var resultUs = watch.Elapsed.TotalMicroseconds / Results;

            var sum = 0L;
            watch.Restart();
            for (var i = 0; i < Operations; i++)
            {
                sum += store.GetInt(keys[i % keys.Length]);
            }

            var readUs = watch.Elapsed.TotalMicroseconds / Operations;
            GC.KeepAlive(sum);

            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"store.write: {writeUs:F2} us/op"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"store.result: {resultUs:F2} us/op"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"store.read: {readUs:F3} us/op"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
