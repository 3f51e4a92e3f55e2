namespace Quenfold;

/// <summary>One shape of a settings list: its template, the theme tag of its colour, and its weight in the bag.</summary>
public sealed record BlockShapeInfo
{
    public required ShapeLayout blockShape { get; init; }
    public required string blockSpriteTag { get; init; }
    public int spawnProbability { get; init; } = 1;

    public IEnumerable<string> Problems(string field)
    {
        if (blockShape == null)
        {
            yield return $"{field}.blockShape is missing";
            yield break;
        }
        foreach (var p in blockShape.Problems(field + ".blockShape")) yield return p;
        if (string.IsNullOrWhiteSpace(blockSpriteTag)) yield return $"{field}.blockSpriteTag must not be empty";
        else if (blockSpriteTag.Contains(',') || blockSpriteTag.Contains('-')) yield return $"{field}.blockSpriteTag must not contain ',' or '-'";
        if (spawnProbability < 0) yield return $"{field}.spawnProbability must not be negative";
    }
}
