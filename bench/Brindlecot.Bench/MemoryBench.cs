using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Brindlecot.Collections;
using Brindlecot.Desktop.Platform;
using Brindlecot.Desktop.Rendering;
using Brindlecot.Economy;
using Brindlecot.Hosting;
using Brindlecot.Platform;
using Quenfold;
using Raylib_cs;

namespace Brindlecot.Bench;

/// <summary>
/// Peak resident memory of the whole process over a windowed session of play (auto-tap, every menu tab, the
/// language switch, a puzzle game with drops), each in a child process, against an empty Raylib window's peak. Both
/// children run with the game's runtime settings (GameRuntime.props) and its allocator setting.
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
        double emptyMb = empty[^1], peakMb = play[^1];
        // Each minute prints its resident memory and its managed heap; the last line is the peak.
        var resident = play.SkipLast(1).Where((_, i) => i % 2 == 0).ToArray();
        double heapMb = play.SkipLast(1).Where((_, i) => i % 2 == 1).DefaultIfEmpty(0).Max();
        var quarter = resident[resident.Length / 4];
        yield return new BenchResult($"peak resident memory, {Minutes} windowed minutes of play", "MB", peakMb)
        {
            Baseline = "empty Raylib window",
            BaselineMedian = emptyMb,
            AllowanceBudget = 60,
            Note = $"resident at a quarter {quarter:0} MB, at the end {resident[^1]:0} MB (flat: growth after the first quarter {resident[^1] - quarter:0.0} MB); " +
                $"managed heap at most {heapMb:0.0} MB",
        };
    }

    /// <summary>The child for the baseline: an empty window drawing frames; prints its peak resident memory.</summary>
    public static int EmptyWindow()
    {
        NativeHeap.KeepFreedMemoryReturnable();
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
        // A player past the puzzle's tutorial; its first visit's reward card is put away.
        host.Services.Store.SetInt(UIController.TutorialShownKey, 1);
        AutoItemCtrl.instance?.OnClickBtn_AutoStart();
        var random = new Random(13);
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
            Frames(window, host, 20f);
            PlayPuzzle(window, host, random);
            Frames(window, host, 4f);
            Console.WriteLine(ResidentMb().ToString(CultureInfo.InvariantCulture));
            Console.WriteLine((GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0).ToString(CultureInfo.InvariantCulture));
        }
        Console.WriteLine(PeakMb().ToString(CultureInfo.InvariantCulture));
        return 0;
    }

    /// <summary>Opens the puzzle from the café, plays a Classic game of a few drops onto random free cells, and goes back.</summary>
    private static void PlayPuzzle(GameWindow window, GameHost host, Random random)
    {
        Brindlecot.Shell.GameManager.instance?.OpenPuzzle();
        Frames(window, host, 1f);
        UIController.Instance.LoadGamePlay(GameMode.Classic);
        Frames(window, host, 1f);
        // The first visit's reward card comes up over the board; the player puts it away.
        UIController.Instance.HexaRewardPanel_close();
        Frames(window, host, 1f);
        var input = host.Services.Input;
        for (int drop = 0; drop < 6; drop++)
        {
            var shape = BlockShapesController.Instance.allShapeContainers.FirstOrDefault(c => !c.IsEmpty)?.Shape;
            var free = GamePlay.Instance.allRows.SelectMany(r => r).Where(c => c.isAvailable).ToList();
            if (shape == null || free.Count == 0) break;
            var from = FrameBench.CanvasOf(shape.gameObject);
            var to = FrameBench.CanvasOf(free[random.Next(free.Count)].gameObject);
            input.PointerDown(from);
            Frames(window, host, Step);
            // The shape rides above the pointer; the pointer is moved until the shape's first cell is over the target.
            var lifted = to + new Vector2(0, shape.mouseDragOffset * host.Scene.Camera.PixelsPerUnit);
            for (int i = 1; i <= 30; i++)
            {
                input.PointerMove(Vector2.Lerp(from, lifted, i / 30f));
                Frames(window, host, Step);
            }
            for (int i = 0; i < 2; i++)
            {
                input.PointerMove(input.PointerPosition + to - FrameBench.CanvasOf(shape.activeBlocks[0]));
                Frames(window, host, 0.3f);
            }
            input.PointerUp(input.PointerPosition);
            Frames(window, host, 1.5f);
        }
        UIController.Instance.OpenHomeScreenFromPauseGame();
        Frames(window, host, 1f);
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
