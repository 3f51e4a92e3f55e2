using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>
/// Every sprite of the game, painted in code. Sprites are registered at start-up and painted on their
/// first <see cref="TryGet"/>, so start-up only pays for what the first screen shows.
/// </summary>
public sealed class ArtLibrary : IDisposable
{
    /// <summary>Sprites at least this large are kept at logical size; the canvas never shows them bigger.</summary>
    private const int LargeSpriteSize = 512;

    private readonly Dictionary<string, SpriteRecipe> recipes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ArtSprite> painted = new(StringComparer.Ordinal);
    private bool disposed;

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
        if (painted.Remove(name, out var old)) Raylib.UnloadTexture(old.Texture);
        recipes[name] = new SpriteRecipe(width, height, draw, nineSliceBorder);
    }

    /// <summary>
    /// The sprite called <paramref name="name"/>, painted now if this is the first ask. Painting keeps the
    /// caller's render target and matrices, but resets the blend mode to alpha and turns scissoring off,
    /// so ask before entering a scissor or custom blend block.
    /// </summary>
    public bool TryGet(string name, out ArtSprite sprite)
    {
        if (painted.TryGetValue(name, out sprite)) return true;
        // Painting needs the window's GL context; a headless run simply has no sprites.
        if (disposed || !recipes.TryGetValue(name, out var recipe) || !Raylib.IsWindowReady()) return false;
        sprite = Bake(recipe);
        painted[name] = sprite;
        return true;
    }

    /// <summary>Paints every sprite not painted yet (for loading screens and contact sheets).</summary>
    public void PaintAllNow()
    {
        foreach (var name in recipes.Keys) TryGet(name, out _);
    }

    private ArtSprite Bake(SpriteRecipe recipe)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        bool large = Math.Max(recipe.Width, recipe.Height) >= LargeSpriteSize;
        var texture = large
            ? SpriteBaker.BakeLarge(recipe.Width, recipe.Height, recipe.Draw)
            : SpriteBaker.BakeSupersampled(recipe.Width, recipe.Height, recipe.Draw);
        PaintMilliseconds += System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return new ArtSprite(texture, new Rectangle(0, 0, texture.Width, texture.Height),
            recipe.Width, recipe.Height, recipe.NineSliceBorder);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (var sprite in painted.Values) Raylib.UnloadTexture(sprite.Texture);
        painted.Clear();
        recipes.Clear();
        SpriteBaker.Release();
    }
}
