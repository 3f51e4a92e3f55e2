/*
 * Assembles the playing screen and returns its GamePlayUI, the hub that holds the references to
 * the other pieces. Services and audio come first because GamePlayUI takes the audio when it is
 * created. The top bar, board, slot tray and end message are then built by their own builders and
 * stored in the hub, and the keyboard rings are added last because they need the finished board
 * and tray.
 */
using Brindlecot.Platform;
using Brindlecot.Shell;
using Quenfold;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Puzzle;

/// <summary>The puzzle's game screen ("GamePlay") under the puzzle root, with the puzzle's shared services beside it.</summary>
public sealed class GameScreenBuilder(GameObject root, GamePlaySettings settings, Language_Ctrl? language = null)
{
    public GamePlayUI Build()
    {
        var services = Node(root, "PuzzleServices", Center, default, default);
        services.AddComponent<InputManager>();
        services.AddComponent<ThemeManager>();
        var audio = new PuzzleAudio { audioSource = services.AddComponent<AudioSource>() };
        services.AddComponent(audio);
        // BoardBuilder writes this tag into the cell template as both the default and the assigned
        // sprite tag, so a new cell starts out as an empty one.
        string emptyTag = SettingsLoader.Load<PuzzleThemeSettings>(PuzzleThemeSettings.ResourceName).emptyCellTag;

        var screen = Fill(root, UIController.GamePlayName);
        screen.AddComponent(new Image { Sprite = "bg_puzzle", RaycastTarget = true, Opaque = true });
        // The classic mode settings must be present: the exclamation mark only silences the
        // compiler, and BoardBuilder reads the board size from them straight away. They serve as
        // the current mode and as the board's geometry.
        var ui = new GamePlayUI { gamePlaySettings = settings, currentModeSettings = settings.classicModeSettings!, puzzleAudio = audio };
        screen.AddComponent(ui);

        var topBar = new PuzzleTopBarBuilder(screen, () => ui.OnPauseButtonPressed(), language);
        ui.scoreManager = topBar.BuildScore();
        ui.timeModeProgresssBar = topBar.BuildTimer();
        var gamePlay = new BoardBuilder(screen, settings.classicModeSettings!, emptyTag).Build();
        ui.gamePlay = gamePlay;
        ui.board = gamePlay.gameObject;
        var controller = new SlotTrayBuilder(screen).Build();
        ui.blockShapesController = controller;
        // The hub and the board share this one controller, so a replacement has to be set in both
        // places.
        gamePlay.blockShapesController = controller;
        ui.inGameMessage = new InGameMessageBuilder(screen, language).Build();
        BuildKeyboard(screen, gamePlay.gameObject, controller, settings.classicModeSettings!);
        return ui;
    }

    /// <summary>Keyboard play: a ring on the chosen slot, a hexagon ring on the board cell under the held shape.</summary>
    private static void BuildKeyboard(GameObject screen, GameObject board, BlockShapesController tray, GameModeSettings look)
    {
        // The cell ring is a child of the board and the slot ring a child of the screen, so their
        // local positions are measured from different parents. The factor 1.12 makes this ring
        // stand out a little beyond the cell.
        var cellRing = Node(board, "KeyboardCell", Center, default, new System.Numerics.Vector2(look.blockWidth, look.blockHeight) * 1.12f);
        cellRing.AddComponent(new Image { Sprite = "hex_focus", Color = Rgba.Hex("#FF5C93"), RaycastTarget = false });
        cellRing.SetActive(false);
        var slotRing = Node(screen, "KeyboardSlot", Center, default, new System.Numerics.Vector2(PuzzleLook.SlotSize + 16, PuzzleLook.SlotSize + 16));
        slotRing.AddComponent(new Image { Sprite = "focus_ring", Color = Rgba.Hex("#FF5C93"), RaycastTarget = false });
        slotRing.SetActive(false);
        screen.AddComponent(new PuzzleKeyboard { cellRing = cellRing, slotRing = slotRing });
    }
}
