using System.Diagnostics;
using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// The game's font: a TTF with Hangul glyphs (NanumSquareRound or NanumGothic through fontconfig, or --font),
/// loaded once with the code points the game's texts use, and a display cut of the same file with Latin letters and
/// digits only, for big titles and scores. Without one, Raylib's own font keeps English readable.
/// </summary>
public sealed class FontBook : IDisposable
{
    // Every glyph at the size labels are drawn at in the default window (up to about 60 canvas units at 0.75 pixels a
    // unit) fits a 1024² atlas; 72 px needed 2048². The display cut covers titles and scores up to about 120 units.
    private const int AtlasSize = 44, DisplaySize = 88;
    private const float DisplayFrom = AtlasSize * 1.15f;
    private static readonly string[] Preferred = ["NanumSquareRound:bold", "NanumGothic:bold", "NanumGothic"];
    private static readonly string[] PreferredFiles = ["NanumSquareRoundB.ttf", "NanumGothicBold.ttf", "NanumGothic.ttf"];
    private static readonly string PrintableAscii = new([.. Enumerable.Range(' ', '~' - ' ' + 1).Select(c => (char)c)]);

    private Font? display, halo, displayHalo;

    private FontBook(Font font, string? path, bool owned)
    {
        Font = font;
        Path = path;
        Owned = owned;
    }

    public Font Font { get; private set; }

    /// <summary>The font to draw <paramref name="text"/> with at <paramref name="pixelSize"/> window pixels.</summary>
    public Font For(string text, float pixelSize) =>
        pixelSize > DisplayFrom && display is { } big && IsPrintableAscii(text) ? big : Font;

    /// <summary>
    /// The outline of <paramref name="text"/> drawn with <paramref name="font"/> (as <see cref="For"/> gave it) as one run
    /// of glyphs: texts of Latin letters, digits and signs have halo fonts (counters and awards, the outlined texts that
    /// change); false for others, which draw the outline's copies.
    /// </summary>
    public bool TryHalo(Font font, string text, out Font outline)
    {
        var found = display is { } big && font.Texture.Id == big.Texture.Id ? displayHalo : font.Texture.Id == Font.Texture.Id && Owned ? halo : null;
        outline = found ?? default;
        return found != null && IsPrintableAscii(text);
    }

    private static bool IsPrintableAscii(string text)
    {
        foreach (char c in text)
            if (c < ' ' || c > '~') return false;
        return true;
    }
    public string? Path { get; private set; }
    public bool HasHangul => Owned;
    private bool Owned { get; set; }

    public static FontBook Load(string? requestedPath, IEnumerable<string> texts, Action<string> warn) =>
        Load(Prepare(requestedPath, texts), warn);

    /// <summary>Finds and rasterises the font; needs no window, so it can run while the window opens.</summary>
    internal static PreparedFont Prepare(string? requestedPath, IEnumerable<string> texts) => PreparedFont.Prepare(requestedPath, texts, AtlasSize);

    /// <summary>Rasterises the display cut of a font file found already (none without one), on any thread.</summary>
    internal static PreparedFont? PrepareDisplay(string? path) => path == null ? null : PreparedFont.Prepare(path, [PrintableAscii], DisplaySize);

    /// <summary>Rasterises the halo fonts of a font file found already (none without one), on any thread.</summary>
    internal static (PreparedFont Small, PreparedFont Big)? PrepareHalos(string? path) => path == null ? null :
        (PreparedFont.Prepare(path, [PrintableAscii], AtlasSize, halo: true), PreparedFont.Prepare(path, [PrintableAscii], DisplaySize, halo: true));

    /// <summary>Takes the halo fonts' textures (on the window's thread); without them outlines are drawn as copies.</summary>
    internal void UseHalos((PreparedFont Small, PreparedFont Big)? prepared)
    {
        if (!Owned || prepared is not { } both) return;
        if (Uploaded(both.Small, out _) is { } small) Swap(ref halo, small);
        else both.Small.Dispose();
        if (Uploaded(both.Big, out _) is { } big) Swap(ref displayHalo, big);
        else both.Big.Dispose();
    }

    private static void Swap(ref Font? slot, Font font)
    {
        if (slot is { } old) Raylib.UnloadFont(old);
        slot = font;
    }

    /// <summary>Takes the display cut's texture (on the window's thread); without one big text is drawn from the main atlas.</summary>
    internal void UseDisplay(PreparedFont? prepared)
    {
        if (!Owned || prepared == null || Uploaded(prepared, out _) is not { } font) return;
        if (display is { } old) Raylib.UnloadFont(old);
        display = font;
    }

    /// <summary>Makes the prepared font's texture (on the window's thread), or falls back to Raylib's own font.</summary>
    internal static FontBook Load(PreparedFont prepared, Action<string> warn)
    {
        foreach (var w in prepared.Warnings) warn(w);
        if (Uploaded(prepared, out bool broken) is { } font) return new FontBook(font, prepared.Path, true);
        if (broken) warn($"The font '{prepared.Path}' could not be loaded; English text is shown with the built-in font.");
        return new FontBook(Raylib.GetFontDefault(), null, false);
    }

    /// <summary>The prepared font as a texture, filtered, its glyph images freed; null without one (<paramref name="broken"/>: the upload failed).</summary>
    private static Font? Uploaded(PreparedFont prepared, out bool broken)
    {
        broken = false;
        if (prepared.Upload() is not { } font) return null;
        if (font.Texture.Id == 0)
        {
            Raylib.UnloadFont(font);
            broken = true;
            return null;
        }
        FreeGlyphImages(font);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return font;
    }

    /// <summary>
    /// Replaces a font made for a few texts (the loading cover's, so the first frame need not wait for every glyph)
    /// with the full one: the same file at the same size, so the glyphs they share look and measure the same.
    /// </summary>
    internal void Replace(PreparedFont full, Action<string> warn)
    {
        var next = Load(full, warn);
        if (Owned) Raylib.UnloadFont(Font);
        (Font, Path, Owned) = (next.Font, next.Path, next.Owned);
    }

    /// <summary>
    /// A Nanum font file: looked for first where font packages put them (no child process, which would load a dozen
    /// assemblies for one line of text), then asked of fontconfig.
    /// </summary>
    internal static string? Locate() => Find(FontFolders()) ?? AskFontconfig();

    /// <summary>The first of the preferred files (round, then bold, then regular) in any of the folders.</summary>
    internal static string? Find(IEnumerable<string> folders)
    {
        var existing = folders.Where(Directory.Exists).ToList();
        foreach (var file in PreferredFiles)
        {
            foreach (var folder in existing)
            {
                var path = System.IO.Path.Combine(folder, file);
                if (File.Exists(path)) return path;
            }
        }
        return null;
    }

    private static IEnumerable<string> FontFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        yield return "/usr/share/fonts/truetype/nanum";
        yield return "/usr/share/fonts/nanum";
        yield return "/usr/local/share/fonts";
        if (home.Length > 0)
        {
            yield return System.IO.Path.Combine(home, ".local", "share", "fonts");
            yield return System.IO.Path.Combine(home, ".fonts");
        }
        yield return Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
    }

    /// <summary>Asks fontconfig for a Nanum font file; the pattern is passed as one argument, never through a shell.</summary>
    private static string? AskFontconfig()
    {
        foreach (var pattern in Preferred)
        {
            try
            {
                var info = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
                info.ArgumentList.Add("-f");
                info.ArgumentList.Add("%{file}");
                info.ArgumentList.Add(pattern);
                using var p = Process.Start(info);
                if (p == null) continue;
                var file = p.StandardOutput.ReadToEnd().Trim();
                p.WaitForExit(2000);
                if (file.Contains("Nanum", StringComparison.OrdinalIgnoreCase) && File.Exists(file)) return file;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                return null;
            }
        }
        return null;
    }

    internal static int[] CodepointsOf(IEnumerable<string> texts)
    {
        var set = new SortedSet<int>();
        for (int c = 32; c < 127; c++) set.Add(c);
        foreach (var t in texts)
        {
            foreach (var rune in t.EnumerateRunes())
                if (rune.Value >= 32) set.Add(rune.Value);
        }

        return [.. set];
    }

    /// <summary>
    /// Raylib keeps each glyph's picture after the atlas is made, for drawing text into images on the CPU, which the
    /// game never does; the atlas texture is all that text needs.
    /// </summary>
    private static unsafe void FreeGlyphImages(Font font)
    {
        for (int i = 0; i < font.GlyphCount; i++)
        {
            ref var image = ref font.Glyphs[i].Image;
            if (image.Data == null) continue;
            Raylib.MemFree(image.Data);
            image.Data = null;
        }
    }

    public void Dispose()
    {
        if (Owned) Raylib.UnloadFont(Font);
        if (display is { } big) Raylib.UnloadFont(big);
        if (halo is { } small) Raylib.UnloadFont(small);
        if (displayHalo is { } bigHalo) Raylib.UnloadFont(bigHalo);
        display = halo = displayHalo = null;
    }
}
