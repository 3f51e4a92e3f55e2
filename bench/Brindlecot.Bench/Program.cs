using System.Globalization;
using Brindlecot.Bench;

// Child processes that the start-up and memory figures measure.
if (args.Contains(StartupBench.EmptyWindowFlag)) return StartupBench.EmptyWindow();
if (args.Contains(MemoryBench.EmptyFlag)) return MemoryBench.EmptyWindow();
if (Array.IndexOf(args, MemoryBench.PlayFlag) is int play and >= 0) return MemoryBench.Play(int.Parse(args[play + 1], CultureInfo.InvariantCulture));
if (args.Contains("--hour")) MemoryBench.Minutes = 60;
// Every figure is measured in this one run, interleaved with the baseline it is compared against.
var results = new List<BenchResult>();
results.AddRange(FormatBench.Run());
results.AddRange(StoreBench.Run());
results.AddRange(TapBench.Run());
results.AddRange(LogicBench.Run());
results.AddRange(PuzzleBench.Run());
results.AddRange(FrameBench.Run());
results.AddRange(StartupBench.Run());
results.AddRange(MemoryBench.Run());
BenchResult.Print(results, Console.Out);
return 0;
