namespace Brindlecot.Platform;

/// <summary>
/// The player's accessibility choices that drawing and decoration read: less motion (shorter flights, no shake,
/// no bounce; timings that the rules depend on are untouched) and shape marks on colours.
/// </summary>
public sealed class DisplayPreferences
{
    public bool ReducedMotion { get; set; }
    public bool ColourMarks { get; set; }

    /// <summary>How long a decorative motion lasts: shortened when the player asked for less motion.</summary>
    public float Decoration(float seconds) => ReducedMotion ? seconds * 0.4f : seconds;
}
