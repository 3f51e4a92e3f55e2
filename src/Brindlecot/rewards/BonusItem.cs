namespace Brindlecot.Rewards;

/// <summary>One sector of the roulette wheel: its chance weight in percent and where it lies, clockwise from the arrow's rest.</summary>
public sealed record BonusItem : IComparable<BonusItem>
{
    public int ID { get; init; }
    public float ProbabilityPercent { get; init; }
    public float Angle { get; init; }

    public float Percent => ProbabilityPercent / 100f;

    public int CompareTo(BonusItem? other) => other == null ? 1 : Percent.CompareTo(other.Percent);
}
