namespace Brindlecot.Desktop.Art;

/// <summary>A registered sprite not painted yet: its logical size, how to paint it and its nine-slice border.</summary>
internal sealed record SpriteRecipe(int Width, int Height, Action Draw, int NineSliceBorder)
{
    /// <summary>
    /// How finely the painted size follows the size shown. Small sprites go by √2, so one that grows a little (a button's
    /// pop) is not painted again; a full-screen picture is shown at one size, and a step of √2 could cost it twice the texels.
    /// </summary>
    public int StepsPerOctave { get; } = Math.Max(Width, Height) >= 512 ? 8 : 2;

    /// <summary>Which registration this is: a name registered again paints something else.</summary>
    public int Revision { get; init; }
}
