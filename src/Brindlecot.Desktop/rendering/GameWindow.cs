using Brindlecot.Content;
using Brindlecot.Content.Shell;
using Brindlecot.Desktop.Art;
using Brindlecot.Desktop.Platform;
using Brindlecot.Hosting;
using Brindlecot.Platform;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// The native window: letterboxes the canvas, draws the scene each frame, toggles fullscreen on F11,
/// turns focus and minimising into the game's pause and resume, and saves screenshots. The picture is kept between
/// frames and only what changed is drawn again (<see cref="KeepsFrames"/>; <c>BRINDLECOT_FRAMES=full</c> draws every frame
/// whole, <c>BRINDLECOT_FRAMES=target</c> keeps the picture in a render target even where the back buffer would keep it).
/// </summary>
public sealed class GameWindow : IScreenCapture, IDisposable
{
    private static readonly Color Backdrop = new(46, 36, 44, 255);
    private const int ReturnFreePagesEveryFrames = 1800;
    private readonly RaylibInput input = new();
    private readonly ArtLibrary art;
    private readonly FontBook fonts;
    private readonly SceneRenderer renderer;
    private readonly DrawList draw = new();
    private readonly KeptFrame kept;
    private double paintSeen;
    private bool wasAway;
    private long presented;
    private GameHost? host;
    private readonly Action<string> warn;
    private Task<PreparedFont>? fullFont;
    private Task<(PreparedFont Small, PreparedFont Big)?>? halos;

    /// <param name="uncapped">Run frames as fast as they draw (benchmarks), instead of at 60 per second.</param>
    public GameWindow(int width, int height, bool fullscreen, string? fontPath, Action<string> warn, bool uncapped = false, StartTrace? trace = null)
    {
        NativeHeap.KeepFreedMemoryReturnable();
        trace?.Mark("init-window");
        // The font needs no window: it is rasterised while the window opens, first the loading cover's few glyphs.
        var preparing = Task.Run(() => FontBook.Prepare(fontPath, LoadingCoverBuilder.Texts()));
        fullFont = preparing.ContinueWith(cover => FontBook.Prepare(cover.Result.Path ?? fontPath, GameTexts.All()), TaskScheduler.Default);
        // The cover's title is big text already, so the display cut comes with the first frame.
        var display = preparing.ContinueWith(cover => FontBook.PrepareDisplay(cover.Result.Path), TaskScheduler.Default);
        halos = preparing.ContinueWith(cover => FontBook.PrepareHalos(cover.Result.Path), TaskScheduler.Default);
        this.warn = warn;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(uncapped ? ConfigFlags.ResizableWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, "Brindlecot");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(uncapped ? 0 : 60);
        if (fullscreen) Raylib.ToggleFullscreen();
        trace?.Mark("window-open");
        art = ArtLibrary.Build();
        trace?.Mark("art-registered");
        fonts = FontBook.Load(preparing.GetAwaiter().GetResult(), _ => { });
        fonts.UseDisplay(display.GetAwaiter().GetResult());
        trace?.Mark("font-loaded");
        var atlas = new PictureAtlas();
        renderer = new SceneRenderer(art, new TextPainter(fonts, atlas, draw), atlas, draw);
        kept = new KeptFrame(draw) { MayKeepInWindow = Environment.GetEnvironmentVariable(FramesVariable) != "target" };
    }

    public const string FramesVariable = "BRINDLECOT_FRAMES";

    /// <summary>Whether frames are drawn into the kept picture (only what changed) rather than whole onto the window.</summary>
    public bool KeepsFrames { get; set; } = Environment.GetEnvironmentVariable(FramesVariable) != "full";

    /// <summary>Whether the kept picture may live in the window's back buffer where that keeps its frames (else a render target).</summary>
    public bool MayKeepInWindow
    {
        get => kept.MayKeepInWindow;
        set => kept.MayKeepInWindow = value;
    }

    /// <summary>Whether the last kept frame was kept in the window's back buffer.</summary>
    public bool KeptInWindow => kept.InWindow;

    /// <summary>Window pixels drawn again in the last kept frame (overlaps twice) and in how many passes.</summary>
    public (long Pixels, int Passes) LastRepaint => (kept.PaintedPixels, kept.Passes);

    public ArtLibrary Art => art;

    public int CacheRedraws => renderer.CacheRedraws;

    public void Attach(GameHost game)
    {
        UseFullFont();
        host = game;
    }

    /// <summary>Takes the outlines' halo fonts once they are rasterised (outlines are drawn as copies until then).</summary>
    private void UseHalosWhenReady()
    {
        if (halos is not { IsCompleted: true } ready) return;
        halos = null;
        if (ready.IsCompletedSuccessfully) fonts.UseHalos(ready.Result);
        kept.Invalidate();
    }

    /// <summary>Swaps the loading cover's few glyphs for the game's whole font (waiting for it if need be); once.</summary>
    public void UseFullFont()
    {
        if (fullFont == null) return;
        fonts.Replace(fullFont.GetAwaiter().GetResult(), warn);
        fullFont = null;
        kept.Invalidate();
    }

    public bool ShouldClose => Raylib.WindowShouldClose();

    /// <summary>One interactive frame: read input, run the game for the real time that passed, draw.</summary>
    public void RunInteractiveFrame(float? fixedStep)
    {
        var game = host ?? throw new InvalidOperationException("no game attached");
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleFullscreen();
        bool away = Raylib.IsWindowMinimized() || !Raylib.IsWindowFocused();
        game.SetPaused(away);
        // The window may have lost its picture while it was away.
        if (wasAway && !away) kept.Invalidate();
        wasAway = away;
        input.Poll(game.Services.Input, Box);
        float dt = fixedStep ?? Math.Min(Raylib.GetFrameTime(), 0.1f);
        game.Frame(dt);
        Present();
    }

    public void Present()
    {
        // Every half minute of frames the C heaps hand their free pages back, on a worker: a millisecond or two of
        // work that kept about 5 MB less resident over ten minutes of play.
        if (++presented % ReturnFreePagesEveryFrames == 0) ThreadPool.UnsafeQueueUserWorkItem(static _ => NativeHeap.ReturnFreePages(), null);
        UseHalosWhenReady();
        var scene = host?.Scene;
        if (scene != null) renderer.UpdateCaches(scene, Box);
        PresentFrame(scene, null);
    }

    /// <summary>Draws the scene as it stands, whole, without running the game: for when something else has drawn into the window.</summary>
    public void Repaint()
    {
        kept.Invalidate();
        Present();
    }

    /// <summary>Draws once more and saves the frame as the player sees it, read back before it is shown.</summary>
    public void SaveScreenshot(string path)
    {
        var scene = host?.Scene;
        if (scene != null) renderer.UpdateCaches(scene, Box);
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        if (!PresentFrame(scene, full)) throw new ScriptFailure($"cannot write screenshot '{path}'");
    }

    /// <summary>The kept picture as the last frame left it, top row first (the caller unloads it).</summary>
    public Image CaptureKeptFrame() => kept.Read();

    /// <summary>The last frame drawn whole into a picture like the kept one, for comparing with it (the caller unloads it).</summary>
    public Image CaptureKeptWholeRedraw() => kept.ReadWholeRedraw();

    /// <summary>Draws the scene as it stands whole onto the window and reads it back; a kept picture it drew over is drawn whole next frame.</summary>
    public Image CaptureFullRedraw()
    {
        if (kept.InWindow) kept.Invalidate();
        Raylib.BeginDrawing();
        DrawFrame(host?.Scene);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        return image;
    }

    private Letterbox Box => Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Shows a scene that is not the game's: the loading cover alone, while the game's scene is still being built.</summary>
    public void PresentAlone(Scene scene)
    {
        renderer.UpdateCaches(scene, Box);
        PresentFrame(scene, null);
    }

    /// <summary>Draws the frame and shows it; with <paramref name="screenshot"/>, saves it there first (false if that fails).</summary>
    private bool PresentFrame(Scene? scene, string? screenshot)
    {
        if (KeepsFrames) kept.Prepare();
        if (!KeepsFrames || kept.Probing)
        {
            // A whole frame drawn into a back buffer that keeps the picture is not the last kept frame.
            if (kept.InWindow) kept.Invalidate();
            Raylib.BeginDrawing();
            DrawFrame(scene);
        }
        else
        {
            if (kept.InWindow) Raylib.BeginDrawing();
            DrawKept(scene);
            if (!kept.InWindow) Raylib.BeginDrawing();
            kept.Show();
        }
        bool ok = true;
        if (screenshot != null)
        {
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            ok = Raylib.ExportImage(image, screenshot);
            Raylib.UnloadImage(image);
        }
        if (KeepsFrames && kept.Probing) kept.MarkShownFrame();
        Raylib.EndDrawing();
        return ok;
    }

    /// <summary>Records the frame and draws what changed since the last one into the kept picture.</summary>
    private void DrawKept(Scene? scene)
    {
        var box = Box;
        kept.BeginRecording(scene, box);
        if (scene != null) DrawCanvas(scene, box);
        // A sprite painted since the last frame may have taken the texture of one drawn then.
        if (art.PaintMilliseconds != paintSeen)
        {
            paintSeen = art.PaintMilliseconds;
            kept.Invalidate();
        }
        kept.EndRecording(Backdrop);
    }

    private void DrawFrame(Scene? scene)
    {
        var box = Box;
        // The canvas paints every pixel it covers, so only the bars around it need clearing.
        if (scene == null || HasBars(box)) Raylib.ClearBackground(Backdrop);
        if (scene == null) return;
        Raylib.BeginMode2D(box.Camera);
        DrawCanvas(scene, box);
        Raylib.EndMode2D();
    }

    private void DrawCanvas(Scene scene, Letterbox box)
    {
        bool bars = HasBars(box);
        if (bars) draw.Scissor((int)box.Offset.X, (int)box.Offset.Y, (int)(CanvasWidth * box.Scale), (int)(CanvasHeight * box.Scale));
        renderer.Draw(scene, box);
        if (bars) draw.EndScissor();
    }

    private static bool HasBars(Letterbox box) => box.Offset.X >= 0.5f || box.Offset.Y >= 0.5f;

    private const float CanvasWidth = Brindlecot.Platform.CanvasSize.Width;
    private const float CanvasHeight = Brindlecot.Platform.CanvasSize.Height;

    public void Dispose()
    {
        if (fullFont is { IsCompletedSuccessfully: true } unused) unused.Result.Dispose();
        kept.Dispose();
        renderer.Dispose();
        fonts.Dispose();
        art.Dispose();
        Raylib.CloseWindow();
    }
}
