using Brindlecot.Platform;

namespace Brindlecot.Content.Rewards;

/// <summary>How award icons fly: how many of each kind exist, how long a flight takes, its easing, the icon size.</summary>
public sealed record AwardSettings : ISettings
{
    public required int maxCoins { get; init; }
    public required float minAnimDuration { get; init; }
    public required float maxAnimDuration { get; init; }
    public required Ease easeType { get; init; }
    public required float iconSize { get; init; }

    public IEnumerable<string> Problems()
    {
        if (maxCoins < 0) yield return "maxCoins must not be negative";
        if (minAnimDuration <= 0) yield return "minAnimDuration must be above 0";
        if (maxAnimDuration < minAnimDuration) yield return "maxAnimDuration must not be below minAnimDuration";
        if (iconSize <= 0) yield return "iconSize must be above 0";
    }
}
