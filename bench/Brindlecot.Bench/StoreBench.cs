using System.Diagnostics;
using System.Numerics;
using Brindlecot.Platform;
using Microsoft.Data.Sqlite;

namespace Brindlecot.Bench;

/// <summary>A balance write through the game's store against the same write on a bare connection, in alternating rounds.</summary>
public static class StoreBench
{
    private const int Rounds = 60, WritesPerRound = 100;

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
            if (store is not SqliteKeyValueStore disk) throw new InvalidOperationException("the game's store did not open on disk");
            var game = new Samples();
            var baseline = new Samples();
            for (int round = 0; round < Rounds + 2; round++)
            {
                // Each copies its journal into its file apart from the timed writes, after as many writes: the bare one here, the game's on its worker.
                bool bareCheckpointed = bare.Checkpoint();
                disk.Settle();
                int begun = disk.CheckpointsBegun;
                // Which goes first alternates, so neither always follows the other's checkpoint.
                double bareMicros = 0, gameMicros = 0;
                for (int turn = 0; turn < 2; turn++)
                {
                    long a = Stopwatch.GetTimestamp();
                    if ((turn + round) % 2 == 0)
                    {
                        foreach (var amount in amounts) bare.WriteText("GoldTumblewick", amount);
                        bareMicros = Stopwatch.GetElapsedTime(a).TotalMicroseconds;
                    }
                    else
                    {
                        foreach (var amount in amounts) store.SetString("GoldTumblewick", amount);
                        gameMicros = Stopwatch.GetElapsedTime(a).TotalMicroseconds;
                    }
                }
                // Writes made while the game's worker checkpoints are only noted, to be committed together after it: leave such rounds
                // out, and, to treat both alike, the bare store's rounds straight after its checkpoint (the first writes after one are slower).
                if (round < 2 || disk.CheckpointsBegun != begun || bareCheckpointed) continue;
                baseline.Add(bareMicros / WritesPerRound);
                game.Add(gameMicros / WritesPerRound);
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
