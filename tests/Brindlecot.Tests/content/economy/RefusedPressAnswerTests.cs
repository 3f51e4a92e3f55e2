/*
 * Checks the answer to a purchase the player can't afford: a warning, a shake and one sound, with
 * the balance untouched, while a locked row gives no answer. ShortOfHearts prepares the game for
 * the first two tests, with a tab open and too few hearts. The last test plays a script that dumps
 * the scene to JSON, then uses Overlap to compare the award labels found there pair by pair.
 */
using System.Text.Json;
using Brindlecot.Platform;
using static Brindlecot.Tests.Economy.EconomyScene;

namespace Brindlecot.Tests.Content.Economy;

public sealed class RefusedPressAnswerTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static GameFixture ShortOfHearts(string tab)
    {
        var g = Loaded(new GameFixture());
        NoIncomePerSecond();
        SetGold(10);
        g.Press(tab);
        g.Wait(0.6f);
        // Cleared last, so the sound made by opening the tab can't be counted as an answer to the
        // press under test.
        g.Audio.ClearRecord();
        return g;
    }

    [Theory]
    [InlineData("Tab_0", "ClickButtonRow")]
    [InlineData("Tab_0", "TapPerNonBtnRow_0")]
    [InlineData("Tab_2", "SecUpgradeBtnRow_0")]
    [InlineData("Tab_3", "SecPerNonBtnRow_0")]
    public void A_press_on_a_greyed_buy_button_shows_the_warning_with_a_shake_and_a_soft_sound_and_buys_nothing(string tab, string row)
    {
        using var g = ShortOfHearts(tab);
        var button = g.Object(row + "/BuyButton");
        // Taken before the press, since the shake must end exactly here; a button that stopped
        // slightly off would drift with repeated presses.
        var rest = button.LocalPosition;
        Assert.False(button.GetComponent<Button>()!.Interactable);
        // -1 stands for no warning on show; the one about missing hearts is number 0.
        Assert.Equal(-1, ShownWarning());

        g.Press(row + "/BuyButton");
        Assert.Equal(0, ShownWarning());
        Assert.Equal(1, g.Audio.CountOf("refuse"));
        // Two frames catch the button in mid-shake, and the half second after that lets it settle.
        g.Frames(2);
        Assert.NotEqual(rest, button.LocalPosition);
        g.Wait(0.5f);
        Assert.Equal(rest, button.LocalPosition);
        Assert.False(button.GetComponent<Button>()!.Interactable);
        Assert.Equal(10, (int)Data.gold);
    }

    [Fact]
    public void A_locked_manager_row_stays_silent()
    {
        using var g = ShortOfHearts("Tab_2");
        g.Press("SecUpgradeBtnRow_1/UpgradeLock");
        Assert.Equal(-1, ShownWarning());
        Assert.Equal(0, g.Audio.CountOf("refuse"));
    }

    [Fact]
    public void The_cafe_script_shows_the_warning_of_a_greyed_button_and_keeps_award_labels_apart()
    {
        using var g = new GameFixture();
        var dump = Path.Combine(g.DataDir, "labels.json");
        // The script names its output folder as $OUT, which is replaced by this game's own data
        // folder so that the dump lands where it is read below.
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "scripts", "cafe_refused_press_and_labels.txt"))
            .Select(l => l.Replace("$OUT", g.DataDir, StringComparison.Ordinal)).ToArray();
        Assert.Equal("", g.Script(lines));

        var labels = JsonDocument.Parse(File.ReadAllText(dump)).RootElement.EnumerateArray()
            .Where(o => o.GetProperty("active").GetBoolean() && o.TryGetProperty("text", out var t) && t.GetString()!.StartsWith('+'))
            .Select(o => (Path: o.GetProperty("path").GetString()!, Rect: o.GetProperty("rect").EnumerateArray().Select(v => v.GetSingle()).ToArray()))
            .ToList();
        // Without enough labels on screen the overlap check would pass with nothing to compare, so
        // three coin labels and a tap amount are required first.
        Assert.True(labels.Count(l => l.Path.StartsWith("Canvas/CoinLabels/", StringComparison.Ordinal)) >= 3, string.Join("\n", labels.Select(l => l.Path)));
        Assert.Contains(labels, l => l.Path.EndsWith("/TapAmount", StringComparison.Ordinal));
        for (int i = 0; i < labels.Count; i++)
        {
            // Starting at i + 1 compares a pair once and keeps a label from being compared with
            // itself.
            for (int j = i + 1; j < labels.Count; j++)
                Assert.False(Overlap(labels[i].Rect, labels[j].Rect), $"{labels[i].Path} overlaps {labels[j].Path}");
        }
    }

    /// <summary>
    /// A rectangle is x, y, width, height. The comparisons are strict, so labels that only touch
    /// are apart: x 0 with width 10 and x 10 fail on 10 &lt; 10.
    /// </summary>
    private static bool Overlap(float[] a, float[] b) =>
        a[0] < b[0] + b[2] && b[0] < a[0] + a[2] && a[1] < b[1] + b[3] && b[1] < a[1] + a[3];
}
