using System.Diagnostics;
using System.Text.Json;
using Raylib_cs;

namespace Brindlecot.Bench;

/// <summary>
/// Start-up as whole processes, in alternating pairs: the game from launch to its first drawn frame against an
/// empty Raylib window started the same way (a .NET program that opens a window and draws one frame).
/// </summary>
public static class StartupBench
{
    public const string EmptyWindowFlag = "--empty-window";
    private const int Pairs = 15;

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
        var empty = new Samples();
        var start = new Samples();
        Time(self, EmptyWindowFlag);
        Time(game, "--data-dir", Path.Combine(dir, "warm"), "--script", script);
        for (int i = 0; i < Pairs; i++)
        {
            empty.Add(Time(self, EmptyWindowFlag));
            start.Add(Time(game, "--data-dir", Path.Combine(dir, "data-" + i), "--script", script));
        }
        Directory.Delete(dir, true);
        double hold = CoverSeconds() * 1000;
        yield return new BenchResult("start-up to the first frame (process)", "ms", start.Median, start.P99)
        {
            Baseline = "empty Raylib window's first frame",
            BaselineMedian = empty.Median,
            BaselineP99 = empty.P99,
            RatioBudget = 1.5,
        };
        yield return new BenchResult("start-up to the first frame that takes input", "ms", start.Median + hold)
        {
            Baseline = "empty Raylib window's first frame",
            BaselineMedian = empty.Median,
            RatioBudget = 3.0,
            Note = $"the first frame plus the loading cover's hold of {hold:0} ms (coolTime), during which presses are swallowed",
        };
    }

    /// <summary>How long the loading cover holds input after the scene starts, from the shell's settings.</summary>
    private static double CoverSeconds()
    {
        using var stream = typeof(Brindlecot.Content.SettingsLoader).Assembly.GetManifestResourceStream("shell.json")!;
        using var doc = JsonDocument.Parse(stream, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        return doc.RootElement.GetProperty("coolTime").GetDouble();
    }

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
