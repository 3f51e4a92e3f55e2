/*
 * Seeds a game's store with extreme or malformed entries, restarts the game so that it reads them
 * as saved progress, and checks what it makes of them. Each test goes through StartWith, then
 * looks at the static game state or drives it with a tap, a key or a purchase. Keys are a field's
 * name joined to Prefix, and what a test does not seed keeps its start value.
 */
using Brindlecot.Economy;
using static Brindlecot.Tests.Economy.EconomyScene;

namespace Brindlecot.Tests.Economy;

/// <summary>Whatever the store holds, the game starts, plays and pays nobody for nonsense.</summary>
public sealed class StoredValueTests
{
    private static GameFixture StartWith(params (string Key, object Value)[] stored)
    {
        var g = new GameFixture();
        foreach (var (key, value) in stored)
        {
            // An int is stored as an int entry and anything else is cast to string, so a long or a
            // float passed here fails with an InvalidCastException.
            if (value is int n) g.Store.SetInt(key, n);
            else g.Store.SetString(key, (string)value);
        }
        // The restart has to follow the writes, because the seeded entries are read at start-up.
        g.Restart();
        Loaded(g);
        return g;
    }

    [Fact]
    public void A_player_level_far_over_its_threshold_starts_with_a_full_bar_and_the_next_tap_levels_up()
    {
        using var g = StartWith(("MyLevel" + Prefix + "_current", "9" + new string('0', 60)), ("MyLevel" + Prefix + "_max", "3"), ("MyLevel" + Prefix + "_level", 4));
        Assert.Equal(100f, Level.slider!.Value);
        Tap.OnClick();
        Assert.Equal(5, Level.level);
        // The surplus is dropped, not carried over: 61 digits against a threshold of 3 still give
        // one level, from 4 to 5.
        Assert.Equal("0", g.Store.GetString("MyLevel" + Prefix + "_current"));
    }

    [Theory]
    [InlineData("-5")]
    [InlineData("+5")]
    [InlineData("5e3")]
    [InlineData(" 5")]
    public void Hearts_stored_with_a_sign_or_anything_but_digits_read_as_the_default_and_are_logged(string stored)
    {
        using var g = StartWith(("Gold" + Prefix, stored));
        // Read as 50000, then paid the per-second income while the loading cover was up.
        Assert.Equal(0, (Data.gold - 50000) % 1000);
        // The range catches "5e3" read as 5000, which the remainder check lets through because
        // 5000 - 50000 is also a multiple of 1000.
        Assert.InRange(Data.gold, 50000, 60000);
        Assert.DoesNotContain("-", g.Text("goldDisplayer"));
        Assert.Contains(g.Host.Services.Log.Recent, l => l.Contains("Gold" + Prefix) && l.Contains("not a number"));
    }

    [Fact]
    public void A_negative_stored_price_reads_as_the_start_price_so_a_purchase_never_pays_the_buyer()
    {
        using var g = StartWith(("ClickButton" + Prefix + "_cost", "-1000000"));
        NoIncomePerSecond();
        var gold = Data.gold;
        Tap.PurchaseUpgrade();
        // Subtracting a price of -1000000 would have raised the balance by a million.
        Assert.Equal(gold - Tap.startCurrentCost, Data.gold);
    }

    [Fact]
    public void Gems_at_the_integer_maximum_plus_30_stay_at_the_maximum()
    {
        using var g = StartWith(("DiaCount_" + Prefix, int.MaxValue));
        // D adds 30 gems; a plain int sum would wrap round to -2147483619.
        g.Key("D");
        g.Frames(2);
        Assert.Equal(int.MaxValue, g.Store.GetInt("DiaCount_" + Prefix));
    }

    [Theory]
    [InlineData("ClickButton" + Prefix + "_level", -7, 1)]
    [InlineData("ClickButton" + Prefix + "_level", 0, 1)]
    [InlineData("TapMultiply_" + Prefix, 7, 10)]
    [InlineData("DiaCount_" + Prefix, -3, 3)]
    [InlineData("TotalTapPercent_non" + Prefix, -500, 0)]
    public void Stored_numbers_outside_their_range_read_inside_it(string key, int stored, int expected)
    {
        using var g = StartWith((key, stored));
        // Keys are matched by their beginning and the last arm takes the rest, so a case with a
        // new kind of key needs its own arm or it is compared with the percentage.
        int read = key switch
        {
            _ when key.StartsWith("ClickButton") => Tap.level,
            _ when key.StartsWith("TapMultiply") => MultiplyValueCtrl.instance!.TapMultiply,
            _ when key.StartsWith("DiaCount") => Data.Dia,
            _ => Data.TotalTapPercent_non,
        };
        Assert.Equal(expected, read);
        Tap.OnClick();
        Assert.True(Data.gold > 50000);
    }
}
