namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// Places rectangles on shelves of a page and takes them back one by one. A freed rectangle's room is used again
/// before a new shelf is opened, and emptied shelves join their empty neighbours, so the live pictures stay in the
/// page's first rows: under a software renderer a row of a texture costs memory from the first time it is written.
/// </summary>
internal sealed class ShelfPacker(int width, int height, int rowStep)
{
    private readonly List<Shelf> shelves = [];

    /// <summary>The first row no shelf reaches.</summary>
    public int Top { get; private set; }

    public bool IsEmpty => shelves.Count == 0;

    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w > width || h > height) return false;
        // A shelf in use takes pictures from half its height up; an emptied one takes any that fits and gives up the rows below.
        foreach (var shelf in shelves)
        {
            if (shelf.Spans.Count == 0 || h > shelf.Height || h < shelf.Height / 2) continue;
            if (shelf.TryPlace(w, width, out x))
            {
                y = shelf.Y;
                return true;
            }
        }
        int rows = (h + rowStep - 1) / rowStep * rowStep;
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Spans.Count != 0 || rows > shelf.Height) continue;
            if (shelf.Height - rows >= rowStep)
            {
                shelves.Insert(i + 1, new Shelf(shelf.Y + rows, shelf.Height - rows));
                shelf.Height = rows;
            }
            shelf.TryPlace(w, width, out x);
            y = shelf.Y;
            return true;
        }
        if (Top + rows > height) return false;
        var opened = new Shelf(Top, rows);
        shelves.Add(opened);
        Top += rows;
        opened.TryPlace(w, width, out x);
        y = opened.Y;
        return true;
    }

    /// <summary>Gives back the rectangle placed at (<paramref name="x"/>, <paramref name="y"/>); nothing when there is none.</summary>
    public void Free(int x, int y)
    {
        int i = shelves.Count - 1;
        while (i >= 0 && shelves[i].Y != y) i--;
        if (i < 0 || !shelves[i].Remove(x) || shelves[i].Spans.Count != 0) return;
        if (i + 1 < shelves.Count && shelves[i + 1].Spans.Count == 0)
        {
            shelves[i].Height += shelves[i + 1].Height;
            shelves.RemoveAt(i + 1);
        }
        if (i > 0 && shelves[i - 1].Spans.Count == 0)
        {
            shelves[i - 1].Height += shelves[i].Height;
            shelves.RemoveAt(i);
            i--;
        }
        if (i == shelves.Count - 1)
        {
            Top = shelves[i].Y;
            shelves.RemoveAt(i);
        }
    }

    public void Reset()
    {
        shelves.Clear();
        Top = 0;
    }

    private sealed class Shelf(int y, int height)
    {
        public int Y { get; } = y;
        public int Height { get; set; } = height;

        /// <summary>The rectangles on the shelf, by their left edge.</summary>
        public List<(int X, int Width)> Spans { get; } = [];

        /// <summary>The leftmost gap at least <paramref name="w"/> wide.</summary>
        public bool TryPlace(int w, int width, out int x)
        {
            x = 0;
            int i = 0;
            for (; i < Spans.Count; i++)
            {
                if (Spans[i].X - x >= w) break;
                x = Spans[i].X + Spans[i].Width;
            }
            if (i == Spans.Count && width - x < w) return false;
            Spans.Insert(i, (x, w));
            return true;
        }

        public bool Remove(int x)
        {
            int i = Spans.Count - 1;
            while (i >= 0 && Spans[i].X != x) i--;
            if (i < 0) return false;
            Spans.RemoveAt(i);
            return true;
        }
    }
}
