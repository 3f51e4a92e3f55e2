using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// The window's picture kept in a render target between frames: each frame's commands are compared with the last
/// frame's, only the parts that changed are drawn again, and the whole picture is copied to the window. The first frame,
/// a new window size or letterbox, another scene, a new font or newly painted sprites draw it whole.
/// </summary>
internal sealed class KeptFrame : IDisposable
{
    private readonly DrawList draw;
    private readonly DirtyRegion dirty = new();
    private RenderTexture2D target, scratch;
    private Letterbox box;
    private object? scene;
    private bool whole = true;
    private Color lastBackdrop;

    public KeptFrame(DrawList draw) => this.draw = draw;

    /// <summary>Pixels drawn again in the last frame (overlaps twice) and in how many passes; for benchmarks.</summary>
    public long PaintedPixels { get; private set; }

    public int Passes { get; private set; }

    /// <summary>The next frame is drawn whole.</summary>
    public void Invalidate() => whole = true;

    /// <summary>Starts recording a frame of <paramref name="shown"/> (null: none) through <paramref name="letterbox"/>.</summary>
    public void BeginRecording(object? shown, Letterbox letterbox)
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        if (target.Id == 0 || target.Texture.Width != w || target.Texture.Height != h)
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = ColorTarget.Load(w, h);
            whole = true;
        }
        if (letterbox != box || !ReferenceEquals(shown, scene)) whole = true;
        box = letterbox;
        scene = shown;
        draw.BeginRecording(letterbox, w, h);
    }

    /// <summary>Ends the recording and draws what changed into the kept picture, over <paramref name="backdrop"/>.</summary>
    public void EndRecording(Color backdrop)
    {
        draw.EndRecording();
        lastBackdrop = backdrop;
        int w = target.Texture.Width, h = target.Texture.Height;
        dirty.Clear();
        bool drawnWhole = whole;
        if (whole) dirty.Add(new PixelRect(0, 0, w, h));
        else FrameDiff.Find(draw.PreviousCommands, draw.Commands, dirty);
        whole = false;
        PaintedPixels = dirty.Area();
        Passes = dirty.Rects.Count;
        if (dirty.IsEmpty) return;
        Raylib.BeginTextureMode(target);
        Raylib.BeginMode2D(box.Camera);
        foreach (var area in dirty.Rects) draw.Replay(area, drawnWhole ? backdrop : null);
        Raylib.EndMode2D();
        Raylib.EndTextureMode();
    }

    /// <summary>Copies the kept picture to the window; call between BeginDrawing and EndDrawing.</summary>
    public void Show()
    {
        var all = new PixelRect(0, 0, target.Texture.Width, target.Texture.Height);
        DrawList.Copy(target.Id, all, all.Height, all, 0, all.Height);
    }

    /// <summary>The kept picture, top row first (for tests).</summary>
    public Image Read() => Read(target);

    /// <summary>The last frame's commands drawn whole into a picture of the kept one's size, top row first (for tests).</summary>
    public Image ReadWholeRedraw()
    {
        int w = target.Texture.Width, h = target.Texture.Height;
        if (scratch.Id == 0 || scratch.Texture.Width != w || scratch.Texture.Height != h)
        {
            if (scratch.Id != 0) Raylib.UnloadRenderTexture(scratch);
            scratch = ColorTarget.Load(w, h);
        }
        Raylib.BeginTextureMode(scratch);
        Raylib.BeginMode2D(box.Camera);
        draw.Replay(new PixelRect(0, 0, w, h), lastBackdrop);
        Raylib.EndMode2D();
        Raylib.EndTextureMode();
        return Read(scratch);
    }

    private static Image Read(RenderTexture2D from)
    {
        var image = Raylib.LoadImageFromTexture(from.Texture);
        Raylib.ImageFlipVertical(ref image);
        return image;
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        if (scratch.Id != 0) Raylib.UnloadRenderTexture(scratch);
        target = scratch = default;
    }
}
