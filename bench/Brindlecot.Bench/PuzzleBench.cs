using System.Diagnostics;

namespace Brindlecot.Bench;

/// <summary>
/// The fits-anywhere test for three shapes on 300 random half-full boards, with and without rotation, beside the
/// plain scan of the same boards it replaces (budget: at most 0.1 µs and at least 20 times faster than the scan),
/// after a warm-up long enough for tiered compilation to settle.
/// </summary>
public static class PuzzleBench
{
    private const int Boards = 300, ChecksPerBoard = 2_000;

    public static IEnumerable<BenchResult> Run()
    {
        foreach (bool rotation in new[] { false, true })
        {
            using var bench = PlacementBenchmark.Create(rotation);
            Warm(bench);
            var masks = new Samples();
            var scan = new Samples();
            for (int board = 0; board < Boards; board++)
            {
                bench.NewBoard();
                masks.Add(Micros(() => bench.CheckAllSlots(), ChecksPerBoard));
                scan.Add(Micros(() => bench.CheckAllSlotsByScan(), 1));
            }
            yield return new BenchResult($"fits-anywhere, 3 shapes, {(rotation ? "all turns" : "own turn")}, half-full board", "µs", masks.Median, masks.P99)
            {
                Baseline = "plain scan of every anchor and turn",
                BaselineMedian = scan.Median,
                BaselineP99 = scan.P99,
                LimitBudget = 0.1,
                SpeedupBudget = 20,
                Note = $"once per drop; median of {Boards} random boards",
            };
        }
    }

    /// <summary>Two seconds over changing boards, so the JIT has settled on its optimised code (tier 1, dynamic PGO).</summary>
    private static void Warm(PlacementBenchmark bench)
    {
        var warm = Stopwatch.StartNew();
        while (warm.ElapsedMilliseconds < 2000)
        {
            bench.NewBoard();
            for (int i = 0; i < 2000; i++) bench.CheckAllSlots();
            bench.CheckAllSlotsByScan();
        }
    }

    private static double Micros(Func<int> check, int n)
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < n; i++) check();
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds / n;
    }
}
