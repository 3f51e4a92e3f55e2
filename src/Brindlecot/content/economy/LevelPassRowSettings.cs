namespace Brindlecot.Content.Economy;

/// <summary>One level-pass row: its stored name, the player level that opens it and the gems it pays.</summary>
public sealed record LevelPassRowSettings
{
    public required string itemName { get; init; }
    public required int level { get; init; }
    public required int rewardCount { get; init; }
}
