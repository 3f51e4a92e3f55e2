using System.Numerics;
using Brindlecot.Hosting;
using Quenfold;

namespace Brindlecot.Bench;

/// <summary>
/// Keeps a line clearing on the puzzle board: fills the top row but one cell, drops a single cell into the gap,
/// and hands out the frames while the row clears; then sets the next one up. The set-up's frames are run by
/// <see cref="Prepare"/>, outside the measured frames.
/// </summary>
public sealed class LineClearLoop(GameHost host, Action frame)
{
    private static readonly BlockShapeInfo Single = new() { blockShape = new ShapeLayout { name = "bench single", rows = ["X"] }, blockSpriteTag = "coral" };
    private const int ClearFrames = 24, SettleFrames = 20;

    private int framesLeft;
    private int drops, cleared;

    public Func<string> Note => () => $"{cleared} of {drops} drops cleared their line while measured";

    /// <summary>Sets the next drop up when the last clear has run its frames (not measured).</summary>
    public void Prepare()
    {
        if (framesLeft == 0) SetUpAndDrop();
    }

    /// <summary>One measured frame of the clear; the drop itself lands in the first.</summary>
    public void Frame()
    {
        if (framesLeft == ClearFrames) host.Services.Input.PointerUp(host.Services.Input.PointerPosition);
        frame();
        framesLeft--;
    }

    private void MoveTo(Brindlecot.Platform.InputState input, Vector2 to)
    {
        input.PointerMove(to);
        // Let the pick-up's growth settle, so the shape's cells sit where they will drop.
        for (int i = 0; i < SettleFrames; i++) frame();
    }

    private void SetUpAndDrop()
    {
        var row = GamePlay.Instance.allRows[0];
        if (drops > 0 && row[1].isAvailable) cleared++;
        for (int i = 1; i < row.Count; i++) if (row[i].isAvailable) row[i].PlaceBlock("sky");
        var container = BlockShapesController.Instance.allShapeContainers[0];
        container.Reset();
        BlockShapesController.Instance.FillShapeInContainer(container, Single, 0f);
        for (int i = 0; i < 60; i++) frame();
        var shape = container.Shape!;
        var input = host.Services.Input;
        var pointer = FrameBench.CanvasOf(shape.gameObject);
        input.PointerDown(pointer);
        frame();
        var target = FrameBench.CanvasOf(row[0].gameObject);
        float lift = shape.mouseDragOffset * host.Scene.Camera.PixelsPerUnit;
        MoveTo(input, target + new Vector2(0, lift));
        MoveTo(input, input.PointerPosition + target - FrameBench.CanvasOf(shape.activeBlocks[0]));
        MoveTo(input, input.PointerPosition + target - FrameBench.CanvasOf(shape.activeBlocks[0]));
        drops++;
        framesLeft = ClearFrames;
    }
}
