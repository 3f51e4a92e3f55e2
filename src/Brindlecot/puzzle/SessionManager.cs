using System.Globalization;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// Counts launches: the first start, and every return after more than two minutes away. Moments are stored as
/// the 64-bit binary form of a local date-time (ticks since year 1 with the local-time marker), as decimal text.
/// </summary>
public sealed class SessionManager : Singleton<SessionManager>, IAppPauseHandler
{
    public const string FirstOpenDateKey = "firstOpenDate", LastPauseTimeKey = "lastPauseTime", LastAccessedDateKey = "lastAccessedDate";
    public const string SessionCountKey = "currentSessionCount";

    public static event Action<SessionInfo>? OnSessionUpdatedEvent;

    public bool isFreshLauched { get; private set; } = true;
    public TimeSpan backgroundThreshHoldTimeSpan { get; set; } = TimeSpan.FromSeconds(120);
    public SessionInfo? currentSessionInfo { get; private set; }

    private DateTime Now => Services.Clock.Now;

    public static string DayKey(DateTime day) =>
        "currentSessionOfDay_" + day.Year.ToString(CultureInfo.InvariantCulture) + "_" + day.DayOfYear.ToString(CultureInfo.InvariantCulture);

    protected internal override void Start()
    {
        if (!Services.Store.HasKey(FirstOpenDateKey)) WriteMoment(FirstOpenDateKey, Now);
        Invoke(nameof(CheckLaunch), 0.5f);
    }

    /// <summary>The scene goes when the game quits (or reloads): that moment is the last time the game was left.</summary>
    protected internal override void OnDestroy() => WriteMoment(LastAccessedDateKey, Now);

    public void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            isFreshLauched = false;
            using var batch = Services.Store.Batch();
            WriteMoment(LastPauseTimeKey, Now);
            WriteMoment(LastAccessedDateKey, Now);
            return;
        }
        if (isFreshLauched) return;
        if (ReadMoment(LastPauseTimeKey) is { } left && Now - left < backgroundThreshHoldTimeSpan) return;
        Invoke(nameof(CheckLaunch), 0.5f);
    }

    public void CheckLaunch()
    {
        var store = Services.Store;
        var now = Now;
        SessionInfo info;
        using (store.Batch())
        {
            int count = store.GetInt(SessionCountKey, 0) + 1;
            store.SetInt(SessionCountKey, count);
            store.DeleteKey(LastPauseTimeKey);
            string dayKey = DayKey(now);
            int today = store.GetInt(dayKey, 0) + 1;
            store.SetInt(dayKey, today);
            var sinceLast = ReadMoment(LastAccessedDateKey) is { } last ? now - last : TimeSpan.Zero;
            var sinceFirst = ReadMoment(FirstOpenDateKey) is { } first ? now - first : TimeSpan.Zero;
            info = new SessionInfo(count, today, sinceLast, sinceFirst);
        }
        currentSessionInfo = info;
        OnSessionUpdatedEvent?.Invoke(info);
    }

    private void WriteMoment(string key, DateTime moment) =>
        Services.Store.SetString(key, DateTime.SpecifyKind(moment, DateTimeKind.Local).ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>The stored moment, or none when it is absent or not a moment (then it counts as never).</summary>
    private DateTime? ReadMoment(string key)
    {
        var text = Services.Store.GetString(key, "");
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var binary)) return null;
        try
        {
            return DateTime.FromBinary(binary).ToLocalTime();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
