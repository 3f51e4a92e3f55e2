/*
 * Holds the shared colours as static read-only values, built once from 24-bit RGB numbers by
 * ColorMath.Hex. Painters use them as they are or derive lighter, darker and translucent variants
 * through ColorMath, so changing one value here shifts every drawing that names it.
 */
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>The game's soft pastel colours, shared by every painter.</summary>
public static class Palette
{
    public static readonly Color Cream = ColorMath.Hex(0xFFF6E9);
    public static readonly Color Pink = ColorMath.Hex(0xFF8FAB);
    public static readonly Color DeepPink = ColorMath.Hex(0xF25C8A);
    public static readonly Color Peach = ColorMath.Hex(0xFFC6A5);
    public static readonly Color Mint = ColorMath.Hex(0x9EE6CF);
    public static readonly Color Sky = ColorMath.Hex(0xA9DEF9);
    public static readonly Color Lavender = ColorMath.Hex(0xCDB4DB);
    public static readonly Color Butter = ColorMath.Hex(0xFFE29A);
    public static readonly Color Cocoa = ColorMath.Hex(0x5B4636);

    // Stronger accents for icons that must read at small sizes.
    public static readonly Color Gold = ColorMath.Hex(0xFFC93C);
    public static readonly Color Green = ColorMath.Hex(0x6FD66F);
    public static readonly Color Red = ColorMath.Hex(0xFF5F6D);
    public static readonly Color Blue = ColorMath.Hex(0x5DB8F5);
    public static readonly Color Cyan = ColorMath.Hex(0x5FE3F0);
    public static readonly Color Wood = ColorMath.Hex(0xD9A06B);
    /// <summary>
    /// Built from its red, green, blue and alpha bytes directly; 255 in the last place makes it
    /// fully opaque.
    /// </summary>
    public static readonly Color White = new(255, 255, 255, 255);
}
