using System.Diagnostics;
using Brindlecot.Fuzz;

// Runs every loader's property test (or the ones named after the count) on 10^5 inputs (or the count given)
// and prints the figure per loader.
long iterations = args.Length > 0 && long.TryParse(args[0], out var n) && n > 0 ? n : 100_000;
var chosen = args.Skip(1).ToHashSet();
int failed = 0;
foreach (var loader in LoaderFuzz.Loaders.Where(l => chosen.Count == 0 || chosen.Contains(l)))
{
    var clock = Stopwatch.StartNew();
    try
    {
        LoaderFuzz.Run(loader, iterations);
        Console.WriteLine($"fuzz {loader}: {iterations} inputs, no failure, {clock.Elapsed.TotalSeconds:0.0} s");
    }
    catch (Exception e)
    {
        failed++;
        Console.WriteLine($"fuzz {loader}: FAILED after {clock.Elapsed.TotalSeconds:0.0} s: {e.Message}");
    }
}
return failed == 0 ? 0 : 1;
