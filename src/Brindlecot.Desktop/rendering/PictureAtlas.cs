using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// Kept pictures (cached layers, texts) share a few large render textures, because a software renderer pays for every
/// distinct texture a frame samples (tens of microseconds each time a draw switches to another). A picture is painted
/// into a small scratch target and copied into its slot: painting into a large page directly costs that renderer far
/// more than the copy. The pictures of one frame are painted side by side in the scratch and copied together in
/// <see cref="Flush"/>: each change of target makes that renderer finish what was drawn into the last one, so three
/// pictures painted and copied one by one cost six such waits and together two. Slots are packed on shelves, and a
/// freed slot's room is used again; when every page is full the atlas starts a new generation and owners draw again.
/// </summary>
public sealed class PictureAtlas : IDisposable
{
    public const int PageSize = 1024;
    private const int MaxPages = 6;
    private const int Padding = 2;

    private readonly List<Page> pages = [];
    private readonly List<(PixelRect From, AtlasSlot Into)> pending = [];
    private RenderTexture2D scratch;
    private AtlasSlot painting;
    private PixelRect paintingAt;
    private int shelfX, shelfY, shelfHeight;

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
        if (IsCurrent(slot)) pages[slot.Page].Free(slot);
    }

    /// <summary>Starts drawing the slot's picture, emptied, with canvas point <paramref name="origin"/> at its corner.</summary>
    internal void Begin(AtlasSlot slot, Vector2 origin, float zoom)
    {
        painting = slot;
        paintingAt = PlaceInScratch(slot.Width, slot.Height);
        Raylib.BeginTextureMode(scratch);
        Raylib.BeginScissorMode(paintingAt.X, paintingAt.Y, slot.Width, slot.Height);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Raylib.BeginMode2D(new Camera2D { Target = origin, Offset = new Vector2(paintingAt.X, paintingAt.Y), Zoom = zoom });
    }

    /// <summary>Ends the picture; it reaches its slot in the next <see cref="Flush"/>. The scratch stays the target meanwhile.</summary>
    public void End()
    {
        Raylib.EndMode2D();
        Raylib.EndScissorMode();
        pending.Add((paintingAt, painting));
    }

    /// <summary>Copies the pictures painted since the last call into their slots and leaves the window the target; call
    /// before anything draws from the pages.</summary>
    public void Flush()
    {
        shelfX = shelfY = shelfHeight = 0;
        if (pending.Count == 0) return;
        Raylib.EndTextureMode();
        foreach (var (from, into) in pending)
        {
            // A picture whose slot went with a generation is drawn again by its owner.
            if (IsCurrent(into)) DrawList.Copy(scratch.Id, from, scratch.Texture.Height, new PixelRect(into.X, into.Y, from.Width, from.Height), pages[into.Page].Target.Id, PageSize);
        }
        pending.Clear();
        Rlgl.DisableFramebuffer();
    }

    /// <summary>Where in the scratch the next picture goes, beside those waiting to be copied; copies them first when it is full.</summary>
    private PixelRect PlaceInScratch(int width, int height)
    {
        if (shelfX + width > scratch.Texture.Width)
        {
            shelfX = 0;
            shelfY += shelfHeight;
            shelfHeight = 0;
        }
        if (scratch.Id == 0 || shelfY + height > scratch.Texture.Height || width > scratch.Texture.Width)
        {
            Flush();
            if (scratch.Id == 0 || scratch.Texture.Width < width || scratch.Texture.Height < height)
            {
                // Room for a few of the largest pictures painted so far, as a frame usually has.
                int w = Math.Max(width, scratch.Texture.Width), h = Math.Max(2 * height, scratch.Texture.Height);
                if (scratch.Id != 0) Raylib.UnloadRenderTexture(scratch);
                scratch = ColorTarget.Load(w, Math.Min(h, PageSize));
            }
        }
        var at = new PixelRect(shelfX, shelfY, width, height);
        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return at;
    }

    /// <summary>The slot's pixels as a texture source (render textures are stored upside down).</summary>
    internal (Texture2D Texture, Rectangle Source) Source(AtlasSlot slot, int width, int height) =>
        (pages[slot.Page].Target.Texture, new Rectangle(slot.X, PageSize - slot.Y - height, width, -height));

    public void Dispose()
    {
        pending.Clear();
        foreach (var page in pages) page.Dispose();
        pages.Clear();
        if (scratch.Id != 0) Raylib.UnloadRenderTexture(scratch);
        scratch = default;
    }

    private AtlasSlot Slot(int page, int x, int y, int w, int h) => new(page, x, y, w, h, Generation);

    private sealed class Page : IDisposable
    {
        private readonly ShelfPacker packer = new(PageSize, PageSize, 16);

        public Page()
        {
            Target = ColorTarget.Load(PageSize, PageSize);
            Raylib.SetTextureFilter(Target.Texture, TextureFilter.Bilinear);
        }

        public RenderTexture2D Target { get; }

        public bool TryPlace(int w, int h, out int x, out int y) => packer.TryPlace(w + Padding, h + Padding, out x, out y);

        public void Free(AtlasSlot slot) => packer.Free(slot.X, slot.Y);

        public void Reset() => packer.Reset();

        public void Dispose() => Raylib.UnloadRenderTexture(Target);
    }
}
