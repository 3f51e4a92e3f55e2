/*
 * Blends and names colours that are opaque whatever goes in, because alpha is set to 255 and not
 * interpolated.
 */
using Raylib_cs;

namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>Opaque colour blends; sprites avoid translucent fills so their alpha stays solid.</summary>
internal static class ColorTone
{
    /// <summary>
    /// Keep amount within 0 (from) to 1 (to) so channels fit a byte. Fractions are cut off: 0 to
    /// 255 at 0.5 gives 127.
    /// </summary>
    public static Color Mix(Color from, Color to, float amount) => new(
        (byte)(from.R + (to.R - from.R) * amount),
        (byte)(from.G + (to.G - from.G) * amount),
        (byte)(from.B + (to.B - from.B) * amount),
        (byte)255);

    public static Color Rgb(int red, int green, int blue) => new(red, green, blue, 255);

    public static readonly Color White = Rgb(255, 255, 255);
    public static readonly Color Blush = Rgb(255, 128, 150);
    public static readonly Color EyeDark = Rgb(46, 32, 42);
    public static readonly Color Mouth = Rgb(128, 52, 66);
    public static readonly Color Tongue = Rgb(255, 132, 150);
}
