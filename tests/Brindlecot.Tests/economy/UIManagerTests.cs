/*
 * Checks the texts shown for balances, incomes and bonuses against the values in Data, and when
 * those texts are renewed. Each test builds a game, runs frames so that the readouts update, and
 * reads text objects by name. A write to Data shows only once a frame has run, so Frames stands
 * between a change and its check.
 */
using Brindlecot.Economy;
using static Brindlecot.Tests.Economy.EconomyScene;

namespace Brindlecot.Tests.Economy;

public sealed class UIManagerTests
{
    [Fact]
    public void A_new_game_shows_its_starting_balances_incomes_and_bonuses()
    {
        using var g = new GameFixture();
        g.Frames(1);
        // The starting 50000 plus one payment of 1000 income, with "a" for thousands.
        Assert.Equal("51a", g.Text("goldDisplayer"));
        Assert.Equal("1a / Tap", g.Text("goldTapDisplayer"));
        Assert.Equal("1a / Sec", g.Text("goldSecDisplayer"));
        Assert.Equal("Tap +0%", g.Text("TapScrollPanelText_collect"));
        Assert.Equal("Sec +0", g.Text("SecScrollPanelText_upgarde"));
        Assert.Equal("Sec +0%", g.Text("SecScrollPanelText_non"));
        Assert.Equal("3", g.Text("DiaDisplayer"));
    }

    [Fact]
    public void Every_readout_shows_a_write_in_the_frame_after_it()
    {
        using var g = new GameFixture();
        g.Frames(1);
        Data.gold = 123_456_789;
        Data.goldTapClick = 2000;
        Data.TotalTapPercent_collect = 10;
        Data.goldSecClickUpgrade = 1_500_000;
        Data.TotalSecPercent_non = 20;
        Data.Dia = 42;
        g.Frames(1);
        // Three decimals, cut and not rounded: 123456789 would round to 123.457b.
        Assert.Equal("123.456b", g.Text("goldDisplayer"));
        // 2000 plus 10% is 2200, and trailing zeros are left off.
        Assert.Equal("2.2a / Tap", g.Text("goldTapDisplayer"));
        // The base 1000 joins the upgrade before the bonus: 1501000 × 1.2 = 1801200, cut to
        // 1.801b.
        Assert.Equal("1.801b / Sec", g.Text("goldSecDisplayer"));
        Assert.Equal("Tap +10%", g.Text("TapScrollPanelText_collect"));
        Assert.Equal("Sec +1.5b", g.Text("SecScrollPanelText_upgarde"));
        Assert.Equal("Sec +20%", g.Text("SecScrollPanelText_non"));
        Assert.Equal("42", g.Text("DiaDisplayer"));
    }

    [Fact]
    public void A_readout_follows_a_change_of_words_with_no_store_write_and_keeps_its_text_while_nothing_changes()
    {
        using var g = new GameFixture();
        g.Frames(1);
        var shown = g.Text("goldTapDisplayer");
        g.Frames(1);
        // Same compares references, so an equal text built anew in the second frame would fail.
        Assert.Same(shown, g.Text("goldTapDisplayer"));
        // This changes only a word, so a readout that compared nothing but its number would keep
        // the old text.
        Brindlecot.Shell.Language_Ctrl.instance!.tapstr = "Tapping";
        g.Frames(1);
        Assert.Equal("1a / Tapping", g.Text("goldTapDisplayer"));
        Assert.Equal("Tapping +0%", g.Text("TapScrollPanelText_collect"));
    }

    [Fact]
    public void A_frame_in_which_nothing_changed_redraws_the_readouts_without_allocating()
    {
        using var g = new GameFixture();
        Data.gold = System.Numerics.BigInteger.Pow(10, 1300);
        Data.goldSecClickUpgrade = System.Numerics.BigInteger.Pow(7, 900);
        g.Frames(2);
        var ui = UIManager.instance!;
        // One direct call before the measurement keeps first-call costs out of the count.
        ui.Update();
        // The counter covers this thread alone, so work on other threads cannot disturb the zero.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) ui.Update();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
