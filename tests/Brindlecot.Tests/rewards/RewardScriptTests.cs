/*
 * Replays text scripts from the output folder's "scripts" directory against a fresh game.
 * GameFixture.Script returns an empty string when a script holds, which is why the calls are
 * compared with "". Where an amount matters, the script is cut at the press that pays, so the
 * balance can be read directly before and after that one line while the remaining lines still run
 * in order.
 */
using System.Globalization;
using Brindlecot.Economy;
using Brindlecot.Rewards;
using static Brindlecot.Tests.Rewards.RewardScene;

namespace Brindlecot.Tests.Rewards;

public sealed class RewardScriptTests
{
    private static string[] Lines(string script) => File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "scripts", script));

    [Fact]
    public void The_roulette_script_holds_and_pays_the_gems_of_both_spins()
    {
        using var g = new GameFixture();
        var paid = new List<int>();
        // Every prize paid is recorded as it is claimed, whatever the draw.
        var lines = Lines("rewards_roulette_spin.txt");
        // Index of the first line not yet played; it moves past each claim, so no line runs twice.
        int start = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            if (!lines[i].StartsWith("press RouleRewardButton", StringComparison.Ordinal)) continue;
            Assert.Equal("", g.Script(lines[start..i]));
            // The prize is drawn at random, so its amount is read from the reward text before the
            // claim and then used as the expected gain.
            paid.Add(int.Parse(Wheel(g).RouleRewardText!.Text, CultureInfo.InvariantCulture));
            int before = Gems(g);
            Assert.Equal("", g.Script(lines[i]));
            Assert.Equal(before + paid[^1], Gems(g));
            start = i + 1;
        }
        Assert.Equal("", g.Script(lines[start..]));
        Assert.Equal(2, paid.Count);
        Assert.All(paid, p => Assert.Contains(p, new[] { 3, 5, 7, 10, 30, 50 }));
    }

    [Theory]
    [InlineData("rewards_offline.txt")]
    [InlineData("rewards_boosts.txt")]
    public void The_script_holds_from_a_fresh_start(string script)
    {
        using var g = new GameFixture();
        Assert.Equal("", g.Script(Lines(script)));
    }

    [Fact]
    public void The_offline_script_pays_the_plain_and_the_tripled_reward_once_each()
    {
        using var g = new GameFixture();
        var lines = Lines("rewards_offline.txt");
        // FindIndex gives -1 when the script lacks this exact line, and the slice below then
        // throws, so rewording the script's press breaks the test.
        int plain = Array.FindIndex(lines, l => l == "press offlinePanel/Card/CollectButton");
        int tripled = Array.FindIndex(lines, l => l == "press AdsRewardPanel/Card/CollectButton");
        Assert.Equal("", g.Script(lines[..plain]));
        // The offer is worth 600 seconds of per-second income, taken at the rate in force just
        // before the press.
        var income = DataController.Instance.GetGoldSecClick() * 600;
        var before = DataController.Instance.gold;
        Assert.Equal("", g.Script(lines[plain]));
        Assert.Equal(before + income, DataController.Instance.gold);

        Assert.Equal("", g.Script(lines[(plain + 1)..tripled]));
        // The balance is read afresh because the lines in between may have added income; the rate
        // itself is kept from the plain claim.
        before = DataController.Instance.gold;
        Assert.Equal("", g.Script(lines[tripled]));
        Assert.Equal(before + income * Settings.offline.AdsMultiply, DataController.Instance.gold);
        Assert.Equal("", g.Script(lines[(tripled + 1)..]));
    }
}
