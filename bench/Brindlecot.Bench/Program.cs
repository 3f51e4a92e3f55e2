using Brindlecot.Bench;

// Every figure is measured in this one run, side by side with the baseline it is compared against.
var results = new List<BenchResult>();
results.AddRange(FormatBench.Run());
results.AddRange(StoreBench.Run());
results.AddRange(PuzzleBench.Run());
results.AddRange(FrameBench.Run());
BenchResult.Print(results, Console.Out);
