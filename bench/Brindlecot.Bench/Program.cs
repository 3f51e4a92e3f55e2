using Brindlecot.Bench;

if (args.Contains(StartupBench.EmptyWindowFlag)) return StartupBench.EmptyWindow();

// Every figure is measured in this one run, side by side with the baseline it is compared against.
var results = new List<BenchResult>();
results.AddRange(FormatBench.Run());
results.AddRange(StoreBench.Run());
results.AddRange(TapBench.Run(StoreBench.BareWriteMicros));
results.AddRange(PuzzleBench.Run());
results.AddRange(MemoryBench.Run());
results.AddRange(FrameBench.Run());
results.AddRange(StartupBench.Run());
BenchResult.Print(results, Console.Out);
return 0;
