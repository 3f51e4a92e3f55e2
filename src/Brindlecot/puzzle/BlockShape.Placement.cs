using System.Numerics;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>The drag preview and the drop: which board cells lie under the shape's cells, and the lines they complete.</summary>
public sealed partial class BlockShape
{
    /// <summary>The empty board cell under a cell of the shape (a point query at its centre), or none.</summary>
    public Block? GetHittingBlock(GameObject cell) => HitCell(Scene, cell);

    public static Block? HitCell(Scene scene, GameObject cell)
    {
        var p = cell.Position;
        return scene.Physics.OverlapPoint(new Vector2(p.X, p.Y), Block.CellTag)?.GetComponent<Block>();
    }

    /// <summary>
    /// The drag preview: highlights the cells under the shape and every line they would complete, decided from the
    /// board with the shape's cells counted in, so a line lights on the first drag event over a spot.
    /// </summary>
    public bool CheckCanPlaceShape()
    {
        var gamePlay = GamePlay.Instance;
        if (!TryCollectHits(gamePlay, activeBlocks, out var hits))
        {
            StopHighlight();
            gamePlay.StopHighlight();
            return false;
        }
        var (rows, left, right) = gamePlay.FullLinesThrough(hits, hits);
        // Old looks end first and new ones are drawn after, so a cell shared by an old and a new highlight keeps the new one.
        gamePlay.StopHighlight();
        StopHighlight(hits);
        foreach (var cell in hits) cell.Highlight(thisBlockSprite);
        gamePlay.HighlightAllRows(rows, thisBlockSprite);
        gamePlay.HighlightAllColmnsL(left, thisBlockSprite);
        gamePlay.HighlightAllColmnsR(right, thisBlockSprite);
        highlightingBlocks.AddRange(hits);
        gamePlay.highlightingRows.AddRange(rows);
        gamePlay.highlightingColumnsL.AddRange(left);
        gamePlay.highlightingColumnsR.AddRange(right);
        return true;
    }

    /// <summary>
    /// The drop: places the shape when every cell lies over a distinct empty cell, ends every highlight, then
    /// clears each line the placed cells complete on the board (whatever the last preview showed) and scores.
    /// </summary>
    public bool TryPlacingShape()
    {
        var gamePlay = GamePlay.Instance;
        if (!TryCollectHits(gamePlay, activeBlocks, out var hits))
        {
            StopHighlight();
            gamePlay.StopHighlight();
            return false;
        }
        StopHighlight();
        gamePlay.StopHighlight();
        foreach (var cell in hits) cell.PlaceBlock(thisBlockSprite, spriteTag);
        var (rows, left, right) = gamePlay.FullLinesThrough(hits, []);
        if (rows.Count > 0) gamePlay.ClearRows(rows);
        if (left.Count > 0) gamePlay.ClearColumnsL(left);
        if (right.Count > 0) gamePlay.ClearColumnsR(right);
        int lines = rows.Count + left.Count + right.Count;
        var ui = GamePlayUI.Instance;
        ui.scoreManager.AddScore(lines, activeBlocks.Count);
        if (lines > 0) PuzzleAudio.Instance.PlayLineBreak(lines);
        if (ui.currentGameMode == GameMode.Timed && lines > 0)
            ui.timeModeProgresssBar.AddTime(ui.timeModeAddSecondsOnLineBreak * lines);
        return true;
    }

    /// <summary>Ends the highlight of every previewed cell.</summary>
    public void StopHighlight()
    {
        foreach (var cell in highlightingBlocks) cell.Reset();
        highlightingBlocks.Clear();
    }

    /// <summary>Ends the highlight of previewed cells that are no longer under the shape.</summary>
    public void StopHighlight(List<Block> excludingList)
    {
        foreach (var cell in highlightingBlocks)
            if (!excludingList.Contains(cell)) cell.Reset();
        highlightingBlocks.Clear();
    }

    /// <summary>The distinct empty board cells under the shape's cells, or false when one misses or two share a cell.</summary>
    private static bool TryCollectHits(GamePlay gamePlay, List<GameObject> parts, out List<Block> hits)
    {
        hits = new List<Block>(parts.Count);
        foreach (var part in parts)
        {
            var cell = HitCell(gamePlay.Scene, part);
            if (cell == null || hits.Contains(cell)) return false;
            hits.Add(cell);
        }
        return true;
    }
}
