/*
 * Checks that turning on the colourMarks option gives every block sprite except the empty cell's
 * its marked name, by asking the theme for each tag before and after the switch.
 */
using Brindlecot.Shell;

namespace Quenfold.Tests;

public sealed class ColourMarksTests
{
    [Fact]
    public void With_colour_marks_on_every_coloured_block_shows_its_marked_picture_and_the_empty_cell_does_not()
    {
        using var g = new Brindlecot.Tests.GameFixture();
        g.Wait(3f);
        var theme = ThemeManager.Instance;
        var tags = theme.Theme.sprites.Keys.Where(t => t != theme.EmptyCellTag).ToList();
        Assert.All(tags, t => Assert.DoesNotContain(ThemeManager.MarkSuffix, theme.GetBlockSpriteWithTag(t)));

        g.Scene.FindObjectOfType<GameOptions>()!.colourMarks = true;
        Assert.All(tags, t => Assert.Equal(theme.Theme.sprites[t] + ThemeManager.MarkSuffix, theme.GetBlockSpriteWithTag(t)));
        Assert.Equal(theme.Theme.sprites[theme.EmptyCellTag], theme.GetBlockSpriteWithTag(theme.EmptyCellTag));
        // Two tags sharing one marked picture would make the distinct count smaller than the tag
        // count.
        Assert.Equal(tags.Count, tags.Select(t => theme.GetBlockSpriteWithTag(t)).Distinct().Count());
    }
}
