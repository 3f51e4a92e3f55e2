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

/// <summary>Frames of the game's screens (logic and drawing) against a frame of an empty Raylib window, in one window.</summary>
public static class FrameBench
{
    private const int Frames = 600;
    private const float Step = 1f / 60f;

    public static IEnumerable<BenchResult> Run()
    {
        var results = new List<BenchResult>();
        using var window = new GameWindow(540, 960, false, null, _ => { }, uncapped: true);
        double empty = Measure(() =>
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.RayWhite);
            Raylib.EndDrawing();
        });

        using (var idle = Host(window, null))
        {
            Warm(window, idle, 3f);
            double frame = Measure(() => { idle.Frame(Step); window.Present(); });
            results.Add(new BenchResult("frame of the idle screen", frame, "ms", "empty Raylib frame", empty, 2.0));
            AutoItemCtrl.instance!.OnClickBtn_AutoStart();
            ScrollButtonListCtrl.instance!.OpenTab(2);
            Warm(window, idle, 1f);
            int redrawsBefore = window.CacheRedraws;
            double busy = Measure(() => { idle.Frame(Step); window.Present(); });
            double redrawsPerSecond = (window.CacheRedraws - redrawsBefore) / ((Frames + 60) * Step);
            results.Add(new BenchResult("frame with the manager panel open, auto-tap on", busy, "ms", "empty Raylib frame", empty, 2.0,
                Note: $"{redrawsPerSecond:0} kept pictures redrawn a second"));
            double logic = Measure(() => idle.Frame(Step));
            results.Add(new BenchResult("  of which the game's logic", logic, "ms"));
        }

        using (var puzzle = Host(window, "Classic"))
        {
            Warm(window, puzzle, 1f);
            var shape = BlockShapesController.Instance.allShapeContainers.First(s => !s.IsEmpty).Shape!;
            var p = puzzle.Scene.Camera.WorldToCanvas(new Vector2(shape.gameObject.Position.X, shape.gameObject.Position.Y));
            var input = puzzle.Services.Input;
            input.PointerDown(p);
            puzzle.Frame(Step);
            int i = 0;
            double drag = Measure(() =>
            {
                input.PointerMove(p + new Vector2(MathF.Sin(i * 0.05f) * 120f, -300f - MathF.Cos(i++ * 0.07f) * 120f));
                puzzle.Frame(Step);
                window.Present();
            });
            input.PointerUp(p);
            results.Add(new BenchResult("frame of the puzzle while a shape is dragged", drag, "ms", "empty Raylib frame", empty, 2.0));
        }
        return results;
    }

    private static GameHost Host(GameWindow window, string? puzzleMode)
    {
        var dir = Directory.CreateTempSubdirectory("brindlecot-bench-frames-").FullName;
        var host = new GameHost(new HostOptions { DataDir = dir, VirtualTime = true, PuzzleMode = puzzleMode }, new SilentAudioBackend(), new RecordingAppShell());
        window.Attach(host);
        return host;
    }

    private static void Warm(GameWindow window, GameHost host, float seconds)
    {
        for (int i = 0; i < seconds / Step; i++)
        {
            host.Frame(Step);
            window.Present();
        }
    }

    private static double Measure(Action frame)
    {
        for (int i = 0; i < 60; i++) frame();
        var sw = Stopwatch.StartNew();
        for (int i = 0; i < Frames; i++) frame();
        return sw.Elapsed.TotalMilliseconds / Frames;
    }
}
