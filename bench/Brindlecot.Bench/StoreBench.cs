using System.Diagnostics;
using System.Numerics;
using Brindlecot.Platform;
using Microsoft.Data.Sqlite;

namespace Brindlecot.Bench;

/// <summary>A balance write through the game's store against the same write on a bare connection, in alternating rounds.</summary>
public static class StoreBench
{
    private const int Rounds = 40, WritesPerRound = 250;

    /// <summary>The bare upsert's median, for benchmarks that compare with the writes they need.</summary>
    public static double BareWriteMicros { get; private set; }

    public static IEnumerable<BenchResult> Run()
    {
        var dir = Directory.CreateTempSubdirectory("brindlecot-bench-store-").FullName;
        try
        {
            var amounts = Enumerable.Range(0, WritesPerRound).Select(i => (BigInteger.Parse("9000000000000000000000000000000050000") + i).ToString()).ToArray();
            using var bare = new BareStore(Path.Combine(dir, "bare.db"));
            using var log = new GameLog(null);
            var gameDir = Directory.CreateDirectory(Path.Combine(dir, "game")).FullName;
            using var store = StoreOpener.Open(gameDir, log, new PlayerNotices(), GameClock.CreateVirtual());
            if (!store.IsPersistent) throw new InvalidOperationException("the game's store did not open on disk");
            var game = new Samples();
            var baseline = new Samples();
            for (int round = 0; round < Rounds + 2; round++)
            {
                long a = Stopwatch.GetTimestamp();
                foreach (var amount in amounts) bare.WriteText("GoldTumblewick", amount);
                long b = Stopwatch.GetTimestamp();
                foreach (var amount in amounts) store.SetString("GoldTumblewick", amount);
                long c = Stopwatch.GetTimestamp();
                if (round < 2) continue;
                baseline.Add(Stopwatch.GetElapsedTime(a, b).TotalMicroseconds / WritesPerRound);
                game.Add(Stopwatch.GetElapsedTime(b, c).TotalMicroseconds / WritesPerRound);
            }
            BareWriteMicros = baseline.Median;
            yield return new BenchResult("one balance write through the game's store", "µs", game.Median, game.P99)
            {
                Baseline = "bare upsert, same pragmas",
                BaselineMedian = baseline.Median,
                BaselineP99 = baseline.P99,
                RatioBudget = 1.2,
            };
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            Directory.Delete(dir, true);
        }
    }
}
