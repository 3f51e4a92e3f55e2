/*
 * Covers player levels: how taps fill the bar, how the threshold grows, and how the level-up card
 * pays. A level-up opens a card that stays owed until one of its buttons or the back key takes the
 * reward, even across a restart or scene reload. Tests call the tap handler directly or press L to
 * level up at once, and a new game starts with 3 gems.
 */
using System.Numerics;
using Brindlecot.Economy;
using static Brindlecot.Tests.Economy.EconomyScene;

namespace Brindlecot.Tests.Economy;

public sealed class MyLevelCtrlTests
{
    /// <summary>
    /// The threshold is written to the store and the game restarted, so the level loads it as a
    /// saved game would.
    /// </summary>
    private static void RestartWithThreshold(GameFixture g, int max)
    {
        g.Store.SetString(Level.myname + Prefix + "_max", max.ToString());
        g.Restart();
        g.Frames(1);
    }

    [Fact]
    public void With_a_threshold_of_3_taps_fill_the_bar_and_the_fourth_levels_up()
    {
        using var g = new GameFixture();
        RestartWithThreshold(g, 3);
        var bars = new List<float>();
        for (int i = 0; i < 3; i++)
        {
            Tap.OnClick();
            bars.Add(Level.slider!.Value);
        }
        // The percentage drops its fraction: 1 of 3 gives 33 and 2 of 3 gives 66. A full bar does
        // not level up yet; the next tap does.
        Assert.Equal([33f, 66f, 100f], bars);
        Assert.False(Level.LevelUpPanel!.ActiveSelf);
        Tap.OnClick();
        Assert.True(Level.LevelUpPanel.ActiveSelf);
        Assert.Equal("Level 2", g.Text("LevelUpText"));
        Assert.Equal("Lv2", g.Text("levelText"));
        Assert.Equal(0f, Level.slider!.Value);
        // The stored threshold is still 3, because a quarter more is 3.75 and the fraction is
        // dropped.
        Assert.Equal((2, "0", "3"), (g.Store.GetInt("MyLevelTumblewick_level"), g.Store.GetString("MyLevelTumblewick_current"), g.Store.GetString("MyLevelTumblewick_max")));
    }

    [Fact]
    public void Each_level_needs_its_threshold_plus_one_taps_and_the_threshold_grows_by_a_quarter()
    {
        using var g = new GameFixture();
        Assert.Equal(100, Level.startMax);
        var tapsPerLevel = new List<int>();
        int taps = 0, level = Level.level;
        while (tapsPerLevel.Count < 4)
        {
            Tap.OnClick();
            taps++;
            if (Level.level == level) continue;
            tapsPerLevel.Add(taps);
            taps = 0;
            level = Level.level;
        }
        // Thresholds run 100, 125, 156, 195, since 156.25 loses its fraction, and each level takes
        // one tap more than its threshold.
        Assert.Equal([101, 126, 157, 196], tapsPerLevel);
    }

    [Theory]
    [InlineData("OkButton", 3)]
    [InlineData("BonusButton", 15)]
    public void The_level_up_buttons_pay_their_gems_and_close_the_panel(string button, int gems)
    {
        using var g = Loaded(new GameFixture());
        g.Key("L");
        Assert.True(Level.LevelUpPanel!.ActiveSelf);
        g.Frames(20);
        g.Press("LevelUpPanel/Card/" + button);
        Assert.Equal(3 + gems, Data.Dia);
        Assert.False(Level.LevelUpPanel.ActiveSelf);
    }

    [Fact]
    public void The_back_key_takes_the_plain_reward_of_an_open_level_up_panel()
    {
        using var g = Loaded(new GameFixture());
        g.Key("L");
        g.Key("Escape");
        Assert.Equal(6, Data.Dia);
        Assert.False(Level.LevelUpPanel!.ActiveSelf);
    }

    [Fact]
    public void The_L_key_levels_up_at_once_and_two_level_ups_leave_one_panel_for_one_reward()
    {
        using var g = new GameFixture();
        g.Key("L");
        g.Key("L");
        Assert.Equal(3, Level.level);
        Assert.Equal(new BigInteger(156), Level.max);
        Level.LvUpReward_OkBtn();
        // The 3 starting gems plus one plain reward of 3: the second level-up replaces the open
        // card and adds no second payment.
        Assert.Equal(6, Data.Dia);
        Assert.False(Level.LevelUpPanel!.ActiveSelf);
    }

    [Theory]
    [InlineData("OkButton", 3, "restart")]
    [InlineData("BonusButton", 15, "reload")]
    public void A_card_left_open_at_quit_or_reload_is_offered_again_at_the_next_start_and_pays_once(string button, int gems, string how)
    {
        using var g = Loaded(new GameFixture());
        g.Key("L");
        g.Key("L");
        // Taken while the card is still open, before its reward is paid, so the later difference
        // is that reward alone.
        int dia = Data.Dia;
        if (how == "restart")
        {
            g.Restart();
        }
        else
        {
            Data.ResetScene();
            g.Frames(1);
        }
        Loaded(g);
        Assert.True(Level.LevelUpPanel!.ActiveSelf);
        Assert.Equal("Level 3", g.Text("LevelUpText"));
        g.Frames(20);
        g.Press("LevelUpPanel/Card/" + button);
        Assert.Equal(dia + gems, Data.Dia);
        Assert.False(Level.LevelUpPanel.ActiveSelf);

        // A second restart shows that taking the reward also cleared the stored offer; otherwise
        // the card would return and pay again.
        g.Restart();
        Loaded(g);
        Assert.False(Level.LevelUpPanel!.ActiveSelf);
        Assert.Equal(dia + gems, Data.Dia);
    }
}
