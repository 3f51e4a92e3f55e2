using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>A rectangle of whole window pixels, top row first.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    private const float Tolerance = 0.01f;

    /// <summary>The window pixels a canvas rectangle covers, when all four of its edges fall on whole pixels.</summary>
    public static PixelRect? Exactly(Rectangle canvas, Letterbox box)
    {
        float x0 = box.Offset.X + canvas.X * box.Scale, y0 = box.Offset.Y + canvas.Y * box.Scale;
        float x1 = box.Offset.X + (canvas.X + canvas.Width) * box.Scale, y1 = box.Offset.Y + (canvas.Y + canvas.Height) * box.Scale;
        if (!Whole(x0) || !Whole(y0) || !Whole(x1) || !Whole(y1)) return null;
        var r = new PixelRect((int)MathF.Round(x0), (int)MathF.Round(y0), (int)MathF.Round(x1) - (int)MathF.Round(x0), (int)MathF.Round(y1) - (int)MathF.Round(y0));
        return r.Width > 0 && r.Height > 0 && r.X >= 0 && r.Y >= 0 ? r : null;
    }

    /// <summary>
    /// The pixels of this rectangle that a canvas part touches, rounded outwards and relative to this rectangle's
    /// corner: every pixel the part shows at all is in it. Null when they do not meet.
    /// </summary>
    public PixelRect? Touched(Rectangle part, Letterbox box)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(box.Offset.X + part.X * box.Scale) - X);
        int y0 = Math.Max(0, (int)MathF.Floor(box.Offset.Y + part.Y * box.Scale) - Y);
        int x1 = Math.Min(Width, (int)MathF.Ceiling(box.Offset.X + (part.X + part.Width) * box.Scale) - X);
        int y1 = Math.Min(Height, (int)MathF.Ceiling(box.Offset.Y + (part.Y + part.Height) * box.Scale) - Y);
        return x1 > x0 && y1 > y0 ? new PixelRect(x0, y0, x1 - x0, y1 - y0) : null;
    }

    /// <summary>Whether every pixel of <paramref name="other"/> (not empty) lies in this rectangle.</summary>
    public bool Contains(PixelRect other) =>
        other.Width > 0 && other.Height > 0 && other.X >= X && other.Y >= Y && other.X + other.Width <= X + Width && other.Y + other.Height <= Y + Height;

    /// <summary>Whether the two rectangles share a pixel.</summary>
    public bool Overlaps(PixelRect other) =>
        Width > 0 && Height > 0 && other.Width > 0 && other.Height > 0 && X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    private static bool Whole(float v) => MathF.Abs(v - MathF.Round(v)) <= Tolerance;
}
