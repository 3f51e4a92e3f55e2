using System.Numerics;
using Brindlecot.Platform;
using Quenfold;

namespace Quenfold.Tests;

/// <summary>
/// A headless game opened straight into a puzzle mode, with the deal seeded, and the moves a player makes:
/// picking a slot's shape up, dragging it so that its first cell lies over a board cell, letting go.
/// </summary>
internal sealed class PuzzleDriver : IDisposable
{
    public const int Seed = 7;

    public PuzzleDriver(string mode = "Classic", Func<GamePlaySettings, GamePlaySettings>? adjust = null, ProgressData? resume = null)
    {
        Game = new Brindlecot.Tests.GameFixture(puzzleMode: mode);
        Game.Host.Services.Random.Reseed(Seed);
        if (adjust != null) Ui.gamePlaySettings = adjust(Ui.gamePlaySettings);
        Ui.progressData = resume;
        Game.Frames(1);
        Game.Wait(CoverSeconds);
        DismissRewardPanel(Game);
    }

    /// <summary>The first game of an installation shows the puzzle-reward panel over the board; its button closes it.</summary>
    public static void DismissRewardPanel(Brindlecot.Tests.GameFixture game)
    {
        if (!game.Object("HexaRewardPanel").ActiveInHierarchy) return;
        game.Press("HexaCloseBtn");
        game.Wait(0.5f);
    }

    /// <summary>Long enough for the idle scene's loading cover to lift and the first shapes to slide in.</summary>
    public const float CoverSeconds = 3f;

    public Brindlecot.Tests.GameFixture Game { get; }
    public GamePlayUI Ui => GamePlayUI.Instance;
    public GamePlay Board => GamePlay.Instance;
    public BlockShapesController Shapes => BlockShapesController.Instance;
    public Block Cell(int row, int column) => Board.allRows[row][column];

    public static BlockShapeInfo Shape(string name, params string[] rows) =>
        new() { blockShape = new ShapeLayout { name = name, rows = rows }, blockSpriteTag = "coral" };

    /// <summary>Settings whose standard list is only the given shapes (so the deal is known).</summary>
    public static Func<GamePlaySettings, GamePlaySettings> OnlyShapes(params BlockShapeInfo[] shapes) =>
        s => s with { standardBlockShapesInfo = shapes, advancedBlockShapesInfo = shapes };

    /// <summary>Settings with every mode record changed the same way.</summary>
    public static Func<GamePlaySettings, GamePlaySettings> EveryMode(Func<GameModeSettings, GameModeSettings> change) =>
        s => s with
        {
            classicModeSettings = change(s.classicModeSettings!),
            timeModeSettings = change(s.timeModeSettings!),
            blastModeSettings = change(s.blastModeSettings!),
            advancedModeSettings = change(s.advancedModeSettings!),
        };

    public static Func<GamePlaySettings, GamePlaySettings> Both(Func<GamePlaySettings, GamePlaySettings> a, Func<GamePlaySettings, GamePlaySettings> b) =>
        s => b(a(s));

    /// <summary>The game has ended on screen: the rescue offer or the game-over window shows.</summary>
    public bool EndPanelShowing => Ui.IsEndScreenShowing;

    public bool RescueShowing => Ui.rescueGame!.gameObject.ActiveInHierarchy;

    public bool GameOverShowing => Ui.gameOver!.gameObject.ActiveInHierarchy;

    /// <summary>Refuses the rescue offer on screen and waits for the game-over window.</summary>
    public void RefuseRescue()
    {
        Game.Press("NoThanksButton");
        Game.Wait(0.5f);
    }

    public void Fill(IEnumerable<(int Row, int Column)> cells)
    {
        foreach (var (r, c) in cells) Cell(r, c).PlaceBlock("sky");
    }

    /// <summary>Puts a shape into a slot at a turn, replacing what was there, and waits for it to slide in.</summary>
    public BlockShape Deal(int slot, BlockShapeInfo info, float rotation = 0f)
    {
        var container = Shapes.allShapeContainers[slot];
        container.Reset();
        Shapes.FillShapeInContainer(container, info, rotation);
        Game.Wait(1f);
        return container.Shape!;
    }

    /// <summary>Drags the slot's shape so that its first cell lies over the target cell's centre, and lets go.</summary>
    public void Drop(int slot, Block target, float letGoAfter = 0.5f)
    {
        Hold(slot, target);
        Game.Host.Services.Input.PointerUp(Pointer);
        Game.Frames(1);
        Game.Wait(letGoAfter);
    }

    /// <summary>Drags the slot's shape over the target and keeps the pointer down.</summary>
    public void Hold(int slot, Block target)
    {
        var shape = Shapes.allShapeContainers[slot].Shape!;
        var input = Game.Host.Services.Input;
        Pointer = CanvasOf(shape.gameObject);
        input.PointerDown(Pointer);
        Game.Frames(1);
        MoveTo(CanvasOf(target.gameObject) + new Vector2(0, shape.mouseDragOffset * Game.Scene.Camera.PixelsPerUnit));
        MoveOver(shape, target);
        MoveTo(Pointer + new Vector2(0.01f, 0));
    }

    /// <summary>One drag event that brings the held shape's first cell over the target cell's centre.</summary>
    public void MoveOver(BlockShape shape, Block target) =>
        MoveTo(Pointer + CanvasOf(target.gameObject) - CanvasOf(shape.activeBlocks[0]));

    public void LetGo()
    {
        Game.Host.Services.Input.PointerUp(Pointer);
        Game.Frames(1);
    }

    /// <summary>A quick press and release on the slot's shape: in a mode that turns shapes, one turn.</summary>
    public void Tap(BlockShape shape)
    {
        var input = Game.Host.Services.Input;
        var at = CanvasOf(shape.gameObject);
        input.PointerDown(at);
        Game.Wait(0.1f);
        input.PointerUp(at);
        Game.Wait(1f);
    }

    public Vector2 Pointer { get; private set; }

    public static Vector2 CanvasOf(GameObject go)
    {
        var p = go.Position;
        return (go.Scene?.Camera ?? new WorldCamera()).WorldToCanvas(new Vector2(p.X, p.Y));
    }

    public void MoveTo(Vector2 to)
    {
        Pointer = to;
        Game.Host.Services.Input.PointerMove(to);
        Game.Frames(1);
    }

    public void Dispose() => Game.Dispose();
}
