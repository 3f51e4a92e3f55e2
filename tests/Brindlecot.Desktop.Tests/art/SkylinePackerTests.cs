/*
 * Checks SkylinePacker by the positions it returns: one test packs random sizes until the first
 * refusal, with PackedRectangles asserting bounds and overlap, and the other follows exact
 * coordinates on a small page.
 */
using Brindlecot.Desktop.Art;
using Brindlecot.Desktop.Tests.Rendering;

namespace Brindlecot.Desktop.Tests.Art;

public sealed class SkylinePackerTests
{
    [Fact]
    public void Mixed_sprites_never_overlap_and_fill_the_page_closely()
    {
        var random = new Random(11);
        var packer = new SkylinePacker(1024, 1024);
        var placed = new PackedRectangles(1024, 1024);
        long area = 0;
        int[] sides = [24, 32, 46, 48, 64, 91, 96, 128, 182, 256];
        while (true)
        {
            int w = sides[random.Next(sides.Length)] + 4, h = random.Next(2) == 0 ? w : w + random.Next(0, 20);
            // The first refusal ends the run even if a smaller sprite would still fit, so the area
            // counts only what was placed before it.
            if (!packer.TryPlace(w, h, out int x, out int y)) break;
            placed.Add(x, y, w, h);
            area += (long)w * h;
        }
        // Shelves filled a page only about 60% with the game's own sprites.
        Assert.True(area > 0.75 * 1024 * 1024, $"{area / (1024.0 * 1024):P0} of the page used");
    }

    [Fact]
    public void A_sprite_rests_in_the_lowest_gap_and_a_reset_starts_over()
    {
        var packer = new SkylinePacker(100, 100);
        packer.TryPlace(60, 50, out _, out _);
        packer.TryPlace(40, 10, out int x, out int y);
        Assert.Equal((60, 0), (x, y));
        // Beside the short one, not on top of the tall one.
        packer.TryPlace(40, 20, out x, out y);
        Assert.Equal((60, 10), (x, y));
        // The third rectangle ends at row 10 + 20 = 30, below the tall one's 50, so Top stays.
        Assert.Equal(50, packer.Top);

        packer.Reset();
        // A page-sized rectangle fits only if the reset left nothing behind.
        packer.TryPlace(100, 100, out x, out y);
        Assert.Equal((0, 0), (x, y));
    }
}
