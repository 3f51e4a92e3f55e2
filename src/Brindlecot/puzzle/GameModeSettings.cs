/*
 * Describes how one mode's board is spaced and which shapes it may deal, and checks those values.
 * BoardGenerator reads the sizes to place the cells, and the two pitch properties give the same
 * distances between centres. Problems reports each broken rule as a message prefixed with the
 * caller's field name.
 */
namespace Quenfold;

/// <summary>One mode's board geometry (canvas units) and shape rules.</summary>
public sealed record GameModeSettings
{
    public bool modeEnabled { get; init; } = true;
    public BoardSize boardSize { get; init; } = BoardSize.BoardSize_3X3;
    public float blockHeight { get; init; }
    public float blockWidth { get; init; }
    /// <summary>
    /// How far neighbouring rows reach into each other: height 100, overlap 25 and space 4 put row
    /// centres 79 apart.
    /// </summary>
    public float blockOverlapAmount { get; init; }
    public float blockSpace { get; init; }
    public bool standardShapeAllowed { get; init; } = true;
    public bool advancedShapeAllowed { get; init; }
    public bool allowRotation { get; init; }
    public bool alwaysKeepFilled { get; init; }
    public float shapeInactiveSize { get; init; } = 0.5f;
    public float shapeDragPositionOffset { get; init; } = 1.0f;

    /// <summary>Like <see cref="shapeDragPositionOffset"/> (world units), for a mouse: the shape stays by the pointer.</summary>
    public float mouseDragPositionOffset { get; init; } = 0.2f;

    /// <summary>Distance between the centres of neighbouring cells in a row.</summary>
    public float HorizontalPitch => blockWidth + blockSpace;

    /// <summary>Distance between the centres of neighbouring rows.</summary>
    public float VerticalPitch => blockHeight - blockOverlapAmount + blockSpace;

    /// <summary>
    /// Runs lazily, so a rule is checked only as the caller enumerates. It does not stop at the
    /// first problem: a record left at its defaults yields three, for width, height and overlap.
    /// </summary>
    public IEnumerable<string> Problems(string field)
    {
        if (blockWidth <= 0) yield return $"{field}.blockWidth must be above 0";
        if (blockHeight <= 0) yield return $"{field}.blockHeight must be above 0";
        // The overlap must stay below the height, or the rows would have no positive step before
        // spacing is added.
        if (blockOverlapAmount < 0 || blockOverlapAmount >= blockHeight) yield return $"{field}.blockOverlapAmount must be at least 0 and below blockHeight";
        if (blockSpace < 0) yield return $"{field}.blockSpace must not be negative";
        if (!standardShapeAllowed && !advancedShapeAllowed) yield return $"{field}: standardShapeAllowed or advancedShapeAllowed must be set";
        if (shapeInactiveSize is <= 0 or > 1) yield return $"{field}.shapeInactiveSize must be above 0 and at most 1";
        if (shapeDragPositionOffset < 0) yield return $"{field}.shapeDragPositionOffset must not be negative";
        if (mouseDragPositionOffset < 0) yield return $"{field}.mouseDragPositionOffset must not be negative";
    }
}
