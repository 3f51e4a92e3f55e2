using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// Kept pictures (cached layers, texts) share a few large render textures, because a software renderer pays for every
/// distinct texture a frame samples (tens of microseconds each time a draw switches to another). A picture is painted
/// into a small scratch target and copied into its slot: painting into a large page directly costs that renderer far
/// more than the copy. Slots are packed on shelves; a page whose slots are all freed starts over, and when every page
/// is full the atlas starts a new generation and owners draw again.
/// </summary>
public sealed class PictureAtlas : IDisposable
{
    public const int PageSize = 1024;
    private const int MaxPages = 6;
    private const int Padding = 2;

    private readonly List<Page> pages = [];
    private RenderTexture2D scratch;
    private AtlasSlot painting;

    public int Generation { get; private set; }

    private static int versions;

    /// <summary>A number no kept picture has had: given to a picture each time it is painted, so its blits differ from older ones.</summary>
    internal static int NextVersion() => Interlocked.Increment(ref versions);

    internal bool IsCurrent(AtlasSlot slot) => slot.Generation == Generation && slot.Width > 0;

    internal AtlasSlot Allocate(int width, int height)
    {
        if (width + Padding > PageSize || height + Padding > PageSize) return default;
        for (int i = 0; i < pages.Count; i++)
            if (pages[i].TryPlace(width, height, out var x, out var y)) return Slot(i, x, y, width, height);
        if (pages.Count < MaxPages)
        {
            pages.Add(new Page());
            if (pages[^1].TryPlace(width, height, out var x, out var y)) return Slot(pages.Count - 1, x, y, width, height);
        }
        // Full: everything is drawn again into emptied pages.
        Generation++;
        foreach (var page in pages) page.Reset();
        return pages[0].TryPlace(width, height, out var x0, out var y0) ? Slot(0, x0, y0, width, height) : default;
    }

    internal void Free(AtlasSlot slot)
    {
        if (IsCurrent(slot)) pages[slot.Page].Release();
    }

    /// <summary>Starts drawing the slot's picture, emptied, with canvas point <paramref name="origin"/> at its corner.</summary>
    internal void Begin(AtlasSlot slot, Vector2 origin, float zoom)
    {
        if (scratch.Id == 0 || scratch.Texture.Width < slot.Width || scratch.Texture.Height < slot.Height)
        {
            int w = Math.Max(slot.Width, scratch.Texture.Width), h = Math.Max(slot.Height, scratch.Texture.Height);
            if (scratch.Id != 0) Raylib.UnloadRenderTexture(scratch);
            scratch = ColorTarget.Load(w, h);
        }
        painting = slot;
        Raylib.BeginTextureMode(scratch);
        Raylib.BeginScissorMode(0, 0, slot.Width, slot.Height);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Raylib.BeginMode2D(new Camera2D { Target = origin, Offset = Vector2.Zero, Zoom = zoom });
    }

    /// <summary>Ends the picture and copies it into its slot as it is.</summary>
    public void End()
    {
        Raylib.EndMode2D();
        Raylib.EndScissorMode();
        Raylib.EndTextureMode();
        var size = new PixelRect(0, 0, painting.Width, painting.Height);
        var into = new PixelRect(painting.X, painting.Y, painting.Width, painting.Height);
        DrawList.Copy(scratch.Id, size, scratch.Texture.Height, into, pages[painting.Page].Target.Id, PageSize);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>The slot's pixels as a texture source (render textures are stored upside down).</summary>
    internal (Texture2D Texture, Rectangle Source) Source(AtlasSlot slot, int width, int height) =>
        (pages[slot.Page].Target.Texture, new Rectangle(slot.X, PageSize - slot.Y - height, width, -height));

    public void Dispose()
    {
        foreach (var page in pages) page.Dispose();
        pages.Clear();
        if (scratch.Id != 0) Raylib.UnloadRenderTexture(scratch);
        scratch = default;
    }

    private AtlasSlot Slot(int page, int x, int y, int w, int h)
    {
        pages[page].Live++;
        return new AtlasSlot(page, x, y, w, h, Generation);
    }

    private sealed class Page : IDisposable
    {
        private readonly List<(int Y, int Height, int UsedX)> shelves = [];
        private int nextY;

        public Page()
        {
            Target = ColorTarget.Load(PageSize, PageSize);
            Raylib.SetTextureFilter(Target.Texture, TextureFilter.Bilinear);
        }

        public RenderTexture2D Target { get; }
        public int Live { get; set; }

        public bool TryPlace(int w, int h, out int x, out int y)
        {
            int pw = w + Padding, ph = h + Padding;
            for (int i = 0; i < shelves.Count; i++)
            {
                var s = shelves[i];
                if (ph <= s.Height && ph >= s.Height / 2 && s.UsedX + pw <= PageSize)
                {
                    x = s.UsedX;
                    y = s.Y;
                    shelves[i] = (s.Y, s.Height, s.UsedX + pw);
                    return true;
                }
            }
            int shelfHeight = (ph + 15) / 16 * 16;
            if (nextY + shelfHeight > PageSize)
            {
                x = y = 0;
                return false;
            }
            shelves.Add((nextY, shelfHeight, pw));
            x = 0;
            y = nextY;
            nextY += shelfHeight;
            return true;
        }

        public void Release()
        {
            if (--Live <= 0) Reset();
        }

        public void Reset()
        {
            shelves.Clear();
            nextY = 0;
            Live = 0;
        }

        public void Dispose() => Raylib.UnloadRenderTexture(Target);
    }
}
