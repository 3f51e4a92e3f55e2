using System.Diagnostics;

namespace Brindlecot.Bench;

/// <summary>
/// The fits-anywhere test for three shapes on a half-full board, with and without rotation, beside the plain
/// scan of the board it replaces (budget: at most 0.1 µs and at least 20 times faster than the scan).
/// </summary>
public static class PuzzleBench
{
    public static IEnumerable<BenchResult> Run()
    {
        foreach (bool rotation in new[] { false, true })
        {
            using var bench = PlacementBenchmark.Create(rotation);
            double masks = Micros(() => bench.CheckAllSlots(), 200_000);
            double scan = Micros(() => bench.CheckAllSlotsByScan(), 200);
            yield return new BenchResult($"fits-anywhere, 3 shapes, {(rotation ? "all turns" : "own turn")}, half-full board", "µs", masks)
            {
                Baseline = "plain scan of every anchor and turn",
                BaselineMedian = scan,
                LimitBudget = 0.1,
                SpeedupBudget = 20,
                Note = "once per drop",
            };
        }
    }

    private static double Micros(Func<int> check, int n)
    {
        // Long enough for the JIT to settle on its optimised code.
        var warm = Stopwatch.StartNew();
        while (warm.ElapsedMilliseconds < 300) check();
        var sw = Stopwatch.StartNew();
        for (int i = 0; i < n; i++) check();
        return sw.Elapsed.TotalMilliseconds * 1000.0 / n;
    }
}
