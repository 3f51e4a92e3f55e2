/*
 * Maps theme tags to sprite names and checks that map; Problems yields one message for each broken
 * rule as the caller enumerates it, and nothing when the settings are valid.
 */
using Brindlecot.Content;

namespace Quenfold;

/// <summary>The puzzle's look by theme tag: which sprite a tag shows, and the tag of an empty cell.</summary>
public sealed record PuzzleThemeSettings : ISettings
{
    public const string ResourceName = "puzzleTheme";

    public required string emptyCellTag { get; init; }
    public required Dictionary<string, string> sprites { get; init; }

    public IEnumerable<string> Problems()
    {
        // Stops here because the checks below read sprites, which would throw on null.
        if (sprites == null || sprites.Count == 0)
        {
            yield return "sprites must name at least one tag";
            yield break;
        }
        if (string.IsNullOrWhiteSpace(emptyCellTag) || !sprites.ContainsKey(emptyCellTag)) yield return "emptyCellTag must be one of the tags in sprites";
        // Checks each entry, so one pass can report several bad tags.
        foreach (var (tag, sprite) in sprites)
        {
            if (tag.Contains(',') || tag.Contains('-')) yield return $"sprites[\"{tag}\"]: a tag must not contain ',' or '-'";
            if (string.IsNullOrWhiteSpace(sprite)) yield return $"sprites[\"{tag}\"] must name a sprite";
        }
    }
}
