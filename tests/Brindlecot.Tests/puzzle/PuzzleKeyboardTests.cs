/*
 * Plays the puzzle through key presses, reading the held shape and the focused cell from the
 * scene's PuzzleKeyboard; one test carries a shape to its drop, the other breaks off the hold with
 * the mouse.
 */
namespace Quenfold.Tests;

public sealed class PuzzleKeyboardTests
{
    [Fact]
    public void A_shape_is_picked_moved_previewed_and_dropped_with_keys_alone()
    {
        using var puzzle = new PuzzleDriver("Classic", PuzzleDriver.OnlyShapes(PuzzleDriver.Shape("TestPair", "XX")));
        var keyboard = puzzle.Game.Scene.FindObjectOfType<PuzzleKeyboard>()!;
        int score = puzzle.Ui.scoreManager.Score;

        // W picks the shape of slot 1, the slot found empty after the drop.
        Assert.Equal("", puzzle.Game.Script("key W", "key Left", "key Up", "frames 1"));
        // Held and FocusCell are kept now, while the shape is in hand, because the checks after
        // Enter need the cell that had the focus before it.
        var held = keyboard.Held!;
        var focus = keyboard.FocusCell!;
        Assert.True(puzzle.Game.Object("KeyboardCell").ActiveInHierarchy);
        Assert.True(puzzle.Game.Object("KeyboardSlot").ActiveInHierarchy);
        Assert.Contains(focus, held.highlightingBlocks);

        Assert.Equal("", puzzle.Game.Script("key Enter", "wait 0.5"));
        Assert.False(focus.isAvailable);
        Assert.True(puzzle.Shapes.allShapeContainers[1].IsEmpty);
        Assert.True(puzzle.Ui.scoreManager.Score > score);
        Assert.False(puzzle.Game.Object("KeyboardCell").ActiveInHierarchy);
    }

    [Fact]
    public void A_press_of_the_mouse_puts_a_held_shape_back_in_its_slot()
    {
        using var puzzle = new PuzzleDriver("Classic");
        var keyboard = puzzle.Game.Scene.FindObjectOfType<PuzzleKeyboard>()!;
        puzzle.Game.Key("Q");
        Assert.NotNull(keyboard.Held);
        puzzle.Game.Tap(20, 1260);
        Assert.Null(keyboard.Held);
        puzzle.Game.Wait(0.5f);
        // A free board shows that the shape went back and was not dropped where the mouse pressed.
        Assert.All(puzzle.Board.allRows.SelectMany(r => r), b => Assert.True(b.isAvailable));
    }
}
