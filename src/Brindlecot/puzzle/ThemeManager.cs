using Brindlecot.Content;

namespace Quenfold;

/// <summary>Looks up the sprite that a theme tag shows.</summary>
public sealed class ThemeManager : Singleton<ThemeManager>
{
    public PuzzleThemeSettings Theme { get; set; } = SettingsLoader.Load<PuzzleThemeSettings>(PuzzleThemeSettings.ResourceName);

    public string EmptyCellTag => Theme.emptyCellTag;

    /// <summary>The sprite of a tag, or the empty cell's sprite for an unknown tag.</summary>
    public string GetBlockSpriteWithTag(string tag) =>
        Theme.sprites.TryGetValue(tag, out var sprite) ? sprite : Theme.sprites[Theme.emptyCellTag];
}
