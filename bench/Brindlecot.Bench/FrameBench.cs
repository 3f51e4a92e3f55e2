using System.Diagnostics;
using Brindlecot.Desktop.Rendering;
using Brindlecot.Hosting;
using Brindlecot.Platform;
using Raylib_cs;

namespace Brindlecot.Bench;

/// <summary>A frame of the idle screen (logic and drawing) against a frame of an empty Raylib window, in one window.</summary>
public static class FrameBench
{
    private const int Frames = 600;

    public static IEnumerable<BenchResult> Run()
    {
        var dir = Directory.CreateTempSubdirectory("brindlecot-bench-frames-").FullName;
        var results = new List<BenchResult>();
        using (var window = new GameWindow(540, 960, false, null, _ => { }, uncapped: true))
        {
            double empty = Measure(() =>
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Color.RayWhite);
                Raylib.EndDrawing();
            });
            using var host = new GameHost(new HostOptions { DataDir = dir, VirtualTime = true }, new SilentAudioBackend(), new RecordingAppShell());
            window.Attach(host);
            host.Services.Input.PressKey("G");
            double idle = Measure(() =>
            {
                host.Frame(1f / 60f);
                window.Present();
            });
            results.Add(new BenchResult("frame of the idle screen (logic + draw)", idle, "ms", "empty Raylib frame", empty, 2.0));
            double logic = Measure(() => host.Frame(1f / 60f));
            double draw = Measure(window.Present);
            results.Add(new BenchResult("  of which the game's logic", logic, "ms"));
            results.Add(new BenchResult("  of which drawing a still frame", draw, "ms", "empty Raylib frame", empty));
        }
        Directory.Delete(dir, true);
        return results;
    }

    private static double Measure(Action frame)
    {
        for (int i = 0; i < 60; i++) frame();
        var sw = Stopwatch.StartNew();
        for (int i = 0; i < Frames; i++) frame();
        return sw.Elapsed.TotalMilliseconds / Frames;
    }
}
