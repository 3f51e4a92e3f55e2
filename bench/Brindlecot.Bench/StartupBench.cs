using System.Diagnostics;
using Brindlecot.Desktop;
using Raylib_cs;

namespace Brindlecot.Bench;

/// <summary>
/// Start-up as whole processes, in alternating pairs: the game as <c>./run</c> starts it (the published build, compiled
/// ahead of time, on a fresh data folder) against an empty Raylib window with the game's window settings. Each child
/// reports its milestones on standard error (<see cref="StartTrace"/>); a milestone's time is when its line reaches
/// this process, counted from just before the child is launched.
/// </summary>
public static class StartupBench
{
    public const string EmptyWindowFlag = "--empty-window";
    private const int Pairs = 15;
    private static readonly TimeSpan ChildTimeout = TimeSpan.FromSeconds(60);

    /// <summary>What the bench runs in a child process for the baseline: the game's window flags, one cleared frame.</summary>
    public static int EmptyWindow()
    {
        var trace = StartTrace.FromEnvironment();
        trace?.Mark("init-window");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(540, 960, "empty");
        trace?.Mark("window-open");
        Raylib.SetTargetFPS(60);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.RayWhite);
        Raylib.EndDrawing();
        trace?.Mark(StartTrace.FirstFrame);
        Raylib.CloseWindow();
        return 0;
    }

    public static IEnumerable<BenchResult> Run()
    {
        var dir = Directory.CreateTempSubdirectory("brindlecot-bench-start-").FullName;
        try
        {
            var game = Publish(Path.Combine(dir, "game"));
            var self = typeof(StartupBench).Assembly.Location;
            var emptyFirst = new Samples();
            var firstFrame = new Samples();
            var takesInput = new Samples();
            // One of each first, so both find their files in the page cache.
            Time(self, EmptyWindowFlag);
            Time(game, "--data-dir", Path.Combine(dir, "warm"));
            for (int i = 0; i < Pairs; i++)
            {
                emptyFirst.Add(Time(self, EmptyWindowFlag).FirstFrame);
                var start = Time(game, "--data-dir", Path.Combine(dir, "data-" + i));
                firstFrame.Add(start.FirstFrame);
                takesInput.Add(start.TakesInput ?? throw new InvalidOperationException("the game never reported a frame that takes input"));
            }
            BenchResult AgainstEmptyWindow(string what, Samples game, double budget, string note) => new(what, "ms", game.Median, game.P99)
            {
                Baseline = "empty Raylib window's first frame",
                BaselineMedian = emptyFirst.Median,
                BaselineP99 = emptyFirst.P99,
                RatioBudget = budget,
                Note = note,
            };
            return
            [
                AgainstEmptyWindow("start-up to the first frame (process)", firstFrame, 1.5,
                    "the published build ./run starts, a new save; the first frame shows the loading cover"),
                AgainstEmptyWindow("start-up to the first frame that takes input", takesInput, 3.0,
                    "the first frame drawn after the loading cover lifted (presses before it are swallowed)"),
            ];
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    /// <summary>Publishes the game the way ./run does and returns its entry assembly.</summary>
    private static string Publish(string output)
    {
        var project = Path.Combine(RepositoryRoot(), "src", "Brindlecot.Desktop");
        var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in (string[])["publish", project, "-c", "Release", "-o", output, "-nologo", "-v", "q"]) info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEnd();
        p.WaitForExit();
        if (p.ExitCode != 0) throw new InvalidOperationException($"dotnet publish failed ({p.ExitCode}): {stdout.Result}{stderr}");
        return Path.Combine(output, "Brindlecot.Desktop.dll");
    }

    private static string RepositoryRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Brindlecot.slnx"))) return d.FullName;
        throw new InvalidOperationException("the bench runs from inside the repository (no Brindlecot.slnx above " + AppContext.BaseDirectory + ")");
    }

    private readonly record struct Milestones(double FirstFrame, double? TakesInput);

    /// <summary>Runs one child to its end; the times are those at which its milestone lines arrived.</summary>
    private static Milestones Time(string dll, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(dll);
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment[StartTrace.Variable] = "quit";
        double? first = null, input = null;
        var sw = Stopwatch.StartNew();
        using var p = Process.Start(info)!;
        p.OutputDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        using var timeout = new Timer(_ => p.Kill(entireProcessTree: true), null, ChildTimeout, Timeout.InfiniteTimeSpan);
        var other = new List<string>();
        while (p.StandardError.ReadLine() is { } line)
        {
            double at = sw.Elapsed.TotalMilliseconds;
            if (line.StartsWith("start " + StartTrace.FirstFrame + " ", StringComparison.Ordinal)) first ??= at;
            else if (line.StartsWith("start " + StartTrace.TakesInput + " ", StringComparison.Ordinal)) input ??= at;
            else if (!line.StartsWith("start ", StringComparison.Ordinal)) other.Add(line);
        }
        p.WaitForExit();
        if (first is not double f) throw new InvalidOperationException($"{Path.GetFileName(dll)} showed no frame (exit {p.ExitCode}): {string.Join(" | ", other)}");
        return new Milestones(f, input);
    }
}
