/*
 * Follows a level reward from locked to claimed, and checks that it pays gems once, and only when
 * the player's level reaches it. Levels are raised with the L key, and the claim is then checked
 * in the balance, the row and the store, and again after a restart.
 */
using Brindlecot.Economy;
using static Brindlecot.Tests.Economy.EconomyScene;

namespace Brindlecot.Tests.Economy;

public sealed class LvPassInfoTests
{
    /// <summary>
    /// Looks the row up in the current scene on each call, which matters after a restart; it throws
    /// unless exactly one row has that level.
    /// </summary>
    private static LvPassInfo Row(int level) => Level.lvPassInfo.Single(r => r.level == level);

    [Fact]
    public void A_level_5_reward_opens_on_the_level_up_to_5_with_its_panel_closed_pays_once_and_stays_claimed()
    {
        using var g = Loaded(new GameFixture());
        for (int i = 0; i < 3; i++) g.Key("L");
        Assert.Equal(4, Level.level);
        var row = Row(5);
        Assert.False(g.Object("LvPassPanel").ActiveSelf);
        Assert.False(row.rewardBtn!.Interactable);

        g.Key("L");
        Assert.True(row.rewardBtn.Interactable);
        Level.LvUpReward_OkBtn();
        g.Press("LevelBadge");
        g.Frames(20);
        Assert.True(g.Object("LvPassPanel").ActiveSelf);
        // Read after the level-up card has paid its own gems, so the difference is the row's
        // reward alone.
        int gems = Data.Dia;
        g.Press("LvPassRow_5/rewardBtn");
        Assert.Equal(gems + row.rewardCount, Data.Dia);
        Assert.True(row.ClearBtn!.ActiveSelf);
        Assert.False(row.rewardBtn.Interactable);
        Assert.Equal(1, g.Store.GetInt("DataCountroller" + row.itemName + "_isPurchased"));

        row.PurchaseItem();
        Assert.Equal(gems + row.rewardCount, Data.Dia);
        g.Restart();
        g.Frames(1);
        Level.MyLevelPassCheck();
        Assert.True(Row(5).isPurchased);
        Assert.True(Row(5).ClearBtn!.ActiveSelf);
    }

    [Fact]
    public void A_reward_above_the_player_level_pays_nothing_even_when_asked_directly()
    {
        using var g = new GameFixture();
        int gems = Data.Dia;
        Row(10).PurchaseItem();
        Assert.Equal(gems, Data.Dia);
        Assert.False(Row(10).isPurchased);
    }
}
