using System.Numerics;
using Brindlecot.Platform;
using Quenfold;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Puzzle;

/// <summary>The tray below the board with the three shape slots, and the controller that deals into them.</summary>
public sealed class SlotTrayBuilder(GameObject parent)
{
    public const int SlotCount = 3;

    public BlockShapesController Build()
    {
        var tray = Node(parent, "ShapeTray", TopCenter, new Vector2(0, PuzzleLook.TrayCentreY), new Vector2(690, 250));
        tray.Pivot = new Vector2(0.5f, 0.5f);
        Panel(tray, "panel", PuzzleLook.Glass, blocks: false);
        var slots = new List<ShapeContainer>();
        for (int i = 0; i < SlotCount; i++)
        {
            float x = (i - (SlotCount - 1) / 2f) * 226f;
            var slot = Node(tray, "Slot" + i, Center, new Vector2(x, 0), new Vector2(PuzzleLook.SlotSize, PuzzleLook.SlotSize));
            var well = Node(slot, "Well", Center, Vector2.Zero, new Vector2(PuzzleLook.SlotSize - 14, PuzzleLook.SlotSize - 14));
            Panel(well, "panel_flat", new Rgba(255, 255, 255, 90), blocks: false);
            var container = slot.AddComponent<ShapeContainer>();
            container.blockParent = slot;
            slots.Add(container);
        }
        // Shapes are made here and then moved into their slots; the fits-anywhere copy lives here too.
        var dealer = Node(parent, "ShapeDealer", Center, Vector2.Zero, Vector2.Zero);
        var controller = dealer.AddComponent<BlockShapesController>();
        controller.allShapeContainers = slots;
        controller.blockShapePlacementChecker = dealer.AddComponent<BlockShapePlacementChecker>();
        return controller;
    }
}
