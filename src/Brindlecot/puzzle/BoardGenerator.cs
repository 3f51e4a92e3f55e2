using System.Numerics;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// Lays the board's cells out row by row from the cell template, centred on the board, and restores a saved board.
/// Rows are laid out with y growing upward and placed on the canvas (y down) mirrored.
/// </summary>
public sealed class BoardGenerator : Component
{
    public GameObject blockTemplate { get; set; } = null!;
    public GameObject blockRoot { get; set; } = null!;

    /// <summary>Cells in row r of an N-row board: a + r above the middle, a + N − 1 − r from it down (a = (N + 1) / 2).</summary>
    public static int RowLength(int rowId, int boardSize)
    {
        int a = (boardSize + 1) / 2;
        return rowId < a ? a + rowId : a + boardSize - 1 - rowId;
    }

    public int GetBlockCountOnRow(int rowId, int boardSize) => RowLength(rowId, boardSize);

    public float GetStartPointX(float blockSize, int rowSize)
    {
        float s = GamePlayUI.Instance.currentModeSettings.blockSpace;
        return -((s * (rowSize - 1) + rowSize * blockSize) / 2f - blockSize / 2f);
    }

    public float GetStartPointY(float blockSize, int columnSize)
    {
        float s = GamePlayUI.Instance.currentModeSettings.blockSpace;
        return (s * (columnSize - 1) + columnSize * blockSize) / 2f - blockSize / 2f;
    }

    public void GenerateBoard(ProgressData? progressData)
    {
        var ui = GamePlayUI.Instance;
        var settings = ui.currentModeSettings;
        float w = settings.blockWidth, h = settings.blockHeight, s = settings.blockSpace;
        float pitchY = h - settings.blockOverlapAmount;
        int n = ui.boardRowsCount;
        var gamePlay = GamePlay.Instance;
        gamePlay.allRows = [];
        var template = blockTemplate.GetComponent<Block>()!;
        var emptySprite = ThemeManager.Instance.GetBlockSpriteWithTag(template.defaultSpriteTag);
        float y = GetStartPointY(pitchY, n);
        for (int r = 0; r < n; r++)
        {
            int length = GetBlockCountOnRow(r, n);
            float x = GetStartPointX(w, length);
            var row = new List<Block>(length);
            for (int c = 0; c < length; c++)
            {
                var cellObject = GetBlockInsideGrid();
                cellObject.LocalPosition = new Vector3(x, -y, 0f);
                cellObject.Size = new Vector2(w, h);
                cellObject.Name = "block-" + r + c;
                var image = cellObject.GetComponent<Image>();
                if (image != null) image.Sprite = emptySprite;
                ScaleCollider(cellObject, w);
                cellObject.SetActive(true);
                var cell = cellObject.GetComponent<Block>()!;
                cell.SetBlockLocation(r, c);
                row.Add(cell);
                cell.assignedSpriteTag = cell.defaultSpriteTag;
                x += w + s;
            }
            gamePlay.allRows.Add(row);
            y -= pitchY + s;
        }
        if (progressData != null) Restore(gamePlay, progressData, n);
        gamePlay.OnBoardGridReady();
    }

    /// <summary>Creates one cell from the template under <see cref="blockRoot"/> at scale 1.</summary>
    public GameObject GetBlockInsideGrid()
    {
        var cell = Scene.Instantiate(blockTemplate, blockRoot);
        cell.LocalScale = Vector3.One;
        return cell;
    }

    public void SetBlockStatus(Block block, string statusData)
    {
        var parts = statusData.Split('-');
        bool available = bool.TryParse(parts[0], out var parsed) && parsed;
        if (!available) block.PlaceBlock(parts.Length > 1 ? parts[1] : "");
    }

    public void ResetGame()
    {
        foreach (var child in blockRoot.Children.ToArray())
        {
            // Hidden at once so that the next board never meets the old cells' hit areas in this frame.
            child.SetActive(false);
            Scene.Destroy(child);
        }
    }

    private void Restore(GamePlay gamePlay, ProgressData progress, int n)
    {
        for (int i = 0; i < progress.gridData.Length && i < n; i++)
        {
            var parts = progress.gridData[i].Split(',');
            for (int j = 0; j < parts.Length && j < n; j++) SetBlockStatus(gamePlay.allRows[i][j], parts[j]);
        }
        foreach (var bomb in progress.allBombInfo)
            gamePlay.allRows[bomb.rowId][bomb.columnId].PlaceBomb(bomb.remainCounter);
    }

    /// <summary>The template's snapping radius is for a cell of the template's width; other sizes scale it.</summary>
    private void ScaleCollider(GameObject cell, float width)
    {
        var collider = cell.GetComponent<CircleCollider2D>();
        var original = blockTemplate.GetComponent<CircleCollider2D>();
        if (collider != null && original != null && blockTemplate.Size.X > 0)
            collider.Radius = original.Radius * width / blockTemplate.Size.X;
    }
}
