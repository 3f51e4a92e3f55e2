/*
 * Holds three boost durations and reports each one that is zero or negative; the "items." prefix
 * in the messages names the settings section the value belongs to.
 */
namespace Brindlecot.Content.Rewards;

/// <summary>How long each boost item runs, in seconds.</summary>
public sealed record BoostItemSettings
{
    public required float autoItemMaxtime { get; init; }
    public required float tapItemMaxtime { get; init; }
    public required float secItemMaxtime { get; init; }

    public IEnumerable<string> Problems()
    {
        if (autoItemMaxtime <= 0) yield return "items.autoItemMaxtime must be above 0";
        if (tapItemMaxtime <= 0) yield return "items.tapItemMaxtime must be above 0";
        if (secItemMaxtime <= 0) yield return "items.secItemMaxtime must be above 0";
    }
}
