using Brindlecot.Desktop.Rendering;
using Raylib_cs;

namespace Brindlecot.Desktop.Tests.Rendering;

public class PixelRectTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1280, 960, 370, 0, 540, 960)]
    [InlineData(720, 1280, 0, 0, 720, 1280)]
    public void A_full_canvas_background_lands_on_whole_window_pixels(int w, int h, int x, int y, int width, int height)
    {
        var place = PixelRect.Exactly(new Rectangle(0, 0, 720, 1280), Letterbox.For(w, h));
        Assert.Equal(new PixelRect(x, y, width, height), place);
    }

    [Theory]
    [InlineData(541, 961)]
    [InlineData(1001, 700)]
    public void A_background_whose_edges_fall_between_pixels_is_not_copied(int w, int h)
    {
        // A copy cannot shift a picture by part of a pixel: such a background is drawn as before.
        Assert.Null(PixelRect.Exactly(new Rectangle(0, 0, 720, 1280), Letterbox.For(w, h)));
    }

    [Fact]
    public void Uncovered_parts_are_rounded_outwards_and_kept_inside_the_picture()
    {
        var box = Letterbox.For(540, 960);
        var place = new PixelRect(0, 0, 540, 960);
        // Rows 100.5 to 300.25 in window pixels: both edge rows are touched, so both are copied.
        Assert.Equal(new PixelRect(0, 100, 540, 201), place.Touched(new Rectangle(0, 134, 720, 266.3333f), box));
        // A side strip reaching past the picture is cut at its edge.
        Assert.Equal(new PixelRect(510, 0, 30, 960), place.Touched(new Rectangle(680, -50, 100, 1400), box));
        Assert.Null(place.Touched(new Rectangle(0, 1300, 720, 20), box));
    }

    [Theory]
    [InlineData(10, 10, 5, 5, true, true)]     // inside
    [InlineData(0, 0, 20, 20, true, true)]     // the same rectangle
    [InlineData(15, 15, 10, 10, false, true)]  // across the corner
    [InlineData(20, 0, 5, 5, false, false)]    // touching the right edge shares no pixel
    [InlineData(5, 5, 0, 3, false, false)]     // empty
    public void Containing_and_overlapping_count_whole_pixels(int x, int y, int w, int h, bool contained, bool overlapping)
    {
        var frame = new PixelRect(0, 0, 20, 20);
        Assert.Equal(contained, frame.Contains(new PixelRect(x, y, w, h)));
        Assert.Equal(overlapping, frame.Overlaps(new PixelRect(x, y, w, h)));
    }
}
