/*
 * Holds the offline reward's time limit and advert multiplier; a multiplier of 1 passes the check,
 * 0 does not.
 */
namespace Brindlecot.Content.Rewards;

/// <summary>The reward for the time away.</summary>
public sealed record OfflineSettings
{
    public required float MaxTime { get; init; }
    public required int AdsMultiply { get; init; }

    public IEnumerable<string> Problems()
    {
        if (MaxTime <= 0) yield return "offline.MaxTime must be above 0";
        if (AdsMultiply < 1) yield return "offline.AdsMultiply must be at least 1";
    }
}
