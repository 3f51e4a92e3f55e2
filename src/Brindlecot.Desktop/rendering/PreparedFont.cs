using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// The CPU half of loading the font, safe to run on any thread while the window opens: finding the file, rasterising
/// the glyphs into an atlas and averaging its mip chain. <see cref="Upload"/> (on the window's thread) makes the texture.
/// Averaging the chain here spares the window a glGenerateMipmap, which a software renderer takes ≈ 150 ms over.
/// </summary>
internal sealed unsafe class PreparedFont : IDisposable
{
    private const int GlyphPadding = 4;

    private GlyphInfo* glyphs;
    private Rectangle* recs;
    private Image atlas;
    private byte* mipChain;
    private int mipLevels;

    private PreparedFont(string? path) => Path = path;

    public string? Path { get; }
    public int BaseSize { get; private set; }
    public int GlyphCount { get; private set; }
    public List<string> Warnings { get; } = [];
    public bool HasGlyphs => glyphs != null;

    public static PreparedFont Prepare(string? requestedPath, IEnumerable<string> texts, int size)
    {
        var path = requestedPath ?? FontBook.Locate();
        var prepared = new PreparedFont(path);
        if (requestedPath != null && !File.Exists(requestedPath))
            return prepared.Warn($"The font '{requestedPath}' was not found; Korean text cannot be shown.");
        if (path == null)
            return prepared.Warn("No Korean font was found (install fonts-nanum); English text is shown with the built-in font.");
        prepared.Rasterise(path, FontBook.CodepointsOf(texts), size);
        return prepared.HasGlyphs ? prepared : prepared.Warn($"The font '{path}' could not be loaded; English text is shown with the built-in font.");
    }

    private PreparedFont Warn(string message)
    {
        Warnings.Add(message);
        return this;
    }

    private void Rasterise(string path, int[] codepoints, int size)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        fixed (byte* data = file)
        fixed (int* points = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, file.Length, size, points, codepoints.Length, FontType.Default);
        }
        if (glyphs == null) return;
        BaseSize = size;
        GlyphCount = codepoints.Length;
        Rectangle* rects = null;
        atlas = Raylib.GenImageFontAtlas(glyphs, &rects, GlyphCount, size, GlyphPadding, 0);
        recs = rects;
        if (atlas.Format == PixelFormat.UncompressedGrayAlpha) AverageMipChain();
    }

    /// <summary>Box-filtered levels down to 1×1 after the atlas, in one block, as the GPU would make them.</summary>
    private void AverageMipChain()
    {
        int w = atlas.Width, h = atlas.Height;
        long total = 0;
        int levels = 0;
        for (int lw = w, lh = h; ; lw = Math.Max(1, lw / 2), lh = Math.Max(1, lh / 2))
        {
            if ((lw > 1 && lw % 2 != 0) || (lh > 1 && lh % 2 != 0)) return; // odd sides: leave it to the GPU
            total += 2L * lw * lh;
            levels++;
            if (lw == 1 && lh == 1) break;
        }
        var chain = (byte*)System.Runtime.InteropServices.NativeMemory.Alloc((nuint)total);
        Buffer.MemoryCopy(atlas.Data, chain, total, 2L * w * h);
        byte* src = chain;
        for (int level = 1; level < levels; level++)
        {
            int dw = Math.Max(1, w / 2), dh = Math.Max(1, h / 2);
            byte* dst = src + 2L * w * h;
            // A side of one texel pairs each texel with itself, so every texel below is the mean of four.
            int right = w > 1 ? 2 : 0, down = h > 1 ? 2 * w : 0;
            for (int y = 0; y < dh; y++)
            {
                byte* row = src + 2L * (h > 1 ? 2 * y : y) * w;
                byte* o = dst + 2L * y * dw;
                for (int x = 0; x < dw; x++, o += 2)
                {
                    byte* p = row + 2 * (w > 1 ? 2 * x : x);
                    o[0] = (byte)((p[0] + p[right] + p[down] + p[right + down] + 2) >> 2);
                    o[1] = (byte)((p[1] + p[1 + right] + p[1 + down] + p[1 + right + down] + 2) >> 2);
                }
            }
            src = dst;
            w = dw;
            h = dh;
        }
        mipChain = chain;
        mipLevels = levels;
    }

    /// <summary>Makes the font's texture (needs the window); the font then owns the glyphs. Null when there are none.</summary>
    public Font? Upload()
    {
        if (glyphs == null) return null;
        var font = new Font { BaseSize = BaseSize, GlyphCount = GlyphCount, GlyphPadding = GlyphPadding, Recs = recs, Glyphs = glyphs };
        if (mipChain != null)
        {
            var chain = atlas with { Data = mipChain, Mipmaps = mipLevels };
            font.Texture = Raylib.LoadTextureFromImage(chain);
        }
        else
        {
            font.Texture = Raylib.LoadTextureFromImage(atlas);
            Raylib.GenTextureMipmaps(ref font.Texture);
        }
        glyphs = null;
        recs = null;
        Dispose();
        return font;
    }

    public void Dispose()
    {
        if (mipChain != null) System.Runtime.InteropServices.NativeMemory.Free(mipChain);
        mipChain = null;
        if (atlas.Data != null) Raylib.UnloadImage(atlas);
        atlas = default;
        if (glyphs != null) Raylib.UnloadFontData(glyphs, GlyphCount);
        if (recs != null) Raylib.MemFree(recs);
        glyphs = null;
        recs = null;
    }
}
