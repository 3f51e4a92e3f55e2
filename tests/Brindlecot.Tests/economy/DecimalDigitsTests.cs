/*
 * Checks decimal-text arithmetic on amounts far beyond the built-in number types, with BigInteger
 * as the reference. Hand-picked cases cover carries, ordering and which strings count as plain
 * digits, while seeded random amounts cover lengths up to about 1,400 digits. A last test taps in
 * a running game and reads the store, tying the text sums to what the player's balance really
 * becomes.
 */
using System.Globalization;
using System.Numerics;
using Brindlecot.Economy;

namespace Brindlecot.Tests.Economy;

public class DecimalDigitsTests
{
    [Theory]
    [InlineData("0", "0", "0")]
    [InlineData("0", "75", "75")]
    [InlineData("999", "1", "1000")]
    [InlineData("1", "99999999999999999999", "100000000000000000000")]
    [InlineData("50000", "1000", "51000")]
    public void Sums_carry_through_every_digit(string a, string b, string sum)
    {
        Assert.Equal(sum, DecimalDigits.Add(a, b));
        // Swapping the arguments puts the longer number on either side, so a carry past the end of
        // the shorter one is tried both ways.
        Assert.Equal(sum, DecimalDigits.Add(b, a));
    }

    [Fact]
    public void Sums_of_long_amounts_match_big_integer_arithmetic()
    {
        // A fixed seed repeats the same amounts on each run, so a failure can be reproduced.
        var random = new Random(7);
        for (int i = 0; i < 200; i++)
        {
            var a = RandomAmount(random, random.Next(1, 1400));
            var b = RandomAmount(random, random.Next(1, 1400));
            var expected = (BigInteger.Parse(a, CultureInfo.InvariantCulture) + BigInteger.Parse(b, CultureInfo.InvariantCulture)).ToString(CultureInfo.InvariantCulture);
            Assert.Equal(expected, DecimalDigits.Add(a, b));
        }
    }

    [Fact]
    public void A_tally_summed_in_place_matches_big_integer_sums_as_it_outgrows_its_buffer()
    {
        var random = new Random(11);
        var tally = new DigitTally();
        var expected = BigInteger.Zero;
        for (int i = 0; i < 120; i++)
        {
            // Mostly carries into new leading digits, now and then a far longer amount that makes the buffer grow.
            var amount = i % 40 == 39 ? RandomAmount(random, random.Next(200, 1400)) : RandomAmount(random, random.Next(1, 70));
            tally.Add(amount);
            expected += BigInteger.Parse(amount, CultureInfo.InvariantCulture);
            // Comparing after each addition, not only at the end, shows the exact step at which a
            // carry or a buffer growth went wrong.
            Assert.Equal(expected.ToString(CultureInfo.InvariantCulture), tally.ToString());
        }
        tally.Set("999");
        tally.Add("1");
        Assert.Equal("1000", tally.ToString());
        tally.Clear();
        Assert.True(tally.IsZero);
        Assert.Equal("0", tally.Digits.ToString());
    }

    /// <summary>
    /// Length decides first: 999 is below 1000 although its leading digit is higher. Equal lengths
    /// fall to the first differing digit, as with 4 against 5 in 12345 and 12354. Only the sign of
    /// the result is checked, not its size.
    /// </summary>
    [Theory]
    [InlineData("0", "0", 0)]
    [InlineData("999", "1000", -1)]
    [InlineData("1000", "999", 1)]
    [InlineData("12345", "12354", -1)]
    [InlineData("70001", "70001", 0)]
    public void Plain_amounts_order_by_value(string a, string b, int sign) => Assert.Equal(sign, Math.Sign(DecimalDigits.Compare(a, b)));

    [Theory]
    [InlineData("0", true)]
    [InlineData("1329", true)]
    [InlineData("", false)]
    [InlineData("007", false)]
    [InlineData("-5", false)]
    [InlineData("1e9", false)]
    public void Only_plain_digits_are_summed_as_text(string text, bool plain) => Assert.Equal(plain, DecimalDigits.IsPlain(text));

    [Fact]
    public void A_tap_at_huge_amounts_stores_the_exact_sum_and_only_the_level_progress()
    {
        using var game = new GameFixture();
        var data = DataController.Instance;
        data.gold = BigInteger.Pow(10, 1328) * 9 + 12345;
        data.goldTapClick = BigInteger.Pow(10, 1320) * 7 + 999;
        var before = data.gold;
        var income = data.GetGoldTapClick();
        var level = MyLevelCtrl.instance!;
        string levelKey = level.myname + data.key + "_level";
        // The -1 is a marker: a tap that stored the level again would overwrite it. Progress
        // starts at zero, so one tap stays short of a level-up and stores just "1".
        game.Store.SetInt(levelKey, -1);
        level.current = BigInteger.Zero;
        data.clickButton!.OnClick();
        Assert.Equal((before + income).ToString(CultureInfo.InvariantCulture), game.Store.GetString(data.GoldKey));
        Assert.Equal(before + income, data.gold);
        Assert.Equal("1", game.Store.GetString(level.myname + data.key + "_current"));
        Assert.Equal(-1, game.Store.GetInt(levelKey));
    }

    private static string RandomAmount(Random random, int length)
    {
        var digits = new char[length];
        // The first digit of a longer amount is drawn from 1 to 9, because BigInteger drops
        // leading zeros and the texts would then differ; a single digit may be 0.
        for (int i = 0; i < length; i++) digits[i] = (char)('0' + random.Next(i == 0 && length > 1 ? 1 : 0, 10));
        return new string(digits);
    }
}
