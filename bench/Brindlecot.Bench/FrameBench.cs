using System.Diagnostics;
using System.Numerics;
using Brindlecot.Collections;
using Brindlecot.Desktop.Rendering;
using Brindlecot.Economy;
using Brindlecot.Hosting;
using Brindlecot.Platform;
using Quenfold;
using Raylib_cs;

namespace Brindlecot.Bench;

/// <summary>
/// Frames of the game's screens (logic and drawing, through the window's real present: the kept picture, redrawn where
/// it changed, copied to the window) against frames of an empty Raylib window of the same size and swap settings, in
/// alternating rounds in one window, reported as median and p99.
/// </summary>
/// <remarks>
/// With the picture kept, a frame draws a few small parts again, so the software renderer's cost per draw outweighs the
/// pixels: leaving one kind of command out of the changed parts, in alternate frames of one run, saved (ms a frame)
/// <code>
/// screen       pictures  texts  panels, rectangles  sprites
/// idle           0.43     0.14        0.07            0.10
/// manager        0.61     0.55        0.36            0.35
/// level-up       0.58     0.41        0.46            0.39
/// line clear     0.00     0.51        0.00            0.22
/// </code>
/// (before pictures shared the atlas's pages, outlines became one run and popup cards pictures). bench/gl-counts counts
/// what a frame asks of OpenGL.
/// </remarks>
public static class FrameBench
{
    private const int Rounds = 40, FramesPerRound = 20;
    private const float Step = 1f / 60f;

    public static IEnumerable<BenchResult> Run()
    {
        var results = new List<BenchResult>();
        using var window = new GameWindow(540, 960, false, null, _ => { }, uncapped: true);

        using (var idle = Host(window, null))
        {
            Warm(window, idle, 3f);
            results.Add(Compare(window, "frame of the idle screen", () => Frame(window, idle), 1.6, null));
            AutoItemCtrl.instance!.OnClickBtn_AutoStart();
            ScrollButtonListCtrl.instance!.OpenTab(2);
            Warm(window, idle, 1f);
            results.Add(Compare(window, "busiest: manager panel open, auto-tap on", () => Frame(window, idle), 1.8, 2.5));
            ScrollButtonListCtrl.instance!.OnClickButton_ScrollClose(ScrollButtonListCtrl.instance.bottomPanel);
            MyLevelCtrl.instance!.LvupPopup();
            Warm(window, idle, 1f);
            results.Add(Compare(window, "busiest: level-up card open, auto-tap on", () => Frame(window, idle), 1.8, 2.5));
        }

        using (var puzzle = Host(window, "Classic"))
        {
            ShowBoard(window, puzzle);
            var input = puzzle.Services.Input;
            var shape = BlockShapesController.Instance.allShapeContainers.First(s => !s.IsEmpty).Shape!;
            var from = CanvasOf(shape.gameObject);
            input.PointerDown(from);
            Frame(window, puzzle);
            int i = 0;
            results.Add(Compare(window, "frame of the puzzle while a shape is dragged", () =>
            {
                input.PointerMove(from + new Vector2(MathF.Sin(i * 0.05f) * 120f, -300f - MathF.Cos(i++ * 0.07f) * 120f));
                Frame(window, puzzle);
            }, 1.6, null));
            input.PointerUp(from);
            Warm(window, puzzle, 1f);
        }

        using (var clears = Host(window, "Classic"))
        {
            ShowBoard(window, clears);
            var lineClear = new LineClearLoop(clears, () => Frame(window, clears));
            results.Add(Compare(window, "frame of the puzzle while a line clears", lineClear.Frame, 1.6, null, lineClear.Note, lineClear.Prepare));
        }
        return results;
    }

    private static BenchResult Compare(GameWindow window, string what, Action gameFrame, double medianBudget, double? p99Budget, Func<string>? note = null, Action? untimed = null)
    {
        var game = new Samples();
        var empty = new Samples();
        var whole = new Samples();
        var logic = new Samples();
        var repainted = new Samples();
        double windowPixels = Raylib.GetScreenWidth() * Raylib.GetScreenHeight();
        for (int round = 0; round < Rounds + 2; round++)
        {
            for (int i = 0; i < FramesPerRound; i++)
            {
                long a = Stopwatch.GetTimestamp();
                EmptyFrame();
                if (round >= 2) empty.Add(Stopwatch.GetElapsedTime(a).TotalMilliseconds);
            }
            // The empty frames painted over the kept picture, and the whole frames below left it to be drawn again: the
            // game's picture is put back first, so the measured frames are the game's own, not the bench's doing.
            window.Repaint();
            for (int i = 0; i < FramesPerRound; i++)
            {
                untimed?.Invoke();
                long a = Stopwatch.GetTimestamp();
                logicSamples = round >= 2 ? logic : null;
                gameFrame();
                logicSamples = null;
                if (round < 2) continue;
                game.Add(Stopwatch.GetElapsedTime(a).TotalMilliseconds);
                repainted.Add(window.LastRepaint.Pixels / windowPixels * 100);
            }
            // A few of the same frames drawn whole, as before the picture was kept: shown for comparison, not the figure.
            window.KeepsFrames = false;
            for (int i = 0; i < FramesPerRound / 4; i++)
            {
                untimed?.Invoke();
                long a = Stopwatch.GetTimestamp();
                gameFrame();
                if (round >= 2) whole.Add(Stopwatch.GetElapsedTime(a).TotalMilliseconds);
            }
            window.KeepsFrames = true;
        }
        return new BenchResult(what, "ms", game.Median, game.P99)
        {
            Baseline = "empty Raylib frame, same window",
            BaselineMedian = empty.Median,
            BaselineP99 = empty.P99,
            RatioBudget = medianBudget,
            P99RatioBudget = p99Budget,
            Note = Joined($"the game's own logic {logic.Median:0.000} ms of it (median); kept in {(window.KeptInWindow ? "the back buffer" : "a render target")}, drawn again {repainted.Median:0.0} % of the window "
                + $"(p90 {repainted.Percentile(0.9):0.0} %); drawn whole every frame instead: {whole.Median:0.000} ms, p99 {whole.P99:0.000}", note?.Invoke()),
        };
    }

    private static string Joined(string a, string? b) => b == null ? a : a + "; " + b;

    private static void EmptyFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.RayWhite);
        Raylib.EndDrawing();
    }

    private static void Frame(GameWindow window, GameHost host)
    {
        long a = Stopwatch.GetTimestamp();
        host.Frame(Step);
        logicSamples?.Add(Stopwatch.GetElapsedTime(a).TotalMilliseconds);
        window.Present();
    }

    private static Samples? logicSamples;

    private static GameHost Host(GameWindow window, string? puzzleMode)
    {
        var dir = Directory.CreateTempSubdirectory("brindlecot-bench-frames-").FullName;
        var host = new GameHost(new HostOptions { DataDir = dir, VirtualTime = true, PuzzleMode = puzzleMode }, new SilentAudioBackend(), new RecordingAppShell());
        window.Attach(host);
        return host;
    }

    /// <summary>Opens the puzzle's board: the first visit's gem-reward card is put away, and a press on a shape must reach it.</summary>
    private static void ShowBoard(GameWindow window, GameHost host)
    {
        Warm(window, host, 3f);
        UIController.Instance.HexaRewardPanel_close();
        Warm(window, host, 1f);
        var shape = BlockShapesController.Instance.allShapeContainers.First(s => !s.IsEmpty).Shape!;
        var hit = host.Scene.HitTest(CanvasOf(shape.gameObject));
        while (hit != null && hit != shape.gameObject) hit = hit.Parent;
        if (hit == null)
            throw new InvalidOperationException("something covers the puzzle's shapes");
    }

    private static void Warm(GameWindow window, GameHost host, float seconds)
    {
        for (int i = 0; i < seconds / Step; i++) Frame(window, host);
    }

    public static Vector2 CanvasOf(GameObject go) => go.Scene!.Camera.WorldToCanvas(new Vector2(go.Position.X, go.Position.Y));
}
