/*
 * Keeps a count of free-gem keys and the start time of one wait in the store, and sets the shop's
 * buttons and timer from them. Start restores or seeds that state. Spending or granting a key ends
 * in RefilKey, which rereads the store, adds a key if the wait has run out, and otherwise starts
 * the countdown routine, which calls RefilKey again at zero. A new count must be stored before
 * RefilKey runs, or the reread discards it.
 */
using System.Collections;
using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Rewards;

/// <summary>
/// The shop's free gems: each key held buys 30 gems with the Get button; a used key comes back after
/// <see cref="MaxTime"/> seconds, or at once after a rewarded advert, after which the next wait runs in full.
/// </summary>
public sealed class ShopTimer : Component
{
    public const string CompleteText = "Complete";
    public const string GemAmount = "30";
    private const int FlyingGems = 30;
    private static readonly Wait OneSecond = Wait.Seconds(1f);

    private StoredStartTime? start;
    private Routine? countdown;

    public string key { get; set; } = "";
    public string name { get; set; } = "FreeGem";
    public int Keycount { get; private set; }
    public string Timerstr { get; private set; } = "";
    public int MaxTime { get; set; } = 3600;
    public int Maxcount { get; set; } = 1;
    public DateTime startTime => Period.Value;
    public string startTimestr => Period.Text;
    public TimeSpan ts { get; private set; }
    public TimeSpan timercount { get; private set; }
    public bool KeyTimer_Play { get; private set; }

    [Wired] public GameObject? GetBtn { get; set; }
    [Wired] public GameObject? AdsBtn { get; set; }
    [Wired] public GameObject? TimerRoot { get; set; }
    [Wired] public TextLabel? TimerText { get; set; }

    /// <summary>
    /// 1 from a paid advert until a wait runs out or Start finds the keys full. It is stored, so a
    /// restart during that wait still shows the countdown and not the advert button.
    /// </summary>
    public int AdsFastCompleteCheck
    {
        get => Services.Store.GetInt("AdsFastCompleteCheck_" + key + name, 0);
        set => Services.Store.SetInt("AdsFastCompleteCheck_" + key + name, value);
    }

    private string CountKey => "KEY_COUNT" + key + name;

    /// <summary>
    /// The store key is built on each load or reset, so the key set in Awake is the one used.
    /// </summary>
    private StoredStartTime Period => start ??= new StoredStartTime(this, () => "KEYTimer" + key + name);

    protected internal override void Awake() => key = DataController.Instance.key;

    protected internal override void Start()
    {
        if (Services.Store.HasKey(CountKey))
        {
            Keycount = Math.Clamp(Services.Store.GetInt(CountKey, 0), 0, Math.Max(0, Maxcount));
            if (Keycount >= Maxcount)
            {
                Keycount = Maxcount;
                SetTimerText(CompleteText);
                ClearFastComplete();
            }
            TimerCheck();
            // RefilKey reads the count back unclamped, so the clamped one is stored first: a
            // stored 5 with Maxcount 1 becomes 1.
            Services.Store.SetInt(CountKey, Keycount);
            RefilKey();
            return;
        }
        using (Services.Store.Batch())
        {
            Keycount = 1;
            Services.Store.SetInt(CountKey, Keycount);
            DayCheck();
        }
        RefilKey();
        TimerCheck();
    }

    public void DayCheck() => Period.Reset();

    public void Time_Load() => Period.Load();

    public void RefilKey()
    {
        while (true)
        {
            Keycount = Services.Store.GetInt(CountKey, 0);
            Time_Load();
            if (Keycount >= Maxcount)
            {
                SetTimerText(CompleteText);
                TimerCheck();
                return;
            }
            ts = Services.Clock.Now - startTime;
            // After a refill the start time is now, so the next pass normally stops here. With
            // Maxcount 2, no keys and 8000 s gone of 3600, one key is added and the second needs a
            // full new wait.
            if (ts.TotalSeconds < MaxTime) break;
            // One key per check, however many waits have passed.
            using (Services.Store.Batch())
            {
                Keycount += 1;
                DayCheck();
                if (Keycount >= Maxcount)
                {
                    Keycount = Maxcount;
                    SetTimerText(CompleteText);
                    ClearFastComplete();
                    TimerCheck();
                }
                Services.Store.SetInt(CountKey, Keycount);
            }
        }
        KeyTimer_Play = true;
        StopRoutine(countdown);
        countdown = StartRoutine(RoutineTimer());
    }

    /// <summary>Which controls show: the countdown after an advert skip, else Get with a key or the advert without.</summary>
    public void TimerCheck()
    {
        if (AdsFastCompleteCheck == 1)
        {
            TimerRoot?.SetActive(true);
            GetBtn?.SetActive(false);
            AdsBtn?.SetActive(false);
            return;
        }
        TimerRoot?.SetActive(false);
        GetBtn?.SetActive(Keycount >= 1);
        AdsBtn?.SetActive(Keycount <= 0);
    }

    /// <summary>The Get button: 30 gems, and the key's wait starts now.</summary>
    public void OnClickButton_GetBtn()
    {
        if (Services.Store.GetInt(CountKey, 0) <= 0) return;
        using (Services.Store.Batch())
        {
            if (GetBtn != null) CoinsManager.instance?.MissionCoinList_call("dia", FlyingGems, GemAmount, GetBtn);
            DayCheck();
            KeyUse();
        }
        TimerCheck();
    }

    public void KeyUse()
    {
        Keycount = Services.Store.GetInt(CountKey, 0);
        if (Keycount <= 0) return;
        // Only leaving a full count starts the wait here; below Maxcount a wait is already
        // running, and a direct call leaves it alone.
        if (Keycount == Maxcount) DayCheck();
        Keycount -= 1;
        Services.Store.SetInt(CountKey, Keycount);
        RefilKey();
    }

    /// <summary>A shop advert has paid: a key comes back at once, and the next wait cannot be skipped.</summary>
    public void AdsBtnDirectComplete()
    {
        // The mark is set last because TimerDirectComplete calls TimerCheck at a full count, which
        // must still see 0 to show Get. Once that key is used, TimerCheck sees 1 and shows the
        // countdown.
        using (Services.Store.Batch())
        {
            TimerDirectComplete();
            AdsFastCompleteCheck = 1;
        }
    }

    public void TimerDirectComplete()
    {
        Keycount = Services.Store.GetInt(CountKey, 0) + 1;
        DayCheck();
        if (Keycount >= Maxcount)
        {
            Keycount = Maxcount;
            SetTimerText(CompleteText);
            TimerCheck();
        }
        Services.Store.SetInt(CountKey, Keycount);
        RefilKey();
    }

    // Written only when set, so a start with nothing to clear adds no key to the store.
    private void ClearFastComplete()
    {
        if (AdsFastCompleteCheck != 0) AdsFastCompleteCheck = 0;
    }

    private void SetTimerText(string text)
    {
        Timerstr = text;
        if (TimerText != null) TimerText.Text = text;
    }

    /// <summary>
    /// The time left is worked out from the clock on each pass, so late ticks add no drift: 1800.2
    /// s into 3600 leaves 1799.8 s, shown as 00:30:00.
    /// </summary>
    private IEnumerator RoutineTimer()
    {
        while (KeyTimer_Play)
        {
            ts = Services.Clock.Now - startTime;
            timercount = TimeSpan.FromSeconds(MaxTime) - ts;
            if (timercount <= TimeSpan.Zero)
            {
                KeyTimer_Play = false;
                // Cleared first, so that RefilKey does not try to stop the routine it is being
                // called from.
                countdown = null;
                RefilKey();
                ClearFastComplete();
                TimerCheck();
                yield break;
            }
            SetTimerText(TimerCountdown.Text(timercount));
            yield return OneSecond;
            // A key may have arrived by advert during the second; going on would overwrite the
            // Complete text.
            if (Keycount >= Maxcount) yield break;
        }
    }
}
