namespace Brindlecot.Desktop.Tests.Rendering;

/// <summary>Rectangles a packer placed on a page: each new one must lie inside the page and clear of the others.</summary>
internal sealed class PackedRectangles(int pageWidth, int pageHeight)
{
    public List<(int X, int Y, int W, int H)> Placed { get; } = [];

    public void Add(int x, int y, int w, int h)
    {
        Assert.InRange(x, 0, pageWidth - w);
        Assert.InRange(y, 0, pageHeight - h);
        foreach (var o in Placed)
            Assert.False(x < o.X + o.W && o.X < x + w && y < o.Y + o.H && o.Y < y + h, $"({x}, {y}) {w}×{h} overlaps ({o.X}, {o.Y}) {o.W}×{o.H}");
        Placed.Add((x, y, w, h));
    }
}
