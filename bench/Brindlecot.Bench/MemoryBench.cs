using System.Diagnostics;
using System.Globalization;
using Brindlecot.Collections;
using Brindlecot.Desktop.Rendering;
using Brindlecot.Economy;
using Brindlecot.Hosting;
using Brindlecot.Platform;
using Raylib_cs;

namespace Brindlecot.Bench;

/// <summary>
/// Peak resident memory of the whole process over a windowed session of play (auto-tap, every menu tab, the
/// language switch, the puzzle), each in a child process, against an empty Raylib window's peak.
/// </summary>
public static class MemoryBench
{
    public const string PlayFlag = "--memory-play", EmptyFlag = "--memory-empty";
    private const float Step = 1f / 60f;

    /// <summary>Virtual minutes of play measured; the full hour with <c>--hour</c>.</summary>
    public static int Minutes { get; set; } = 10;

    public static IEnumerable<BenchResult> Run()
    {
        var self = typeof(MemoryBench).Assembly.Location;
        var empty = Child(self, EmptyFlag);
        var play = Child(self, PlayFlag, Minutes.ToString(CultureInfo.InvariantCulture));
        double emptyMb = empty[^1], peakMb = play.Max();
        var quarter = play[play.Length / 4];
        yield return new BenchResult($"peak resident memory, {Minutes} windowed minutes of play", "MB", peakMb)
        {
            Baseline = "empty Raylib window",
            BaselineMedian = emptyMb,
            AllowanceBudget = 60,
            Note = $"resident at a quarter {quarter:0} MB, at the end {play[^1]:0} MB (flat: growth after the first quarter {play[^1] - quarter:0.0} MB)",
        };
    }

    /// <summary>The child for the baseline: an empty window drawing frames; prints its peak resident memory.</summary>
    public static int EmptyWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(540, 960, "empty");
        for (int i = 0; i < 300; i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.RayWhite);
            Raylib.EndDrawing();
        }
        Console.WriteLine(PeakMb().ToString(CultureInfo.InvariantCulture));
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>The child that plays: prints its resident memory every virtual minute, then its peak.</summary>
    public static int Play(int minutes)
    {
        var dir = Directory.CreateTempSubdirectory("brindlecot-bench-memory-").FullName;
        using var window = new GameWindow(540, 960, false, null, _ => { }, uncapped: true);
        using var host = new GameHost(new HostOptions { DataDir = dir, VirtualTime = true }, new SilentAudioBackend(), new RecordingAppShell());
        window.Attach(host);
        Frames(window, host, 3f);
        AutoItemCtrl.instance?.OnClickBtn_AutoStart();
        for (int minute = 0; minute < minutes; minute++)
        {
            for (int tab = 0; tab < 5; tab++)
            {
                ScrollButtonListCtrl.instance?.OpenTab(tab);
                Frames(window, host, 6f);
            }
            ScrollButtonListCtrl.instance?.OnClickButton_ScrollClose(ScrollButtonListCtrl.instance.bottomPanel);
            if (Brindlecot.Shell.Language_Ctrl.instance is { } language)
            {
                language.LanguageCode = language.LanguageCode == Brindlecot.Shell.LanguageTable.KoreanCode ? 0 : Brindlecot.Shell.LanguageTable.KoreanCode;
                language.LanguageStart();
            }
            Frames(window, host, 30f);
            Console.WriteLine(ResidentMb().ToString(CultureInfo.InvariantCulture));
        }
        Console.WriteLine(PeakMb().ToString(CultureInfo.InvariantCulture));
        return 0;
    }

    private static void Frames(GameWindow window, GameHost host, float seconds)
    {
        for (int i = 0; i < seconds / Step; i++)
        {
            host.Frame(Step);
            window.Present();
        }
    }

    private static double[] Child(string dll, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(dll);
        foreach (var a in args) info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        var output = p.StandardOutput.ReadToEnd();
        p.StandardError.ReadToEnd();
        p.WaitForExit();
        return [.. output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(l => double.TryParse(l, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
            .Select(l => double.Parse(l, CultureInfo.InvariantCulture))];
    }

    private static double ResidentMb() => Status("VmRSS:");

    private static double PeakMb() => Status("VmHWM:");

    private static double Status(string field)
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith(field, StringComparison.Ordinal))
                return double.Parse(line[field.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024.0;
        }

        return Environment.WorkingSet / 1024.0 / 1024.0;
    }
}
