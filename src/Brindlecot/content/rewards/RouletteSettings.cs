/*
 * Holds the roulette's timer and wheel values and checks them. Problems yields one message per
 * broken rule as the caller enumerates it, and TimedRewardSettings chains these messages with
 * those of the other timed rewards.
 */
using Brindlecot.Rewards;

namespace Brindlecot.Content.Rewards;

/// <summary>The roulette's keys and its wheel.</summary>
public sealed record RouletteSettings
{
    public required int MaxTime { get; init; }
    public required int Maxcount { get; init; }
    public required int AdsMaxcount { get; init; }
    public required float spinSpeed { get; init; }
    public required BonusItem[] sectors { get; init; }

    public IEnumerable<string> Problems()
    {
        if (MaxTime <= 0) yield return "roulette.MaxTime must be above 0";
        if (Maxcount < 1) yield return "roulette.Maxcount must be at least 1";
        if (AdsMaxcount < 1) yield return "roulette.AdsMaxcount must be at least 1";
        if (spinSpeed <= 0) yield return "roulette.spinSpeed must be above 0";
        // The pattern also fails on null, so the break keeps the checks below from reading a
        // missing or wrongly sized array.
        if (sectors is not { Length: 6 })
        {
            yield return "roulette.sectors must hold six sectors";
            yield break;
        }
        if (sectors.Any(s => s.ProbabilityPercent < 0)) yield return "roulette.sectors percents must not be negative";
        float total = sectors.Sum(s => s.ProbabilityPercent);
        // The extra 0.001 absorbs float rounding in the sum. A total under 100 passes: six sectors
        // of 15 give 90.
        if (total <= 0 || total > 100.001f) yield return "roulette.sectors percents must add up to more than 0 and at most 100";
        foreach (var s in sectors)
            if (RoulettePrizes.For(s.Angle) == null) yield return $"roulette.sectors angle {s.Angle} has no prize (use 0, 60, 120, 180, 240 or 300)";
        if (sectors.Select(s => s.Angle).Distinct().Count() != sectors.Length) yield return "roulette.sectors angles must differ";
    }
}
