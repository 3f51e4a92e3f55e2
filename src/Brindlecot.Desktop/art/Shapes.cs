/*
 * Computes outlines as arrays of points, in coordinates where y grows downwards and positive
 * angles turn clockwise. Arc is the common building block: rounded rectangles, capsules, stadiums,
 * thick lines and hearts join arcs, and the straight edges arise between the end of one and the
 * start of the next. SegmentsFor sets how finely curves are split, and RoundCorners softens any
 * polygon afterwards. The methods keep no state and return new arrays. Closed outlines leave the
 * last edge implicit instead of repeating the first point.
 */
using System.Numerics;

namespace Brindlecot.Desktop.Art;

/// <summary>Builds closed outlines for the common rounded shapes.</summary>
public static class Shapes
{
    /// <summary>
    /// Grows with radius and sweep, so large curves stay smooth and small ones stay cheap. A full
    /// circle of radius 52 gives 57.2 + 6 = 63.2, rounded up to 64. The sweep has to be positive,
    /// so callers with signed angles pass its absolute value.
    /// </summary>
    public static int SegmentsFor(float radius, float sweepDegrees = 360f) =>
        Math.Max(3, (int)MathF.Ceiling(MathF.Max(radius, 2f) * 1.1f * sweepDegrees / 360f + 6f * sweepDegrees / 360f));

    public static Vector2[] Circle(Vector2 centre, float radius) => Ellipse(centre, radius, radius);

    public static Vector2[] Ellipse(Vector2 centre, float rx, float ry, float rotationDegrees = 0f)
    {
        // At least 24 points keep tiny dots round, and 220 caps the cost of very large ellipses.
        int n = Math.Clamp(SegmentsFor(MathF.Max(rx, ry)), 24, 220);
        var points = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.Tau / n;
            points[i] = centre + new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry);
        }
        return rotationDegrees == 0f ? points : PathMath.Rotate(points, centre, rotationDegrees);
    }

    /// <summary>Points along an arc, angles in degrees measured clockwise on screen from the +x axis.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int segments = 0)
    {
        // A negative sweep runs anticlockwise, which the thick line's caps rely on. Both ends are
        // included, so the result has segments + 1 points, and a segment count of 0 or less means
        // choosing it from the radius.
        float sweep = toDegrees - fromDegrees;
        if (segments <= 0) segments = Math.Max(2, SegmentsFor(radius, MathF.Abs(sweep)));
        var points = new Vector2[segments + 1];
        for (int i = 0; i <= segments; i++)
        {
            float a = (fromDegrees + sweep * i / segments) * MathF.PI / 180f;
            points[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return points;
    }

    public static Vector2[] RoundedRect(float x, float y, float w, float h, float radius) =>
        RoundedRect(x, y, w, h, radius, radius, radius, radius);

    public static Vector2[] RoundedRect(float x, float y, float w, float h,
        float topLeft, float topRight, float bottomRight, float bottomLeft)
    {
        // No radius may exceed half the shorter side, otherwise arcs of neighbouring corners would
        // overlap. The corners are then added clockwise from the top left.
        float limit = MathF.Min(w, h) * 0.5f;
        var points = new List<Vector2>();
        AddCorner(points, new Vector2(x, y), MathF.Min(topLeft, limit), 180f);
        AddCorner(points, new Vector2(x + w, y), MathF.Min(topRight, limit), 270f);
        AddCorner(points, new Vector2(x + w, y + h), MathF.Min(bottomRight, limit), 0f);
        AddCorner(points, new Vector2(x, y + h), MathF.Min(bottomLeft, limit), 90f);
        return points.ToArray();
    }

    private static void AddCorner(List<Vector2> points, Vector2 corner, float radius, float startDegrees)
    {
        // A radius near zero adds a single point, so a square-cornered rectangle has just four.
        if (radius <= 0.01f)
        {
            points.Add(corner);
            return;
        }
        // The start angle also identifies the corner, and the vector leads from it to the arc's
        // centre. Anything other than 180, 270 or 0 is treated as the bottom left corner.
        var inward = startDegrees switch
        {
            180f => new Vector2(radius, radius),
            270f => new Vector2(-radius, radius),
            0f => new Vector2(-radius, -radius),
            _ => new Vector2(radius, -radius),
        };
        points.AddRange(Arc(corner + inward, radius, startDegrees, startDegrees + 90f));
    }

    public static Vector2[] Capsule(float x, float y, float w, float h) =>
        RoundedRect(x, y, w, h, MathF.Min(w, h) * 0.5f);

    /// <summary>A capsule between two points, for chunky strokes such as bars and handles.</summary>
    public static Vector2[] Stadium(Vector2 a, Vector2 b, float radius)
    {
        var d = b - a;
        // The cap at b covers the half turn facing away from a, and the cap at a covers the other
        // half. If both points coincide the angle is 0 and the result is a full circle.
        float angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        var points = new List<Vector2>();
        points.AddRange(Arc(b, radius, angle - 90f, angle + 90f));
        points.AddRange(Arc(a, radius, angle + 90f, angle + 270f));
        return points.ToArray();
    }

    /// <summary>The outline of a thick open polyline with mitred joins and round ends.</summary>
    public static Vector2[] ThickLine(ReadOnlySpan<Vector2> points, float halfWidth)
    {
        // Needs at least two points, and neighbouring points must differ, since normalizing a zero
        // vector yields no usable direction.
        int n = points.Length;
        var left = new Vector2[n];
        var right = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            var before = i > 0 ? Vector2.Normalize(points[i] - points[i - 1]) : Vector2.Normalize(points[1] - points[0]);
            var after = i < n - 1 ? Vector2.Normalize(points[i + 1] - points[i]) : before;
            var n1 = new Vector2(-before.Y, before.X);
            var n2 = new Vector2(-after.Y, after.X);
            var miter = Vector2.Normalize(n1 + n2);
            // Dividing by the cosine keeps the stroke's width constant through a bend. The minimum
            // of 0.4 limits spikes at sharp corners to 2.5 half widths. At the lower left of the
            // boost icon's digit the cosine is about 0.38, so the length becomes 6.5 / 0.4 =
            // 16.25.
            float length = halfWidth / MathF.Max(Vector2.Dot(miter, n2), 0.4f);
            left[i] = points[i] + miter * length;
            right[i] = points[i] - miter * length;
        }
        var outline = new List<Vector2>(left);
        var endDir = points[n - 1] - points[n - 2];
        float endAngle = MathF.Atan2(endDir.Y, endDir.X) * 180f / MathF.PI;
        // The slice drops the cap's first and last points, which coincide with the ends of the two
        // sides. The outline then returns along the right side and closes with a matching cap at
        // the start.
        outline.AddRange(Arc(points[n - 1], halfWidth, endAngle + 90f, endAngle - 90f)[1..^1]);
        for (int i = n - 1; i >= 0; i--) outline.Add(right[i]);
        var startDir = points[1] - points[0];
        float startAngle = MathF.Atan2(startDir.Y, startDir.X) * 180f / MathF.PI;
        outline.AddRange(Arc(points[0], halfWidth, startAngle - 90f, startAngle - 270f)[1..^1]);
        return outline.ToArray();
    }

    /// <summary>
    /// The first vertex lies at rotationDegrees from the +x axis, so -90 puts it at the top.
    /// </summary>
    public static Vector2[] RegularPolygon(Vector2 centre, float radius, int sides, float rotationDegrees)
    {
        var points = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float a = (rotationDegrees + 360f * i / sides) * MathF.PI / 180f;
            points[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return points;
    }

    /// <summary>A hexagon with a vertex at the top and bottom; <paramref name="radius"/> is centre to vertex.</summary>
    public static Vector2[] PointyHexagon(Vector2 centre, float radius, float cornerRadius) =>
        RoundCorners(RegularPolygon(centre, radius, 6, -90f), cornerRadius);

    public static Vector2[] FlatHexagon(Vector2 centre, float radius, float cornerRadius) =>
        RoundCorners(RegularPolygon(centre, radius, 6, 0f), cornerRadius);

    public static Vector2[] Star(Vector2 centre, float outer, float inner, int points, float rotationDegrees = -90f)
    {
        var result = new Vector2[points * 2];
        // Even vertices use the outer radius and odd ones the inner. With five points each step is
        // 36 degrees and the outline has ten vertices.
        for (int i = 0; i < points * 2; i++)
        {
            float a = (rotationDegrees + 180f * i / points) * MathF.PI / 180f;
            float r = i % 2 == 0 ? outer : inner;
            result[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return result;
    }

    public static Vector2[] RoundCorners(ReadOnlySpan<Vector2> polygon, float radius)
    {
        var radii = new float[polygon.Length];
        Array.Fill(radii, radius);
        return RoundCorners(polygon, radii);
    }

    /// <summary>Replaces each corner with a circular arc of its radius (0 keeps the corner sharp).</summary>
    public static Vector2[] RoundCorners(ReadOnlySpan<Vector2> polygon, ReadOnlySpan<float> radii)
    {
        int n = polygon.Length;
        var points = new List<Vector2>(n * 8);
        for (int i = 0; i < n; i++)
        {
            var p = polygon[i];
            var a = polygon[(i - 1 + n) % n];
            var b = polygon[(i + 1) % n];
            float r = radii[i];
            var u = a - p;
            var v = b - p;
            float lu = u.Length(), lv = v.Length();
            // A corner with no radius or with a neighbour on the same spot is kept as it is, which
            // also avoids dividing by a zero length below.
            if (r <= 0.01f || lu < 1e-4f || lv < 1e-4f)
            {
                points.Add(p);
                continue;
            }
            u /= lu;
            v /= lv;
            float theta = MathF.Acos(Math.Clamp(Vector2.Dot(u, v), -1f, 1f));
            // On a nearly straight line the two directions cancel out, so their sum gives no
            // reliable bisector and there is nothing to round.
            if (theta > MathF.PI - 1e-3f)
            {
                points.Add(p);
                continue;
            }
            float tanHalf = MathF.Tan(theta * 0.5f);
            // The arc may use at most half of the shorter edge, leaving the other half to the
            // neighbouring corner. For a right angle with radius 10 and edges of 12, t is limited
            // to 6 and the radius shrinks to 6 as well, so the arc still touches both edges.
            float t = MathF.Min(r / tanHalf, MathF.Min(lu, lv) * 0.5f);
            r = t * tanHalf;
            var centre = p + Vector2.Normalize(u + v) * (r / MathF.Sin(theta * 0.5f));
            var t1 = p + u * t;
            var t2 = p + v * t;
            float a1 = MathF.Atan2(t1.Y - centre.Y, t1.X - centre.X);
            float a2 = MathF.Atan2(t2.Y - centre.Y, t2.X - centre.X);
            // Angles from Atan2 can jump by a full turn, so the difference is brought into -180 to
            // 180 degrees. This makes the arc take the short way, for inward corners of a star
            // too.
            float sweep = a2 - a1;
            while (sweep > MathF.PI) sweep -= MathF.Tau;
            while (sweep < -MathF.PI) sweep += MathF.Tau;
            int segments = Math.Max(2, SegmentsFor(r, MathF.Abs(sweep) * 180f / MathF.PI));
            for (int s = 0; s <= segments; s++)
            {
                float ang = a1 + sweep * s / segments;
                points.Add(centre + new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * r);
            }
        }
        return points.ToArray();
    }

    /// <summary>A plump heart: two round lobes joined to a softly rounded tip.</summary>
    public static Vector2[] Heart(Vector2 centre, float width)
    {
        // The heart is built around the origin and moved at the end. The lobe's centre is less
        // than one radius from the axis, so the two lobes overlap and meet in a notch.
        float r = width * 0.27f;
        float a = width * 0.22f;
        var tip = new Vector2(0f, width * 0.52f);
        var lobe = new Vector2(a, 0f);
        float notchAngle = MathF.Atan2(-MathF.Sqrt(MathF.Max(r * r - a * a, 0f)), -a) * 180f / MathF.PI;
        var toTip = tip - lobe;
        float d = toTip.Length();
        // Finds where a line from the tip touches the lobe, so the side leaves the curve without a
        // kink. With these proportions the arc runs from about -145 to 52 degrees.
        float tangentAngle = (MathF.Atan2(toTip.Y, toTip.X) - MathF.Acos(r / d)) * 180f / MathF.PI;
        var right = new List<Vector2>(Arc(lobe, r, notchAngle, tangentAngle));
        right.Add(tip);
        // The tip is left out so it isn't doubled, and the last mirrored point is dropped as it
        // repeats the notch. This requires MirrorX to return the points in reverse order.
        var left = PathMath.MirrorX(right.GetRange(0, right.Count - 1).ToArray(), 0f);
        var outline = new List<Vector2>(right);
        outline.AddRange(left[..^1]);
        // Radii stay 0 along the lobes, whose points already form a curve. Only the tip and the
        // notch at index 0 are rounded.
        var radii = new float[outline.Count];
        radii[right.Count - 1] = width * 0.09f;
        radii[0] = width * 0.05f;
        var rounded = RoundCorners(outline.ToArray(), radii);
        // Centre the heart's visual mass on the requested point.
        return PathMath.Translate(rounded, centre + new Vector2(0f, -width * 0.12f));
    }
}
