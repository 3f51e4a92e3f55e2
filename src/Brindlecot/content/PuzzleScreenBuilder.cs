using Brindlecot.Content.Puzzle;
using Brindlecot.Platform;
using Quenfold;

namespace Brindlecot.Content;

/// <summary>
/// The puzzle, built inside the idle scene: its root holds the home screen, the game and tutorial screens and every
/// puzzle window; it is inactive until the puzzle is opened (or open from the start in the mode given on the command
/// line). Its controllers live outside the root, so they run in the café too.
/// </summary>
public static class PuzzleScreenBuilder
{
    public const string RootName = "PuzzleScreen";
    public const string OverlayName = "PuzzleOverlay";

    public static GameObject? Build(Scene scene, IdleScene s, string? startMode)
    {
        var settings = GamePlaySettings.Load();
        var root = scene.CreateRoot(RootName, Space.Ui);
        var kit = new PuzzleWindowKit(s.Language);
        var ui = new GameScreenBuilder(root, settings, s.Language).Build();
        var navigator = Controllers(scene);
        string emptyTag = SettingsLoader.Load<PuzzleThemeSettings>(PuzzleThemeSettings.ResourceName).emptyCellTag;

        var (home, _, gemsIcon) = new HomeScreenBuilder(root, kit).Build();
        navigator.homeScreen = home;
        navigator.ShopButtonGemsIcon = gemsIcon;
        navigator.gameScreen = ui.gameObject;
        navigator.gameScreen_Tutorial = new TutorialScreenBuilder(root, kit, settings, emptyTag).Build();
        navigator.selectModeScreen = new ModeSelectBuilder(root, kit).Build();
        ui.pauseScreen = navigator.pauseGameScreen = new PauseBuilder(root, kit).Build();
        ui.rescueGame = new RescueBuilder(root, kit).Build();
        navigator.rescueGameScreen = ui.rescueGame.gameObject;
        ui.gameOver = new GameOverBuilder(root, kit).Build(PuzzleOverlayBuilder.FlightTemplate());
        navigator.gameOverScreen = ui.gameOver.gameObject;
        navigator.settingScreen = new SettingsBuilder(root, kit).Build(s.Options, s.StatisticsPage.Open);
        navigator.shopScreen = new ShopBuilder(root, kit).Build();
        var dialogs = new DialogsBuilder(root, kit);
        navigator.lanagueSelectionScreen = dialogs.Language();
        navigator.reviewScreen = dialogs.Review();
        (navigator.commonMessageScreen, navigator.commonMessage) = dialogs.Message();
        navigator.consentScreen = dialogs.Consent(() => scene.Services.Shell.OpenLink(ProfileManager.Instance.GetAppSettings().privacyPolicyURL));
        navigator.dailyRewardScreen = dialogs.DailyReward();
        navigator.puzzleRoot = root;
        new PuzzleOverlayBuilder(scene.CreateRoot(OverlayName, Space.Ui), kit, s.Language).Build(navigator);
        root.AddComponent(new PuzzleEntry { navigator = navigator, audio = ui.puzzleAudio! });
        root.AddComponent<PuzzleModeFlag>();

        s.PuzzleNavigator = navigator;
        if (GamePlayUI.TryParseMode(startMode, out var mode))
        {
            ui.StartMode = mode;
            return root;
        }
        ui.gameObject.SetActive(false);
        if (startMode != null) scene.Services.Log.Write($"puzzle: unknown mode '{startMode}', the idle screen opens instead");
        root.SetActive(false);
        return root;
    }

    /// <summary>The puzzle's controllers that run whether or not the puzzle is on screen.</summary>
    private static UIController Controllers(Scene scene)
    {
        var controllers = scene.CreateRoot("PuzzleControllers", Space.World);
        controllers.AddComponent<ProfileManager>();
        controllers.AddComponent<CurrencyManager>();
        controllers.AddComponent<GameProgressTracker>();
        controllers.AddComponent<SessionManager>();
        controllers.AddComponent<HexaGameManager>();
        controllers.AddComponent<PuzzleDeveloperKeys>();
        return controllers.AddComponent<UIController>();
    }
}
