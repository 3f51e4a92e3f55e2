/*
 * Writes and reads a start time under several cultures; the text must be the same in each and read
 * back as local time, with the fraction of a second dropped.
 */
using System.Globalization;
using Brindlecot.Shell;

namespace Brindlecot.Tests.Shell;

public sealed class SavedStartTimeTests
{
    [Theory]
    [InlineData("ko-KR")]
    [InlineData("ar-SA")]
    [InlineData("th-TH")]
    [InlineData("de-DE")]
    [InlineData("")]
    public void A_time_round_trips_to_the_second_in_any_culture(string culture)
    {
        var saved = CultureInfo.CurrentCulture;
        // The Thai culture counts Buddhist years, so formatting by the current culture would write
        // 2568 for 2025. The old culture is restored even on failure, so that it does not leak
        // into other tests.
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            var moment = new DateTime(2025, 12, 31, 23, 59, 58, 750, DateTimeKind.Local);
            var text = SavedStartTime.Write(moment);
            Assert.Equal("2025-12-31 23:59:58", text);
            Assert.True(SavedStartTime.TryRead(text, out var back));
            Assert.Equal(moment.AddMilliseconds(-750), back);
            Assert.Equal(DateTimeKind.Local, back.Kind);
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }
}
