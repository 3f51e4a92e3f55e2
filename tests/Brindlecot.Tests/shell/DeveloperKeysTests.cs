/*
 * Checks the developer keys: G, D and C pay, L levels up, 1 switches the language, and A, S and B
 * call hooks on Game. A press is compared with the state just before it, because the game keeps
 * running and pays its per-second income meanwhile. One test builds the game with the keys
 * switched off and expects the same presses to do nothing.
 */
using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Shell;
using static Brindlecot.Tests.Shell.ShellScene;

namespace Brindlecot.Tests.Shell;

public sealed class DeveloperKeysTests
{
    /// <summary>
    /// Parsed from text because the amount is far beyond what a long literal can hold.
    /// </summary>
    private static readonly BigInteger HugeAward = BigInteger.Parse("9000000000000000000000000000000000000");

    /// <summary>A key press paid <paramref name="expected"/> hearts (a per-second payment may fall in the same frame).</summary>
    private static void AssertPays(GameFixture g, string key, BigInteger expected)
    {
        var data = DataController.Instance;
        var before = data.gold;
        g.Key(key);
        var gained = data.gold - before;
        // Two gains are accepted: with an expected 7777 and an income of 5 per second, 7777 and
        // 7782 both pass, while anything else fails with the amount paid.
        Assert.True(gained == expected || gained == expected + data.GetGoldSecClick(), $"{key} paid {gained}, expected {expected}");
    }

    [Fact]
    public void G_pays_the_huge_heart_award_D_pays_30_gems_and_C_pays_one_tap()
    {
        using var g = Started(new GameFixture());
        TapRow(g);
        // An odd value set by hand, so the payment for C can be recognised as exactly one tap.
        DataController.Instance.goldTapClick = 7777;

        AssertPays(g, "G", HugeAward);
        int gems = DataController.Instance.Dia;
        g.Key("D");
        Assert.Equal(gems + 30, DataController.Instance.Dia);
        AssertPays(g, "C", 7777);
    }

    [Fact]
    public void Without_the_developer_switch_no_test_key_pays_or_levels()
    {
        using var g = Started(new GameFixture(developerKeys: false));
        var data = DataController.Instance;
        var level = PlayerLevel(g);
        int levelBefore = level.level, gems = data.Dia;
        var heartsBefore = data.gold;
        foreach (var key in new[] { "G", "D", "C", "L", "1" }) g.Key(key);

        // Five keys are pressed, and one income payment is allowed for each. G or a tap would have
        // to stay within that margin to go unnoticed.
        Assert.True(data.gold - heartsBefore <= 5 * data.GetGoldSecClick(), "only the per-second income arrived");
        Assert.Equal(gems, data.Dia);
        Assert.Equal(levelBefore, level.level);
        Assert.Equal("en", Language_Ctrl.instance!.LanguageCode == LanguageTable.KoreanCode ? "ko" : "en");
    }

    [Fact]
    public void L_levels_the_player_up_at_once()
    {
        using var g = Started(new GameFixture());
        var level = PlayerLevel(g);
        int before = level.level;
        g.Key("L");
        Assert.Equal(before + 1, level.level);
        // Levelling up also empties the progress towards the next level.
        Assert.Equal(BigInteger.Zero, level.current);
    }

    [Theory]
    [InlineData("A")]
    [InlineData("S")]
    [InlineData("B")]
    public void The_collection_and_box_keys_call_their_owner_once_per_press_and_do_nothing_without_one(string key)
    {
        using var g = Started(new GameFixture());
        // Pressed before a handler is set, to show that a missing owner causes no error.
        g.Key(key);

        var calls = new Dictionary<string, int> { ["A"] = 0, ["S"] = 0, ["B"] = 0 };
        Game.PuppyDrawKey = () => calls["A"]++;
        Game.CollectStarKey = () => calls["S"]++;
        Game.CreateBoxKey = () => calls["B"]++;
        g.Key(key);
        // Frames between the two presses give a repeated call the chance to show up; the count
        // must be exactly 2 at the end.
        g.Frames(3);
        g.Key(key);

        // The pressed key's hook ran twice and the other two not at all, so the keys are not mixed
        // up.
        foreach (var (k, n) in calls) Assert.Equal(k == key ? 2 : 0, n);
    }

    [Fact]
    public void The_1_key_switches_between_Korean_and_English()
    {
        using var g = Started(new GameFixture());
        Assert.Equal(LanguageTable.EnglishCode, Language.LanguageCode);
        g.Key("1");
        Assert.Equal(LanguageTable.KoreanCode, Language.LanguageCode);
        // Labels already on screen must change at once, with no restart; two texts from different
        // places are checked in both directions.
        Assert.Equal("다시 돌아 오실거죠?", g.Text("exitText"));
        Assert.Equal("강아지", g.Text("BottomText_0"));
        g.Key("1");
        Assert.Equal(0, Language.LanguageCode);
        Assert.Equal("Will you come back?", g.Text("exitText"));
        Assert.Equal("Puppy", g.Text("BottomText_0"));
    }
}
