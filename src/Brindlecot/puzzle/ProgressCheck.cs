/*
 * Checks a saved game step by step and returns the first problem found as a readable phrase,
 * changing nothing. The order matters: null parts are ruled out first, then the board's size and
 * cells are checked, and bombs, shapes and counts follow. Later checks rely on the row count taken
 * from the mode's settings.
 */
namespace Quenfold;

/// <summary>Whether a saved game fits the mode's board and shape lists, before anything of it is restored.</summary>
public static class ProgressCheck
{
    /// <summary>What is wrong with the saved game, or null when it can be resumed.</summary>
    public static string? Problem(ProgressData data, GamePlaySettings settings, GameMode mode)
    {
        // The properties start as empty arrays, but a saved text can still set them to null
        // explicitly.
        if (data.gridData == null || data.currentShapesInfo == null || data.allBombInfo == null) return "a part of it is missing";
        var modeSettings = mode switch
        {
            GameMode.Timed => settings.timeModeSettings,
            GameMode.Blast => settings.blastModeSettings,
            GameMode.Advance => settings.advancedModeSettings,
            _ => settings.classicModeSettings,
        };
        if (modeSettings == null) return "the mode has no settings";
        int n = modeSettings.boardSize.RowCount();
        if (data.gridData.Length != n) return $"it has {data.gridData.Length} rows where the board has {n}";
        var tags = ThemeManager.Instance.Theme.sprites;
        var occupied = new HashSet<(int, int)>();
        for (int r = 0; r < n; r++)
        {
            // A null row is read as an empty text, which splits into one empty part and is then
            // rejected like any other bad row.
            var parts = (data.gridData[r] ?? "").Split(',');
            int length = BoardGenerator.RowLength(r, n);
            if (parts.Length != length) return $"row {r} has {parts.Length} cells where the board has {length}";
            for (int c = 0; c < length; c++)
            {
                // "True-lilac" splits into an availability and a tag. Exactly two parts are
                // required, so a tag containing "-" would fail, and the tag must be one the
                // current theme has a sprite for.
                var cell = parts[c].Split('-');
                if (cell.Length != 2 || !bool.TryParse(cell[0], out var available) || !tags.ContainsKey(cell[1]))
                    return $"cell {r},{c} (\"{parts[c]}\") is not a cell";
                if (!available) occupied.Add((r, c));
            }
        }
        foreach (var bomb in data.allBombInfo)
        {
            // The row is tested before the column because the column limit is that row's own
            // length, which differs from row to row.
            if (bomb == null || bomb.rowId < 0 || bomb.rowId >= n || bomb.columnId < 0 || bomb.columnId >= BoardGenerator.RowLength(bomb.rowId, n))
                return "a bomb lies outside the board";
            if (bomb.remainCounter < 1) return "a bomb has no moves left";
        }
        foreach (var shape in data.currentShapesInfo)
        {
            if (shape == null) return "a shape slot is missing";
            // An empty name is a valid save: that slot simply holds no shape.
            if (string.IsNullOrEmpty(shape.shapeName)) continue;
            // The name is sought only in the list its flag selects, so a standard name flagged as
            // advanced is rejected unless both lists have it.
            var list = shape.isAdvanceShape ? settings.advancedBlockShapesInfo : settings.standardBlockShapesInfo;
            if (!list.Any(i => i.blockShape.name == shape.shapeName)) return $"there is no shape named \"{shape.shapeName}\"";
            // Rejects NaN and both infinities; any finite angle passes.
            if (!float.IsFinite(shape.shapeRotation)) return "a shape's turn is not a number";
        }
        if (data.score < 0 || data.totalLinesCompleted < 0 || data.totalShapesPlaced < 0 || data.remainingTimer < 0) return "a count is negative";
        return null;
    }
}
