/*
 * Holds the fixed colours that the shell's builders share, so one edit here recolours each place
 * that uses the name. Names ending in Ink are the darker partners, used for outlines and text.
 * Colours given as numbers carry an alpha from 0 to 255 as their fourth value and let what lies
 * behind show through.
 */
using Brindlecot.Platform;

namespace Brindlecot.Content.Shell;

/// <summary>The shell's colours beyond the shared palette, named by use.</summary>
public static class ShellColors
{
    /// <summary>
    /// An alpha of 150 covers about 59% of the scene behind a modal.
    /// </summary>
    public static readonly Rgba Dim = new(58, 38, 52, 150);
    /// <summary>
    /// Also fills the row strips that lie on CardInset, so the two must stay distinguishable.
    /// </summary>
    public static readonly Rgba Card = Rgba.Hex("#FFFBF4");
    public static readonly Rgba CardInset = Rgba.Hex("#FBEEDD");
    public static readonly Rgba Ribbon = Rgba.Hex("#FF8FAB");
    public static readonly Rgba RibbonInk = Rgba.Hex("#C8436E");
    /// <summary>
    /// Accept, Calm and Quiet are each passed to ChunkyButton with their Ink, which outlines the
    /// white text; change a pair together to keep the text readable.
    /// </summary>
    public static readonly Rgba Accept = Rgba.Hex("#FF7FA3");
    public static readonly Rgba AcceptInk = Rgba.Hex("#C63D69");
    public static readonly Rgba Calm = Rgba.Hex("#8FD9C2");
    public static readonly Rgba CalmInk = Rgba.Hex("#3E9C82");
    public static readonly Rgba Quiet = Rgba.Hex("#D9CCE6");
    public static readonly Rgba QuietInk = Rgba.Hex("#8A74A3");
    public static readonly Rgba Bar = Rgba.Hex("#FFF8EE");
    public static readonly Rgba TabTile = Rgba.Hex("#FCEBDD");
    public static readonly Rgba TabOn = Rgba.Hex("#FFB4C8");
    /// <summary>
    /// Also the text colour of labels in the options, share and statistics cards.
    /// </summary>
    public static readonly Rgba TabInk = Rgba.Hex("#8C6A55");
    public static readonly Rgba Banner = new(92, 64, 78, 238);
    public static readonly Rgba Bubble = Rgba.Hex("#FFFFFF");
    public static readonly Rgba BubbleEdge = Rgba.Hex("#FFB4C8");
    public static readonly Rgba LoadingTop = Rgba.Hex("#FFE3EA");
    public static readonly Rgba LoadingGlow = new(255, 255, 255, 150);
    public static readonly Rgba SoftShadow = new(90, 50, 60, 48);
    public static readonly Rgba PanelShadow = new(90, 50, 60, 34);
}
