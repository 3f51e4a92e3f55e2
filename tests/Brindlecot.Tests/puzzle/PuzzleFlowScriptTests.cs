/*
 * Plays the puzzle from end to end by feeding text commands to a game fixture. One test goes from
 * the café through the tutorial and a classic game to a refused rescue; the other restarts after a
 * placement and expects the same board back. Both begin with the prelude script, and both turn a
 * shape and a target cell into a drag command. Run sends the lines and fails the test with the
 * whole script if the game reports a problem. Drag coordinates are worked out while the arguments
 * of Run are evaluated, so the layout must be at rest before that call.
 */
using System.Globalization;
using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Shell;
using Brindlecot.Tests;

namespace Quenfold.Tests;

/// <summary>The puzzle as a player meets it, through scripts: in from the café, the tutorial, a game to its end, a game resumed.</summary>
public class PuzzleFlowScriptTests
{
    private static string[] Prelude() => File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "scripts", "puzzle-from-cafe.txt"));

    [Fact]
    public void From_the_cafe_through_the_tutorial_into_classic_to_a_refused_rescue_that_pays_the_cafe_its_gems()
    {
        using var game = new GameFixture();
        Run(game, Prelude());
        Run(game, "wait 0.5", "press DailyRewardScreen/Card/CloseButton", "wait 0.5", "press PlayButton", "wait 0.5", "expect-active SelectMode true",
            "press ModeClassic", "wait 2.5", "expect-active Tutorial true");

        var tutorial = game.Scene.FindObjectOfType<Tutorial.GamePlayUI>()!;
        // All three drags are computed before the first one plays, so the other slots and the
        // target cells must stay where they are while the earlier drops run.
        Run(game, TutorialDrop(game, tutorial, 0, (0, 3)), TutorialDrop(game, tutorial, 1, (3, 3)), TutorialDrop(game, tutorial, 2, (5, 1)), "wait 2.5");
        // Step 2 goes with the text key ending in 3: the step counts from zero, the keys from one.
        Assert.Equal((2, PuzzleTexts.English["txtTutorial3"]), (tutorial.tutorialStep, tutorial.txtTutorialText1!.Text));
        Run(game, TutorialDrop(game, tutorial, 0, (3, 0)), TutorialDrop(game, tutorial, 1, (3, 3)), TutorialDrop(game, tutorial, 2, (3, 5)), "wait 2.5",
            "expect-active TutorialComplete true", "expect-store tutorialShown 1", "press ContinueButton", "wait 2",
            "expect-active GamePlay true", "expect-active Tutorial false", "press HexaCloseBtn", "wait 0.5");
        var ui = GamePlayUI.Instance;
        Assert.Equal((true, GameMode.Classic), (ui.IsGameRunning, ui.currentGameMode));

        // Two drops, each filling the last hole of a row and both its diagonals: 3 lines apiece.
        var single = PuzzleDriver.Shape("TestSingle", "X");
        for (int round = 0; round < 2; round++)
        {
            // Read again in each round, after the previous drop has cleared its lines; the
            // isAvailable check below then fills just the cells that are free at that moment.
            var board = GamePlay.Instance;
            foreach (var line in new[] { board.GetEntireRow(4), board.GetEntireColumnL(4), board.GetEntireColumnR(4) })
            {
                // Row * 100 + column gives each cell its own number, so 404 is row 4, column 4.
                // That cell lies on all three lines and is the hole left for the drop.
                foreach (var cell in line)
                    if (cell.isAvailable && cell.RowId * 100 + cell.ColumnId != 404) cell.PlaceBlock("sky");
            }

            // The shape dealt to slot 0 is thrown away for a single cell, the one shape sure to
            // fit the hole. The wait comes before GameDrop because the drag is computed from the
            // shape's place at that moment.
            var slot = ui.blockShapesController.allShapeContainers[0];
            slot.Reset();
            ui.blockShapesController.FillShapeInContainer(slot, single, 0f);
            game.Wait(1f);
            Run(game, GameDrop(game, slot.Shape!, board.allRows[4][4]), "wait 1");
        }
        // Two rounds of three lines each make the 6.
        Assert.Equal((6, 1240), (ui.totalLinesCompleted, ui.scoreManager.Score));

        // The balance is read before the end of the game, so that the reward of 2 can be told
        // apart from gems already owned.
        int dia = DataController.Instance.Dia;
        // The cells are filled directly and not by a drop, so UpdateShapeContainers is called by
        // hand to bring on the end of the game; the rescue offer is up 2.5 seconds later.
        foreach (var cell in GamePlay.Instance.AllBlocks().Where(c => c.isAvailable)) cell.PlaceBlock("sky");
        ui.blockShapesController.UpdateShapeContainers();
        Run(game, "wait 2.5", "expect-active RescueGame true", "press NoThanksButton", "wait 1.5", "expect-active GameOver true",
            "expect-text GameOver/Card/RewardPanel/txtReward 2", "expect-text GameOver/Card/txtScore 1,240", "press GameOverHomeButton", "wait 1",
            "expect-active PuzzleScreen false");
        Assert.Equal((dia + 2, GameType.Main), (DataController.Instance.Dia, GameManager.instance!.gameType));
        Assert.Equal(1240, ProfileManager.Instance.GetBestScore(GameMode.Classic));
    }

    [Fact]
    public void A_game_left_by_quitting_a_second_after_a_placement_resumes_on_the_same_board()
    {
        using var game = new GameFixture();
        // With the tutorial marked as shown, ModeClassic opens the game itself.
        game.Store.SetInt(UIController.TutorialShownKey, 1);
        Run(game, Prelude());
        Run(game, "wait 0.5", "press DailyRewardScreen/Card/CloseButton", "wait 0.5", "press PlayButton", "wait 0.5", "press ModeClassic", "wait 2",
            "press HexaCloseBtn", "wait 1");
        var ui = GamePlayUI.Instance;
        // A shape of the game's own list (the saved game names it), dealt so that the drop surely fits.
        var slot = ui.blockShapesController.allShapeContainers[0];
        slot.Reset();
        ui.blockShapesController.FillShapeInContainer(slot, ui.GetStandardBlockShapesInfo()[0], 0f);
        game.Wait(1f);
        var target = GamePlay.Instance.allRows[4][4];
        // Drag adds its own half second, so the script waits 2 seconds in all after the drop
        // before the snapshot is taken.
        Run(game, GameDrop(game, slot.Shape!, target), "wait 1.5");
        var before = Snapshot();
        // Makes sure the drop took a cell; otherwise two untouched boards could compare equal and
        // prove nothing.
        Assert.Contains("False", before.Cells);

        Run(game, "restart", "wait 3", "expect-active HexaRewardPanel true", "press HexaGoBtn", "wait 1", "press DailyRewardScreen/Card/CloseButton", "wait 0.5", "press PlayButton",
            "wait 0.5", "press ModeClassic", "wait 2", "expect-active GamePlay true");

        // Snapshot looks up the instances anew, so this reads the game after the restart and not
        // the objects held in ui and slot.
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// Cells and slots are flattened into strings so that the tuples compare by content; lists
    /// inside a tuple would compare by reference.
    /// </summary>
    private static (string Cells, string Slots, int Score, int Placed) Snapshot()
    {
        var ui = GamePlayUI.Instance;
        var cells = string.Join("|", GamePlay.Instance.allRows.Select(r => string.Join(",", r.Select(c => c.StatusText()))));
        var slots = string.Join("|", ui.blockShapesController.GetCurrentShapesInfo().Select(s => s.shapeName + "@" + s.shapeRotation));
        return (cells, slots, ui.scoreManager.Score, ui.blockShapesController.totalShapesPlaced);
    }

    /// <summary>A drag from the shape's slot to where its first cell lies over the target cell, allowing for the lift.</summary>
    private static string GameDrop(GameFixture game, BlockShape shape, Block target) =>
        Drag(game, shape.gameObject, shape.activeBlocks[0].LocalPosition, shape.mouseDragOffset, target.gameObject);

    private static string TutorialDrop(GameFixture game, Tutorial.GamePlayUI tutorial, int slot, (int Row, int Column) first)
    {
        var controller = tutorial.gamePlay.blockShapeController;
        var shape = controller.allShapeContainers[slot].blockShape!;
        return Drag(game, shape.gameObject, shape.activeBlocks[0].LocalPosition, shape.mouseDragOffset, tutorial.gamePlay.allRows[first.Row][first.Column].gameObject);
    }

    /// <summary>
    /// Starts at the centre of the shape's slot and ends where the first cell covers the target.
    /// The cell's offset is subtracted and the lift, turned from units into pixels, is added. For a
    /// target at (300, 500), a first cell at (-40, 0) and a lift of 1 at 100 pixels per unit, the
    /// drag ends at (340, 600).
    /// </summary>
    private static string Drag(GameFixture game, Brindlecot.Platform.GameObject shape, Vector3 firstCell, float lift, Brindlecot.Platform.GameObject target)
    {
        var from = shape.Parent!.CanvasRect.Center;
        var to = target.CanvasRect.Center - new Vector2(firstCell.X, firstCell.Y) + new Vector2(0, lift * game.Scene.Camera.PixelsPerUnit);
        // The invariant culture keeps a point as the decimal sign on any machine. The result is
        // two script lines in one string, which Run splits.
        return string.Create(CultureInfo.InvariantCulture, $"drag {from.X} {from.Y} {to.X} {to.Y} 0.3\nwait 0.5");
    }

    /// <summary>
    /// An argument may hold several lines, so they are split before they are sent. Script answers
    /// with an empty string when every line succeeded.
    /// </summary>
    private static void Run(GameFixture game, params string[] lines)
    {
        var all = lines.SelectMany(l => l.Split('\n')).ToArray();
        var failure = game.Script(all);
        Assert.True(failure == "", failure + " in:\n" + string.Join("\n", all));
    }
}
