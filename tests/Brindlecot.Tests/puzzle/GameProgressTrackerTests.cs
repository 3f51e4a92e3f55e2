/*
 * Checks the life of a saved puzzle game: written after a placement, resumed after a restart,
 * deleted at game over, and set aside when it cannot be used. The resume test compares a State()
 * snapshot from before the restart with one from after it. The tests for unusable saves put a text
 * made by Saved() into the store before the first frame, then expect a fresh board, a log line and
 * the text kept under a second key. The last test pins the JSON form itself.
 */
using Brindlecot.Tests;

namespace Quenfold.Tests;

public class GameProgressTrackerTests
{
    private static readonly BlockShapeInfo Single = PuzzleDriver.Shape("TestSingle", "X");

    /// <summary>
    /// Flattens the board, bombs and slots to text because a restart builds new objects: a tuple of
    /// strings and ints compares by content, so two snapshots are equal only when every part
    /// matches.
    /// </summary>
    private static (string Cells, string Bombs, string Slots, int Score, int Lines, int Placed, int Clock) State()
    {
        var ui = GamePlayUI.Instance;
        var board = GamePlay.Instance;
        return (
            string.Join("|", board.allRows.Select(r => string.Join(",", r.Select(c => c.StatusText())))),
            string.Join("|", board.GetAllBombInfo().Select(b => $"{b.rowId},{b.columnId},{b.remainCounter}")),
            string.Join("|", ui.blockShapesController.GetCurrentShapesInfo().Select(s => $"{s.isAdvanceShape}:{s.shapeName}@{s.shapeRotation}")),
            ui.scoreManager.Score, ui.totalLinesCompleted, ui.blockShapesController.totalShapesPlaced, ui.GetRemainingTimer());
    }

    [Theory]
    [InlineData("Blast")]
    [InlineData("Timed")]
    [InlineData("Advance")]
    public void A_game_saved_a_second_after_a_placement_resumes_after_a_restart_with_its_board_bombs_slots_score_and_clock(string mode)
    {
        // With a bomb due after 2 moves, the two drops below are enough to bring one out in Blast,
        // while the other modes must have none.
        using var p = new PuzzleDriver(mode, s => s with { addBombAfterMoves = 2 });
        // Fills row 0 except its first cell, so the drop on (0, 0) completes the row and the saved
        // score and line count have something to record.
        p.Fill(p.Board.GetEntireRow(0).Skip(1).Select(c => (c.RowId, c.ColumnId)));
        p.Cell(6, 2).PlaceBlock("lilac");
        p.Deal(0, Single);
        p.Deal(1, Single);
        // This slot is never dropped, and its turn of 120 degrees makes the snapshot cover a
        // rotation other than zero.
        p.Deal(2, p.Ui.GetAdvancedBlockShapesInfo().Concat(p.Ui.GetStandardBlockShapesInfo()).Last(), 120f);
        p.Drop(0, p.Cell(0, 0), letGoAfter: 0.1f);
        // The wait after this drop is longer than the second the save needs; after the first drop
        // only 0.1 s passes, so the save has to hold both placements.
        p.Drop(1, p.Cell(8, 2), letGoAfter: 1.5f);
        var saved = State();
        Assert.Equal(mode == "Blast", saved.Bombs != "");

        p.Game.Restart();
        p.Game.Frames(1);
        // Written after one frame, when the restarted game's tracker exists to reach the store
        // through, and before the long wait in which the mode opens.
        GameProgressTracker.Instance.Services.Store.SetInt(UIController.TutorialShownKey, 1);
        p.Game.Wait(3f);
        PuzzleDriver.DismissRewardPanel(p.Game);

        Assert.Equal(saved, State());
        Assert.Equal(Enum.Parse<GameMode>(mode), GamePlayUI.Instance.currentGameMode);
    }

    [Fact]
    public void Game_over_deletes_the_saved_game_of_its_mode_only()
    {
        // With a single-cell shape as the only one on offer, slot 0 is known to fit anywhere
        // without a call to Deal.
        using var p = new PuzzleDriver("Classic", PuzzleDriver.OnlyShapes(Single));
        var store = p.Game.Store;
        // Only the presence of this entry matters; the Timed mode is not opened here, so its
        // content is not read.
        store.SetString(GameProgressTracker.Key(GameMode.Timed), "{}");
        p.Drop(0, p.Cell(4, 4), letGoAfter: 1.5f);
        Assert.True(store.HasKey(GameProgressTracker.Key(GameMode.Classic)));

        p.Ui.TryRescueGame(GameOverReason.GRID_FILLED);
        p.Game.Wait(2f);
        // Checked while the rescue is on offer and again after the refusal, so nothing on the way
        // to the end card may write the save back.
        Assert.False(store.HasKey(GameProgressTracker.Key(GameMode.Classic)));
        p.RefuseRescue();
        p.Game.Wait(2f);
        Assert.False(store.HasKey(GameProgressTracker.Key(GameMode.Classic)));
        Assert.True(store.HasKey(GameProgressTracker.Key(GameMode.Timed)));
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1, 2, 3]")]
    [InlineData("""{"gridData":["True-cell"],"currentShapesInfo":[],"allBombInfo":[]}""")]
    [InlineData("ROWS|SHAPE:NoSuchShape")]
    [InlineData("ROWS|BOMB:9,9")]
    [InlineData("ROWS|TAG:plaid")]
    public void A_saved_game_that_cannot_be_resumed_is_set_aside_with_a_log_line_and_a_new_game_starts(string saved)
    {
        using var game = new GameFixture(puzzleMode: "Classic");
        var key = GameProgressTracker.Key(GameMode.Classic);
        // Stored before any frame has run, so the game meets this text when it opens the mode.
        game.Store.SetString(key, Saved(saved));

        game.Wait(3f);

        var ui = GamePlayUI.Instance;
        Assert.True(ui.IsGameRunning);
        Assert.All(GamePlay.Instance.AllBlocks(), c => Assert.True(c.isAvailable));
        Assert.False(game.Store.HasKey(key));
        Assert.Equal(Saved(saved), game.Store.GetString(key + GameProgressTracker.SetAsideSuffix, ""));
        Assert.Contains(game.Host.Services.Log.Recent, l => l.StartsWith("puzzle: the saved Classic game could not be resumed"));
    }

    /// <summary>A stored text; "ROWS|…" is a sound 9-row board spoiled in one way.</summary>
    private static string Saved(string recipe)
    {
        if (!recipe.StartsWith("ROWS|")) return recipe;
        var rows = Enumerable.Range(0, 9).Select(r => string.Join(",", Enumerable.Repeat("True-cell", BoardGenerator.RowLength(r, 9)))).ToArray();
        var data = new ProgressData { gridData = rows };
        // "ROWS|TAG:plaid" loses its first 5 characters and splits at the colon into "TAG" and
        // "plaid".
        var (what, value) = (recipe[5..].Split(':')[0], recipe[5..].Split(':')[1]);
        if (what == "SHAPE") data.currentShapesInfo = [new ShapeInfo { shapeName = value }];
        // Rows run from 0 to 8, so row 9 lies just off the board. The position is fixed here; the
        // value in the recipe is not read.
        if (what == "BOMB") data.allBombInfo = [new BombInfo { rowId = 9, columnId = 9, remainCounter = 3 }];
        // "True-cell" is 9 characters long, so row 0 becomes "False-plaid,True-cell,…". The array
        // is the one data.gridData holds, so the change reaches the serialized text.
        if (what == "TAG") rows[0] = "False-" + value + rows[0][9..];
        return System.Text.Json.JsonSerializer.Serialize(data);
    }

    [Fact]
    public void The_saved_game_lists_its_fields_in_order_and_reads_back()
    {
        var data = new ProgressData { gridData = ["True-cell,False-mint"], currentShapesInfo = [new ShapeInfo { shapeName = "L", shapeRotation = 300f }], score = 40 };
        var text = System.Text.Json.JsonSerializer.Serialize(data);
        // Only the start of the text is compared, so fields after score may change freely, while a
        // renamed or reordered field before it fails.
        Assert.StartsWith("""{"gridData":["True-cell,False-mint"],"currentShapesInfo":[{"isAdvanceShape":false,"shapeName":"L","shapeRotation":300}],"allBombInfo":[],"score":40,""", text);
        var back = System.Text.Json.JsonSerializer.Deserialize<ProgressData>(text)!;
        Assert.Equal((data.gridData[0], 300f, 40), (back.gridData[0], back.currentShapesInfo[0].shapeRotation, back.score));
    }
}
