/*
 * Queues shapes through chained calls and draws nothing until Paint is called. Paint goes over the
 * queue twice, first drawing the outlined parts enlarged in the outline colour, then drawing all
 * parts at their own size in their fill. It then empties the queue, so the same layer can collect
 * another group.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>
/// Collects shapes that form one silhouette, then paints every outline first and every fill after,
/// so the group gets a single soft outline with no seams between its parts. Markings (patches, inner
/// ears, curls) are painted in order with the fills but add nothing to the outline.
/// </summary>
internal sealed class OutlinedLayer
{
    /// <summary>The outline thickness of bodies, legs and tails in a 256-pixel sprite.</summary>
    public const float BodyOutline = 5f;

    private enum Kind { Ellipse, FluffyEllipse, Capsule, Polygon, Curve, Arc }

    /// <summary>One queued shape; the meaning of the point and size slots depends on <see cref="Kind"/>.</summary>
    private readonly record struct Part(Kind Kind, Color Fill, bool Outlined, Vector2 A, Vector2 B = default, Vector2 C = default,
        float Size1 = 0, float Size2 = 0, float Size3 = 0, float Size4 = 0, int Count = 0, Vector2[]? Corners = null);

    /// <summary>
    /// Kept in the order added, which is also the painting order: a later fill covers an earlier
    /// one.
    /// </summary>
    private readonly List<Part> parts = new();

    /// <summary>
    /// Rotation is in degrees and travels in Size3, with the radii in Size1 and Size2.
    /// </summary>
    public OutlinedLayer Ellipse(Vector2 center, float radiusX, float radiusY, float rotation, Color fill) =>
        Add(new Part(Kind.Ellipse, fill, true, center, Size1: radiusX, Size2: radiusY, Size3: rotation));

    /// <summary>
    /// Skipped in the outline pass and not clipped to the silhouette, so a marking that reaches
    /// past the outlined shapes covers the outline there.
    /// </summary>
    public OutlinedLayer MarkingEllipse(Vector2 center, float radiusX, float radiusY, float rotation, Color fill) =>
        Add(new Part(Kind.Ellipse, fill, false, center, Size1: radiusX, Size2: radiusY, Size3: rotation));

    public OutlinedLayer Circle(Vector2 center, float radius, Color fill) => Ellipse(center, radius, radius, 0, fill);

    /// <summary>An ellipse ringed with puffs, for fluffy coats.</summary>
    public OutlinedLayer FluffyEllipse(Vector2 center, float radiusX, float radiusY, float rotation, float puff, int puffCount, Color fill, float startAngle = 0) =>
        Add(new Part(Kind.FluffyEllipse, fill, true, center, Size1: radiusX, Size2: radiusY, Size3: rotation, Size4: puff,
            Count: puffCount, B: new Vector2(startAngle, 0)));

    public OutlinedLayer Capsule(Vector2 from, Vector2 to, float radius, Color fill) =>
        Add(new Part(Kind.Capsule, fill, true, from, to, Size1: radius));

    public OutlinedLayer MarkingCapsule(Vector2 from, Vector2 to, float radius, Color fill) =>
        Add(new Part(Kind.Capsule, fill, false, from, to, Size1: radius));

    /// <summary>
    /// The corner array is kept by reference until Paint, so changing it in the meantime changes
    /// what is drawn.
    /// </summary>
    public OutlinedLayer RoundedPolygon(Vector2[] corners, float radius, Color fill) =>
        Add(new Part(Kind.Polygon, fill, true, default, Size1: radius, Corners: corners));

    public OutlinedLayer MarkingPolygon(Vector2[] corners, float radius, Color fill) =>
        Add(new Part(Kind.Polygon, fill, false, default, Size1: radius, Corners: corners));

    /// <summary>A quadratic curve tapering from <paramref name="startRadius"/> to <paramref name="endRadius"/>.</summary>
    public OutlinedLayer Curve(Vector2 start, Vector2 control, Vector2 end, float startRadius, float endRadius, Color fill) =>
        Add(new Part(Kind.Curve, fill, true, start, control, end, startRadius, endRadius));

    public OutlinedLayer MarkingCurve(Vector2 start, Vector2 control, Vector2 end, float startRadius, float endRadius, Color fill) =>
        Add(new Part(Kind.Curve, fill, false, start, control, end, startRadius, endRadius));

    /// <summary>A stroked circular arc; degrees clockwise on screen from +X.</summary>
    public OutlinedLayer MarkingArc(Vector2 center, float radius, float startDegrees, float endDegrees, float width, Color fill) =>
        Add(new Part(Kind.Arc, fill, false, center, Size1: radius, Size2: startDegrees, Size3: endDegrees, Size4: width));

    /// <summary>
    /// A circle of radius 20 with an outline width of 5 is drawn at 25 in the outline colour, then
    /// at 20 in its fill, leaving a ring of 5. Where two parts overlap, the fills hide the rings
    /// between them, which is why the passes can't be merged into one.
    /// </summary>
    public void Paint(Color outline, float outlineWidth)
    {
        foreach (var part in parts)
            if (part.Outlined) Draw(part, outlineWidth, outline);
        foreach (var part in parts) Draw(part, 0, part.Fill);
        parts.Clear();
    }

    /// <summary>
    /// Returns the layer itself so that calls can be chained.
    /// </summary>
    private OutlinedLayer Add(Part part)
    {
        parts.Add(part);
        return this;
    }

    /// <summary>
    /// Draws one part, enlarged by grow on each side; grow is the outline width in the first pass
    /// and 0 in the second. A new kind needs a case here, as an unmatched one draws nothing.
    /// </summary>
    private static void Draw(in Part part, float grow, Color color)
    {
        switch (part.Kind)
        {
            case Kind.Ellipse:
                ShapeBrush.Ellipse(part.A, part.Size1 + grow, part.Size2 + grow, part.Size3, color);
                break;
            case Kind.FluffyEllipse:
                DrawFluffyEllipse(part, grow, color);
                break;
            case Kind.Capsule:
                ShapeBrush.Capsule(part.A, part.B, part.Size1 + grow, color);
                break;
            case Kind.Polygon:
                ShapeBrush.RoundedPolygon(part.Corners, part.Size1 + grow, color);
                break;
            case Kind.Curve:
                ShapeBrush.TaperedCurve(part.A, part.B, part.C, part.Size1 + grow, part.Size2 + grow, color);
                break;
            case Kind.Arc:
                // A stroke widens to both sides, hence twice the growth. Arcs are queued only as
                // markings, so grow is 0 for them.
                ShapeBrush.ArcStroke(part.A, part.Size1, part.Size2, part.Size3, part.Size4 + grow * 2, color, 6);
                break;
        }
    }

    /// <summary>
    /// Draws the plain ellipse, then a ring of circles over its rim. Both take the same growth, so
    /// the outline follows the bumps. With a count of 0 only the ellipse remains.
    /// </summary>
    private static void DrawFluffyEllipse(in Part part, float grow, Color color)
    {
        var center = part.A;
        float radiusX = part.Size1, radiusY = part.Size2, puff = part.Size4;
        ShapeBrush.Ellipse(center, radiusX + grow, radiusY + grow, part.Size3, color);
        // Size3 is in degrees and the trigonometry needs radians. The two axes are the ellipse's
        // own, turned by that angle, so the puffs rotate with it.
        float turn = part.Size3 * MathF.PI / 180f;
        var axisX = new Vector2(MathF.Cos(turn), MathF.Sin(turn));
        var axisY = new Vector2(-axisX.Y, axisX.X);
        for (int i = 0; i < part.Count; i++)
        {
            // The start angle is stored in B.X and is in radians, unlike the rotation. Puffs are
            // spread evenly over one full turn from there.
            float angle = part.B.X + i * MathF.Tau / part.Count;
            // Centres lie 0.35 of a puff inside the rim, so each puff sticks out by 0.65 at the
            // ends of the axes. With a radius of 40 and puffs of 10, the centre is at 36.5 and the
            // puff reaches 46.5.
            var rim = center + axisX * (MathF.Cos(angle) * (radiusX - puff * 0.35f)) + axisY * (MathF.Sin(angle) * (radiusY - puff * 0.35f));
            ShapeBrush.Circle(rim, puff + grow, color);
        }
    }
}
