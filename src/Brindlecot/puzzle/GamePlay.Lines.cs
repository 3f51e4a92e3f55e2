using System.Collections;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>The line half of the board: which lines light up under a dragged shape, and clearing full lines.</summary>
public sealed partial class GamePlay
{
    public const float ClearStepSeconds = 0.03f;

    private readonly HashSet<Block> clearing = [];

    public List<int> highlightingRows { get; set; } = [];
    public List<int> highlightingColumnsL { get; set; } = [];
    public List<int> highlightingColumnsR { get; set; } = [];
    public List<int> cachedHighlightingRows { get; set; } = [];
    public List<int> cachedHighlightingColumnsL { get; set; } = [];
    public List<int> cachedHighlightingColumnsR { get; set; } = [];

    public bool CanHighlightRow(int rowId) => IsFull(allRows[rowId]);

    public bool IsRowCompleted(int rowId) => IsFull(allRows[rowId]);

    public bool CanHighlightColumnL(int columnId) => IsFull(columnsL[columnId]);

    public bool IsColumnCompletedL(int columnId) => IsFull(columnsL[columnId]);

    public bool CanHighlightColumnR(int columnId) => IsFull(columnsR[columnId]);

    public bool IsColumnCompletedR(int columnId) => IsFull(columnsR[columnId]);

    public void HighlightRow(int rowId, string? sprite) => HighlightLine(allRows, cachedHighlightingRows, rowId, sprite);

    public void HighlightColumnL(int columnId, string? sprite) => HighlightLine(columnsL, cachedHighlightingColumnsL, columnId, sprite);

    public void HighlightColumnR(int columnId, string? sprite) => HighlightLine(columnsR, cachedHighlightingColumnsR, columnId, sprite);

    public void HighlightAllRows(List<int> rows, string? sprite)
    {
        foreach (var r in rows) HighlightRow(r, sprite);
    }

    public void HighlightAllColmnsL(List<int> columns, string? sprite)
    {
        foreach (var c in columns) HighlightColumnL(c, sprite);
    }

    public void HighlightAllColmnsR(List<int> columns, string? sprite)
    {
        foreach (var c in columns) HighlightColumnR(c, sprite);
    }

    public void StopHighlight()
    {
        foreach (var r in highlightingRows) StopHighlightingRow(r);
        foreach (var c in highlightingColumnsL) StopHighlightingColumnL(c);
        foreach (var c in highlightingColumnsR) StopHighlightingColumnR(c);
        highlightingRows.Clear();
        highlightingColumnsL.Clear();
        highlightingColumnsR.Clear();
    }

    /// <summary>Ends the listed line highlights that are not kept, then forgets the list.</summary>
    public void StopHighlight(List<int> excludingRows, List<int> excludingColumnsL, List<int> excludingColumnsR)
    {
        foreach (var r in highlightingRows) if (!excludingRows.Contains(r)) StopHighlightingRow(r);
        foreach (var c in highlightingColumnsL) if (!excludingColumnsL.Contains(c)) StopHighlightingColumnL(c);
        foreach (var c in highlightingColumnsR) if (!excludingColumnsR.Contains(c)) StopHighlightingColumnR(c);
        highlightingRows.Clear();
        highlightingColumnsL.Clear();
        highlightingColumnsR.Clear();
    }

    public void StopHighlightingRow(int rowId) => StopLine(allRows, cachedHighlightingRows, rowId);

    public void StopHighlightingColumnL(int columnId) => StopLine(columnsL, cachedHighlightingColumnsL, columnId);

    public void StopHighlightingColumnR(int columnId) => StopLine(columnsR, cachedHighlightingColumnsR, columnId);

    /// <summary>Forgets every line highlight without touching the cells (after a drop, the cells hold the truth).</summary>
    public void ForgetHighlights()
    {
        highlightingRows.Clear();
        highlightingColumnsL.Clear();
        highlightingColumnsR.Clear();
        cachedHighlightingRows.Clear();
        cachedHighlightingColumnsL.Clear();
        cachedHighlightingColumnsR.Clear();
    }

    public void ClearRows(List<int> rows) => ClearLines(allRows, rows);

    public void ClearColumnsL(List<int> columns) => ClearLines(columnsL, columns);

    public void ClearColumnsR(List<int> columns) => ClearLines(columnsR, columns);

    /// <summary>Clears the cells one by one, top of the line first, <see cref="ClearStepSeconds"/> apart.</summary>
    public IEnumerator ClearAllBlocks(List<Block> cells)
    {
        foreach (var cell in cells) clearing.Add(cell);
        foreach (var cell in cells)
        {
            // A cell shared with another cleared line is cleared by whichever line reaches it first.
            if (clearing.Remove(cell) && !cell.gameObject.IsDestroyed) cell.Clear();
            yield return Wait.Seconds(ClearStepSeconds);
        }
    }

    /// <summary>Whether a running line clear is about to empty this cell.</summary>
    public bool IsClearing(Block cell) => clearing.Contains(cell);

    public void PlaceBombAtRandomPlace()
    {
        var cell = GetRandomEmptyBlock();
        cell?.PlaceBomb(GamePlayUI.Instance.blastModeCounter);
    }

    public BombInfo[] GetAllBombInfo()
    {
        var bombs = new List<BombInfo>();
        foreach (var row in allRows)
            foreach (var cell in row)
                if (cell.isBomb)
                    bombs.Add(new BombInfo { rowId = cell.RowId, columnId = cell.ColumnId, remainCounter = cell.thisBomb?.remainingCounter ?? 0 });
        return bombs.ToArray();
    }

    protected internal override void OnDisable()
    {
        // Routines stop with the screen; finish pending clears so no cell stays half cleared.
        foreach (var cell in clearing.ToArray())
            if (!cell.gameObject.IsDestroyed && !cell.isAvailable) cell.Clear();
        clearing.Clear();
    }

    private static bool IsFull(List<Block> line)
    {
        foreach (var cell in line) if (!cell.isFilled) return false;
        return true;
    }

    private static void HighlightLine(List<List<Block>> family, List<int> cache, int index, string? sprite)
    {
        if (cache.Contains(index)) return;
        foreach (var cell in family[index]) cell.HighlightAsLine(sprite);
        cache.Add(index);
    }

    private static void StopLine(List<List<Block>> family, List<int> cache, int index)
    {
        foreach (var cell in family[index]) cell.Reset();
        cache.Remove(index);
    }

    private void ClearLines(List<List<Block>> family, List<int> indices)
    {
        foreach (var i in indices) StartRoutine(ClearAllBlocks(family[i]));
        GamePlayUI.Instance.totalLinesCompleted += indices.Count;
    }
}
