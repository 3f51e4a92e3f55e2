/*
 * Derives corner, size, centre and point test from four stored floats.
 */
using System.Numerics;

namespace Brindlecot.Platform;

/// <summary>An axis-aligned rectangle in canvas units (y down).</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);
    /// <summary>
    /// All edges are inclusive: adjoining rectangles both contain a point on their shared edge.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.Y >= Y && p.X <= X + Width && p.Y <= Y + Height;
}
