using System.Globalization;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// The daily gift of puzzle gems: one claim per calendar day; coming back the next day goes one step further
/// along the table. A clock set back before the last claim waits until that day has passed.
/// </summary>
public static class DailyGift
{
    public const string LastDayKey = "dailyGiftLastDay", StreakKey = "dailyGiftStreak";

    public static bool IsReady(IKeyValueStore store, DateTime now) => LastDay(store) is not { } last || now.Date > last;

    /// <summary>The day of the run the next claim pays (1 = first), counting today.</summary>
    public static int NextDay(IKeyValueStore store, DateTime now)
    {
        if (LastDay(store) is not { } last) return 1;
        int streak = store.GetInt(StreakKey, 0);
        return now.Date == last.AddDays(1) ? streak + 1 : now.Date == last ? streak : 1;
    }

    public static int Amount(DailyRewardsSettings settings, int day) => settings.rewards[Math.Min(day, settings.rewards.Length) - 1];

    /// <summary>Pays today's gift into the puzzle gems; false when it was already taken today.</summary>
    public static bool Claim(IKeyValueStore store, DateTime now, DailyRewardsSettings settings, CurrencyManager gems)
    {
        if (!IsReady(store, now)) return false;
        int day = NextDay(store, now);
        using var batch = store.Batch();
        store.SetString(LastDayKey, now.Date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        store.SetInt(StreakKey, day);
        gems.AddGems(Amount(settings, day));
        return true;
    }

    private static DateTime? LastDay(IKeyValueStore store) =>
        DateTime.TryParseExact(store.GetString(LastDayKey, ""), "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var d) ? d : null;
}
