/*
 * Checks the time an upgrade needs to earn back its price, first as whole seconds and then as a
 * line of text in English and Korean. The unit grows with the count, and very long counts use the
 * notation chosen for amounts.
 */
using System.Numerics;
using Brindlecot.Content.Economy;
using Brindlecot.Economy;

namespace Brindlecot.Tests.Economy;

public sealed class PaybackTimeTests
{
    /// <summary>
    /// 119 seconds stay seconds, while 150 become 3 minutes from 2.5. With a year of 365 days,
    /// 10^30 seconds are about 3.17097 x 10^22 years, shown as 31.709g. A gain of 0 must read as
    /// never.
    /// </summary>
    [Theory]
    [InlineData("90000", "1000", "pays back in 90 s", "회수까지 90초")]
    [InlineData("119", "1", "pays back in 119 s", "회수까지 119초")]
    [InlineData("150", "1", "pays back in 3 min", "회수까지 3분")]
    [InlineData("10800", "1", "pays back in 3 h", "회수까지 3시간")]
    [InlineData("259200", "1", "pays back in 3 days", "회수까지 3일")]
    // A count too long for plain digits goes through the amount formatter, like every amount on screen.
    [InlineData("1000000000000000000000000000000", "1", "pays back in 31.709g years", "회수까지 31.709g년")]
    [InlineData("25000", "0", "never pays back", "회수 불가")]
    public void The_payback_line_reads_in_both_languages(string cost, string gainPerSecond, string english, string korean)
    {
        var seconds = PaybackTime.Seconds(BigInteger.Parse(cost), BigInteger.Parse(gainPerSecond));
        Assert.Equal(english, PaybackTime.Text(seconds, EconomyTexts.English.Payback));
        Assert.Equal(korean, PaybackTime.Text(seconds, EconomyTexts.Korean.Payback));
    }

    [Fact]
    public void The_count_follows_the_chosen_notation()
    {
        var years = PaybackTime.Seconds(BigInteger.Parse("1000000000000000000000000000000"), 1);
        AmountDisplay.Use(AmountNotation.Scientific);
        try
        {
            Assert.Equal("pays back in 3.17e22 years", PaybackTime.Text(years, EconomyTexts.English.Payback));
        }
        finally
        {
            // The notation is shared by all amounts, so it is put back even when the assertion
            // fails; the letter cases above depend on it.
            AmountDisplay.Use(AmountNotation.Letters);
        }
    }

    [Fact]
    public void A_part_second_rounds_up_so_a_row_never_promises_less_than_it_gives()
    {
        // 2001 / 1000 is 2.001, which becomes 3.
        Assert.Equal(new BigInteger(3), PaybackTime.Seconds(2001, 1000));
        Assert.Equal(BigInteger.Zero, PaybackTime.Seconds(0, 1000));
    }
}
