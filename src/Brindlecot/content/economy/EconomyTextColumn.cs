namespace Brindlecot.Content.Economy;

/// <summary>One language's texts of the economy's panels and play area (the text table has the shared words).</summary>
public sealed record EconomyTextColumn
{
    /// <summary>Puppies, collection, managers, care, shop.</summary>
    public required string[] PanelTitles { get; init; }
    public required string TapUpgradeTitle { get; init; }
    public required string[] TapRowTitles { get; init; }
    public required string[] ManagerNames { get; init; }
    public required string CollectionSoon { get; init; }
    public required string ShopSoon { get; init; }
    public required string ComingSoon { get; init; }
    public required string NextPuppy { get; init; }
    public required string LevelUpTitle { get; init; }
    public required string LevelUpNote { get; init; }
    public required string Claim { get; init; }
    public required string Bonus { get; init; }
    public required string LevelPassTitle { get; init; }
    public required string LevelPassNote { get; init; }

    /// <summary>The payback line of the buy buttons' rows and the best-buy mark.</summary>
    public required Brindlecot.Economy.PaybackWords Payback { get; init; }

    public IEnumerable<string> All() =>
        PanelTitles.Concat(TapRowTitles).Concat(ManagerNames).Concat(
        [
            TapUpgradeTitle, CollectionSoon, ShopSoon, ComingSoon, NextPuppy, LevelUpTitle, LevelUpNote, Claim, Bonus,
            LevelPassTitle, LevelPassNote,
        ]).Concat(Payback.All());
}
