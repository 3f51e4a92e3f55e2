/*
 * Holds the identifiers and timings that AdvertBuilder hands to the advert services and the advert
 * card, with the check that reports unusable values.
 */
namespace Brindlecot.Content.Rewards;

/// <summary>The advert services' identifiers and the local services' timing.</summary>
public sealed record AdvertSettings : ISettings
{
    public required string android_video_id { get; init; }
    public required string android_banner_id { get; init; }
    public required string android_interstitial_id { get; init; }
    public required string _androidAdUnitId { get; init; }
    public required string _iOsAdUnitId { get; init; }
    public required string _androidGameId { get; init; }
    public required string _iOsGameId { get; init; }
    public required bool _testMode { get; init; }
    public required float loadSeconds { get; init; }
    public required float advertSeconds { get; init; }

    /// <summary>
    /// Yields one message per broken rule, so several mistakes show up together, and nothing when
    /// the checks pass. The two timings differ at zero: loadSeconds may be 0, for adverts that load
    /// without a wait, while advertSeconds must be above it because the card counts that time down.
    /// </summary>
    public IEnumerable<string> Problems()
    {
        if (string.IsNullOrWhiteSpace(android_video_id)) yield return "android_video_id must not be empty";
        if (string.IsNullOrWhiteSpace(_androidAdUnitId)) yield return "_androidAdUnitId must not be empty";
        if (string.IsNullOrWhiteSpace(_iOsAdUnitId)) yield return "_iOsAdUnitId must not be empty";
        if (string.IsNullOrWhiteSpace(_androidGameId)) yield return "_androidGameId must not be empty";
        if (string.IsNullOrWhiteSpace(_iOsGameId)) yield return "_iOsGameId must not be empty";
        if (loadSeconds < 0) yield return "loadSeconds must not be negative";
        if (advertSeconds <= 0) yield return "advertSeconds must be above 0";
    }
}
