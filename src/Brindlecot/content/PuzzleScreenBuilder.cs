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

    public static GameObject? Build(Scene scene, IdleScene s, string? startMode)
    {
        _ = s;
        var root = scene.CreateRoot(RootName, Space.Ui);
        var ui = new GameScreenBuilder(root, GamePlaySettings.Load()).Build();
        if (GamePlayUI.TryParseMode(startMode, out var mode))
        {
            ui.StartMode = mode;
            return root;
        }
        if (startMode != null) scene.Services.Log.Write($"puzzle: unknown mode '{startMode}', the idle screen opens instead");
        root.SetActive(false);
        return root;
    }
}
