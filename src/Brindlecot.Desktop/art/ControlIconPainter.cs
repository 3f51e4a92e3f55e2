/*
 * Paints the interface control icons as 128 by 128 sprites, which PaintAll registers by name with
 * the library. Each method builds its paths in canvas coordinates and gives them to Chunky, in one
 * call where parts should merge and in several where one should cover another. Polar is the shared
 * helper that turns angles into points for the gear and the restart arrow.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>Icons for controls: settings, close, pause/play/restart, sound, confirm, upgrade, home and share.</summary>
public static class ControlIconPainter
{
    private static readonly Color Steel = ColorMath.Hex(0x9DB2CF);
    private static readonly Color Action = ColorMath.Hex(0x4FB6F0);
    private static readonly Color Orange = ColorMath.Hex(0xFFA64D);

    public static void PaintAll(ArtLibrary library)
    {
        library.Paint("icon_gear", 128, 128, Gear);
        library.Paint("icon_close", 128, 128, Close);
        library.Paint("icon_pause", 128, 128, Pause);
        library.Paint("icon_play", 128, 128, Play);
        library.Paint("icon_restart", 128, 128, Restart);
        library.Paint("icon_sound_on", 128, 128, () => Sound(on: true));
        library.Paint("icon_sound_off", 128, 128, () => Sound(on: false));
        library.Paint("icon_check", 128, 128, Check);
        library.Paint("icon_arrow_up", 128, 128, ArrowUp);
        library.Paint("icon_home", 128, 128, Home);
        library.Paint("icon_share", 128, 128, Share);
    }

    private static void Gear()
    {
        var centre = new Vector2(64, 64);
        var outline = new List<Vector2>();
        const int teeth = 8;
        // Teeth repeat every 45 degrees. Each one rises from radius 40 to 55 and back, and the
        // fifth point, at a + 22.5, lies halfway to the next tooth's start at a + 28, so the
        // valley follows the circle instead of a straight chord.
        for (int k = 0; k < teeth; k++)
        {
            float a = k * 360f / teeth;
            outline.Add(Polar(centre, 40f, a - 17f));
            outline.Add(Polar(centre, 55f, a - 10f));
            outline.Add(Polar(centre, 55f, a + 10f));
            outline.Add(Polar(centre, 40f, a + 17f));
            outline.Add(Polar(centre, 40f, a + 22.5f));
        }
        var gear = Shapes.RoundCorners(outline.ToArray(), 4f);
        Chunky.Draw(Steel, gear);
        // The hole has to be cut after Draw, which fills the centre, and before the ring, which
        // then paints a rim from radius 15 to 20 around it.
        PaintKit.Erase(Shapes.Circle(centre, 15f));
        Chunky.Ring(centre, 20f, 15f, ColorMath.Outline(Steel));
        Chunky.Spot(38, 34, 0.9f);
    }

    /// <summary>
    /// Takes degrees. As y grows downward, 0 points right and 90 points down, so rising angles run
    /// clockwise.
    /// </summary>
    private static Vector2 Polar(Vector2 centre, float radius, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
    }

    private static void Close()
    {
        var disc = Shapes.Circle(new Vector2(64, 64), 52);
        Chunky.Draw(Palette.Red, disc);
        var a = Shapes.Stadium(new Vector2(46, 46), new Vector2(82, 82), 10f);
        var b = Shapes.Stadium(new Vector2(82, 46), new Vector2(46, 82), 10f);
        var shadowColor = ColorMath.WithAlpha(ColorMath.Darken(Palette.Red, 0.5f), 0.45f);
        // Both shadows go down before either bar, otherwise the second one would darken the first
        // bar where they cross.
        SoftPaint.Haze(PathMath.Translate(a, new Vector2(0, 3)), shadowColor, 4f);
        SoftPaint.Haze(PathMath.Translate(b, new Vector2(0, 3)), shadowColor, 4f);
        // The stops match the extent of the cross: ends at 46 and 82, widened by the radius of 10.
        var white = Shade.Vertical(36, Palette.White, 92, ColorMath.Hex(0xF1E6EA));
        PaintKit.Fill(a, white);
        PaintKit.Fill(b, white);
        PaintKit.Gloss(Shapes.Ellipse(new Vector2(56, 34), 30, 14, -15f), 0.35f);
        Chunky.Spot(36, 36, 0.9f);
    }

    private static void Pause()
    {
        var left = Shapes.RoundedRect(30, 22, 24, 84, 10);
        var right = Shapes.RoundedRect(74, 22, 24, 84, 10);
        Chunky.Draw(Action, left, right);
        Chunky.Spot(38, 34, 0.7f);
        Chunky.Spot(82, 34, 0.7f);
    }

    private static void Play()
    {
        var triangle = Shapes.RoundCorners(new[] { new Vector2(34, 18), new Vector2(110, 64), new Vector2(34, 110) }, 14f);
        Chunky.Draw(Palette.Green, triangle);
        Chunky.Spot(44, 38, 0.9f);
    }

    private static void Restart()
    {
        var centre = new Vector2(62, 68);
        // The arrowhead is derived from headAngle, so changing it moves the arc's end and the head
        // together. The arc sweeps 275 degrees and leaves an 85 degree opening.
        const float radius = 34f, half = 9f, headAngle = 235f;
        var arc = Shapes.Arc(centre, radius, -40f, headAngle);
        var band = Shapes.ThickLine(arc, half);
        var direction = Polar(Vector2.Zero, 1f, headAngle);
        // A quarter turn of the outward direction gives the way the arc is travelling, so the head
        // points onward along the circle. Its tip lies 26 ahead of the joint and its base 2
        // behind, overlapping the band.
        var tangent = new Vector2(-direction.Y, direction.X);
        var joint = centre + direction * radius;
        var head = Shapes.RoundCorners(new[]
        {
            joint + direction * (half + 13f) - tangent * 2f,
            joint + tangent * 26f,
            joint - direction * (half + 13f) - tangent * 2f,
        }, 5f);
        Chunky.Draw(Orange, band, head);
        Chunky.Spot(44, 46, 0.8f);
    }

    private static void Sound(bool on)
    {
        var speaker = Shapes.RoundCorners(new[]
        {
            new Vector2(16, 48), new Vector2(36, 48), new Vector2(62, 24),
            new Vector2(62, 104), new Vector2(36, 80), new Vector2(16, 80),
        }, 6f);
        var parts = new List<Vector2[]> { speaker };
        if (on)
        {
            // The waves are centred on the middle of the speaker's mouth and join its Draw call,
            // so all parts share one outline pass.
            parts.Add(Shapes.ThickLine(Shapes.Arc(new Vector2(62, 64), 20f, -48f, 48f), 5.5f));
            parts.Add(Shapes.ThickLine(Shapes.Arc(new Vector2(62, 64), 38f, -50f, 50f), 5.5f));
        }
        Chunky.Draw(Action, parts.ToArray());
        Chunky.Spot(24, 56, 0.6f);
        // The muted icon goes on to put a cross in the space the waves would take.
        if (on) return;
        var a = Shapes.Stadium(new Vector2(80, 48), new Vector2(108, 80), 7f);
        var b = Shapes.Stadium(new Vector2(108, 48), new Vector2(80, 80), 7f);
        Chunky.Draw(Palette.Red, a, b);
    }

    private static void Check()
    {
        var tick = Shapes.ThickLine(new[] { new Vector2(28, 66), new Vector2(52, 90), new Vector2(100, 38) }, 12f);
        Chunky.Draw(Palette.Green, tick);
        Chunky.Spot(32, 58, 0.7f);
    }

    private static void ArrowUp()
    {
        // Radii pair with points by index. The two values of 3 belong to the inner corners where
        // head meets shaft, so adding a point means adding a radius in the same place.
        var arrow = Shapes.RoundCorners(new[]
        {
            new Vector2(64, 12), new Vector2(112, 62), new Vector2(84, 62), new Vector2(84, 112),
            new Vector2(44, 112), new Vector2(44, 62), new Vector2(16, 62),
        }, new[] { 8f, 7f, 3f, 7f, 7f, 3f, 7f });
        Chunky.Draw(Palette.Green, arrow);
        Chunky.Spot(50, 34, 0.8f);
    }

    private static void Home()
    {
        var walls = Shapes.RoundedRect(30, 56, 68, 54, 8);
        var roof = Shapes.RoundCorners(new[] { new Vector2(12, 64), new Vector2(64, 18), new Vector2(116, 64) }, 9f);
        var chimney = Shapes.RoundedRect(84, 24, 14, 28, 3);
        // Chimney, walls and roof are painted in this order so the roof covers the foot of the
        // chimney and the top of the walls.
        Chunky.Draw(Palette.DeepPink, chimney);
        Chunky.Draw(Palette.Cream, walls);
        Chunky.Draw(Palette.DeepPink, roof);
        var door = Shapes.RoundedRect(54, 78, 20, 32, 10, 10, 2, 2);
        // The door gets a thinner outline of 3 and no shadow by calling Offset and Body directly
        // instead of Draw.
        PaintKit.Fill(PathMath.Offset(door, 3f), ColorMath.Outline(Palette.Wood));
        Chunky.Body(door, Palette.Wood);
        Chunky.Spot(36, 50, 0.8f);
    }

    private static void Share()
    {
        Vector2 top = new(88, 32), middle = new(38, 64), bottom = new(88, 96);
        var links = new[] { Shapes.Stadium(middle, top, 6f), Shapes.Stadium(middle, bottom, 6f) };
        var nodes = new[] { Shapes.Circle(top, 17f), Shapes.Circle(middle, 17f), Shapes.Circle(bottom, 17f) };
        // Draw is split up here because only the nodes cast a shadow. Links and nodes still share
        // one outline pass, and the nodes' bodies come last to cover the link ends.
        Chunky.Shadow(Chunky.OutlineWidth, nodes);
        Chunky.Outline(ColorMath.Outline(Action), Chunky.OutlineWidth, links.Concat(nodes).ToArray());
        foreach (var link in links) Chunky.Body(link, Action, 0.5f);
        foreach (var node in nodes) Chunky.Body(node, Action);
        Chunky.Spot(82, 26, 0.6f);
        Chunky.Spot(32, 58, 0.6f);
        Chunky.Spot(82, 90, 0.6f);
    }
}
