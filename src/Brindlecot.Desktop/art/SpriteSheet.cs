using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>
/// Small painted sprites share a few large textures: a software renderer ends its batch and pays about 40 µs at every
/// change of texture, so a screen of icons drawn from one texture costs a fraction of one drawn from many. Sprites are
/// packed on shelves with their edge texels repeated into the gap around them, so bilinear filtering at an edge reads
/// what a clamped texture of its own would.
/// </summary>
internal sealed class SpriteSheet : IDisposable
{
    public const int PageSize = 1024;
    private const int MaxPages = 6;
    private const int Gap = 2;

    private readonly List<Page> pages = [];

    /// <summary>Copies straight-alpha pixels (top row first) into a page; false when no page has room.</summary>
    public bool TryPlace(byte[] pixels, int w, int h, out Texture2D texture, out Rectangle source)
    {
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
        Upload(page.Texture, Padded(pixels, w, h), x, y, pw, ph);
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

    private static byte[] Padded(byte[] pixels, int w, int h)
    {
        int pw = w + 2 * Gap, ph = h + 2 * Gap;
        var result = new byte[pw * ph * 4];
        for (int y = 0; y < ph; y++)
        {
            int sy = Math.Clamp(y - Gap, 0, h - 1);
            for (int x = 0; x < pw; x++)
            {
                int sx = Math.Clamp(x - Gap, 0, w - 1);
                Buffer.BlockCopy(pixels, (sy * w + sx) * 4, result, (y * pw + x) * 4, 4);
            }
        }
        return result;
    }

    private static unsafe void Upload(Texture2D texture, byte[] pixels, int x, int y, int w, int h)
    {
        fixed (byte* data = pixels)
        {
            Rlgl.UpdateTexture(texture.Id, x, y, w, h, PixelFormat.UncompressedR8G8B8A8, data);
        }
    }

    private sealed class Page
    {
        private readonly List<(int Y, int Height, int UsedX)> shelves = [];
        private int nextY;

        public Page()
        {
            var blank = Raylib.GenImageColor(PageSize, PageSize, new Color(0, 0, 0, 0));
            Texture = Raylib.LoadTextureFromImage(blank);
            Raylib.UnloadImage(blank);
            Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        }

        public Texture2D Texture { get; }

        public bool TryPlace(int w, int h, out int x, out int y)
        {
            for (int i = 0; i < shelves.Count; i++)
            {
                var s = shelves[i];
                if (h <= s.Height && h >= s.Height * 2 / 3 && s.UsedX + w <= PageSize)
                {
                    x = s.UsedX;
                    y = s.Y;
                    shelves[i] = (s.Y, s.Height, s.UsedX + w);
                    return true;
                }
            }
            int shelfHeight = (h + 7) / 8 * 8;
            if (nextY + shelfHeight > PageSize)
            {
                x = y = 0;
                return false;
            }
            shelves.Add((nextY, shelfHeight, w));
            x = 0;
            y = nextY;
            nextY += shelfHeight;
            return true;
        }

        public void Reset()
        {
            shelves.Clear();
            nextY = 0;
        }
    }
}
