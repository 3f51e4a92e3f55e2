/*
 * Checks the arithmetic that fits a 720 by 1280 canvas into a window of another shape, the inverse
 * mapping used for the pointer, and the parsing of window size text.
 */
using System.Numerics;
using Brindlecot.Desktop;
using Brindlecot.Desktop.Rendering;

namespace Brindlecot.Desktop.Tests.Rendering;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0.75f, 0f, 0f)]
    [InlineData(1280, 960, 0.75f, 370f, 0f)]
    [InlineData(720, 2000, 1f, 0f, 360f)]
    public void The_canvas_fits_the_window_centred(int w, int h, float scale, float offsetX, float offsetY)
    {
        // The smaller of w / 720 and h / 1280 wins: 1280x960 gives 960 / 1280 = 0.75, so the
        // canvas is 540 wide and (1280 - 540) / 2 = 370 is left on each side.
        var box = Letterbox.For(w, h);
        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(new Vector2(offsetX, offsetY), box.Offset);
    }

    [Fact]
    public void The_pointer_maps_back_to_canvas_units_through_the_bars()
    {
        var box = Letterbox.For(1280, 960);
        Assert.Equal(new Vector2(0, 0), box.ToCanvas(new Vector2(370, 0)));
        Assert.Equal(new Vector2(720, 1280), box.ToCanvas(new Vector2(910, 960)));
    }

    [Theory]
    [InlineData("540x960", 540, 960)]
    [InlineData("1080X1920", 1080, 1920)]
    [InlineData("540", -1, -1)]
    [InlineData("10x960", -1, -1)]
    [InlineData("-540x960", -1, -1)]
    [InlineData("axb", -1, -1)]
    public void Window_sizes_are_read_as_WxH_within_sane_bounds(string text, int w, int h)
    {
        var size = WindowSize.Parse(text);
        // A negative width in the data means the text must be refused.
        if (w < 0) Assert.Null(size);
        else Assert.Equal((w, h), size);
    }
}
