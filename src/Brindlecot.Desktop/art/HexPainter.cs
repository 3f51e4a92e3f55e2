using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>Puzzle pieces: pointy-top hexagon cells, the board plate and the bomb.</summary>
public static class HexPainter
{
    public static readonly Color[] BlockColors =
    {
        ColorMath.Hex(0xFF6B6B), ColorMath.Hex(0xFFA94D), ColorMath.Hex(0xFFD43B), ColorMath.Hex(0x69DB7C),
        ColorMath.Hex(0x38D9C0), ColorMath.Hex(0x4DABF7), ColorMath.Hex(0xA98BF5), ColorMath.Hex(0xF783AC),
    };

    public static void PaintAll(ArtLibrary library)
    {
        for (int i = 0; i < BlockColors.Length; i++)
        {
            var color = BlockColors[i];
            library.Paint($"hex_block_{i}", 96, 110, () => Block(new Vector2(48, 55), 52f, color));
        }
    }

    /// <summary>A bevelled glossy hexagon block; <paramref name="radius"/> is centre to vertex.</summary>
    public static void Block(Vector2 centre, float radius, Color color)
    {
        float k = radius / 52f;
        var outer = Shapes.PointyHexagon(centre, radius, 9f * k);
        var inner = PathMath.Scale(outer, centre, new Vector2((radius - 9f * k) / radius));
        var edge = ColorMath.Outline(color);
        PaintKit.Fill(outer, edge);
        var bevel = PathMath.Offset(outer, -2.2f * k);
        var bevelInner = PathMath.Scale(bevel, centre, new Vector2((radius - 10f * k) / (radius - 2.2f * k)));
        var normals = PathMath.MiterNormals(bevel, 1f);
        var light = Vector2.Normalize(new Vector2(-0.5f, -1f));
        Color Lit(int i)
        {
            float facing = Vector2.Dot(Vector2.Normalize(normals[i]), light);
            return facing >= 0f ? ColorMath.Lighten(color, 0.55f * facing) : ColorMath.Darken(color, 0.45f * -facing);
        }
        PaintKit.Band(bevel, bevelInner, Lit, i => ColorMath.Mix(Lit(i), color, 0.35f));
        PaintKit.Fill(inner, Shade.Linear(centre + new Vector2(-20, -30) * k, ColorMath.Lighten(color, 0.3f),
            centre + new Vector2(20, 30) * k, color));
        PaintKit.Fill(Shapes.Ellipse(centre + new Vector2(-6, -18) * k, 22 * k, 11 * k, -18f),
            Shade.Vertical(centre.Y - 29 * k, ColorMath.WithAlpha(Palette.White, 0.55f), centre.Y - 7 * k, ColorMath.WithAlpha(Palette.White, 0.05f)));
        PaintKit.Spot(centre + new Vector2(-20, -22) * k, 6 * k, 3.5f * k, 0.95f, -30f);
    }
}
