using Brindlecot.Platform;

namespace Quenfold;

/// <summary>What a rescue repairs on the board, by the reason the game was ending.</summary>
public sealed partial class GamePlay
{
    public const int RescueHexagonRows = 5;
    public const int CriticalBombMoves = 4;
    public const float RescueSeconds = 15f;

    public void PerfromRescueAction(GameOverReason reason)
    {
        var ui = GamePlayUI.Instance;
        switch (reason)
        {
            case GameOverReason.GRID_FILLED:
                ClearBoardLinesForRescue();
                break;
            case GameOverReason.TIME_OVER:
                if (ui.currentGameMode != GameMode.Timed) return;
                ui.timeModeProgresssBar.AddTime(RescueSeconds);
                if (!blockShapesController.CheckBlockShapeCanPlaced()) ClearBoardLinesForRescue();
                break;
            case GameOverReason.BOMB_BLAST:
                RemoveCriticalBombs();
                if (!blockShapesController.CheckBlockShapeCanPlaced()) ClearBoardLinesForRescue();
                break;
        }
    }

    /// <summary>Empties the central hexagon (19 cells on the 9-row board) one cell at a time; it scores nothing.</summary>
    public void ClearBoardLinesForRescue()
    {
        StartRoutine(ClearAllBlocks(GetMiddleBlocksFromGrid(RescueHexagonRows)));
        PuzzleAudio.Instance.PlayLineBreak(3);
    }

    /// <summary>Takes every bomb with <see cref="CriticalBombMoves"/> or fewer moves left off the board; the others stay.</summary>
    public void RemoveCriticalBombs()
    {
        foreach (var info in GetAllBombInfo())
            if (info.remainCounter <= CriticalBombMoves) allRows[info.rowId][info.columnId].ClearBombExplicitly();
    }
}
