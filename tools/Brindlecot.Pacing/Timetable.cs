namespace Brindlecot.Pacing;

/// <summary>The timetable that docs/economy.md promises, in seconds of play, which a run is measured against.</summary>
public static class Timetable
{
    private const double Minute = 60, Hour = 3600;

    public const double TapLevel10 = 4 * Minute;
    public const double TapLevel15 = 11 * Minute;
    public const double PlayerLevel15 = 60 * Minute;

    /// <summary>When managers 2 to 12 open.</summary>
    public static readonly double[] ManagerOpens =
    [
        16 * Minute, 30 * Minute, 75 * Minute, 2.3 * Hour, 3.8 * Hour, 6 * Hour, 9 * Hour, 14 * Hour, 21 * Hour, 33 * Hour, 51 * Hour,
    ];

    /// <summary>How far from the timetable a milestone may land, either way.</summary>
    public const double Tolerance = 1.5;

    /// <summary>The longest an active player should wait for a purchase worth making in the first 100 hours.</summary>
    public const double LongestWall = 2 * Hour;

    /// <summary>A purchase is worth making when it pays for itself within this time.</summary>
    public const double WorthMaking = 12 * Hour;
}
