using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>Filled vector primitives with a fixed, smooth tessellation and culling-safe winding.</summary>
internal static class ShapeBrush
{
    private const int MaxSegments = 72;
    public static int Tris, Fans, Singles; public static bool Skip = Environment.GetEnvironmentVariable("SKIP") == "1";
    private static readonly Vector2[] Fan = new Vector2[MaxSegments + 2];

    public static void Ellipse(Vector2 center, float radiusX, float radiusY, float rotationDegrees, Color color)
    {
        if (radiusX <= 0 || radiusY <= 0) return;
        int segments = SegmentsFor(MathF.Max(radiusX, radiusY));
        float rotation = rotationDegrees * MathF.PI / 180f;
        var axisX = new Vector2(MathF.Cos(rotation), MathF.Sin(rotation));
        var axisY = new Vector2(-axisX.Y, axisX.X);
        Fan[0] = center;
        // Raylib culls clockwise triangles, so walk the rim with decreasing angle.
        for (int i = 0; i <= segments; i++)
        {
            float angle = -i * MathF.Tau / segments;
            Fan[i + 1] = center + axisX * (MathF.Cos(angle) * radiusX) + axisY * (MathF.Sin(angle) * radiusY);
        }
        if (!Skip) Raylib.DrawTriangleFan(Fan, segments + 2, color); Tris += segments; Fans++;
    }

    public static void Circle(Vector2 center, float radius, Color color) => Ellipse(center, radius, radius, 0, color);

    /// <summary>A pie slice of an axis-aligned ellipse; angles in degrees, clockwise on screen from +X.</summary>
    public static void EllipseSlice(Vector2 center, float radiusX, float radiusY, float startDegrees, float endDegrees, Color color)
    {
        int segments = Math.Max(4, (int)(SegmentsFor(MathF.Max(radiusX, radiusY)) * Math.Abs(endDegrees - startDegrees) / 360f));
        Fan[0] = center;
        for (int i = 0; i <= segments; i++)
        {
            float angle = (endDegrees - (endDegrees - startDegrees) * i / segments) * MathF.PI / 180f;
            Fan[i + 1] = center + new Vector2(MathF.Cos(angle) * radiusX, MathF.Sin(angle) * radiusY);
        }
        if (!Skip) Raylib.DrawTriangleFan(Fan, segments + 2, color); Tris += segments; Fans++;
    }

    public static void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        Singles++;
        // Sent as a fan like every other shape so the whole sprite stays in one batched draw call.
        Fan[0] = a;
        bool clockwise = Cross(b - a, c - a) > 0;
        Fan[1] = clockwise ? c : b;
        Fan[2] = clockwise ? b : c;
        if (!Skip) Raylib.DrawTriangleFan(Fan, 3, color);
    }

    public static void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color)
    {
        Triangle(a, b, c, color);
        Triangle(a, c, d, color);
    }

    /// <summary>A thick segment with round ends.</summary>
    public static void Capsule(Vector2 from, Vector2 to, float radius, Color color)
    {
        Circle(from, radius, color);
        Circle(to, radius, color);
        Band(from, to, radius, color);
    }

    /// <summary>A convex polygon grown outward by <paramref name="radius"/> (corners become round).</summary>
    public static void RoundedPolygon(ReadOnlySpan<Vector2> corners, float radius, Color color)
    {
        for (int i = 1; i + 1 < corners.Length; i++) Triangle(corners[0], corners[i], corners[i + 1], color);
        if (radius <= 0) return;
        for (int i = 0; i < corners.Length; i++)
        {
            var next = corners[(i + 1) % corners.Length];
            Circle(corners[i], radius, color);
            Band(corners[i], next, radius, color);
        }
    }

    /// <summary>A round-jointed stroke through <paramref name="points"/>.</summary>
    public static void Polyline(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        float radius = width / 2f;
        for (int i = 0; i < points.Length; i++)
        {
            Circle(points[i], radius, color);
            if (i > 0) Band(points[i - 1], points[i], radius, color);
        }
    }

    public static void CurveStroke(Vector2 start, Vector2 control, Vector2 end, float width, Color color, int samples = 10)
    {
        Span<Vector2> points = stackalloc Vector2[samples + 1];
        for (int i = 0; i <= samples; i++)
        {
            float t = i / (float)samples;
            points[i] = (1 - t) * (1 - t) * start + 2 * (1 - t) * t * control + t * t * end;
        }
        Polyline(points, width, color);
    }

    /// <summary>A quadratic curve whose thickness runs from <paramref name="startRadius"/> to <paramref name="endRadius"/>.</summary>
    public static void TaperedCurve(Vector2 start, Vector2 control, Vector2 end, float startRadius, float endRadius, Color color, int samples = 12)
    {
        var previous = start;
        float previousRadius = startRadius;
        Circle(start, startRadius, color);
        for (int i = 1; i <= samples; i++)
        {
            float t = i / (float)samples;
            var point = (1 - t) * (1 - t) * start + 2 * (1 - t) * t * control + t * t * end;
            float radius = startRadius + (endRadius - startRadius) * t;
            Circle(point, radius, color);
            var along = point - previous;
            if (along.LengthSquared() > 1e-6f)
            {
                var side = Vector2.Normalize(new Vector2(-along.Y, along.X));
                Quad(previous + side * previousRadius, point + side * radius, point - side * radius, previous - side * previousRadius, color);
            }
            previous = point;
            previousRadius = radius;
        }
    }

    /// <summary>An arc of a circle, angles in degrees clockwise from +X as seen on screen.</summary>
    public static void ArcStroke(Vector2 center, float radius, float startDegrees, float endDegrees, float width, Color color, int samples = 12)
    {
        Span<Vector2> points = stackalloc Vector2[samples + 1];
        for (int i = 0; i <= samples; i++)
        {
            float angle = (startDegrees + (endDegrees - startDegrees) * i / samples) * MathF.PI / 180f;
            points[i] = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        Polyline(points, width, color);
    }

    private static void Band(Vector2 from, Vector2 to, float radius, Color color)
    {
        var along = to - from;
        if (along.LengthSquared() < 1e-6f) return;
        var side = Vector2.Normalize(new Vector2(-along.Y, along.X)) * radius;
        Quad(from + side, to + side, to - side, from - side, color);
    }

    /// <summary>Enough rim segments to keep the chord error near a tenth of a sprite pixel.</summary>
    private static int SegmentsFor(float radius) =>
        radius <= 0.2f ? 8 : Math.Clamp((int)MathF.Ceiling(MathF.PI / MathF.Acos(1f - MathF.Min(1f, 0.1f / radius))), 8, MaxSegments);

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
