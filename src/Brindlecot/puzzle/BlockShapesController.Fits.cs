namespace Quenfold;

/// <summary>Whether anything in the slots still fits; a board that takes none of them ends the game.</summary>
public sealed partial class BlockShapesController
{
    public const float UnfitAlpha = 0.5f;

    /// <summary>Asks the checker for every shape in the slots, dims those that fit nowhere, true when one fits.</summary>
    public bool CheckBlockShapeCanPlaced()
    {
        bool any = false;
        foreach (var slot in allShapeContainers)
        {
            if (slot.Shape is not { } shape) continue;
            bool fits = Checker.CheckShapeCanbePlaced(shape);
            if (shape.GetComponent<Brindlecot.Platform.CanvasGroup>() is { } group) group.Alpha = fits ? 1f : UnfitAlpha;
            any |= fits;
        }
        return any;
    }

    public void CheckAllShapesCanbePlaced()
    {
        // A check that comes due while the screen is away is made again when it comes back.
        if (!IsActiveAndEnabled || !Ui.IsGameRunning) return;
        if (!CheckBlockShapeCanPlaced()) Ui.TryRescueGame(GameOverReason.GRID_FILLED);
    }
}
