/*
 * Holds the application's settings as an immutable record with defaults for values that are not
 * given. Load asks SettingsLoader for them by resource name, Counts turns a comma-separated text
 * into numbers, and Problems checks the values and describes what is wrong.
 */
using Brindlecot.Content;

namespace Quenfold;

/// <summary>The puzzle's application settings: links, the review prompt's rules and the puzzle gem amounts.</summary>
public sealed record AppSettings : ISettings
{
    public const string ResourceName = "AppSettings";

    public int currentAndroidStore { get; init; }
    public string privacyPolicyURL { get; init; } = "";
    public bool enableSupportURL { get; init; }
    public string supportURL { get; init; } = "";
    public string appleID { get; init; } = "";
    public bool showReviewPopupOnLaunch { get; init; }
    /// <summary>
    /// Comma-separated whole numbers, the format that Counts parses; empty means no counts.
    /// </summary>
    public string reviewPopupAppLaunchCount { get; init; } = "";
    public bool showReviewPopupOnGameOver { get; init; }
    public string reviewPopupGameOverCount { get; init; } = "";
    public float minRatingToNavigateToStore { get; init; } = 4f;
    public bool showAppleStoreReviewPopupOniOS { get; init; }
    public bool neverShowReviewPopupIfRated { get; init; } = true;
    public string amazonReviewURL { get; init; } = "";
    public string samsungReviewURL { get; init; } = "";
    public string storeReviewURL { get; init; } = "";
    public bool enableVibrations { get; init; } = true;
    public int defaultGemsAmount { get; init; }
    public int watchVideoRewardAmount { get; init; }
    public int rescueGameGemsAmount { get; init; } = 1;
    public bool useDailyRewards { get; init; } = true;
    public DailyRewardsSettings dailyRewardsSettings { get; init; } = new();

    public static AppSettings Load() => SettingsLoader.Load<AppSettings>(ResourceName);

    /// <summary>A comma-separated list of counts; parts that are not whole numbers are reported by <see cref="Problems"/>.</summary>
    public static List<int> Counts(string text) =>
        string.IsNullOrWhiteSpace(text) ? [] : text.Split(',').Select(p => int.TryParse(p.Trim(), out var n) ? n : -1).Where(n => n >= 0).ToList();

    /// <summary>
    /// Yields one message per broken rule, so an empty sequence means that these checks passed. It
    /// is evaluated lazily: nothing is checked until the caller enumerates it.
    /// </summary>
    public IEnumerable<string> Problems()
    {
        foreach (var (field, text) in new[] { (nameof(reviewPopupAppLaunchCount), reviewPopupAppLaunchCount), (nameof(reviewPopupGameOverCount), reviewPopupGameOverCount) })
        {
            // Stricter than Counts, which drops bad parts: "3, x, 5" gives 3 and 5 there but is
            // reported here, as is the empty part in "1,,3". Spaces around a number are accepted.
            if (!string.IsNullOrWhiteSpace(text) && text.Split(',').Any(p => !int.TryParse(p.Trim(), out var n) || n < 0))
                yield return $"{field} must be whole numbers separated by commas";
        }

        if (defaultGemsAmount < 0) yield return "defaultGemsAmount must not be negative";
        if (rescueGameGemsAmount < 1) yield return "rescueGameGemsAmount must be at least 1";
        // Both ends are allowed.
        if (minRatingToNavigateToStore is < 0 or > 5) yield return "minRatingToNavigateToStore must be between 0 and 5";
        // The pattern catches null as well as an empty array, so Any runs only on an array with
        // entries.
        if (dailyRewardsSettings.rewards is not { Length: > 0 } || dailyRewardsSettings.rewards.Any(r => r < 1))
            yield return "dailyRewardsSettings.rewards must list at least one amount, each at least 1";
    }
}
