using System.Collections;
using System.Globalization;
using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Rewards;

/// <summary>
/// The reward for the time away: when the scene starts at least <see cref="MaxTime"/> seconds after the stored
/// start, 600 seconds of the income per second are offered, plainly or × <see cref="AdsMultiply"/> after an
/// advert. The offer is kept in the store with its amount until it is collected, so closing the game loses
/// nothing; it comes back at the next start through the start-offer queue.
/// </summary>
public sealed class OfflineTimerCtrl : Component
{
    public const int RewardSeconds = 600;
    public const string QueueOwner = "offline";
    private static readonly Wait FillDelay = Wait.Seconds(1f);

    private StoredStartTime? start;
    private bool offerShown;

    public string key { get; set; } = "";
    public float MaxTime { get; set; } = 600f;
    public int AdsMultiply { get; set; } = 3;

    public DateTime startTime => Period.Value;
    public string startTimestr => Period.Text;
    public TimeSpan ts { get; private set; }
    public bool Fullbool { get; private set; }

    public BigInteger BigA { get; private set; }
    public BigInteger BigB { get; private set; }
    public BigInteger BigC { get; private set; }

    [Wired] public TextLabel? AdsMultiplyText { get; set; }
    [Wired] public TextLabel? offText_0 { get; set; }
    [Wired] public TextLabel? offText_1 { get; set; }
    [Wired] public TextLabel? offText_2 { get; set; }
    [Wired] public TextLabel? offText_3 { get; set; }

    /// <summary>The two panels: the offer, and the multiplied offer after a paid advert.</summary>
    [Wired] public GameObject? OfflinePanel { get; set; }
    [Wired] public GameObject? AdsRewardPanel { get; set; }

    /// <summary>The collect buttons, which take presses only once the amounts are filled.</summary>
    public Button[] CollectButtons { get; set; } = [];

    [Wired] public StartOfferQueue? startOffers { get; set; }

    /// <summary>The amounts are on the panel and the collect buttons take presses.</summary>
    public bool Filled { get; private set; }

    /// <summary>The plain amount of an offer not yet collected, or empty.</summary>
    public string PendingAmount
    {
        get => Services.Store.GetString(key + "OfflinePending", "");
        private set => Services.Store.SetString(key + "OfflinePending", value);
    }

    /// <summary>1 once the advert for the multiplied amount has paid.</summary>
    public int PendingAds
    {
        get => Services.Store.GetInt(key + "OfflinePendingAds", 0);
        private set => Services.Store.SetInt(key + "OfflinePendingAds", value);
    }

    private StoredStartTime Period => start ??= new StoredStartTime(this, () => key + "OfflineTimerStr");

    protected internal override void Awake() => key = DataController.Instance.key;

    protected internal override void Start()
    {
        if (AdsMultiplyText != null) AdsMultiplyText.Text = "x" + AdsMultiply.ToString(CultureInfo.InvariantCulture);
        if (TryPending(out _)) Offer();
        else if (Services.Store.HasKey(key + "OfflineTimerStr")) RefilKey();
        else DayCheck();
    }

    public void DayCheck() => Period.Reset();

    public void Time_Load() => Period.Load();

    public void RefilKey()
    {
        bool usable = Period.Load();
        ts = Services.Clock.Now - startTime;
        var seconds = ts.TotalSeconds;
        Services.Log.Write("OfflineTimer + " + seconds.ToString("0", CultureInfo.InvariantCulture));
        if (!usable || seconds < MaxTime)
        {
            Fullbool = false;
            return;
        }
        using (Services.Store.Batch())
        {
            DayCheck();
            PendingAmount = (DataController.Instance.GetGoldSecClick() * RewardSeconds).ToString(CultureInfo.InvariantCulture);
            PendingAds = 0;
        }
        Fullbool = true;
        Offer();
    }

    /// <summary>Shows the offer (the advert panel when its advert already paid) and fills its amounts a second later.</summary>
    public void OfflineKeyCount()
    {
        offerShown = true;
        Filled = false;
        SetCollectable(false);
        bool multiplied = PendingAds == 1;
        OfflinePanel?.SetActive(!multiplied);
        AdsRewardPanel?.SetActive(multiplied);
        StartRoutine(OfflineKeyCount_Delay());
    }

    /// <summary>Collects the plain amount (the back key does the same).</summary>
    public void OffPanel_Off()
    {
        if (!Filled || OfflinePanel is { ActiveSelf: false }) return;
        Collect(BigB);
    }

    /// <summary>The offline advert has paid: the multiplied amount is offered, and kept until collected.</summary>
    public void AdsRewardPanel_On()
    {
        if (!TryPending(out _)) return;
        PendingAds = 1;
        BigC = BigB * AdsMultiply;
        if (offText_3 != null) offText_3.Text = Money(BigC);
        OfflinePanel?.SetActive(false);
        AdsRewardPanel?.SetActive(true);
    }

    /// <summary>Collects the multiplied amount.</summary>
    public void AdsRewardPanel_Off()
    {
        if (!Filled || AdsRewardPanel is { ActiveSelf: false }) return;
        Collect(BigC);
    }

    /// <summary>The back key: true when an offer panel was open (and so answered the key).</summary>
    public bool OnBackKey()
    {
        if (AdsRewardPanel is { ActiveInHierarchy: true })
        {
            AdsRewardPanel_Off();
            return true;
        }
        if (OfflinePanel is { ActiveInHierarchy: true })
        {
            OffPanel_Off();
            return true;
        }
        return false;
    }

    private void Offer()
    {
        if (startOffers != null) startOffers.Offer(StartOfferQueue.OfflineOrder, QueueOwner, OfflineKeyCount);
        else OfflineKeyCount();
    }

    private IEnumerator OfflineKeyCount_Delay()
    {
        yield return FillDelay;
        if (!TryPending(out var plain)) yield break;
        BigB = plain;
        BigA = plain / RewardSeconds;
        BigC = BigB * AdsMultiply;
        var sec = Language_Ctrl.instance?.secstr ?? "Sec";
        if (offText_0 != null) offText_0.Text = sec + ": " + Money(BigA) + " x " + RewardSeconds.ToString(CultureInfo.InvariantCulture);
        if (offText_1 != null) offText_1.Text = Money(BigB);
        if (offText_2 != null) offText_2.Text = Money(BigC);
        if (offText_3 != null) offText_3.Text = Money(BigC);
        Filled = true;
        SetCollectable(true);
    }

    private void Collect(BigInteger amount)
    {
        if (!offerShown) return;
        offerShown = false;
        Filled = false;
        SetCollectable(false);
        using (Services.Store.Batch())
        {
            CoinsManager.instance?.MissionCoinList_call("coin", 30, amount.ToString(CultureInfo.InvariantCulture), gameObject);
            DayCheck();
            PendingAmount = "";
            PendingAds = 0;
        }
        OfflinePanel?.SetActive(false);
        AdsRewardPanel?.SetActive(false);
        startOffers?.Answered(QueueOwner);
    }

    private bool TryPending(out BigInteger plain)
    {
        var text = PendingAmount;
        plain = BigInteger.Zero;
        if (text.Length == 0) return false;
        if (text.All(char.IsAsciiDigit) && BigInteger.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out plain)) return true;
        Services.Log.Write($"the kept offline reward is not an amount ('{text}'); it is dropped");
        PendingAmount = "";
        return false;
    }

    private void SetCollectable(bool on)
    {
        foreach (var button in CollectButtons) button.Interactable = on;
    }

    private static string Money(BigInteger amount) => AmountDisplay.Format(amount.ToString(CultureInfo.InvariantCulture));
}
