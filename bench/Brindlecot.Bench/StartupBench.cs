using System.Diagnostics;
using Raylib_cs;

namespace Brindlecot.Bench;

/// <summary>
/// Start-up to the first drawn frame, as whole processes: the game against an empty Raylib window started the
/// same way (a .NET program that opens a window and draws one frame).
/// </summary>
public static class StartupBench
{
    public const string EmptyWindowFlag = "--empty-window";
    private const int Runs = 3;

    /// <summary>What the bench runs in a child process for the baseline.</summary>
    public static int EmptyWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(540, 960, "empty");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.RayWhite);
        Raylib.EndDrawing();
        Raylib.CloseWindow();
        return 0;
    }

    public static IEnumerable<BenchResult> Run()
    {
        var self = typeof(StartupBench).Assembly.Location;
        var game = Path.Combine(AppContext.BaseDirectory, "Brindlecot.Desktop.dll");
        var dir = Directory.CreateTempSubdirectory("brindlecot-bench-start-").FullName;
        var script = Path.Combine(dir, "first-frame.txt");
        File.WriteAllText(script, "frames 1\n");
        double empty = Fastest(() => Time(self, EmptyWindowFlag));
        double start = Fastest(() => Time(game, "--data-dir", Path.Combine(dir, "data-" + Guid.NewGuid().ToString("N")), "--script", script));
        Directory.Delete(dir, true);
        yield return new BenchResult("start-up to the first frame (process)", start, "ms", "empty Raylib window", empty,
            Note: $"budget {1.5 * empty + 300:0} ms (1.5 × empty + 300 ms)");
    }

    private static double Fastest(Func<double> run) => Enumerable.Range(0, Runs).Select(_ => run()).Min();

    private static double Time(string dll, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(dll);
        foreach (var a in args) info.ArgumentList.Add(a);
        var sw = Stopwatch.StartNew();
        using var p = Process.Start(info)!;
        p.StandardOutput.ReadToEnd();
        p.StandardError.ReadToEnd();
        p.WaitForExit();
        return sw.Elapsed.TotalMilliseconds;
    }
}
