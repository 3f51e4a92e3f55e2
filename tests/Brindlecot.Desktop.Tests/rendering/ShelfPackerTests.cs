/*
 * Checks how ShelfPacker reuses space once rectangles are freed. Free takes the corner that
 * TryPlace returned, so the tests keep those coordinates. Two tests follow a few placements on a
 * small page; the last mixes placing and freeing at random, with PackedRectangles checking each
 * new rectangle against those still live.
 */
using Brindlecot.Desktop.Rendering;

namespace Brindlecot.Desktop.Tests.Rendering;

public sealed class ShelfPackerTests
{
    [Fact]
    public void A_freed_rectangle_is_reused_before_a_new_shelf_opens()
    {
        var packer = new ShelfPacker(100, 100, 16);
        Assert.True(packer.TryPlace(40, 20, out _, out _));
        Assert.True(packer.TryPlace(40, 20, out int x, out int y));
        // Two widths of 40 leave 20 of 100 columns, so this one needs a second shelf, which Top
        // then includes.
        Assert.True(packer.TryPlace(40, 30, out _, out _));
        int top = packer.Top;
        packer.Free(x, y);

        Assert.True(packer.TryPlace(30, 18, out int x2, out int y2));
        Assert.Equal((x, y), (x2, y2));
        Assert.Equal(top, packer.Top);
    }

    [Fact]
    public void Emptied_shelves_give_their_rows_back_to_pictures_of_another_height()
    {
        var packer = new ShelfPacker(100, 100, 16);
        packer.TryPlace(100, 20, out int x1, out int y1);
        packer.TryPlace(100, 20, out int x2, out int y2);
        packer.TryPlace(100, 60, out _, out _);
        packer.Free(x1, y1);
        packer.Free(x2, y2);

        // The two 32-row shelves are one empty run now: a 40-row picture fits there.
        Assert.True(packer.TryPlace(50, 40, out _, out int y));
        // One 32-row shelf is too low for 40 rows, so row 0 is possible only once both have
        // joined.
        Assert.Equal(0, y);
    }

    [Fact]
    public void Random_placing_and_freeing_never_overlaps_and_frees_every_row_at_the_end()
    {
        var random = new Random(7);
        var packer = new ShelfPacker(1024, 1024, 16);
        var packed = new PackedRectangles(1024, 1024);
        // This is the checker's own list, not a copy: removing an entry here also stops later
        // overlap checks against it.
        var live = packed.Placed;
        for (int step = 0; step < 4000; step++)
        {
            if (live.Count > 0 && random.Next(3) == 0)
            {
                int i = random.Next(live.Count);
                packer.Free(live[i].X, live[i].Y);
                live.RemoveAt(i);
                continue;
            }
            int w = random.Next(8, 400), h = random.Next(8, 160);
            // A full page is expected here; later frees make room again.
            if (!packer.TryPlace(w, h, out int x, out int y)) continue;
            packed.Add(x, y, w, h);
        }
        foreach (var r in live) packer.Free(r.X, r.Y);
        Assert.True(packer.IsEmpty);
        Assert.Equal(0, packer.Top);
    }
}
