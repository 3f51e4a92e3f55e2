using Brindlecot.Content.Puzzle;
using Brindlecot.Platform;
using Quenfold;

namespace Brindlecot.Content;

/// <summary>
/// The puzzle's game screen, built inside the idle scene: inactive until the puzzle is opened, or open from the
/// start in the mode given on the command line.
/// </summary>
public static class PuzzleScreenBuilder
{
    public const string RootName = "PuzzleScreen";

    public static GameObject? Build(Scene scene, IdleScene s)
    {
        _ = s;
        var root = scene.CreateRoot(RootName, Space.Ui);
        var ui = new GameScreenBuilder(root, GamePlaySettings.Load()).Build();
        var asked = scene.Services.StartPuzzleMode;
        if (GamePlayUI.TryParseMode(asked, out var mode))
        {
            ui.StartMode = mode;
            return root;
        }
        if (asked != null) scene.Services.Log.Write($"puzzle: unknown mode '{asked}', the idle screen opens instead");
        root.SetActive(false);
        return root;
    }
}
