using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// The board's three line families (rows, left and right diagonals) and the queries on them. The line half —
/// highlighting and clearing — is in GamePlay.Lines.cs.
/// </summary>
public sealed partial class GamePlay : Singleton<GamePlay>
{
    public List<List<Block>> allRows { get; set; } = [];
    public List<List<Block>> columnsL { get; set; } = [];
    public List<List<Block>> columnsR { get; set; } = [];
    public GameObject bombTemplate { get; set; } = null!;
    public BoardGenerator boardGenerator { get; set; } = null!;
    public BlockShapesController blockShapesController { get; set; } = null!;

    /// <summary>Which cells are taken, kept by the cells themselves; a new board gets a new one.</summary>
    public BoardOccupancy occupancy { get; private set; } = new(0);

    /// <summary>Where each shape and turn can lie on this board, for the fits-anywhere test.</summary>
    public PlacementMasks placements { get; private set; } = new([], 1);

    /// <summary>Builds the two diagonal families once the cells exist and tells every cell its diagonals.</summary>
    public void OnBoardGridReady()
    {
        var ui = GamePlayUI.Instance;
        int rows = ui.boardRowsCount;
        int columns = ui.boardColumnsCount;
        int a = (rows + 1) / 2;
        columnsL = NewFamily(columns);
        columnsR = NewFamily(columns);
        var cells = new List<Block>();
        for (int r = 0; r < allRows.Count; r++)
        {
            var row = allRows[r];
            int length = row.Count;
            for (int c = 0; c < length; c++)
            {
                var cell = row[c];
                if (r < a)
                {
                    cell.ColumnIdL = c;
                    cell.ColumnIdR = length - 1 - c;
                }
                else
                {
                    cell.ColumnIdL = c + r + 1 - a;
                    cell.ColumnIdR = columns - 1 - c;
                }
                columnsL[cell.ColumnIdL].Add(cell);
                columnsR[cell.ColumnIdR].Add(cell);
                cells.Add(cell);
            }
        }
        TrackOccupancy(cells);
    }

    public List<Block> GetEntireRow(int rowId) => allRows[rowId];

    public List<Block> GetEntireColumnL(int columnId) => columnsL[columnId];

    public List<Block> GetEntireColumnR(int columnId) => columnsR[columnId];

    public int GetBlockCountOnRow(int rowId, int boardSize) => BoardGenerator.RowLength(rowId, boardSize);

    public IEnumerable<Block> AllBlocks() => allRows.SelectMany(static row => row);

    public Block? GetRandomEmptyBlock()
    {
        var empty = new List<Block>();
        foreach (var row in allRows)
        {
            foreach (var cell in row)
                if (cell.isAvailable) empty.Add(cell);
        }

        if (empty.Count == 0) return null;
        Services.Random.Shuffle(empty);
        return empty[0];
    }

    /// <summary>The central cells of an M-row hexagon inside the board (M = 5 on the 9-row board: 19 cells).</summary>
    public List<Block> GetMiddleBlocksFromGrid(int boardSize)
    {
        int h = boardSize / 2;
        int a = (boardSize + 1) / 2;
        var cells = new List<Block>();
        for (int i = 0; i < boardSize; i++)
        {
            int count = i < a ? a + i : boardSize + a - 1 - i;
            var row = allRows[i + h];
            for (int c = h; c < h + count; c++) cells.Add(row[c]);
        }
        return cells;
    }

    public void ResetGame()
    {
        StopAllRoutines();
        clearing.Clear();
        ForgetHighlights();
        boardGenerator.ResetGame();
        allRows = [];
        columnsL = [];
        columnsR = [];
        occupancy = new(0);
        placements = new([], 1);
        blockShapesController.ResetGame();
    }

    private void TrackOccupancy(List<Block> cells)
    {
        occupancy = new BoardOccupancy(cells.Count);
        placements = new PlacementMasks(cells, occupancy.WordCount);
        for (int i = 0; i < cells.Count; i++)
        {
            cells[i].cellIndex = i;
            cells[i].occupancy = occupancy;
            occupancy.Set(i, !cells[i].isAvailable);
        }
    }

    private static List<List<Block>> NewFamily(int count)
    {
        var family = new List<List<Block>>(count);
        for (int i = 0; i < count; i++) family.Add([]);
        return family;
    }
}
