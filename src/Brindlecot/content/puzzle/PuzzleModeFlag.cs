using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Content.Puzzle;

/// <summary>Tells the idle scene which mode is on screen: the puzzle while its screen shows, the idle game otherwise.</summary>
public sealed class PuzzleModeFlag : Component
{
    protected internal override void OnEnable()
    {
        if (GameManager.instance != null) GameManager.instance.gameType = GameType.Hexa;
    }

    protected internal override void OnDisable()
    {
        if (GameManager.instance != null) GameManager.instance.gameType = GameType.Main;
    }
}
