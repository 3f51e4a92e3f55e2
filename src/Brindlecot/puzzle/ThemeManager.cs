using Brindlecot.Content;

namespace Quenfold;

/// <summary>Looks up the sprite that a theme tag shows.</summary>
public sealed class ThemeManager : Singleton<ThemeManager>
{
    public PuzzleThemeSettings Theme { get; set; } = SettingsLoader.Load<PuzzleThemeSettings>(PuzzleThemeSettings.ResourceName);

    public string EmptyCellTag => Theme.emptyCellTag;

    /// <summary>The ending of a block sprite that carries its colour's shape mark.</summary>
    public const string MarkSuffix = "_mark";

    /// <summary>
    /// The sprite of a tag, or the empty cell's sprite for an unknown tag; with colour marks on, a coloured block
    /// shows its marked picture, so no move depends on telling colours apart.
    /// </summary>
    public string GetBlockSpriteWithTag(string tag)
    {
        if (!Theme.sprites.TryGetValue(tag, out var sprite) || tag == Theme.emptyCellTag) return Theme.sprites[Theme.emptyCellTag];
        return Services.Display.ColourMarks ? sprite + MarkSuffix : sprite;
    }
}
