using System.Globalization;

namespace Brindlecot.Shell;

/// <summary>
/// The stored form of a timer's start: local time to the second, written and read in one invariant form,
/// so the text round-trips whatever the machine's culture.
/// </summary>
public static class SavedStartTime
{
    public const string Format = "yyyy-MM-dd HH:mm:ss";

    public static string Write(DateTime localTime) => localTime.ToString(Format, CultureInfo.InvariantCulture);

    public static bool TryRead(string? text, out DateTime localTime)
    {
        bool ok = DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out localTime);
        localTime = DateTime.SpecifyKind(localTime, DateTimeKind.Local);
        return ok;
    }
}
