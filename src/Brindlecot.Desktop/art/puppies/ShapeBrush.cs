/*
 * Turns ellipses, slices, capsules, rounded polygons and strokes into triangle strips for Raylib.
 * Filled shapes write their outline into the shared Ring array and call FillRing, which fixes the
 * winding, reorders the points into Strip and draws. Strokes sample a centre line, and Stroke
 * draws a half disc at each end through FillRing, then builds the body in Strip itself. Both paths
 * report their vertex count to PaintKit. As the two arrays are shared and overwritten by each
 * shape, calls must run one at a time.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>
/// Filled vector primitives. Every shape goes out as one triangle strip with counter-clockwise winding,
/// which keeps the sprite in a single batched draw call and the triangle count low.
/// </summary>
internal static class ShapeBrush
{
    /// <summary>
    /// Caps a full outline at 64 points, so very large shapes get a coarser edge than SegmentsFor
    /// would otherwise choose.
    /// </summary>
    private const int MaxSegments = 64;
    /// <summary>
    /// Holds 264 points. RoundedPolygon needs the most: up to 22 per corner at large radii, so 12
    /// corners fill it exactly.
    /// </summary>
    private static readonly Vector2[] Ring = new Vector2[4 * MaxSegments + 8];
    /// <summary>
    /// Stroke uses two entries per centre-line point, so a stroke can have at most 132 points.
    /// </summary>
    private static readonly Vector2[] Strip = new Vector2[4 * MaxSegments + 8];

    public static void Ellipse(Vector2 center, float radiusX, float radiusY, float rotationDegrees, Color color)
    {
        // A flat or negative radius draws nothing, so callers can shrink a shape down to zero.
        if (radiusX <= 0 || radiusY <= 0) return;
        int segments = SegmentsFor(MathF.Max(radiusX, radiusY));
        float rotation = rotationDegrees * MathF.PI / 180f;
        var axisX = new Vector2(MathF.Cos(rotation), MathF.Sin(rotation));
        // This is axisX turned a quarter, so with y pointing down a positive rotation turns the
        // ellipse clockwise on screen.
        var axisY = new Vector2(-axisX.Y, axisX.X);
        for (int i = 0; i < segments; i++)
        {
            float angle = i * MathF.Tau / segments;
            Ring[i] = center + axisX * (MathF.Cos(angle) * radiusX) + axisY * (MathF.Sin(angle) * radiusY);
        }
        FillRing(segments, color);
    }

    public static void Circle(Vector2 center, float radius, Color color) => Ellipse(center, radius, radius, 0, color);

    /// <summary>A pie slice (at most a half) of an axis-aligned ellipse; degrees clockwise on screen from +X.</summary>
    public static void EllipseSlice(Vector2 center, float radiusX, float radiusY, float startDegrees, float endDegrees, Color color)
    {
        // Takes the sweep's share of a full outline, but at least 4 steps. At radius 20 a full
        // outline has 15 segments, so a 180 degree slice gets 7.
        int segments = Math.Max(4, (int)(SegmentsFor(MathF.Max(radiusX, radiusY)) * Math.Abs(endDegrees - startDegrees) / 360f));
        // The centre is the slice's tip. Beyond a half turn the outline would be dented there, and
        // FillRing needs a convex one.
        Ring[0] = center;
        for (int i = 0; i <= segments; i++)
        {
            float angle = (startDegrees + (endDegrees - startDegrees) * i / segments) * MathF.PI / 180f;
            Ring[i + 1] = center + new Vector2(MathF.Cos(angle) * radiusX, MathF.Sin(angle) * radiusY);
        }
        FillRing(segments + 2, color);
    }

    /// <summary>A thick segment with round ends.</summary>
    public static void Capsule(Vector2 from, Vector2 to, float radius, Color color)
    {
        var along = to - from;
        // Ends closer than 0.01 give no dependable heading, so the capsule becomes a circle.
        if (along.LengthSquared() < 1e-4f)
        {
            Circle(from, radius, color);
            return;
        }
        float heading = MathF.Atan2(along.Y, along.X);
        int half = Math.Max(4, SegmentsFor(radius) / 2);
        int count = 0;
        // The first pass walks the half circle around "to", the second the opposite half around
        // "from". The straight sides need no points of their own: they appear where one half's
        // last point joins the other's first.
        for (int end = 0; end < 2; end++)
        {
            var center = end == 0 ? to : from;
            for (int i = 0; i <= half; i++)
            {
                float angle = heading - MathF.PI / 2 + end * MathF.PI + i * MathF.PI / half;
                Ring[count++] = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            }
        }
        FillRing(count, color);
    }

    /// <summary>A convex polygon grown outward by <paramref name="radius"/> (corners become round).</summary>
    public static void RoundedPolygon(ReadOnlySpan<Vector2> corners, float radius, Color color)
    {
        int n = corners.Length;
        float area = 0;
        for (int i = 0; i < n; i++) area += Cross(corners[i], corners[(i + 1) % n]);
        // The sign of the area tells which way the corners run, so callers may list them in either
        // order.
        float turn = area > 0 ? 1f : -1f;
        // Each corner gets perCorner + 1 points. At radius 8 that is 9 / 3 + 1 = 4, so a square
        // has 16.
        int perCorner = Math.Max(2, SegmentsFor(radius) / 3);
        int count = 0;
        for (int i = 0; i < n; i++)
        {
            var previous = corners[(i + n - 1) % n];
            var corner = corners[i];
            var next = corners[(i + 1) % n];
            float from = OutwardAngle(previous, corner, turn), to = OutwardAngle(corner, next, turn);
            // Atan2 jumps at 180 degrees, so the raw difference can point the wrong way round.
            // With turn 1, going from 170 to -100 gives -270, and adding a full turn makes it the
            // real 90.
            float sweep = to - from;
            while (turn * sweep < 0) sweep += turn * MathF.Tau;
            for (int k = 0; k <= perCorner; k++)
            {
                float angle = from + sweep * k / perCorner;
                Ring[count++] = corner + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            }
        }
        FillRing(count, color);
    }

    /// <summary>A round-capped stroke through <paramref name="points"/>.</summary>
    private static void Polyline(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        Span<float> radii = stackalloc float[points.Length];
        radii.Fill(width / 2f);
        Stroke(points, radii, color);
    }

    public static void CurveStroke(Vector2 start, Vector2 control, Vector2 end, float width, Color color) =>
        TaperedCurve(start, control, end, width / 2f, width / 2f, color);

    /// <summary>A quadratic curve whose thickness runs from <paramref name="startRadius"/> to <paramref name="endRadius"/>.</summary>
    public static void TaperedCurve(Vector2 start, Vector2 control, Vector2 end, float startRadius, float endRadius, Color color)
    {
        // The path through the control point is never shorter than the curve, so it serves as a
        // cheap upper estimate. A length of 40 gives 8 samples; the clamp keeps the stack buffers
        // at 15 points or fewer.
        float length = Vector2.Distance(start, control) + Vector2.Distance(control, end);
        int samples = Math.Clamp((int)(length / 5f), 3, 14);
        Span<Vector2> points = stackalloc Vector2[samples + 1];
        Span<float> radii = stackalloc float[samples + 1];
        for (int i = 0; i <= samples; i++)
        {
            float t = i / (float)samples;
            points[i] = (1 - t) * (1 - t) * start + 2 * (1 - t) * t * control + t * t * end;
            radii[i] = startRadius + (endRadius - startRadius) * t;
        }
        Stroke(points, radii, color);
    }

    /// <summary>An arc of a circle, angles in degrees clockwise from +X as seen on screen.</summary>
    public static void ArcStroke(Vector2 center, float radius, float startDegrees, float endDegrees, float width, Color color, int samples = 12)
    {
        // The sample count must be at least 1, since the loop divides by it, and at most 131 to
        // fit Strip.
        Span<Vector2> points = stackalloc Vector2[samples + 1];
        for (int i = 0; i <= samples; i++)
        {
            float angle = (startDegrees + (endDegrees - startDegrees) * i / samples) * MathF.PI / 180f;
            points[i] = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        Polyline(points, width, color);
    }

    /// <summary>
    /// Needs at least one point, and one radius for each point.
    /// </summary>
    private static void Stroke(ReadOnlySpan<Vector2> points, ReadOnlySpan<float> radii, Color color)
    {
        int n = points.Length;
        if (n < 2)
        {
            Circle(points[0], radii[0], color);
            return;
        }
        // Both caps must be drawn before the loop below, because FillRing overwrites Strip.
        Cap(points[0], points[0] - points[1], radii[0], color);
        Cap(points[n - 1], points[n - 1] - points[n - 2], radii[n - 1], color);
        for (int i = 0; i < n; i++)
        {
            // Inner points take their direction from both neighbours, which smooths the bends; the
            // end points have only one neighbour to use.
            var tangent = points[Math.Min(n - 1, i + 1)] - points[Math.Max(0, i - 1)];
            // Normalising a zero vector would give NaN corners, so coinciding neighbours get a
            // fixed direction.
            if (tangent.LengthSquared() < 1e-8f) tangent = Vector2.UnitX;
            var normal = Vector2.Normalize(new Vector2(-tangent.Y, tangent.X)) * radii[i];
            Strip[2 * i] = points[i] + normal;
            Strip[2 * i + 1] = points[i] - normal;
        }
        // Raylib starts the strip with (p2, p0, p1); flip the sides if that triangle would be culled.
        if (Cross(Strip[0] - Strip[2], Strip[1] - Strip[2]) > 0)
            for (int i = 0; i < n; i++) (Strip[2 * i], Strip[2 * i + 1]) = (Strip[2 * i + 1], Strip[2 * i]);
        Raylib.DrawTriangleStrip(Strip, 2 * n, color);
        PaintKit.Painted(2 * n);
    }

    /// <summary>A half disc closing a stroke end, bulging towards <paramref name="outward"/>.</summary>
    private static void Cap(Vector2 center, Vector2 outward, float radius, Color color)
    {
        if (outward.LengthSquared() < 1e-8f) outward = -Vector2.UnitX;
        float heading = MathF.Atan2(outward.Y, outward.X);
        int half = Math.Max(3, SegmentsFor(radius) / 2);
        // Only the arc is stored; the flat side closes itself between the last and first points,
        // flush with the end of the stroke's body.
        for (int i = 0; i <= half; i++)
        {
            float angle = heading - MathF.PI / 2 + i * MathF.PI / half;
            Ring[i] = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        FillRing(half + 1, color);
    }

    /// <summary>Fills the convex ring in <see cref="Ring"/> as a zig-zag strip, fixing its winding first.</summary>
    private static void FillRing(int count, Color color)
    {
        float area = 0;
        for (int i = 0; i < count; i++) area += Cross(Ring[i], Ring[(i + 1) % count]);
        // With y down, a positive area means clockwise on screen, which Raylib would cull. Reading
        // the ring backwards, with point 0 kept in place, reverses it without moving data.
        bool reverse = area > 0;
        Vector2 At(int i) => reverse ? Ring[(count - i) % count] : Ring[i];
        // Alternates between the two ends of the ring: five points go out as 0, 1, 4, 2, 3. This
        // covers a convex outline with no extra vertices, but would spill outside a dented one.
        int low = 1, high = count - 1, k = 0;
        Strip[k++] = At(0);
        while (low <= high)
        {
            Strip[k++] = At(low++);
            if (low <= high) Strip[k++] = At(high--);
        }
        Raylib.DrawTriangleStrip(Strip, k, color);
        PaintKit.Painted(k);
    }

    /// <summary>
    /// The edge is turned a quarter away from the inside, on the side that turn selects. Its length
    /// doesn't matter, as only the angle is used.
    /// </summary>
    private static float OutwardAngle(Vector2 from, Vector2 to, float turn)
    {
        var edge = to - from;
        var outward = turn > 0 ? new Vector2(edge.Y, -edge.X) : new Vector2(-edge.Y, edge.X);
        return MathF.Atan2(outward.Y, outward.X);
    }

    /// <summary>Enough rim segments to keep the chord error near half a sprite pixel, invisible once smoothed.</summary>
    private static int SegmentsFor(float radius) =>
        radius <= 0.2f ? 8 : Math.Clamp((int)MathF.Ceiling(MathF.PI / MathF.Acos(1f - MathF.Min(1f, 0.5f / radius))), 8, MaxSegments);

    /// <summary>
    /// Positive when v lies clockwise from u on screen, with y down; the winding tests rely on this
    /// sign.
    /// </summary>
    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
