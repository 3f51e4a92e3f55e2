using System.Collections;
using System.Globalization;
using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Rewards;

/// <summary>
/// The roulette's keys: the key count and the spins of the current period in the store, the refill period
/// from a saved start time, the once-a-second countdown or "Full", and a spin request turned into a key
/// spent, a spin counted and a turn of the wheel. After the first spin of a period, adverts buy more spins.
/// </summary>
public sealed class RouleTimer_Ctrl : Component
{
    public const string FullText = "Full";
    private static readonly Wait OneSecond = Wait.Seconds(1f);

    private StoredStartTime? start;
    private Routine? countdown;

    public static RouleTimer_Ctrl? instance { get; private set; }

    public string key { get; set; } = "";
    public int MaxTime { get; set; } = 1800;
    public int Maxcount { get; set; } = 1;
    public int AdsMaxcount { get; set; } = 3;

    public DateTime startTime => Period.Value;
    public string startTimestr => Period.Text;
    public TimeSpan ts { get; private set; }
    public bool KeyTimer_Play { get; private set; }

    [Wired] public TextLabel? TimerText { get; set; }
    [Wired] public TextLabel? bar_0Text { get; set; }

    /// <summary>The countdown again, inside the window, for when the period's spins are used up.</summary>
    public TextLabel? WindowTimerText { get; set; }
    public string GoodLuckText { get; set; } = "Good Luck!";
    [Wired] public GameObject? Timerbar { get; set; }
    [Wired] public GameObject? ButtonGlow { get; set; }
    [Wired] public GameObject? RouleWindow { get; set; }
    [Wired] public GameObject? AdsRoulePanel { get; set; }
    [Wired] public DailyBonusController? dailyBonusController { get; set; }

    /// <summary>Keys held, read inside 0 … <see cref="Maxcount"/> whatever the store holds.</summary>
    public int Keycount
    {
        get => Math.Clamp(Services.Store.GetInt("RouleKey" + key, 0), 0, Math.Max(0, Maxcount));
        set => Services.Store.SetInt("RouleKey" + key, value);
    }

    /// <summary>Spins taken this period, read inside 0 … <see cref="AdsMaxcount"/>.</summary>
    public int Adscount
    {
        get => Math.Clamp(Services.Store.GetInt("RouleAds" + key, 0), 0, Math.Max(0, AdsMaxcount));
        set => Services.Store.SetInt("RouleAds" + key, value);
    }

    /// <summary>1 while a paid advert spin waits on the advert-spin panel, so a restart does not lose it.</summary>
    public int AdsSpinWaiting
    {
        get => Services.Store.GetInt("RouleAdsSpin" + key, 0);
        private set => Services.Store.SetInt("RouleAdsSpin" + key, value);
    }

    /// <summary>The time left of the current period (MaxTime once a period has just begun).</summary>
    public TimeSpan Remaining => TimeSpan.FromSeconds(MaxTime) - (Services.Clock.Now - startTime);

    private StoredStartTime Period => start ??= new StoredStartTime(this, () => "RouleKeyTimer" + key);

    protected internal override void Awake()
    {
        instance = this;
        key = DataController.Instance.key;
    }

    protected internal override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected internal override void Start()
    {
        if (Services.Store.HasKey("RouleKey" + key))
        {
            if (Keycount >= Maxcount)
            {
                Keycount = Maxcount;
                FullDisplay();
            }
            RefilKey();
            if (AdsSpinWaiting == 1)
            {
                AdsVideoing();
                ButtonGlow?.SetActive(true);
            }
            return;
        }
        using (Services.Store.Batch())
        {
            Keycount = Maxcount;
            DayCheck();
        }
        FullDisplay();
    }

    /// <summary>Starts a period now.</summary>
    public void DayCheck()
    {
        Period.Reset();
        Services.Log.Write("TimerReset");
    }

    public void Time_Load() => Period.Load();

    public void RefilKey()
    {
        while (true)
        {
            Time_Load();
            if (Keycount >= Maxcount)
            {
                FullDisplayWithCheck();
                return;
            }
            ts = Services.Clock.Now - startTime;
            if (ts.TotalSeconds < MaxTime) break;
            using (Services.Store.Batch())
            {
                Services.Log.Write("keyPlus");
                DayCheck();
                Services.Log.Write(ts.TotalSeconds.ToString("0", CultureInfo.InvariantCulture));
                OfflineKeyCount();
                if (Keycount >= Maxcount)
                {
                    Keycount = Maxcount;
                    FullDisplayWithCheck();
                }
                Adscount = 0;
            }
        }
        Timerbar?.SetActive(true);
        ButtonGlow?.SetActive(false);
        KeyTimer_Play = true;
        StopRoutine(countdown);
        countdown = StartRoutine(RoutineTimer());
    }

    /// <summary>However many periods passed, the refill brings the count to one key; it never takes keys away.</summary>
    public void OfflineKeyCount() => Keycount = Math.Max(Keycount, 1);

    /// <summary>A spin request: 0 from the spin button, 1 after an advert.</summary>
    public void KeyUse(int type)
    {
        if (Adscount >= AdsMaxcount || Keycount <= 0) return;
        // A turn or an unpaid prize on the wheel would swallow the spin; the key stays.
        if (dailyBonusController is { Buttonbool: true } or { PendingPrize: > 0 }) return;
        using (Services.Store.Batch())
        {
            Keycount -= 1;
            Adscount += 1;
            if (type == 0) DayCheck();
            RefilKey();
            dailyBonusController?.ChoiceRandom();
        }
        dailyBonusController?.ButtonOff();
    }

    /// <summary>A roulette advert has paid: the advert-spin panel opens.</summary>
    public void AdsVideoing()
    {
        AdsSpinWaiting = 1;
        AdsRoulePanel?.SetActive(true);
        if (bar_0Text != null) bar_0Text.Text = GoodLuckText;
    }

    /// <summary>The advert-spin panel's button.</summary>
    public void RewardVideo_Key()
    {
        if (AdsRoulePanel is { ActiveSelf: false }) return;
        using (Services.Store.Batch())
        {
            AdsSpinWaiting = 0;
            Keycount = Maxcount;
            FullDisplay();
            AdsRoulePanel_Off();
            KeyUse(1);
        }
    }

    public void AdsRoulePanel_Off()
    {
        AdsRoulePanel?.SetActive(false);
        dailyBonusController?.AdsButton?.SetActive(false);
    }

    public void OnClick_RouleWindowOn()
    {
        RouleWindow?.SetActive(true);
        ButtonGlow?.SetActive(false);
        dailyBonusController?.ButtonOpenCheck();
    }

    public void RouleWindowOff() => RouleWindow?.SetActive(false);

    private void FullDisplay()
    {
        StopRoutine(countdown);
        KeyTimer_Play = false;
        if (TimerText != null) TimerText.Text = FullText;
        if (WindowTimerText != null) WindowTimerText.Text = FullText;
        Timerbar?.SetActive(false);
        ButtonGlow?.SetActive(true);
    }

    private void FullDisplayWithCheck()
    {
        FullDisplay();
        dailyBonusController?.ButtonOpenCheck();
    }

    private IEnumerator RoutineTimer()
    {
        while (KeyTimer_Play)
        {
            ts = Services.Clock.Now - startTime;
            var remaining = TimeSpan.FromSeconds(MaxTime) - ts;
            if (remaining <= TimeSpan.Zero)
            {
                Services.Log.Write("TimerStop");
                KeyTimer_Play = false;
                countdown = null;
                RefilKey();
                yield break;
            }
            var shown = TimerCountdown.Text(remaining);
            if (TimerText != null) TimerText.Text = shown;
            if (WindowTimerText != null) WindowTimerText.Text = shown;
            yield return OneSecond;
            if (Keycount >= Maxcount) yield break;
        }
    }
}
