/*
 * Loads each embedded settings file through a table that pairs its resource name with the record
 * that reads it. One test validates every entry, and another compares the table with the
 * assembly's real resource list, so a new settings file fails until it is added here. The rest
 * feed the loader a missing name and JSON with nulls, and expect a ContentException that says what
 * is wrong.
 */
using Brindlecot.Content;
using Brindlecot.Content.Collections;
using Brindlecot.Content.Economy;
using Brindlecot.Content.Rewards;
using Brindlecot.Content.Shell;
using Quenfold;

namespace Brindlecot.Tests.Content;

public class SettingsLoaderTests
{
    /// <summary>Every settings resource the game embeds, with the record that reads it.</summary>
    private static readonly Dictionary<string, Func<ISettings>> Resources = new()
    {
        ["awards"] = () => SettingsLoader.Load<AwardSettings>("awards"),
        ["economy"] = () => SettingsLoader.Load<EconomySettings>("economy"),
        ["shell"] = () => SettingsLoader.Load<ShellSettings>("shell"),
        ["timedRewards"] = () => SettingsLoader.Load<TimedRewardSettings>("timedRewards"),
        ["adverts"] = () => SettingsLoader.Load<AdvertSettings>("adverts"),
        ["collections"] = () => SettingsLoader.Load<CollectionSettings>("collections"),
        ["rewardBoxes"] = () => SettingsLoader.Load<RewardBoxSettings>("rewardBoxes"),
        [GamePlaySettings.ResourceName] = () => SettingsLoader.Load<GamePlaySettings>(GamePlaySettings.ResourceName),
        [PuzzleThemeSettings.ResourceName] = () => SettingsLoader.Load<PuzzleThemeSettings>(PuzzleThemeSettings.ResourceName),
        [Quenfold.AppSettings.ResourceName] = Quenfold.AppSettings.Load,
    };

    /// <summary>
    /// Only the names are handed to the theory. The loading runs inside each test, so a broken file
    /// fails under its own name.
    /// </summary>
    public static TheoryData<string> Names() => [.. Resources.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_settings_resource_loads_and_validates(string name)
    {
        var settings = Resources[name]();
        // Loading may already throw on bad content; an empty problem list is asked for as well.
        Assert.Empty(settings.Problems());
    }

    [Fact]
    public void Every_embedded_resource_is_checked_here()
    {
        // Resource names lose their ".json" ending to match the table's keys, so "shell.json"
        // becomes "shell". Both sides are sorted because their order carries no meaning.
        var embedded = typeof(SettingsLoader).Assembly.GetManifestResourceNames()
            .Where(n => n.EndsWith(".json", StringComparison.Ordinal))
            .Select(n => n[..^".json".Length]);
        Assert.Equal(embedded.Order(), Resources.Keys.Order());
    }

    [Fact]
    public void A_missing_resource_is_named_in_the_message()
    {
        var e = Assert.Throws<ContentException>(() => SettingsLoader.Load<ShellSettings>("no-such-settings"));
        // The loader adds the ".json" ending itself, so the message shows the full resource name.
        Assert.Contains("no-such-settings.json", e.Message);
    }

    /// <summary>
    /// The first case is a null field and the second a null inside a list, which must be reported
    /// with its index.
    /// </summary>
    [Theory]
    [InlineData("""{ "standardBlockShapesInfo": null }""", "standardBlockShapesInfo")]
    [InlineData("""{ "standardBlockShapesInfo": [null] }""", "standardBlockShapesInfo[0] must not be null")]
    public void A_null_in_the_settings_is_refused_with_the_fields_name_instead_of_crashing_later(string json, string named)
    {
        var e = Assert.Throws<ContentException>(() => SettingsLoader.ParseText(GamePlaySettings.ResourceName + ".json", typeof(GamePlaySettings), json));
        Assert.Contains(named, e.Message);
    }
}
