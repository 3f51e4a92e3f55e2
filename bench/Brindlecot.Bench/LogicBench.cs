using System.Diagnostics;
using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Bench;

/// <summary>
/// The game's logic and readouts per frame, headless, with auto-tap on at 1,329-digit amounts (its share of a
/// 16.7 ms frame, and its worst frame), and one virtual hour of auto-tap play run back to back.
/// </summary>
public static class LogicBench
{
    private const float Step = 1f / 60f;
    private const int FramesPerHour = 60 * 60 * 60, Hours = 3;
    private const double FrameMs = 1000.0 / 60.0;

    public static IEnumerable<BenchResult> Run()
    {
        var results = new List<BenchResult>();
        // The same play on a throwaway game first, so code a minute of play has compiled is compiled here too.
        using (var warm = LongAmounts())
        {
            var sw = Stopwatch.StartNew();
            while (sw.Elapsed.TotalSeconds < 3) warm.Frame(Step);
        }
        using (var game = LongAmounts())
        {
            var frames = new Samples();
            int over = 0, overWithPause = 0, overWithCompile = 0;
            int collectionsBefore = GC.CollectionCount(0);
            long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 6000; i++)
            {
                var pause = GC.GetTotalPauseDuration();
                var compile = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
                game.SettleStore();
                long a = Stopwatch.GetTimestamp();
                game.Frame(Step);
                double ms = Stopwatch.GetElapsedTime(a).TotalMilliseconds;
                frames.Add(ms);
                if (ms <= 1) continue;
                over++;
                if (GC.GetTotalPauseDuration() > pause) overWithPause++;
                if (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) > compile) overWithCompile++;
            }
            double bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / 6000.0;
            int collections = GC.CollectionCount(0) - collectionsBefore;
            results.Add(new BenchResult("logic + readouts per frame, auto-tap, 1,329 digits", "ms", frames.Median, frames.P99)
            {
                LimitBudget = 0.02 * FrameMs,
                Worst = frames.Max,
                WorstBudget = 1,
                Note = $"worst frame {frames.Max:0.000} ms (budget: no spike over 1 ms{(frames.Max > 1 ? " — OVER" : "")}); " +
                       $"{over} of 6000 frames over 1 ms, {overWithPause} of them with a GC pause, {overWithCompile} compiling code; " +
                       $"{bytesPerFrame:0} bytes allocated per frame, {collections} collection(s) in these frames",
            });
        }

        using (var game = new HeadlessGame())
        {
            game.Run(3f);
            AutoItemCtrl.instance!.OnClickBtn_AutoStart();
            game.Run(1f);
            var store = (SqliteKeyValueStore)game.Store.Inner;
            long heapBefore = GC.GetTotalMemory(forceFullCollection: true);
            long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var hours = new Samples();
            var waits = new Stopwatch();
            // Three hours of play one after another, the median reported: a single second-long run on a shared machine
            // swings by a third from run to run. Every write is committed on this thread; the store's checkpoints run on
            // its worker and are waited out between frames apart from the timing (and reported), so no write is only
            // noted for after one.
            for (int hour = 0; hour < Hours; hour++)
            {
                var sw = new Stopwatch();
                for (int i = 0; i < FramesPerHour; i++)
                {
                    sw.Start();
                    game.Frame(Step);
                    sw.Stop();
                    waits.Start();
                    game.SettleStore();
                    waits.Stop();
                }
                hours.Add(sw.Elapsed.TotalSeconds);
            }
            long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            long heapAfter = GC.GetTotalMemory(forceFullCollection: true);
            results.Add(new BenchResult("one virtual hour headless with auto-tap", "s", hours.Median)
            {
                LimitBudget = 1.0,
                Note = $"median of {Hours} hours played one after another (fastest {hours.Percentile(0):0.000} s, slowest {hours.Max:0.000} s); " +
                       $"heap grew {(heapAfter - heapBefore) / 1024.0:0.0} KiB; {allocated / (double)(Hours * FramesPerHour):0} bytes allocated per frame; " +
                       $"{store.CheckpointsBegun} checkpoints on the store's worker, waited out apart: {waits.Elapsed.TotalSeconds:0.00} s",
            });
        }
        return results;
    }

    /// <summary>A game at 1,329-digit amounts with auto-tap on, two seconds in.</summary>
    private static HeadlessGame LongAmounts()
    {
        var game = new HeadlessGame();
        game.Run(3f);
        var data = DataController.Instance;
        data.gold = BigInteger.Pow(10, 1328) * 9;
        data.goldTapClick = BigInteger.Pow(10, 1320) * 7;
        data.goldSecClick = BigInteger.Pow(10, 1320) * 3;
        AutoItemCtrl.instance!.OnClickBtn_AutoStart();
        game.Run(2f);
        return game;
    }
}
