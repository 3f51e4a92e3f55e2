using Brindlecot.Collections;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Content.Puzzle;

/// <summary>
/// Tells the idle scene which mode is on screen: the puzzle while its screen shows (the walking puppies hide),
/// the idle game otherwise (they come back and start a fresh walk).
/// </summary>
public sealed class PuzzleModeFlag : Component
{
    protected internal override void OnEnable() => Show(GameType.Hexa);

    protected internal override void OnDisable() => Show(GameType.Main);

    private static void Show(GameType shown)
    {
        if (AniCollectionCtrl.instance is { } puppies) puppies.ScreenChangeAnimalReset(shown);
        else if (GameManager.instance != null) GameManager.instance.gameType = shown;
    }
}
