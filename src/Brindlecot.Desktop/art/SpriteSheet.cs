using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>
/// Small painted sprites share a few large textures: a software renderer ends its batch and pays about 40 µs at every
/// change of texture, so a screen of icons drawn from one texture costs a fraction of one drawn from many. Sprites are
/// packed along a skyline with their edge texels repeated into the gap around them, so bilinear filtering at an edge reads
/// what a clamped texture of its own would.
/// </summary>
internal sealed class SpriteSheet : IDisposable
{
    public const int PageSize = 1024;
    private const int MaxPages = 6;
    private const int Gap = 2;

    private readonly List<Page> pages = [];

    /// <summary>Copies straight-alpha pixels (top row first) into a page; false when no page has room.</summary>
    public bool TryPlace(PixelBlock pixels, out Texture2D texture, out Rectangle source)
    {
        int w = pixels.Width, h = pixels.Height;
        texture = default;
        source = default;
        int pw = w + 2 * Gap, ph = h + 2 * Gap;
        if (pw > PageSize || ph > PageSize) return false;
        Page? page = null;
        int x = 0, y = 0;
        foreach (var p in pages)
        {
            if (p.TryPlace(pw, ph, out x, out y))
            {
                page = p;
                break;
            }
        }
        if (page == null)
        {
            if (pages.Count >= MaxPages) return false;
            page = new Page();
            pages.Add(page);
            if (!page.TryPlace(pw, ph, out x, out y)) return false;
        }
        using (var padded = Padded(pixels)) Upload(page.Texture, padded, x, y);
        texture = page.Texture;
        source = new Rectangle(x + Gap, y + Gap, w, h);
        return true;
    }

    public bool Owns(Texture2D texture)
    {
        foreach (var page in pages)
            if (page.Texture.Id == texture.Id) return true;
        return false;
    }

    /// <summary>Forgets every placed sprite (their owners paint them again).</summary>
    public void Reset()
    {
        foreach (var page in pages) page.Reset();
    }

    public void Dispose()
    {
        foreach (var page in pages) Raylib.UnloadTexture(page.Texture);
        pages.Clear();
    }

    private static unsafe PixelBlock Padded(PixelBlock pixels)
    {
        int w = pixels.Width, h = pixels.Height;
        var result = new PixelBlock(w + 2 * Gap, h + 2 * Gap);
        uint* src = (uint*)pixels.Data, dst = (uint*)result.Data;
        for (int y = 0; y < result.Height; y++)
        {
            uint* row = src + Math.Clamp(y - Gap, 0, h - 1) * w;
            uint* o = dst + y * result.Width;
            for (int x = 0; x < result.Width; x++) o[x] = row[Math.Clamp(x - Gap, 0, w - 1)];
        }
        return result;
    }

    private static unsafe void Upload(Texture2D texture, PixelBlock pixels, int x, int y) =>
        Rlgl.UpdateTexture(texture.Id, x, y, pixels.Width, pixels.Height, PixelFormat.UncompressedR8G8B8A8, pixels.Data);

    private sealed class Page
    {
        private readonly SkylinePacker packer = new(PageSize, PageSize);

        public unsafe Page()
        {
            // No blank picture is uploaded: only texels a sprite is copied into are ever sampled, and a page the
            // renderer never writes to costs no memory where it stays empty.
            uint id = Rlgl.LoadTexture(null, PageSize, PageSize, PixelFormat.UncompressedR8G8B8A8, 1);
            Texture = new Texture2D { Id = id, Width = PageSize, Height = PageSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        }

        public Texture2D Texture { get; }

        public bool TryPlace(int w, int h, out int x, out int y) => packer.TryPlace(w, h, out x, out y);

        public void Reset() => packer.Reset();
    }
}
