/*
 * Describes the colour of a fill as an immutable value that At evaluates for any point. The
 * factory methods choose a ShadeKind and fill the same five fields, whose meaning depends on that
 * kind. Vertical is a linear gradient with x left at zero, and a plain Color converts implicitly
 * to a solid shade, so callers can pass either.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>How a filled shape is coloured: one colour, a linear gradient or a radial gradient.</summary>
public readonly struct Shade
{
    private readonly Color from;
    private readonly Color to;
    /// <summary>
    /// Holds the start of the axis for a linear shade and the centre for a radial one, while end is
    /// used only by the linear kind.
    /// </summary>
    private readonly Vector2 start;
    private readonly Vector2 end;
    private readonly float radius;

    private Shade(ShadeKind kind, Color from, Color to, Vector2 start, Vector2 end, float radius)
    {
        Kind = kind;
        this.from = from;
        this.to = to;
        this.start = start;
        this.end = end;
        this.radius = radius;
    }

    public ShadeKind Kind { get; }

    public static Shade Solid(Color color) => new(ShadeKind.Solid, color, color, default, default, 0f);

    public static Shade Linear(Vector2 start, Color from, Vector2 end, Color to) =>
        new(ShadeKind.Linear, from, to, start, end, 0f);

    public static Shade Vertical(float top, Color topColor, float bottom, Color bottomColor) =>
        Linear(new Vector2(0f, top), topColor, new Vector2(0f, bottom), bottomColor);

    public static Shade Radial(Vector2 centre, float radius, Color inner, Color outer) =>
        new(ShadeKind.Radial, inner, outer, centre, default, radius);

    public static implicit operator Shade(Color color) => Solid(color);

    public Color At(Vector2 p)
    {
        switch (Kind)
        {
            case ShadeKind.Linear:
                var axis = end - start;
                // Projects the point onto the axis, giving 0 at start and 1 at end. From y = 10 to
                // y = 30, a point at y = 15 gives 5 × 20 / 400 = 0.25. Points beyond the ends give
                // values outside 0 to 1, and the small minimum avoids dividing by zero when both
                // ends coincide.
                float t = Vector2.Dot(p - start, axis) / MathF.Max(axis.LengthSquared(), 1e-6f);
                return ColorMath.Mix(from, to, t);
            case ShadeKind.Radial:
                return ColorMath.Mix(from, to, Vector2.Distance(p, start) / MathF.Max(radius, 1e-6f));
            default:
                return from;
        }
    }
}
