using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// The window's picture kept between frames: each frame's commands are compared with the last frame's and only the parts
/// that changed are drawn again. The picture is kept in a render target and copied to the window, or, where the back
/// buffer is known to keep the last frame (<see cref="BackBufferProbe"/>), in the back buffer itself. The first frame, a
/// new window size or letterbox, another scene, a new font or newly painted sprites draw it whole.
/// </summary>
internal sealed class KeptFrame : IDisposable
{
    private readonly DrawList draw;
    private readonly DirtyRegion dirty = new();
    private readonly bool softwareRenderer = BackBufferProbe.IsSoftwareRenderer();
    private RenderTexture2D target, scratch;
    private Letterbox box;
    private object? scene;
    private bool whole = true;
    private int width, height;
    private bool probed, probedWanting;
    private Color[]? marks;
    private int attempts, retryIn;
    private const int Attempts = 3, RetryAfterFrames = 30;
    private Color lastBackdrop;
    private readonly int[] starts = new int[DirtyRegion.MaxRects], grounds = new int[DirtyRegion.MaxRects];

    public KeptFrame(DrawList draw) => this.draw = draw;

    /// <summary>Whether the picture may be kept in the back buffer when it keeps its frames (otherwise always a render target).</summary>
    public bool MayKeepInWindow { get; set; } = true;

    /// <summary>Whether the picture is kept in the back buffer: then the frame is drawn between BeginDrawing and EndDrawing.</summary>
    public bool InWindow { get; private set; }

    /// <summary>Pixels drawn again in the last frame (overlaps twice) and in how many passes; for benchmarks.</summary>
    public long PaintedPixels { get; private set; }

    public int Passes { get; private set; }

    /// <summary>The next frame is drawn whole.</summary>
    public void Invalidate() => whole = true;

    /// <summary>
    /// Whether this frame is to be drawn whole onto the window and marked (<see cref="MarkShownFrame"/>), to find out whether
    /// the back buffer keeps it; known after <see cref="Prepare"/>.
    /// </summary>
    public bool Probing { get; private set; }

    /// <summary>Decides where the picture is kept for the window's present size; call before the frame's drawing begins.</summary>
    public void Prepare()
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        bool wanting = MayKeepInWindow && softwareRenderer;
        if (marks != null)
        {
            // The marked frame has been shown: the back buffer keeps frames if it still has the marks. A window that was
            // still settling into a new size may have lost them once, so it is asked again a little later, a few times.
            InWindow = w == width && h == height && BackBufferProbe.StillMarked(marks, w, h);
            marks = null;
            whole = true;
            retryIn = InWindow || attempts >= Attempts ? -1 : RetryAfterFrames;
        }
        Probing = false;
        if (w != width || h != height || !probed || wanting != probedWanting)
        {
            width = w;
            height = h;
            probed = true;
            probedWanting = wanting;
            InWindow = false;
            attempts = 0;
            retryIn = wanting ? 0 : -1;
        }
        if (retryIn >= 0 && retryIn-- == 0)
        {
            attempts++;
            InWindow = false;
            Probing = true;
            whole = true;
            return;
        }
        if (InWindow)
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = default;
        }
        else if (target.Id == 0 || target.Texture.Width != w || target.Texture.Height != h)
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = ColorTarget.Load(w, h);
            whole = true;
        }
    }

    /// <summary>Starts recording a frame of <paramref name="shown"/> (null: none) through <paramref name="letterbox"/>.</summary>
    public void BeginRecording(object? shown, Letterbox letterbox)
    {
        if (letterbox != box || !ReferenceEquals(shown, scene)) whole = true;
        box = letterbox;
        scene = shown;
        draw.BeginRecording(letterbox, width, height);
    }

    /// <summary>Ends the recording and draws what changed into the kept picture, over <paramref name="backdrop"/>.</summary>
    public void EndRecording(Color backdrop)
    {
        draw.EndRecording();
        lastBackdrop = backdrop;
        dirty.Clear();
        Array.Clear(starts);
        bool drawnWhole = whole;
        if (whole) dirty.Add(new PixelRect(0, 0, width, height));
        else FrameDiff.Find(draw.PreviousCommands, draw.PreviousCover, draw.Commands, draw.Cover, dirty);
        whole = false;
        PaintedPixels = dirty.Area();
        Passes = dirty.Rects.Count;
        if (dirty.IsEmpty) return;
        if (!InWindow) Raylib.BeginTextureMode(target);
        var rects = dirty.Rects;
        if (!drawnWhole) FindStarts(rects);
        Raylib.BeginMode2D(box.Camera);
        for (int i = 0; i < rects.Count; i++) draw.Replay(rects[i], drawnWhole ? backdrop : null, starts[i]);
        Raylib.EndMode2D();
        if (!InWindow) Raylib.EndTextureMode();
    }

    /// <summary>
    /// Where each pass starts. A pass inside the frame's opaque cover starts at it; otherwise the picture that covers the
    /// pass's area (the backdrop, mostly) is drawn there first, for all passes in one unblended draw, and the pass draws
    /// only what lies above it (each pass drawing its ground itself cost the software renderer far more). A pass
    /// overlapping an earlier one draws everything: the earlier pass paints the overlap over the ground, and drawing the
    /// rest again there would blend it twice. Call outside the camera's mode: grounds are placed in window pixels.
    /// </summary>
    private void FindStarts(IReadOnlyList<PixelRect> rects)
    {
        var cover = draw.Cover;
        bool anyGround = false;
        for (int i = 0; i < rects.Count; i++)
        {
            var area = rects[i];
            starts[i] = !cover.IsEmpty && cover.Rect.Contains(area) ? cover.First : 0;
            grounds[i] = -1;
            bool overlaps = false;
            for (int j = 0; j < i && !overlaps; j++) overlaps = area.Overlaps(rects[j]);
            int ground = overlaps ? -1 : draw.GroundOf(area);
            if (ground < starts[i]) continue;
            grounds[i] = ground;
            starts[i] = ground + 1;
            anyGround = true;
        }
        if (!anyGround) return;
        Rlgl.DisableColorBlend();
        for (int i = 0; i < rects.Count; i++)
        {
            if (grounds[i] >= 0) draw.DrawGround(grounds[i], rects[i]);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Marks the frame drawn whole onto the window while <see cref="Probing"/>; call just before it is shown.</summary>
    public void MarkShownFrame() => marks = BackBufferProbe.Mark(width, height);

    /// <summary>Copies the kept picture to the window (nothing to do when it is kept there); call between BeginDrawing and EndDrawing.</summary>
    public void Show()
    {
        if (InWindow) return;
        var all = new PixelRect(0, 0, target.Texture.Width, target.Texture.Height);
        DrawList.Copy(target.Id, all, all.Height, all, 0, all.Height);
    }

    /// <summary>The kept picture as the last frame left it, top row first (for tests; between frames).</summary>
    public Image Read() => InWindow ? Raylib.LoadImageFromScreen() : Read(target);

    /// <summary>
    /// The last frame's commands drawn whole, top row first (for tests; between frames): into a picture of the kept one's
    /// kind, or into the back buffer itself when the picture is kept there (it then holds that same frame drawn whole).
    /// </summary>
    public Image ReadWholeRedraw()
    {
        var all = new PixelRect(0, 0, width, height);
        if (InWindow)
        {
            Raylib.BeginMode2D(box.Camera);
            draw.Replay(all, lastBackdrop);
            Raylib.EndMode2D();
            Rlgl.DrawRenderBatchActive();
            return Raylib.LoadImageFromScreen();
        }
        if (scratch.Id == 0 || scratch.Texture.Width != width || scratch.Texture.Height != height)
        {
            if (scratch.Id != 0) Raylib.UnloadRenderTexture(scratch);
            scratch = ColorTarget.Load(width, height);
        }
        Raylib.BeginTextureMode(scratch);
        Raylib.BeginMode2D(box.Camera);
        draw.Replay(all, lastBackdrop);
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
