/*
 * Loads the shipped shell settings once, then spoils one field at a time in a copy and expects the
 * problem list to name that field. The copies are made with "with", so the shared settings stay
 * sound for the other tests.
 */
using Brindlecot.Content;
using Brindlecot.Content.Shell;

namespace Brindlecot.Tests.Content;

public sealed class ShellSettingsTests
{
    private static readonly ShellSettings Sound = SettingsLoader.Load<ShellSettings>("shell");

    [Fact]
    public void The_shipped_settings_are_sound()
    {
        Assert.Empty(Sound.Problems());
        Assert.StartsWith("https://", Sound.storePageLink);
    }

    /// <summary>
    /// The link must be a well-formed https address. The colour list is tried once too short and
    /// once with an entry that is not a colour code.
    /// </summary>
    public static TheoryData<ShellSettings, string> BadSettings() => new()
    {
        { Sound with { storePageLink = "http://example.com/store" }, "storePageLink" },
        { Sound with { storePageLink = "not a link" }, "storePageLink" },
        { Sound with { MaxTime = 0 }, "MaxTime" },
        { Sound with { coolTime = -1 }, "coolTime" },
        { Sound with { bannerSeconds = 0 }, "bannerSeconds" },
        { Sound with { BGtypeColorList = ["#FFFFFF"] }, "BGtypeColorList" },
        { Sound with { BGtypeColorList = ["#FFFFFF", "pink"] }, "BGtypeColorList" },
    };

    /// <summary>
    /// The field's name has to open the problem's text; a mention further on does not count.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadSettings))]
    public void A_bad_field_is_named(ShellSettings settings, string field) =>
        Assert.Contains(settings.Problems(), p => p.StartsWith(field, StringComparison.Ordinal));
}
