namespace Quenfold;

/// <summary>The daily gift: the puzzle gems paid on each day of a run of daily visits; the last amount repeats.</summary>
public sealed record DailyRewardsSettings
{
    public int[] rewards { get; init; } = [5];
}
