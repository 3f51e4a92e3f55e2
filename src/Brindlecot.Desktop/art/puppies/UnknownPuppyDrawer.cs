/*
 * Paints a puppy head in shadow colours in three steps: body, head and muzzle go into one outlined
 * layer, the ears into a second, and the question mark is stroked last. The order of the two layer
 * Paint calls and the mark decides what covers what. Offsets and sizes around the head are
 * multiples of r, so the head keeps its proportions when r changes, while the mark has its own
 * scale.
 */
using System.Numerics;

namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>The shadowed puppy head with a question mark, for breeds not yet found.</summary>
internal static class UnknownPuppyDrawer
{
    private static readonly Raylib_cs.Color Shadow = ColorTone.Rgb(96, 88, 126);
    private static readonly Raylib_cs.Color ShadowRim = ColorTone.Rgb(66, 60, 94);
    private static readonly Raylib_cs.Color Sheen = ColorTone.Rgb(118, 110, 150);
    private static readonly Raylib_cs.Color Mark = ColorTone.Rgb(244, 238, 255);

    public static void Paint()
    {
        var head = new Vector2(80, 82);
        const float r = 46f;
        var silhouette = new OutlinedLayer();
        silhouette.Ellipse(new Vector2(80, 152), r * 0.95f, r * 0.6f, 0, Shadow);
        silhouette.Circle(head + new Vector2(-0.68f * r, 0.4f * r), 0.36f * r, Shadow);
        silhouette.Circle(head + new Vector2(0.68f * r, 0.4f * r), 0.36f * r, Shadow);
        silhouette.Ellipse(head, r * 1.08f, r * 0.95f, 0, Shadow);
        silhouette.Ellipse(head + new Vector2(0, 0.45f * r), 0.36f * r, 0.26f * r, 0, Shadow);
        silhouette.MarkingEllipse(head + new Vector2(-0.3f * r, -0.56f * r), 0.32f * r, 0.13f * r, -18, Sheen);
        silhouette.Paint(ShadowRim, r * 0.1f);

        var ears = new OutlinedLayer();
        // The loop runs for -1 and 1, so the ears mirror each other: 42.3 units left with a tilt
        // of 16, then 42.3 units right with a tilt of -16.
        for (int side = -1; side <= 1; side += 2)
            ears.Ellipse(head + new Vector2(side * 0.92f * r, 0.05f * r), 0.28f * r, 0.5f * r, -side * 16f, Shadow);
        ears.Paint(ShadowRim, r * 0.1f);

        PaintQuestionMark(head + new Vector2(0, -4), 1f);
    }

    private static void PaintQuestionMark(Vector2 center, float scale)
    {
        float width = 9.5f * scale, radius = 13f * scale;
        var bowl = center + new Vector2(0, -10f * scale);
        // 0.7 radians is about 40 degrees, the same direction as the arc's end at 400, so the stem
        // starts where the bowl stops. Change one and the other has to follow.
        var hookEnd = bowl + new Vector2(MathF.Cos(0.7f), MathF.Sin(0.7f)) * radius;
        var stemEnd = center + new Vector2(0, 16f * scale);
        var dot = center + new Vector2(0, 30f * scale);
        // The whole mark is drawn wider in the rim colour first, then again in the light colour,
        // so no part's rim lies over another part's fill.
        for (int pass = 0; pass < 2; pass++)
        {
            float grow = pass == 0 ? 4f * scale : 0f;
            var color = pass == 0 ? ShadowRim : Mark;
            ShapeBrush.ArcStroke(bowl, radius, 190f, 400f, width + grow, color, 14);
            ShapeBrush.CurveStroke(hookEnd, center + new Vector2(0, 4f * scale), stemEnd, width + grow, color);
            // The dot takes a radius, not a stroke width, so half of grow gives the same 2-unit
            // rim as the strokes.
            ShapeBrush.Circle(dot, width * 0.62f + grow / 2, color);
        }
    }
}
