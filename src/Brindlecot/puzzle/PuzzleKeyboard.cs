using System.Numerics;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// Keyboard play on the puzzle board: Q / W / E (or Tab, in turn) pick a slot's shape up, the arrow keys move it
/// over the board cell by cell with the drop preview, R turns it where the mode lets shapes turn, Enter drops it.
/// A ring marks the chosen slot and another the board cell the shape's first cell lies over. The mouse still
/// works: a press puts a held shape back first.
/// </summary>
public sealed class PuzzleKeyboard : Component
{
    public static readonly string[] SlotKeys = ["Q", "W", "E"];
    public const string TurnKey = "R";

    public GameObject? slotRing { get; set; }
    public GameObject? cellRing { get; set; }

    private int slot = -1;
    private Block? focusCell;
    private BlockShape? held;

    /// <summary>The board cell the held shape's first cell lies over, or null.</summary>
    public Block? FocusCell => focusCell;

    public BlockShape? Held => held != null && !held.gameObject.IsDestroyed && !held.gameObject.IsDestroyPending ? held : null;

    protected internal override void Update()
    {
        var input = Services.Input;
        var ui = GamePlayUI.Instance;
        if (!ui.IsGameRunning || ui.IsEnding || !InputManager.isTouchAvailable || input.PointerWentDown)
        {
            if (input.PointerWentDown || !ui.IsGameRunning) Release();
            ShowRings();
            return;
        }
        for (int i = 0; i < SlotKeys.Length; i++)
            if (input.KeyPressed(SlotKeys[i])) Pick(i);
        if (input.KeyPressed(Keys.Tab)) Pick(NextSlot());
        if (Held is { } shape)
        {
            if (input.KeyPressed(Keys.Left)) Step(0, -1);
            if (input.KeyPressed(Keys.Right)) Step(0, 1);
            if (input.KeyPressed(Keys.Up)) Step(-1, 0);
            if (input.KeyPressed(Keys.Down)) Step(1, 0);
            if (input.KeyPressed(TurnKey) && shape.TurnInPlace()) Place();
            if (input.KeyPressed(Keys.Enter) && shape.DropHere())
            {
                held = null;
                slot = -1;
                focusCell = null;
            }
        }
        ShowRings();
    }

    private int NextSlot()
    {
        var containers = BlockShapesController.Instance.allShapeContainers;
        for (int k = 1; k <= containers.Count; k++)
        {
            int i = ((slot < 0 ? -1 : slot) + k + containers.Count) % containers.Count;
            if (!containers[i].IsEmpty) return i;
        }
        return -1;
    }

    private void Pick(int index)
    {
        var containers = BlockShapesController.Instance.allShapeContainers;
        if (index < 0 || index >= containers.Count || containers[index].Shape is not { } shape) return;
        if (Held is { } previous && previous != shape) previous.ReturnToSlot();
        slot = index;
        held = shape;
        focusCell ??= CentreCell();
        shape.LiftForKeyboard();
        Place();
    }

    public void Release()
    {
        Held?.ReturnToSlot();
        held = null;
        slot = -1;
    }

    /// <summary>Moves the focus to the next cell in a row, or to the nearest cell of the row above or below.</summary>
    private void Step(int rows, int columns)
    {
        if (focusCell == null) return;
        var board = GamePlay.Instance.allRows;
        int r = focusCell.RowId, c = focusCell.ColumnId;
        if (columns != 0)
        {
            int next = c + columns;
            if (next >= 0 && next < board[r].Count) focusCell = board[r][next];
        }
        else
        {
            int next = r + rows;
            if (next >= 0 && next < board.Count) focusCell = Nearest(board[next], focusCell.gameObject.Position.X);
        }
        Place();
    }

    private static Block Nearest(List<Block> row, float x) => row.MinBy(b => MathF.Abs(b.gameObject.Position.X - x))!;

    private static Block CentreCell()
    {
        var board = GamePlay.Instance.allRows;
        var middle = board[board.Count / 2];
        return middle[middle.Count / 2];
    }

    /// <summary>Lays the held shape so that its first cell sits on the focus cell, and shows the drop preview.</summary>
    private void Place()
    {
        if (Held is not { } shape || focusCell == null || shape.activeBlocks.Count == 0) return;
        var first = shape.activeBlocks[0].Position;
        var target = focusCell.gameObject.Position;
        shape.gameObject.Position += new Vector3(target.X - first.X, target.Y - first.Y, 0);
        shape.CheckCanPlaceShape();
    }

    private void ShowRings()
    {
        bool holding = Held != null;
        if (slotRing != null)
        {
            var containers = BlockShapesController.Instance.allShapeContainers;
            bool show = holding && slot >= 0 && slot < containers.Count;
            slotRing.SetActive(show);
            if (show) slotRing.Position = containers[slot].gameObject.Position;
        }
        if (cellRing != null)
        {
            cellRing.SetActive(holding && focusCell != null);
            if (holding && focusCell != null) cellRing.Position = focusCell.gameObject.Position;
        }
    }
}
