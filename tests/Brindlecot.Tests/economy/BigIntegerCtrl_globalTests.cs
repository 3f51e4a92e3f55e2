/*
 * Checks the two ways of writing large amounts with units: letters for steps of a thousand, and
 * Korean units for steps of ten thousand. The cases cover the borders between units, the cut of
 * extra digits and what happens past the last unit.
 */
using System.Numerics;
using Brindlecot.Economy;

namespace Brindlecot.Tests.Economy;

public class BigIntegerCtrl_globalTests
{
    /// <summary>
    /// Three digits make one unit and the fraction is cut, so 1234999 is still 1.234b. Zeros at the
    /// end of the fraction are dropped, but inner ones stay, as in 1.01b.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("999", "999")]
    [InlineData("1000", "1a")]
    [InlineData("1234", "1.234a")]
    [InlineData("12345", "12.345a")]
    [InlineData("50000", "50a")]
    [InlineData("999999", "999.999a")]
    [InlineData("1000000", "1b")]
    [InlineData("1500000", "1.5b")]
    [InlineData("1234567", "1.234b")]
    [InlineData("1234999", "1.234b")]
    [InlineData("1000000000", "1c")]
    [InlineData("1010000", "1.01b")]
    [InlineData("9000000000000000000000000000000000000", "9l")]
    public void Shows_amounts_in_letter_units(string amount, string shown) =>
        Assert.Equal(shown, BigIntegerCtrl_global.Format(amount));

    /// <summary>
    /// Zeros divided by three give the unit's place: 78 is the 26th, z; 81 the 27th, aa; 159 the
    /// 53rd, ba; 1326 the 442nd, pz.
    /// </summary>
    [Theory]
    [InlineData(78, "1z")]
    [InlineData(81, "1aa")]
    [InlineData(81 + 26 * 3, "1ba")]
    [InlineData(1326, "1pz")]
    public void Two_letter_units_follow_the_single_letters(int zeros, string shown) =>
        Assert.Equal(shown, BigIntegerCtrl_global.Format("1" + new string('0', zeros)));

    [Fact]
    public void The_table_ends_at_pz()
    {
        var largest = new string('9', 1329);
        Assert.Equal("999.999pz", BigIntegerCtrl_global.Format(largest));
        var tooLarge = "1" + new string('0', 1329);
        // Past the table the very string passed in comes back, not a copy.
        Assert.Same(tooLarge, BigIntegerCtrl_global.Format(tooLarge));
        Assert.Equal(443, BigIntegerCtrl_global.Units.Count);
    }

    /// <summary>
    /// Digits are taken in groups of four. An empty group leaves only its space, which explains the
    /// spaces after 1억, and 원 is written only when the last group is not zero. 10^20 lies beyond
    /// the last unit and gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("9999", "9999원")]
    [InlineData("10000", "1만 ")]
    [InlineData("12345678", "1234만 5678원")]
    [InlineData("100000000", "1억  ")]
    [InlineData("123456789012", "1234억 5678만 9012원")]
    [InlineData("1000000000000", "1조   ")]
    [InlineData("10000000000000001", "1경    1원")]
    [InlineData("100000000000000000000", "")]
    public void Writes_korean_myriad_units(string amount, string shown) =>
        Assert.Equal(shown, BigIntegerCtrl_kr.ToStringKR(BigInteger.Parse(amount)));
}
