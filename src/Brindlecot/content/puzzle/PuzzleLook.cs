/*
 * Keeps the puzzle's shared colours and canvas positions in one place, so that the builders that
 * place and tint widgets agree with each other.
 */
using Brindlecot.Platform;

namespace Brindlecot.Content.Puzzle;

/// <summary>The game screen's colours and layout, in canvas units (720 × 1280, y down).</summary>
public static class PuzzleLook
{
    public const float BoardCentreY = 612f;
    public const float TrayCentreY = 1092f;
    /// <summary>
    /// The trays place their slots 226 units apart, so 222 leaves a gap of 4; a larger value than
    /// 226 would make neighbours overlap.
    /// </summary>
    public const float SlotSize = 222f;
    public const float TopBarHeight = 200f;
    public const float TimerBarY = 262f;

    public static readonly Rgba Ink = Rgba.Hex("#5B4636");
    public static readonly Rgba SoftInk = Rgba.Hex("#8A7262");
    public static readonly Rgba Glass = new(255, 255, 255, 150);
    public static readonly Rgba GlassStrong = new(255, 255, 255, 215);
    public static readonly Rgba Dim = new(52, 36, 48, 150);
    public static readonly Rgba Accent = Rgba.Hex("#F25C8A");
    public static readonly Rgba Play = Rgba.Hex("#7BD8B5");
    public static readonly Rgba TimerFill = Rgba.Hex("#FFB26B");
    public static readonly Rgba Gold = Rgba.Hex("#F5B73B");
}
