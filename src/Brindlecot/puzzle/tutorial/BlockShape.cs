/*
 * Lets the player drag a tutorial shape from its slot onto the board. PrepareBlockShape must run
 * first, since it lays out the cells and fills activeBlocks, the list that hit tests use. Pointer
 * down arms shouldDrag, each drag moves the shape and renews the preview, and pointer up either
 * places the shape and destroys it or sends it back to the slot. Preview and placement share
 * CollectHits, so a shape lands under the same rule that lit the cells.
 */
using System.Numerics;
using Brindlecot.Platform;

namespace Quenfold.Tutorial;

/// <summary>A tutorial shape: dragged and dropped like the game's, but it never turns; a quick tap sends it back.</summary>
public sealed class BlockShape : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public List<int> allRowsInfo { get; set; } = [];
    public bool useExtraPositionOffset { get; set; }
    public int totalRows { get; set; }
    public List<Block> highlightingBlocks { get; } = [];
    public bool shouldDrag { get; set; }
    public string spriteTag { get; set; } = "";
    public string? thisBlockSprite { get; set; }
    public List<GameObject> activeBlocks { get; } = [];
    public float dragOffset { get; set; } = 1f;

    /// <summary>How far above a mouse pointer the dragged shape sits; <see cref="dragOffset"/> is for a finger.</summary>
    public float mouseDragOffset { get; set; }
    public float inactiveScale { get; set; } = 0.5f;

    /// <summary>The tutorial screen this shape belongs to, set by the controller that deals it.</summary>
    public GamePlayUI gamePlayUI { get; set; } = null!;

    /// <summary>Lays the cells out on the board's pitches (the same rule as the game's shapes).</summary>
    public void PrepareBlockShape(GameModeSettings geometry)
    {
        float w = geometry.blockWidth, h = geometry.blockHeight, s = geometry.blockSpace, pitchY = h - geometry.blockOverlapAmount;
        totalRows = allRowsInfo.Count;
        activeBlocks.Clear();
        // Centres the rows around zero. With height 110, overlap 30 and space 4 the pitch is 80,
        // so three rows start at (8 + 240) / 2 - 40 = 84 and go on to 0 and -84; the sign is
        // turned when the position is set.
        float y = (s * (totalRows - 1) + totalRows * pitchY) / 2f - pitchY / 2f;
        int index = 0;
        for (int r = 0; r < totalRows; r++)
        {
            int n = allRowsInfo[r];
            float extra = useExtraPositionOffset ? (s + w) * 0.25f : 0f;
            // Centres each row by itself: two cells of width 100 with space 4 sit at -52 and 52.
            // The extra offset moves the row left by a quarter of a step, here 26, to -78 and 26.
            float x = -((s * (n - 1) + n * w) / 2f - w / 2f + extra);
            for (int k = 0; k < n; k++, index++)
            {
                // The index runs on across rows, so the children must stand in row order and
                // number at least the sum of allRowsInfo.
                var cell = gameObject.Children[index];
                cell.LocalPosition = new Vector3(x, -y, 0f);
                cell.Size = new Vector2(w, h);
                if (cell.GetComponent<Image>() is { } image) image.Sprite = thisBlockSprite;
                // A switched-off child still takes its place in the row but is not tested against
                // the board.
                if (cell.ActiveSelf) activeBlocks.Add(cell);
                x += w + s;
            }
            y -= pitchY + s;
        }
    }

    public void OnPointerDown(PointerEvent e)
    {
        // When input is blocked shouldDrag stays false, so the drag and release that follow are
        // ignored too.
        if (!InputManager.isTouchAvailable) return;
        Scene.Tweens.KillAll(gameObject);
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Pick, 0.6f);
        Scene.Tweens.Scale(gameObject, 1f, 0.05f);
        Scene.Tweens.Move(gameObject, DragTarget(e), 0.05f);
        shouldDrag = true;
        gamePlayUI.OnShapePickedUp();
        // The slot is moved, not the shape, so that the shape is drawn over the neighbouring
        // slots.
        gameObject.Parent?.SetAsLastSibling();
    }

    public void OnDrag(PointerEvent e)
    {
        if (!shouldDrag) return;
        // Ends the pick-up tweens, which would pull the shape away from the pointer; the scale is
        // then set by hand in case they were cut short.
        Scene.Tweens.KillAll(gameObject);
        gameObject.LocalScale = Vector3.One;
        gameObject.Position = DragTarget(e);
        // The old preview goes first: resetting it after the new one would blank the cells they
        // share.
        StopHighlight();
        if (CollectHits() is { } hits)
        {
            foreach (var cell in hits) cell.Highlight(thisBlockSprite);
            highlightingBlocks.AddRange(hits);
        }
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!shouldDrag) return;
        shouldDrag = false;
        // Must come before the placement. A cell cleared with a full line is available again, so a
        // later Reset would hide its block in the middle of the shrink.
        StopHighlight();
        if (TryPlacingShape())
        {
            PuzzleAudio.Instance.PlaySound(PuzzleAudio.Place);
            gamePlayUI.OnShapePlaced();
            gameObject.SetActive(false);
            Scene.Destroy(gameObject);
            return;
        }
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Return, 0.5f);
        ResetShape();
    }

    /// <summary>Places the shape when every cell lies over a distinct marked empty cell, then clears the lines it completes.</summary>
    public bool TryPlacingShape()
    {
        if (CollectHits() is not { } hits) return false;
        // Every cell is filled before the line checks, as one line may need several of them.
        foreach (var cell in hits) cell.PlaceBlock(thisBlockSprite, spriteTag);
        var gamePlay = gamePlayUI.gamePlay;
        // The three lists are built before anything is cleared, because a cell can lie on a row
        // and on both slanted columns; clearing the row first would make the others look
        // incomplete. One cell that completes a row and a left column counts as 2 for the sound.
        var rows = hits.Select(static c => c.RowId).Distinct().Where(gamePlay.IsRowCompleted).ToList();
        var left = hits.Select(static c => c.ColumnIdL).Distinct().Where(gamePlay.IsColumnCompletedL).ToList();
        var right = hits.Select(static c => c.ColumnIdR).Distinct().Where(gamePlay.IsColumnCompletedR).ToList();
        gamePlay.ClearRows(rows);
        gamePlay.ClearColumnsL(left);
        gamePlay.ClearColumnsR(right);
        PuzzleAudio.Instance.PlayLineBreak(rows.Count + left.Count + right.Count);
        return true;
    }

    public void ResetShape()
    {
        // Local zero is the slot's centre, since the shape is a child of the slot.
        Scene.Tweens.MoveLocal(gameObject, Vector3.Zero, 0.25f, Ease.OutQuad);
        Scene.Tweens.Scale(gameObject, inactiveScale, 0.25f, Ease.OutQuad);
    }

    private void StopHighlight()
    {
        foreach (var cell in highlightingBlocks) cell.Reset();
        highlightingBlocks.Clear();
    }

    private List<Block>? CollectHits()
    {
        var hits = new List<Block>(activeBlocks.Count);
        foreach (var part in activeBlocks)
        {
            var p = part.Position;
            var cell = Scene.Physics.OverlapPoint(new Vector2(p.X, p.Y), Block.CellTag)?.GetComponent<Block>();
            // One part without a cell, or two parts over the same cell, rejects the whole shape;
            // there are no partial hits.
            if (cell == null || hits.Contains(cell)) return null;
            hits.Add(cell);
        }
        return hits;
    }

    private Vector3 DragTarget(PointerEvent e) => new(e.WorldPosition.X, e.WorldPosition.Y + (e.IsTouch ? dragOffset : mouseDragOffset), 0f);
}
