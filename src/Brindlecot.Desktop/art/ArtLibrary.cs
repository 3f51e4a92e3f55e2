using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>
/// Every sprite of the game, painted in code. Sprites are registered at start-up and painted on their
/// first <see cref="TryGet(string, float, out ArtSprite)"/>, so start-up only pays for what the first screen shows.
/// Each is painted at about the size it is shown in the window (in steps of √2, or of an eighth of an octave for
/// full-screen pictures, never above twice its logical size) and filtered bilinearly: about a texel per pixel shown,
/// where a larger picture with a mip chain costs several.
/// </summary>
public sealed class ArtLibrary : IDisposable
{
    private readonly Dictionary<string, SpriteRecipe> recipes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (ArtSprite Sprite, int Step, SpriteRecipe Recipe)> painted = new(StringComparer.Ordinal);
    private readonly SpriteSheet sheet = new();
    private float pixelScale = 1f;
    private int scaleChanges, recipesPainted;
    private bool disposed;

    /// <summary>Window pixels per canvas unit. A change (the window was resized) lets every sprite be painted again for the new size.</summary>
    public float PixelScale
    {
        get => pixelScale;
        set
        {
            if (MathF.Abs(value - pixelScale) <= pixelScale * 0.01f) return;
            pixelScale = value;
            scaleChanges++;
            UnloadPainted();
        }
    }

    /// <summary>The logical size of a registered sprite and whether it is a nine-slice, without painting it.</summary>
    public bool TryGetSize(string name, out float width, out float height, out bool nineSlice)
    {
        bool known = recipes.TryGetValue(name, out var recipe);
        width = known ? recipe!.Width : 0;
        height = known ? recipe!.Height : 0;
        nineSlice = known && recipe!.NineSliceBorder > 0;
        return known;
    }

    /// <summary>Time spent painting so far, in milliseconds.</summary>
    public double PaintMilliseconds { get; private set; }

    public IEnumerable<string> Names => recipes.Keys;

    /// <summary>Whether a sprite of this name is registered (painted or not yet).</summary>
    public bool Knows(string name) => recipes.ContainsKey(name);

    /// <summary>Registers every sprite (nothing is painted yet). Call once, after <c>Raylib.InitWindow</c>.</summary>
    public static ArtLibrary Build()
    {
        var library = new ArtLibrary();
        PanelPainter.PaintAll(library);
        CurrencyIconPainter.PaintAll(library);
        ControlIconPainter.PaintAll(library);
        FeatureIconPainter.PaintAll(library);
        RewardIconPainter.PaintAll(library);
        RoulettePainter.PaintAll(library);
        HandIconPainter.PaintAll(library);
        EffectPainter.PaintAll(library);
        TabIconPainter.PaintAll(library);
        BackgroundPainter.PaintAll(library);
        PortraitPainter.PaintAll(library);
        CareIconPainter.PaintAll(library);
        HexPainter.PaintAll(library);
        Puppies.PuppyPainter.PaintAll(library);
        CollectionPainter.PaintAll(library);
        PropPainter.PaintAll(library);
        return library;
    }

    /// <summary>
    /// Registers a sprite painted by <paramref name="draw"/> with ordinary Raylib calls in a
    /// <paramref name="width"/>×<paramref name="height"/> space, origin top-left. A later call with the same
    /// name replaces the earlier one.
    /// </summary>
    public void Paint(string name, int width, int height, Action draw, int nineSliceBorder = 0)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        if (painted.Remove(name, out var old)) Unload(old.Sprite);
        recipes[name] = new SpriteRecipe(width, height, draw, nineSliceBorder) { Revision = ++recipesPainted };
    }

    /// <summary>
    /// What a sprite's picture depends on besides its name: its recipe and the window's scale. A copy of the picture
    /// kept elsewhere is still right while this stays the same, even after <see cref="Release"/>.
    /// </summary>
    public (int Recipe, int Scale) Revision(string name) => (recipes.TryGetValue(name, out var recipe) ? recipe.Revision : 0, scaleChanges);

    /// <summary>Frees a painted sprite that a kept copy stands in for (one on a page of the sheet stays); it is painted again if asked for.</summary>
    public void Release(string name)
    {
        if (!painted.TryGetValue(name, out var kept) || sheet.Owns(kept.Sprite.Texture)) return;
        painted.Remove(name);
        Raylib.UnloadTexture(kept.Sprite.Texture);
    }

    /// <summary>
    /// The sprite called <paramref name="name"/>, painted now if this is the first ask. Painting keeps the
    /// caller's render target and matrices, but resets the blend mode to alpha and turns scissoring off,
    /// so ask before entering a scissor or custom blend block.
    /// </summary>
    public bool TryGet(string name, out ArtSprite sprite) => TryGet(name, SpriteBaker.Supersample, out sprite);

    /// <summary>
    /// The sprite with at least <paramref name="texelsPerLogical"/> texels per logical pixel (the window pixels it covers
    /// per logical pixel), painted now if none so fine is kept yet; a finer one replaces the coarser.
    /// </summary>
    public bool TryGet(string name, float texelsPerLogical, out ArtSprite sprite)
    {
        bool known = painted.TryGetValue(name, out var kept);
        if (known && kept.Step >= StepFor(texelsPerLogical, kept.Recipe.StepsPerOctave))
        {
            sprite = kept.Sprite;
            return true;
        }
        sprite = default;
        // Painting needs the window's GL context; a headless run simply has no sprites.
        if (disposed || !recipes.TryGetValue(name, out var recipe) || !Raylib.IsWindowReady()) return false;
        int step = StepFor(texelsPerLogical, recipe.StepsPerOctave);
        sprite = Bake(recipe, MathF.Pow(2f, step / (float)recipe.StepsPerOctave));
        // Baking drew what was batched so far, so the coarser texture is no longer waited on.
        if (known) Unload(kept.Sprite);
        painted[name] = (sprite, step, recipe);
        return true;
    }

    /// <summary>The finest step at or above a density, in steps of an octave's fraction; the logical size twice at most.</summary>
    private static int StepFor(float texelsPerLogical, int stepsPerOctave) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Log2(MathF.Max(texelsPerLogical, 1e-4f)) * stepsPerOctave - 0.05f), -6 * stepsPerOctave, stepsPerOctave);

    /// <summary>Paints every sprite not painted yet (for loading screens and contact sheets).</summary>
    public void PaintAllNow()
    {
        foreach (var name in recipes.Keys) TryGet(name, out _);
    }

    private ArtSprite Bake(SpriteRecipe recipe, float density)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        int w = Math.Max(1, (int)MathF.Ceiling(recipe.Width * density - 0.01f)), h = Math.Max(1, (int)MathF.Ceiling(recipe.Height * density - 0.01f));
        Texture2D texture;
        Rectangle source;
        if (SpriteBaker.IsSmall(recipe.Width, recipe.Height, w, h))
        {
            using var pixels = SpriteBaker.PaintSmall(recipe.Width, w, h, recipe.Draw);
            if (!sheet.TryPlace(pixels, out texture, out source))
            {
                texture = SpriteBaker.Upload(pixels);
                source = new Rectangle(0, 0, w, h);
            }
        }
        else
        {
            texture = SpriteBaker.BakeLarge(recipe.Width, w, h, recipe.Draw);
            source = new Rectangle(0, 0, w, h);
        }
        PaintMilliseconds += System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return new ArtSprite(texture, source, recipe.Width, recipe.Height, recipe.NineSliceBorder);
    }

    /// <summary>Frees a sprite's texture, unless it lives on a page of the sheet.</summary>
    private void Unload(ArtSprite sprite)
    {
        if (!sheet.Owns(sprite.Texture)) Raylib.UnloadTexture(sprite.Texture);
    }

    private void UnloadPainted()
    {
        foreach (var (sprite, _, _) in painted.Values) Unload(sprite);
        painted.Clear();
        sheet.Reset();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        UnloadPainted();
        sheet.Dispose();
        recipes.Clear();
        SpriteBaker.Release();
    }
}
