using System.Collections;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>The line half of the board: which lines light up under a dragged shape, and clearing full lines.</summary>
public sealed partial class GamePlay
{
    public const float ClearStepSeconds = 0.03f;

    private static readonly List<Block> NoCells = [];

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

    /// <summary>Ends every line highlight that is drawn and forgets the lists.</summary>
    public void StopHighlight()
    {
        // Each stop takes its line off the drawn list.
        while (cachedHighlightingRows.Count > 0) StopHighlightingRow(cachedHighlightingRows[^1]);
        while (cachedHighlightingColumnsL.Count > 0) StopHighlightingColumnL(cachedHighlightingColumnsL[^1]);
        while (cachedHighlightingColumnsR.Count > 0) StopHighlightingColumnR(cachedHighlightingColumnsR[^1]);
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

    /// <summary>
    /// The rows and diagonals through <paramref name="through"/> that are full on the board: every cell taken and
    /// not about to be emptied by a running clear, or one of <paramref name="counted"/> (cells a shape would take).
    /// </summary>
    public (List<int> Rows, List<int> Left, List<int> Right) FullLinesThrough(List<Block> through, List<Block> counted)
    {
        List<int> rows = [], left = [], right = [];
        foreach (var cell in through)
        {
            if (!rows.Contains(cell.RowId) && IsTaken(allRows[cell.RowId], counted)) rows.Add(cell.RowId);
            if (!left.Contains(cell.ColumnIdL) && IsTaken(columnsL[cell.ColumnIdL], counted)) left.Add(cell.ColumnIdL);
            if (!right.Contains(cell.ColumnIdR) && IsTaken(columnsR[cell.ColumnIdR], counted)) right.Add(cell.ColumnIdR);
        }
        return (rows, left, right);
    }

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

    /// <summary>
    /// A bomb goes on a random empty cell whose lines it would not complete (a bomb in a line's last hole would
    /// leave a full line that never clears); with no such cell, no bomb comes.
    /// </summary>
    public void PlaceBombAtRandomPlace()
    {
        var safe = new List<Block>();
        foreach (var row in allRows)
        {
            foreach (var cell in row)
            {
                if (cell.isAvailable && !IsTaken(allRows[cell.RowId], NoCells, cell) && !IsTaken(columnsL[cell.ColumnIdL], NoCells, cell) && !IsTaken(columnsR[cell.ColumnIdR], NoCells, cell))
                    safe.Add(cell);
            }
        }

        if (safe.Count == 0) return;
        Services.Random.Shuffle(safe);
        safe[0].PlaceBomb(GamePlayUI.Instance.blastModeCounter);
        UIController.Instance.ShowBombPlaceTip();
    }

    public BombInfo[] GetAllBombInfo()
    {
        var bombs = new List<BombInfo>();
        foreach (var row in allRows)
        {
            foreach (var cell in row)
            {
                if (cell.isBomb)
                    bombs.Add(new BombInfo { rowId = cell.RowId, columnId = cell.ColumnId, remainCounter = cell.thisBomb?.remainingCounter ?? 0 });
            }
        }

        return bombs.ToArray();
    }

    protected internal override void OnDisable()
    {
        // Routines stop with the screen; finish pending clears so no cell stays half cleared.
        foreach (var cell in clearing.ToArray())
            if (!cell.gameObject.IsDestroyed && !cell.isAvailable) cell.Clear();
        clearing.Clear();
    }

    /// <summary>Every cell of the line is taken and stays so, or is among <paramref name="counted"/>, or is <paramref name="extra"/>.</summary>
    private bool IsTaken(List<Block> line, List<Block> counted, Block? extra = null)
    {
        foreach (var cell in line)
            if ((cell.isAvailable || clearing.Contains(cell)) && cell != extra && !counted.Contains(cell)) return false;
        return true;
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
