namespace Brindlecot.Content.Economy;

/// <summary>One tap percentage row: its stored name, first price, percentage per level, price factor and last level.</summary>
public sealed record TapPercentRowSettings
{
    public required string upgradeName { get; init; }
    public required string startCurrentCost { get; init; }
    public required int PercentInt { get; init; }
    public required int costPowInt { get; init; }
    public required int maxlevel { get; init; }
}
