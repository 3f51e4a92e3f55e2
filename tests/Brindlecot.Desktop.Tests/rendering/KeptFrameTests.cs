using System.Numerics;
using Brindlecot.Bench;
using Brindlecot.Collections;
using Brindlecot.Desktop.Rendering;
using Brindlecot.Economy;
using Brindlecot.Hosting;
using Brindlecot.Platform;
using Brindlecot.Rewards;
using Quenfold;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Brindlecot.Desktop.Tests.Rendering;

/// <summary>One real window (under a virtual X display when the run has none) for the tests that draw.</summary>
public sealed class WindowFixture : IDisposable
{
    private readonly XvfbDisplay display = new();

    public WindowFixture() => Window = new GameWindow(540, 960, false, null, _ => { }, uncapped: true);

    public GameWindow Window { get; }

    public void Dispose()
    {
        Window.Dispose();
        display.Dispose();
    }
}

/// <summary>
/// Frames drawn into the kept picture, where only what changed since the last frame is drawn again, must look exactly
/// like the same frame drawn whole: a pixel left from an earlier frame is a fault. Each screen plays a few seconds of
/// scripted frames, and every few frames the kept picture is compared with the same moment drawn whole into a picture
/// like it (not a pixel may differ) and drawn whole onto the window as before (the window's pixel format may round a
/// blend by a step or two, no more).
/// </summary>
public sealed class KeptFrameTests(WindowFixture fixture) : IClassFixture<WindowFixture>
{
    private const float Step = 1f / 60f;
    private const int WindowRounding = 6;
    private static readonly Vector2 PlayArea = new(360, 620);

    public static TheoryData<string, string, bool> CafeScreens()
    {
        var data = new TheoryData<string, string, bool>();
        (string, string)[] screens =
            [("idle", "en"), ("idle", "ko"), ("manager", "en"), ("care", "ko"), ("shop", "en"), ("level-up", "en"), ("reward box", "ko"), ("resized", "en")];
        foreach (var inWindow in new[] { false, true })
            foreach (var (screen, language) in screens) data.Add(screen, language, inWindow);
        return data;
    }

    /// <param name="inWindow">Whether the picture may be kept in the back buffer (where the renderer keeps it) or only in a render target.</param>
    [Theory]
    [MemberData(nameof(CafeScreens))]
    public void A_cafe_screen_kept_between_frames_matches_a_whole_redraw(string screen, string language, bool inWindow)
    {
        var window = fixture.Window;
        window.MayKeepInWindow = inWindow;
        using var host = Host(language, null);
        Frames(host, 120);
        switch (screen)
        {
            case "manager":
                AutoItemCtrl.instance!.OnClickBtn_AutoStart();
                ScrollButtonListCtrl.instance!.OpenTab(2);
                break;
            case "care":
                ScrollButtonListCtrl.instance!.OpenTab(3);
                break;
            case "shop":
                ScrollButtonListCtrl.instance!.OpenTab(4);
                break;
            case "level-up":
                AutoItemCtrl.instance!.OnClickBtn_AutoStart();
                MyLevelCtrl.instance!.LvupPopup();
                break;
            case "reward box":
                var boxes = RewardBoxCtrl.instance!.boxListCtrl!;
                boxes.OnClickCreateBox();
                Frames(host, 30);
                RewardBoxCtrl.instance.OnClickButton_BoxReward(boxes.objectList.First(b => b.ActiveInHierarchy));
                break;
        }
        var input = host.Services.Input;
        try
        {
            for (int i = 0; i < 90; i++)
            {
                if (screen is "idle" or "resized" && i % 6 == 0) input.PointerDown(PlayArea + new Vector2(i * 2, 0));
                if (screen is "idle" or "resized" && i % 6 == 2) input.PointerUp(input.PointerPosition);
                // Bars at the sides, then at the top and bottom: the kept picture follows the letterbox.
                if (screen == "resized" && i == 20) Raylib.SetWindowSize(700, 960);
                if (screen == "resized" && i == 50) Raylib.SetWindowSize(540, 1000);
                host.Frame(Step);
                window.Present();
                if (i % 5 == 4) AssertKeptMatchesWhole(window, $"{screen}-{language}-{i}");
            }
        }
        finally
        {
            if (screen == "resized") Raylib.SetWindowSize(540, 960);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_puzzle_board_kept_between_frames_matches_a_whole_redraw_while_a_shape_is_dragged_and_lines_clear(bool inWindow)
    {
        var window = fixture.Window;
        window.MayKeepInWindow = inWindow;
        using var host = Host("en", "Classic");
        Frames(host, 180);
        UIController.Instance.HexaRewardPanel_close();
        Frames(host, 60);
        var input = host.Services.Input;
        var shape = BlockShapesController.Instance.allShapeContainers.First(s => !s.IsEmpty).Shape!;
        var from = FrameBench.CanvasOf(shape.gameObject);
        input.PointerDown(from);
        for (int i = 0; i < 40; i++)
        {
            input.PointerMove(from + new Vector2(MathF.Sin(i * 0.2f) * 120f, -8f * i));
            host.Frame(Step);
            window.Present();
            if (i % 4 == 3) AssertKeptMatchesWhole(window, $"drag-{i}");
        }
        input.PointerUp(from);
        int frame = 0;
        var clears = new LineClearLoop(host, () =>
        {
            host.Frame(Step);
            window.Present();
            if (frame++ % 7 == 6) AssertKeptMatchesWhole(window, $"clear-{frame}");
        });
        for (int i = 0; i < 60; i++)
        {
            clears.Prepare();
            clears.Frame();
        }
    }

    private GameHost Host(string language, string? puzzleMode)
    {
        var dir = Directory.CreateTempSubdirectory("brindlecot-kept-frames-").FullName;
        var host = new GameHost(new HostOptions { DataDir = dir, VirtualTime = true, Language = language, PuzzleMode = puzzleMode },
            new SilentAudioBackend(), new RecordingAppShell());
        fixture.Window.Attach(host);
        return host;
    }

    private void Frames(GameHost host, int count)
    {
        for (int i = 0; i < count; i++)
        {
            host.Frame(Step);
            fixture.Window.Present();
        }
    }

    private static void AssertKeptMatchesWhole(GameWindow window, string moment)
    {
        var kept = window.CaptureKeptFrame();
        var whole = window.CaptureKeptWholeRedraw();
        var onWindow = window.CaptureFullRedraw();
        try
        {
            Same(kept, whole, 0, moment, "drawn whole");
            Same(kept, onWindow, WindowRounding, moment, "drawn whole onto the window");
        }
        finally
        {
            Raylib.UnloadImage(kept);
            Raylib.UnloadImage(whole);
            Raylib.UnloadImage(onWindow);
        }
    }

    private static void Same(Image kept, Image other, int tolerance, string moment, string what)
    {
        int differing = DifferingPixels(kept, other, tolerance);
        if (differing == 0) return;
        var dir = Directory.CreateTempSubdirectory("brindlecot-kept-mismatch-").FullName;
        Raylib.ExportImage(kept, Path.Combine(dir, "kept.png"));
        Raylib.ExportImage(other, Path.Combine(dir, "whole.png"));
        Assert.Fail($"{moment}: {differing} pixels of the kept frame differ from the frame {what} (pictures in {dir})");
    }

    private static unsafe int DifferingPixels(Image a, Image b, int tolerance)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        Assert.Equal(PixelFormat.UncompressedR8G8B8A8, a.Format);
        Assert.Equal(PixelFormat.UncompressedR8G8B8A8, b.Format);
        byte* pa = (byte*)a.Data, pb = (byte*)b.Data;
        int differing = 0;
        for (int i = 0; i < a.Width * a.Height * 4; i += 4)
        {
            int most = Math.Max(Math.Abs(pa[i] - pb[i]), Math.Max(Math.Abs(pa[i + 1] - pb[i + 1]), Math.Abs(pa[i + 2] - pb[i + 2])));
            if (most > tolerance) differing++;
        }
        return differing;
    }
}
