using Brindlecot.Platform;

namespace Quenfold;

/// <summary>The puzzle's developer key (with --dev or under a script): F3 ends the running game with 5,000 more points (a full board), to reach the end screens quickly.</summary>
public sealed class PuzzleDeveloperKeys : Component
{
    public const string EndGameKey = "F3";
    private const int BonusCells = 250;

    protected internal override void Update()
    {
        if (!Services.DeveloperKeys || !Services.Input.KeyPressed(EndGameKey)) return;
        var ui = GamePlayUI.Instance;
        if (!ui.IsGameRunning || ui.IsEnding || !ui.IsActiveAndEnabled) return;
        ui.scoreManager.AddScore(0, BonusCells);
        foreach (var cell in ui.gamePlay.AllBlocks())
            if (cell.isAvailable) cell.PlaceBlock(ThemeManager.Instance.GetBlockSpriteWithTag("lilac"), "lilac");
        ui.blockShapesController.UpdateShapeContainers();
    }
}
