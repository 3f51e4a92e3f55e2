/*
 * Builds the whole tutorial screen, inactive, and returns its root. A GamePlayUI is created first
 * and collects the texts, markers, hand and completion window as they are made; the board's
 * GamePlay and the tray's shape controller are linked to it on the way. CellTemplate and Shape
 * make parentless objects that serve as the board's cell and the pieces of the two steps. The UI
 * component joins the screen only once its references are filled, so new widgets belong before
 * that point.
 */
using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Platform;
using Quenfold;
using static Brindlecot.Content.UiKit;
using Tutorial = Quenfold.Tutorial;

namespace Brindlecot.Content.Puzzle;

/// <summary>The tutorial screen: its 7-row board, the marked line, the tray with the step's shapes, the hand and the completion window.</summary>
public sealed class TutorialScreenBuilder(GameObject parent, PuzzleWindowKit kit, GamePlaySettings settings, string emptyCellTag)
{
    /// <summary>
    /// Vertical centres of board and tray. The hand's path is computed from them too, so it follows
    /// when either moves.
    /// </summary>
    private const float BoardY = 640f, TrayY = 1090f;

    public GameObject Build()
    {
        // The tutorial mode must be configured: its block sizes are read below for the markers and
        // the cell template.
        var geometry = settings.tutorialModeSettings!;
        var screen = Fill(parent, "Tutorial");
        screen.AddComponent(new Image { Sprite = "bg_puzzle", RaycastTarget = true, Opaque = true });
        var ui = new Tutorial.GamePlayUI { gamePlaySettings = settings, currentModeSettings = geometry };

        var bubble = Node(screen, "Instructions", TopCenter, new Vector2(0, 96), new Vector2(660, 190));
        Panel(bubble, "panel", PuzzleLook.GlassStrong, blocks: false);
        ui.txtTutorialText1 = Label(bubble, "txtTutorialText1", "", 36, TopCenter, new Vector2(0, 26), new Vector2(620, 80), PuzzleLook.Ink);
        ui.txtTutorialText1.Wrap = true;
        ui.txtTutorialText2 = Label(bubble, "txtTutorialText2", "", 34, TopCenter, new Vector2(0, 110), new Vector2(620, 60), PuzzleLook.Accent);

        var board = Node(screen, "TutorialBoard", TopCenter, new Vector2(0, BoardY), new Vector2(600, 560));
        board.Pivot = Center;
        Picture(board, "Plate", "hex_board", Center, Vector2.Zero, new Vector2(640, 640));
        var highlight = Node(board, "boardHighlightImage", Center, Vector2.Zero, Vector2.Zero);
        // One marker for each cell of a seven-cell line. All start at the board's centre, so they
        // have to be moved onto the line before the highlight is shown.
        for (int i = 0; i < 7; i++)
        {
            var marker = Picture(highlight, "Marker" + i, "glow", Center, Vector2.Zero, new Vector2(geometry.blockWidth * 1.5f, geometry.blockWidth * 1.5f), new Rgba(255, 236, 170, 200)).gameObject;
            marker.Pivot = Center;
            ui.lineMarkers.Add(marker);
        }
        highlight.SetActive(false);
        ui.boardHighlightImage = highlight;
        // Has no size of its own; it only gives the generator a parent for cells, centred on the
        // board.
        var blockRoot = Node(board, "BlockRoot", Center, Vector2.Zero, Vector2.Zero);
        var gamePlay = board.AddComponent<Tutorial.GamePlay>();
        var generator = board.AddComponent(new Tutorial.BoardGenerator { blockTemplate = CellTemplate(geometry), blockRoot = blockRoot }) as Tutorial.BoardGenerator;
        // GamePlay and the UI refer to each other, so both directions are set here; the shape
        // controller follows once the tray exists.
        gamePlay.boardGenerator = generator!;
        gamePlay.gamePlayUI = ui;
        ui.gamePlay = gamePlay;

        var tray = Node(screen, "TutorialTray", TopCenter, new Vector2(0, TrayY), new Vector2(690, 250));
        tray.Pivot = Center;
        Panel(tray, "panel", PuzzleLook.Glass, blocks: false);
        var controller = new Tutorial.BlockShapesController { gamePlayUI = ui };
        for (int i = 0; i < 3; i++)
        {
            // The middle slot is index 1, so the offsets are -226, 0 and 226.
            var slot = Node(tray, "Slot" + i, Center, new Vector2((i - 1) * 226f, 0), new Vector2(PuzzleLook.SlotSize, PuzzleLook.SlotSize));
            Panel(Node(slot, "Well", Center, Vector2.Zero, new Vector2(PuzzleLook.SlotSize - 14, PuzzleLook.SlotSize - 14)), "panel_flat", new Rgba(255, 255, 255, 90), blocks: false);
            controller.allShapeContainers.Add(slot.AddComponent(new Tutorial.ShapeContainer { blockParent = slot }) as Tutorial.ShapeContainer ?? throw new InvalidOperationException());
        }
        // Each set holds pieces of 3, 2 and 2 cells, 7 together, as many as there are line
        // markers. The first set is diagonal and the second is horizontal. The pieces stand in the
        // same order as the slots.
        controller.tutorialBlockShapes_1 = [Shape("TutorialDiagonal3", "sky", "X", "X.", "X.."), Shape("TutorialDiagonal2a", "mint", "X", "X."), Shape("TutorialDiagonal2b", "coral", "X", "X.")];
        controller.tutorialBlockShapes_2 = [Shape("TutorialRow3", "lemon", "XXX"), Shape("TutorialRow2a", "lilac", "XX"), Shape("TutorialRow2b", "tangerine", "XX")];
        tray.AddComponent(controller);
        gamePlay.blockShapeController = controller;

        // The finger is drawn pointing down, its tip at the bottom: it rests on the first shape, then on the line's middle.
        var hand = Picture(screen, "shapeDragHandImage", "icon_finger_hint", TopCenter, new Vector2(-226, TrayY), new Vector2(110, 110)).gameObject;
        // With the pivot at the bottom, the hand's position is where the fingertip points, not the
        // middle of the picture.
        hand.Pivot = BottomCenter;
        // Starts at the first slot's x of -226, 10 below the tray's centre, and ends at x 81, y
        // 640 - 140 + 10 = 510. The end point is a fixed number, so changing the board geometry
        // means adjusting it by hand.
        hand.AddComponent(new DragHandHint { from = new Vector3(-226, TrayY + 10, 0), to = new Vector3(81, BoardY - 140 + 10, 0) });
        hand.SetActive(false);
        ui.shapeDragHandImage = hand;

        // No close action is given, so ContinueButton is the only button in this window.
        var (done, card) = kit.Window(screen, "TutorialComplete", new Vector2(560, 560), "txtTutorialDone", null);
        Picture(card, "Trophy", "icon_trophy", TopCenter, new Vector2(0, 90), new Vector2(170, 170));
        kit.Text(card, "Info", "txtTutorialDoneInfo", 34, TopCenter, new Vector2(0, 286), new Vector2(500, 60));
        kit.Chunky(card, "ContinueButton", PuzzleLook.Play, new Rgba(40, 140, 110), BottomCenter, new Vector2(0, -44), new Vector2(380, 116), "txtLetsGo",
            () => ui.ContinueGamePlay(), "icon_play", 44);
        ui.tutorialCompletePopup = done;

        screen.AddComponent(ui);
        screen.SetActive(false);
        return screen;
    }

    private GameObject CellTemplate(GameModeSettings geometry)
    {
        var cell = GameObject.CreateUi("block");
        cell.Size = new Vector2(geometry.blockWidth, geometry.blockHeight);
        // The tag marks the object as a board cell; it comes from Block so that both sides use the
        // same string.
        cell.Tag = Tutorial.Block.CellTag;
        var background = new Image { Sprite = "hex_empty", RaycastTarget = false };
        cell.AddComponent(background);
        // The radius is a share of the block width taken from BoardBuilder, so changing that share
        // alters the tutorial's cells as well.
        var collider = new CircleCollider2D { Radius = geometry.blockWidth * BoardBuilder.SnapRadiusShare };
        cell.AddComponent(collider);
        var overlay = Fill(cell, "blockImage");
        var image = new Image { RaycastTarget = false };
        overlay.AddComponent(image);
        // The cell starts empty: only the background is active, while the block picture and the
        // particle wait hidden.
        overlay.SetActive(false);
        var particle = Node(cell, "clearParticle", Center, Vector2.Zero, cell.Size * 1.4f);
        particle.Pivot = Center;
        particle.AddComponent(new Image { Sprite = "sparkle", RaycastTarget = false, PreserveAspect = true });
        particle.SetActive(false);
        cell.AddComponent(new Tutorial.Block { defaultSpriteTag = emptyCellTag, background = background, blockImage = image, thisCollider = collider, clearParticle = particle });
        return cell;
    }

    /// <summary>
    /// Turns text rows into a hidden piece template. Rows may differ in length: "X", "X.", "X.."
    /// gives 1, 2 and 3 slots with one filled slot in each.
    /// </summary>
    private static GameObject Shape(string name, string tag, params string[] rows)
    {
        var root = GameObject.CreateUi(name);
        root.Size = Vector2.Zero;
        var layout = new ShapeLayout { name = name, rows = rows };
        var theme = SettingsLoader.Load<PuzzleThemeSettings>(PuzzleThemeSettings.ResourceName);
        foreach (var row in rows)
        {
            foreach (var slot in row)
            {
                var cell = GameObject.CreateUi("cell", root);
                cell.AddComponent(new Image { RaycastTarget = false });
                // Empty slots get an object too, only inactive, so the children match the text
                // slot by slot: "X." makes one active and one inactive cell.
                cell.SetActive(slot == ShapeLayout.Cell);
            }
        }

        // Added after the cells, so the cells keep the first child positions in layout order.
        var hitArea = GameObject.CreateUi(BlockShapeTemplates.HitAreaName, root);
        hitArea.Size = new Vector2(380, 380);
        hitArea.BlocksPointer = true;
        // The tag picks the sprite, so every tag used above needs an entry in the theme's sprites.
        root.AddComponent(new Tutorial.BlockShape { allRowsInfo = layout.AllRowsInfo(), spriteTag = tag, thisBlockSprite = theme.sprites[tag] });
        root.SetActive(false);
        return root;
    }
}
