using System.Globalization;
using Brindlecot.Bench;

// Child processes that the start-up and memory figures measure.
if (args.Contains(StartupBench.EmptyWindowFlag)) return StartupBench.EmptyWindow();
if (args.Contains(MemoryBench.EmptyFlag)) return MemoryBench.EmptyWindow();
if (Array.IndexOf(args, MemoryBench.PlayFlag) is int play and >= 0) return MemoryBench.Play(int.Parse(args[play + 1], CultureInfo.InvariantCulture));
if (args.Contains("--hour")) MemoryBench.Minutes = 60;
// Every figure is measured in this one run, interleaved with the baseline it is compared against.
// `--only frames,taps` runs some groups (format, store, taps, logic, puzzle, frames, startup, memory) while tuning one.
var only = Array.IndexOf(args, "--only") is int o and >= 0 ? args[o + 1].Split(',') : null;
var groups = new (string Name, Func<IEnumerable<BenchResult>> Run)[]
{
    ("format", FormatBench.Run), ("store", StoreBench.Run), ("taps", TapBench.Run), ("logic", LogicBench.Run),
    ("puzzle", PuzzleBench.Run), ("frames", FrameBench.Run), ("startup", StartupBench.Run), ("memory", MemoryBench.Run),
};
var results = new List<BenchResult>();
foreach (var (name, run) in groups)
    if (only == null || only.Contains(name)) results.AddRange(run());
BenchResult.Print(results, Console.Out);
return 0;
