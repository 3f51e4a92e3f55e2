using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>
/// Collects shapes that form one silhouette, then paints every outline first and every fill after,
/// so the group gets a single soft outline with no seams between its parts.
/// </summary>
internal sealed class OutlinedLayer
{
    private readonly List<(Action<float, Color> Draw, Color Fill, bool Outlined)> parts = new();

    public OutlinedLayer Shape(Action<float, Color> draw, Color fill)
    {
        parts.Add((draw, fill, true));
        return this;
    }

    /// <summary>A fill-only part (markings, inner ears) painted in order but adding nothing to the outline.</summary>
    public OutlinedLayer Marking(Action<float, Color> draw, Color fill)
    {
        parts.Add((draw, fill, false));
        return this;
    }

    public OutlinedLayer Ellipse(Vector2 center, float radiusX, float radiusY, float rotation, Color fill) =>
        Shape((grow, color) => ShapeBrush.Ellipse(center, radiusX + grow, radiusY + grow, rotation, color), fill);

    public OutlinedLayer Circle(Vector2 center, float radius, Color fill) => Ellipse(center, radius, radius, 0, fill);

    public OutlinedLayer Capsule(Vector2 from, Vector2 to, float radius, Color fill) =>
        Shape((grow, color) => ShapeBrush.Capsule(from, to, radius + grow, color), fill);

    public OutlinedLayer RoundedPolygon(Vector2[] corners, float radius, Color fill) =>
        Shape((grow, color) => ShapeBrush.RoundedPolygon(corners, radius + grow, color), fill);

    /// <summary>An ellipse ringed with puffs, for fluffy coats.</summary>
    public OutlinedLayer FluffyEllipse(Vector2 center, float radiusX, float radiusY, float rotation, float puff, int puffCount, Color fill, float startAngle = 0) =>
        Shape((grow, color) => FluffyEllipseShape(center, radiusX, radiusY, rotation, puff, puffCount, startAngle, grow, color), fill);

    public OutlinedLayer MarkingEllipse(Vector2 center, float radiusX, float radiusY, float rotation, Color fill) =>
        Marking((grow, color) => ShapeBrush.Ellipse(center, radiusX + grow, radiusY + grow, rotation, color), fill);

    public void Paint(Color outline, float outlineWidth)
    {
        foreach (var part in parts)
            if (part.Outlined) part.Draw(outlineWidth, outline);
        foreach (var part in parts) part.Draw(0, part.Fill);
        parts.Clear();
    }

    internal static void FluffyEllipseShape(Vector2 center, float radiusX, float radiusY, float rotation, float puff, int puffCount, float startAngle, float grow, Color color)
    {
        ShapeBrush.Ellipse(center, radiusX + grow, radiusY + grow, rotation, color);
        float turn = rotation * MathF.PI / 180f;
        var axisX = new Vector2(MathF.Cos(turn), MathF.Sin(turn));
        var axisY = new Vector2(-axisX.Y, axisX.X);
        for (int i = 0; i < puffCount; i++)
        {
            float angle = startAngle + i * MathF.Tau / puffCount;
            var rim = center + axisX * (MathF.Cos(angle) * (radiusX - puff * 0.35f)) + axisY * (MathF.Sin(angle) * (radiusY - puff * 0.35f));
            ShapeBrush.Circle(rim, puff + grow, color);
        }
    }
}
