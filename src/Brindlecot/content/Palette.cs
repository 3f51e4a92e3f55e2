/*
 * Holds the shared colours that builders pass to panels, buttons and labels. The fields are static
 * and readonly, so changing one value recolours every place that uses it.
 */
using Brindlecot.Platform;

namespace Brindlecot.Content;

/// <summary>The game's soft pastel colours, named by use.</summary>
public static class Palette
{
    public static readonly Rgba Cream = Rgba.Hex("#FFF6E9");
    public static readonly Rgba Pink = Rgba.Hex("#FF8FAB");
    public static readonly Rgba DeepPink = Rgba.Hex("#F25C8A");
    public static readonly Rgba Peach = Rgba.Hex("#FFC6A5");
    public static readonly Rgba Mint = Rgba.Hex("#9EE6CF");
    public static readonly Rgba Sky = Rgba.Hex("#A9DEF9");
    public static readonly Rgba Lavender = Rgba.Hex("#CDB4DB");
    public static readonly Rgba Butter = Rgba.Hex("#FFE29A");
    public static readonly Rgba Cocoa = Rgba.Hex("#5B4636");
    public static readonly Rgba White = Rgba.White;
    /// <summary>
    /// The last number is the alpha out of 255: 90 is about 35% opaque, and TopBar's 215 about 84%.
    /// </summary>
    public static readonly Rgba Shadow = new(60, 40, 30, 90);
    public static readonly Rgba TopBar = new(255, 255, 255, 215);
    public static readonly Rgba GemBlue = Rgba.Hex("#4CB8E8");
    public static readonly Rgba HeartRed = Rgba.Hex("#F2557A");
}
