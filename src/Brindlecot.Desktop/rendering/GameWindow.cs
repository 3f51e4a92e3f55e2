using Brindlecot.Content;
using Brindlecot.Content.Shell;
using Brindlecot.Desktop.Art;
using Brindlecot.Desktop.Platform;
using Brindlecot.Hosting;
using Brindlecot.Platform;
using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// The native window: letterboxes the canvas, draws the scene each frame, toggles fullscreen on F11,
/// turns focus and minimising into the game's pause and resume, and saves screenshots.
/// </summary>
public sealed class GameWindow : IScreenCapture, IDisposable
{
    private static readonly Color Backdrop = new(46, 36, 44, 255);
    private readonly RaylibInput input = new();
    private readonly ArtLibrary art;
    private readonly FontBook fonts;
    private readonly SceneRenderer renderer;
    private GameHost? host;
    private readonly Action<string> warn;
    private Task<PreparedFont>? fullFont;

    /// <param name="uncapped">Run frames as fast as they draw (benchmarks), instead of at 60 per second.</param>
    public GameWindow(int width, int height, bool fullscreen, string? fontPath, Action<string> warn, bool uncapped = false, StartTrace? trace = null)
    {
        NativeHeap.KeepLargeBlocksReturnable();
        trace?.Mark("init-window");
        // The font needs no window: it is rasterised while the window opens, first the loading cover's few glyphs.
        var preparing = Task.Run(() => FontBook.Prepare(fontPath, LoadingCoverBuilder.Texts()));
        fullFont = preparing.ContinueWith(cover => FontBook.Prepare(cover.Result.Path ?? fontPath, GameTexts.All()), TaskScheduler.Default);
        // The cover's title is big text already, so the display cut comes with the first frame.
        var display = preparing.ContinueWith(cover => FontBook.PrepareDisplay(cover.Result.Path), TaskScheduler.Default);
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
        renderer = new SceneRenderer(art, new TextPainter(fonts, atlas), atlas);
    }

    public ArtLibrary Art => art;

    public int CacheRedraws => renderer.CacheRedraws;

    public void Attach(GameHost game)
    {
        UseFullFont();
        host = game;
    }

    /// <summary>Swaps the loading cover's few glyphs for the game's whole font (waiting for it if need be); once.</summary>
    public void UseFullFont()
    {
        if (fullFont == null) return;
        fonts.Replace(fullFont.GetAwaiter().GetResult(), warn);
        fullFont = null;
    }

    public bool ShouldClose => Raylib.WindowShouldClose();

    /// <summary>One interactive frame: read input, run the game for the real time that passed, draw.</summary>
    public void RunInteractiveFrame(float? fixedStep)
    {
        var game = host ?? throw new InvalidOperationException("no game attached");
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleFullscreen();
        bool away = Raylib.IsWindowMinimized() || !Raylib.IsWindowFocused();
        game.SetPaused(away);
        input.Poll(game.Services.Input, Box);
        float dt = fixedStep ?? Math.Min(Raylib.GetFrameTime(), 0.1f);
        game.Frame(dt);
        Present();
    }

    public void Present()
    {
        if (host != null) renderer.UpdateCaches(host.Scene, Box);
        Raylib.BeginDrawing();
        DrawFrame();
        Raylib.EndDrawing();
    }

    public void SaveScreenshot(string path)
    {
        // Draw once more and read the picture back before it is shown, so it is the frame just drawn.
        if (host != null) renderer.UpdateCaches(host.Scene, Box);
        Raylib.BeginDrawing();
        DrawFrame();
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        bool ok = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        Raylib.EndDrawing();
        if (!ok) throw new ScriptFailure($"cannot write screenshot '{path}'");
    }

    private Letterbox Box => Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Shows a scene that is not the game's: the loading cover alone, while the game's scene is still being built.</summary>
    public void PresentAlone(Scene scene)
    {
        renderer.UpdateCaches(scene, Box);
        Raylib.BeginDrawing();
        DrawFrame(scene);
        Raylib.EndDrawing();
    }

    private void DrawFrame() => DrawFrame(host?.Scene);

    private void DrawFrame(Scene? scene)
    {
        var box = Box;
        // The canvas paints every pixel it covers, so only the bars around it need clearing.
        if (scene == null || box.Offset.X >= 0.5f || box.Offset.Y >= 0.5f) Raylib.ClearBackground(Backdrop);
        if (scene == null) return;
        Raylib.BeginMode2D(box.Camera);
        bool bars = box.Offset.X >= 0.5f || box.Offset.Y >= 0.5f;
        if (bars) Raylib.BeginScissorMode((int)box.Offset.X, (int)box.Offset.Y, (int)(CanvasWidth * box.Scale), (int)(CanvasHeight * box.Scale));
        renderer.Draw(scene, box);
        if (bars) Raylib.EndScissorMode();
        Raylib.EndMode2D();
    }

    private const float CanvasWidth = Brindlecot.Platform.CanvasSize.Width;
    private const float CanvasHeight = Brindlecot.Platform.CanvasSize.Height;

    public void Dispose()
    {
        if (fullFont is { IsCompletedSuccessfully: true } unused) unused.Result.Dispose();
        renderer.Dispose();
        fonts.Dispose();
        art.Dispose();
        Raylib.CloseWindow();
    }
}
