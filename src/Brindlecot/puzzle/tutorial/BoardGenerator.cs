/*
 * Rebuilds the tutorial grid as cell objects under blockRoot and returns them row by row.
 * GenerateBoard empties the root, takes each row's length from the game's own generator, centres
 * the row with the two start-point methods and fills it through GetBlockInsideGrid. Both blockRoot
 * and blockTemplate must be assigned before it is called.
 */
using System.Numerics;
using Brindlecot.Platform;

namespace Quenfold.Tutorial;

/// <summary>Lays out the tutorial's 7-row board (rows of 4, 5, 6, 7, 6, 5, 4) like the game's, with every cell unmarked.</summary>
public sealed class BoardGenerator : Component
{
    public GameObject blockTemplate { get; set; } = null!;
    public GameObject blockRoot { get; set; } = null!;

    public int GetBlockCountOnRow(int rowId, int boardSize) => Quenfold.BoardGenerator.RowLength(rowId, boardSize);

    /// <summary>
    /// Gives the centre of the first cell so that the row straddles zero: 4 cells 10 wide with gaps
    /// of 2 span 46, so the result is -(23 - 5) = -18.
    /// </summary>
    public float GetStartPointX(float blockSize, int rowSize, float space) => -((space * (rowSize - 1) + rowSize * blockSize) / 2f - blockSize / 2f);

    public float GetStartPointY(float blockSize, int columnSize, float space) => (space * (columnSize - 1) + columnSize * blockSize) / 2f - blockSize / 2f;

    public List<List<Block>> GenerateBoard(int n, GameModeSettings geometry)
    {
        foreach (var child in blockRoot.Children.ToArray()) Scene.Destroy(child);
        // The same reduced pitch must go to GetStartPointY and to the step between rows, or the
        // board would sit off centre.
        float w = geometry.blockWidth, h = geometry.blockHeight, s = geometry.blockSpace, pitchY = h - geometry.blockOverlapAmount;
        var rows = new List<List<Block>>(n);
        float y = GetStartPointY(pitchY, n, s);
        for (int r = 0; r < n; r++)
        {
            int length = GetBlockCountOnRow(r, n);
            float x = GetStartPointX(w, length, s);
            var row = new List<Block>(length);
            for (int c = 0; c < length; c++)
            {
                var cellObject = GetBlockInsideGrid();
                // Negating y gives row 0 the lowest local Y and later rows higher ones.
                cellObject.LocalPosition = new Vector3(x, -y, 0f);
                cellObject.Name = "block-" + r + c;
                cellObject.SetActive(true);
                var cell = cellObject.GetComponent<Block>()!;
                cell.SetBlockLocation(r, c);
                cell.assignedSpriteTag = cell.defaultSpriteTag;
                cell.SetMarked(false);
                row.Add(cell);
                x += w + s;
            }
            rows.Add(row);
            y -= pitchY + s;
        }
        return rows;
    }

    public GameObject GetBlockInsideGrid()
    {
        var cell = Scene.Instantiate(blockTemplate, blockRoot);
        cell.LocalScale = Vector3.One;
        return cell;
    }
}
