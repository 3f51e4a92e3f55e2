using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Rewards;

namespace Brindlecot.Tests.Rewards;

public class CoinsManagerTests
{
    private static CoinsManager Coins => CoinsManager.instance!;

    private static int Flying(GameObject root) => root.Children.Count(c => c.ActiveSelf);

    private static CoinValue LastUsedLabel() =>
        Coins.coinValueList!.objectList.Last(l => l.gameObject.ActiveSelf);

    [Fact]
    public void A_tap_sized_award_credits_at_once_shows_the_unit_amount_and_flies_nothing()
    {
        using var game = new GameFixture();
        Coins.MissionCoinList_call("coin", 0, "1500", Coins.gameObject);
        Assert.Equal(new BigInteger(51500), DataController.Instance.gold);
        Assert.Equal("+1.5a", LastUsedLabel().coinNumObject!.Children[0].GetComponent<TextLabel>()!.Text);
        Assert.Equal(0, Flying(Coins.CoinRoot!));
    }

    [Fact]
    public void A_gem_award_adds_to_the_gem_balance_and_shows_plain_digits()
    {
        using var game = new GameFixture();
        Coins.MissionCoinList_call("dia", 3, "30", Coins.gameObject);
        Assert.Equal(33, DataController.Instance.Dia);
        Assert.Equal("+30", LastUsedLabel().coinNumObject!.Children[0].GetComponent<TextLabel>()!.Text);
        Assert.Equal(3, Flying(Coins.DiaRoot!));
    }

    [Fact]
    public void Only_idle_icons_fly_but_the_whole_amount_is_credited()
    {
        using var game = new GameFixture();
        int pool = Coins.coinsQueue.Count;
        Coins.MissionCoinList_call("coin", pool - 12, "1", Coins.gameObject);
        Coins.MissionCoinList_call("coin", 30, "1000", Coins.gameObject);
        Assert.Equal(pool, Flying(Coins.CoinRoot!));
        Assert.Equal(new BigInteger(50000 + 1 + 1000), DataController.Instance.gold);
    }

    [Fact]
    public void Every_landed_icon_plays_the_coin_sound_once_and_returns_to_its_queue()
    {
        using var game = new GameFixture();
        int pool = Coins.coinsQueue.Count;
        game.Audio.ClearRecord();
        Coins.MissionCoinList_call("coin", 15, "10", Coins.gameObject);
        game.Wait(Coins.maxAnimDuration + 0.1f);
        Assert.Equal(15, game.Audio.CountOf("coin"));
        Assert.Equal(pool, Coins.coinsQueue.Count);
        Assert.Equal(0, Flying(Coins.CoinRoot!));
    }

    [Fact]
    public void Thirty_labels_a_second_the_thirty_first_award_is_lost_and_a_freed_label_pays_again()
    {
        using var game = new GameFixture();
        for (int i = 0; i < 31; i++) Coins.MissionCoinList_call("dia", 0, "1", Coins.gameObject);
        Assert.Equal(3 + 30, DataController.Instance.Dia);
        game.Wait(0.95f);
        Coins.MissionCoinList_call("dia", 0, "1", Coins.gameObject);
        Assert.Equal(33, DataController.Instance.Dia);
        game.Wait(0.1f);
        Coins.MissionCoinList_call("dia", 0, "1", Coins.gameObject);
        Assert.Equal(34, DataController.Instance.Dia);
    }

    [Fact]
    public void A_label_disappears_one_second_after_its_award()
    {
        using var game = new GameFixture();
        Coins.MissionCoinList_call("dia", 0, "1", Coins.gameObject);
        var label = LastUsedLabel();
        game.Wait(0.95f);
        Assert.True(label.gameObject.ActiveSelf);
        game.Wait(0.1f);
        Assert.False(label.gameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(10f, false)]
    [InlineData(9.99f, true)]
    public void A_small_camera_sets_the_label_font_size_to_20(float cameraSize, bool becomes20)
    {
        using var game = new GameFixture();
        game.Scene.Camera.orthographicSize = cameraSize;
        Coins.MissionCoinList_call("dia", 0, "1", Coins.gameObject);
        var text = LastUsedLabel().coinNumObject!.Children[0].GetComponent<TextLabel>()!;
        Assert.Equal(becomes20, text.FontSize == 20f);
    }

    [Fact]
    public void Icons_fly_to_where_the_counter_is_now()
    {
        using var game = new GameFixture();
        Coins.cointarget!.LocalPosition += new Vector3(40, 0, 0);
        var expected = Coins.cointarget.Position;
        Coins.MissionCoinList_call("coin", 1, "1", Coins.gameObject);
        Assert.Equal(expected, Coins.CointargetPosition);
    }
}
