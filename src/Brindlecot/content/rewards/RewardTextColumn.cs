/*
 * Holds the wording of the timed rewards for one language, with one property for each text.
 * RewardTexts fills one instance for Korean and one for English, and widgets pick a text by a
 * selector such as t => t.Spin, which is run on both columns. Since each property is required, a
 * text added here does not compile until both languages supply it.
 */
namespace Brindlecot.Content.Rewards;

/// <summary>One language's texts of the timed rewards: the roulette, the offline reward, the shop and the adverts.</summary>
public sealed record RewardTextColumn
{
    public required string RouletteButton { get; init; }
    public required string RouletteTitle { get; init; }
    public required string RouletteNote { get; init; }
    public required string Spin { get; init; }
    public required string AdvertSpin { get; init; }
    public required string Claim { get; init; }
    public required string GoodLuck { get; init; }
    public required string AdvertSpinNote { get; init; }
    public required string NextKey { get; init; }
    public required string OfflineTitle { get; init; }
    public required string OfflineNote { get; init; }
    public required string Collect { get; init; }
    public required string WatchAdvert { get; init; }
    public required string BonusTitle { get; init; }
    public required string BonusNote { get; init; }
    public required string FreeGemsTitle { get; init; }
    public required string FreeGemsNote { get; init; }
    public required string FreeGemsWait { get; init; }
    public required string Get { get; init; }
    public required string BoostsTitle { get; init; }
    public required string AutoTitle { get; init; }
    public required string AutoNote { get; init; }
    public required string TapBoostTitle { get; init; }
    public required string TapBoostNote { get; init; }
    public required string SecBoostTitle { get; init; }
    public required string SecBoostNote { get; init; }
    public required string NoAdvert { get; init; }
    public required string AdvertBadge { get; init; }
    public required string AdvertHeadline { get; init; }
    public required string AdvertTagline { get; init; }
    public required string AdvertHint { get; init; }

    /// <summary>
    /// Lists the properties by hand, and RewardTexts.All builds the font's glyph set from it. The
    /// compiler does not notice a property left out of this list: a new text must be added here as
    /// well, or characters that occur only in it may be missing from the font.
    /// </summary>
    public IEnumerable<string> All() =>
    [
        RouletteButton, RouletteTitle, RouletteNote, Spin, AdvertSpin, Claim, GoodLuck, AdvertSpinNote, NextKey,
        OfflineTitle, OfflineNote, Collect, WatchAdvert, BonusTitle, BonusNote,
        FreeGemsTitle, FreeGemsNote, FreeGemsWait, Get, BoostsTitle, AutoTitle, AutoNote, TapBoostTitle, TapBoostNote, SecBoostTitle, SecBoostNote,
        NoAdvert, AdvertBadge, AdvertHeadline, AdvertTagline, AdvertHint,
    ];
}
