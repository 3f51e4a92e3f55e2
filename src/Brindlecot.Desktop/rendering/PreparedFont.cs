using Brindlecot.Desktop.Platform;
using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// The CPU half of loading the font, safe to run on any thread while the window opens: finding the file, rasterising
/// the glyphs into an atlas and averaging its mip chain. <see cref="Upload"/> (on the window's thread) makes the texture.
/// Averaging the chain here spares the window a glGenerateMipmap, which a software renderer takes ≈ 150 ms over.
/// A halo font (<see cref="OutlineHalo"/>) holds each glyph's outline in place of the glyph, its glyphs spaced so the
/// outline fits around each one.
/// </summary>
internal sealed unsafe class PreparedFont : IDisposable
{
    private const int MinGlyphPadding = 4;

    private GlyphInfo* glyphs;
    private Rectangle* recs;
    private Image atlas;
    private byte* mipChain;
    private int mipLevels;

    private PreparedFont(string? path) => Path = path;

    public string? Path { get; }
    public int BaseSize { get; private set; }
    public int GlyphCount { get; private set; }
    private int GlyphPadding { get; set; } = MinGlyphPadding;
    public List<string> Warnings { get; } = [];
    public bool HasGlyphs => glyphs != null;

    /// <param name="halo">Whether the atlas holds the glyphs' outlines (<see cref="OutlineHalo"/>) instead of the glyphs.</param>
    public static PreparedFont Prepare(string? requestedPath, IEnumerable<string> texts, int size, bool halo = false)
    {
        var path = requestedPath ?? FontBook.Locate();
        var prepared = new PreparedFont(path);
        if (requestedPath != null && !File.Exists(requestedPath))
            return prepared.Warn($"The font '{requestedPath}' was not found; Korean text cannot be shown.");
        if (path == null)
            return prepared.Warn("No Korean font was found (install fonts-nanum); English text is shown with the built-in font.");
        prepared.Rasterise(path, FontBook.CodepointsOf(texts), size, halo);
        return prepared.HasGlyphs ? prepared : prepared.Warn($"The font '{path}' could not be loaded; English text is shown with the built-in font.");
    }

    private PreparedFont Warn(string message)
    {
        Warnings.Add(message);
        return this;
    }

    private void Rasterise(string path, int[] codepoints, int size, bool halo)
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
        // A glyph's outline must end a texel short of its neighbour's, so drawing one never picks up the other's.
        if (halo) GlyphPadding = Math.Max(MinGlyphPadding, OutlineHalo.ReachTexels(size) + 1);
        Rectangle* rects = null;
        atlas = Raylib.GenImageFontAtlas(glyphs, &rects, GlyphCount, size, GlyphPadding, 0);
        recs = rects;
        if (atlas.Format != PixelFormat.UncompressedGrayAlpha) return;
        if (halo) BakeHalo();
        AverageMipChain();
    }

    /// <summary>Replaces the atlas's glyphs with their outlines.</summary>
    private void BakeHalo()
    {
        int length = 2 * atlas.Width * atlas.Height;
        var glyphTexels = new ReadOnlySpan<byte>(atlas.Data, length).ToArray();
        OutlineHalo.Bake(glyphTexels, new Span<byte>(atlas.Data, length), atlas.Width, atlas.Height, BaseSize);
    }

    /// <summary>The atlas and its averaged levels down to 1×1, in one block, as the texture upload takes them.</summary>
    private void AverageMipChain()
    {
        long total = GrayAlphaMips.ChainLength(atlas.Width, atlas.Height, out int levels);
        if (total < 0 || total > int.MaxValue) return; // the GPU makes the levels then
        var chain = (byte*)System.Runtime.InteropServices.NativeMemory.Alloc((nuint)total);
        var span = new Span<byte>(chain, (int)total);
        new ReadOnlySpan<byte>(atlas.Data, 2 * atlas.Width * atlas.Height).CopyTo(span);
        GrayAlphaMips.Fill(span, atlas.Width, atlas.Height);
        mipChain = chain;
        mipLevels = levels;
    }

    /// <summary>Makes the font's texture (needs the window); the font then owns the glyphs. Null when there are none.</summary>
    public Font? Upload()
    {
        if (glyphs == null) return null;
        var font = new Font { BaseSize = BaseSize, GlyphCount = GlyphCount, GlyphPadding = GlyphPadding, Recs = recs, Glyphs = glyphs };
        if (mipChain != null && GlSwizzle.Available)
        {
            // Grey is white throughout, so the alpha channel alone is kept, read back as white with it as alpha.
            long texels = GrayAlphaMips.ChainLength(atlas.Width, atlas.Height, out _) / 2;
            KeepAlphaOnly(mipChain, texels);
            uint id = Rlgl.LoadTexture(mipChain, atlas.Width, atlas.Height, PixelFormat.UncompressedGrayscale, mipLevels);
            GlSwizzle.WhiteWithRedAsAlpha(id);
            font.Texture = new Texture2D { Id = id, Width = atlas.Width, Height = atlas.Height, Mipmaps = mipLevels, Format = PixelFormat.UncompressedGrayscale };
        }
        else if (mipChain != null)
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

    /// <summary>Packs each grey-and-alpha texel's alpha into one byte, in place, front to back.</summary>
    private static void KeepAlphaOnly(byte* texels, long count)
    {
        for (long i = 0; i < count; i++) texels[i] = texels[2 * i + 1];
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
