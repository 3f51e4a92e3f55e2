/*
 * Groups the tutorial's cells into three sets of lines that share the same Block objects, tests
 * lines for being full and clears them. Before OnBoardGridReady runs, allRows must hold the new
 * board, because both diagonal sets are derived from it; the getters, tests and clears then index
 * into the result. Each clear is a timed routine that ends by reporting to gamePlayUI.
 */
using System.Collections;
using Brindlecot.Platform;

namespace Quenfold.Tutorial;

/// <summary>The tutorial board's lines: rows and the two diagonal families, the line tests, and clearing from the middle out.</summary>
public sealed class GamePlay : Component
{
    public const float ClearStepSeconds = 0.03f;
    public const float StepPauseSeconds = 1f;

    public BoardGenerator boardGenerator { get; set; } = null!;
    public BlockShapesController blockShapeController { get; set; } = null!;
    public GamePlayUI gamePlayUI { get; set; } = null!;
    public List<List<Block>> allRows { get; set; } = [];
    public List<List<Block>> columnsL { get; set; } = [];
    public List<List<Block>> columnsR { get; set; } = [];

    public void OnBoardGridReady(int n)
    {
        int a = (n + 1) / 2;
        columnsL = Family(n);
        columnsR = Family(n);
        for (int r = 0; r < allRows.Count; r++)
        {
            var row = allRows[r];
            for (int c = 0; c < row.Count; c++)
            {
                var cell = row[c];
                // Rows below the middle start further in, so their index is shifted: with n = 7
                // and a = 4, row 4 index 2 gives 2 + 4 + 1 - 4 = 3, the same diagonal as row 3
                // index 3.
                cell.ColumnIdL = r < a ? c : c + r + 1 - a;
                // This id counts from the right: row 0 index 0 gives 3, row 6 index 0 gives 6.
                cell.ColumnIdR = r < a ? row.Count - 1 - c : n - 1 - c;
                // Rows are visited in order, so each diagonal lists its cells by row;
                // ClearAllBlocks needs that order to find the middle.
                columnsL[cell.ColumnIdL].Add(cell);
                columnsR[cell.ColumnIdR].Add(cell);
            }
        }
    }

    public List<Block> GetEntireRow(int rowId) => allRows[rowId];

    public List<Block> GetEntireColumnL(int columnId) => columnsL[columnId];

    public List<Block> GetEntireColumnR(int columnId) => columnsR[columnId];

    public bool IsRowCompleted(int rowId) => allRows[rowId].All(static c => c.isFilled);

    public bool IsColumnCompletedL(int columnId) => columnsL[columnId].All(static c => c.isFilled);

    public bool IsColumnCompletedR(int columnId) => columnsR[columnId].All(static c => c.isFilled);

    public void ClearRows(List<int> rows)
    {
        // Each line gets its own routine, and each routine advances the tutorial once when it
        // ends.
        foreach (var r in rows) StartRoutine(ClearAllBlocks(allRows[r]));
    }

    public void ClearColumnsL(List<int> columns)
    {
        foreach (var c in columns) StartRoutine(ClearAllBlocks(columnsL[c]));
    }

    public void ClearColumnsR(List<int> columns)
    {
        foreach (var c in columns) StartRoutine(ClearAllBlocks(columnsR[c]));
    }

    /// <summary>Empties the line from its middle outwards, two cells every 0.03 s, then moves the tutorial on a step.</summary>
    public IEnumerator ClearAllBlocks(List<Block> cells)
    {
        int n = cells.Count;
        // Seven cells give middle = 4 and clear as 3 and 4, 2 and 5, 1 and 6, then 0 alone, where
        // the bounds test drops index 7.
        int middle = (n + 1) / 2;
        int left = middle - 1, right = middle;
        for (int i = 0; i < middle; i++)
        {
            if (left >= 0) cells[left].Clear();
            if (right < n) cells[right].Clear();
            yield return Wait.Seconds(ClearStepSeconds);
            left--;
            right++;
        }
        yield return Wait.Seconds(StepPauseSeconds);
        gamePlayUI.TutorialStepCompleted();
    }

    private static List<List<Block>> Family(int n)
    {
        var family = new List<List<Block>>(n);
        for (int i = 0; i < n; i++) family.Add([]);
        return family;
    }
}
