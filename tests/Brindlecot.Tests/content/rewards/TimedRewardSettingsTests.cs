/*
 * Checks the validation of the timed reward settings from both sides: the shipped file must report
 * no problems, and a copy with one spoiled part must report a problem that names it. The bad
 * copies are built from the shipped settings, so the rest of their values stay valid.
 */
using Brindlecot.Content;
using Brindlecot.Content.Rewards;
using Brindlecot.Rewards;

namespace Brindlecot.Tests.Content.Rewards;

public sealed class TimedRewardSettingsTests
{
    /// <summary>
    /// Shared by the tests and BadSettings; the with expressions there make copies and leave this
    /// one unchanged.
    /// </summary>
    private static readonly TimedRewardSettings Sound = SettingsLoader.Load<TimedRewardSettings>("timedRewards");

    [Fact]
    public void The_shipped_settings_are_sound_and_every_sector_has_its_prize()
    {
        Assert.Empty(Sound.Problems());
        Assert.Empty(SettingsLoader.Load<AdvertSettings>("adverts").Problems());
        // Both sides are sorted, so the order in the file is free, but a missing, extra or doubled
        // angle fails.
        Assert.Equal(RoulettePrizes.Angles.Order(), Sound.roulette.sectors.Select(s => s.Angle).Order());
    }

    private static BonusItem[] Sectors(params (float Percent, float Angle)[] sectors) =>
        sectors.Select((s, i) => new BonusItem { ID = i, ProbabilityPercent = s.Percent, Angle = s.Angle }).ToArray();

    /// <summary>
    /// The sector cases keep their faults apart: the first has the right angles but adds up to 125
    /// %, the second adds up to 100 % with 45 in place of 60, and the third adds up to 100 % with
    /// only two sectors.
    /// </summary>
    public static TheoryData<TimedRewardSettings, string> BadSettings() => new()
    {
        { Sound with { roulette = Sound.roulette with { sectors = Sectors((50, 0), (30, 60), (20, 120), (10, 180), (10, 240), (5, 300)) } }, "roulette.sectors percents" },
        { Sound with { roulette = Sound.roulette with { sectors = Sectors((20, 0), (20, 45), (20, 120), (20, 180), (10, 240), (10, 300)) } }, "roulette.sectors angle 45" },
        { Sound with { roulette = Sound.roulette with { sectors = Sectors((50, 0), (50, 60)) } }, "roulette.sectors must hold six" },
        { Sound with { roulette = Sound.roulette with { AdsMaxcount = 0 } }, "roulette.AdsMaxcount" },
        { Sound with { offline = Sound.offline with { AdsMultiply = 0 } }, "offline.AdsMultiply" },
        { Sound with { offline = Sound.offline with { MaxTime = 0 } }, "offline.MaxTime" },
        { Sound with { shop = Sound.shop with { name = " " } }, "shop.name" },
        { Sound with { items = Sound.items with { tapItemMaxtime = 0 } }, "items.tapItemMaxtime" },
    };

    /// <summary>
    /// The message has to begin with the field's path; further problems may be reported beside it.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadSettings))]
    public void A_bad_field_is_named(TimedRewardSettings settings, string field) =>
        Assert.Contains(settings.Problems(), p => p.StartsWith(field, StringComparison.Ordinal));
}
