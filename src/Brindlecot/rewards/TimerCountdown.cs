using System.Globalization;

namespace Brindlecot.Rewards;

/// <summary>The countdown text of the key timers: hours, minutes and seconds of the time left, two digits each, days not shown.</summary>
public static class TimerCountdown
{
    /// <summary>Whole seconds are rounded up, so a wait that has just begun shows its full length.</summary>
    public static string Text(TimeSpan remaining)
    {
        var whole = TimeSpan.FromSeconds(Math.Ceiling(Math.Max(0, remaining.TotalSeconds)));
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", whole.Hours, whole.Minutes, whole.Seconds);
    }
}
