using System.Diagnostics;
using Quenfold;

namespace Brindlecot.Bench;

/// <summary>The fits-anywhere test for three shapes on a half-full board, with and without rotation.</summary>
public static class PuzzleBench
{
    public static IEnumerable<BenchResult> Run()
    {
        foreach (bool rotation in new[] { false, true })
        {
            using var bench = PlacementBenchmark.Create(rotation);
            for (int i = 0; i < 5; i++) bench.CheckAllSlots();
            const int n = 50;
            var sw = Stopwatch.StartNew();
            for (int i = 0; i < n; i++) bench.CheckAllSlots();
            yield return new BenchResult($"fits-anywhere, 3 shapes, half-full board, {(rotation ? "with" : "without")} rotation",
                sw.Elapsed.TotalMilliseconds / n, "ms", Note: "once per drop");
        }
    }
}
