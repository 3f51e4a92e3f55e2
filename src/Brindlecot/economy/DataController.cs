using System.Collections;
using System.Globalization;
using System.Numerics;
using Brindlecot.Collections;
using Brindlecot.Platform;
using Brindlecot.Rewards;

namespace Brindlecot.Economy;

/// <summary>
/// The idle game's values in the store: hearts, gems, base incomes, the percentage bonuses, every upgrade
/// row's level and cost, and the two effective incomes. Nothing is kept in memory: every read goes to the
/// store and every write goes straight back, so any reader sees the last write.
/// Pitfall: read a balance, change it and write it back within one step; never across a wait.
/// </summary>
public sealed partial class DataController : Component
{
    public const string SceneObjectName = "DataCountroller";
    private const float PaymentPeriodSeconds = 1f;
    public const int UnlockLevel = 11;
    private static readonly Wait PaymentPeriod = Wait.Seconds(PaymentPeriodSeconds);

    private static readonly BigInteger DefaultGold = 50000;
    private static readonly BigInteger DefaultIncome = 1000;

    /// <summary>Far beyond any amount play reaches (about 1,300 digits after years); a longer text is damage.</summary>
    internal const int MaxAmountDigits = 20000;

    private readonly AmountCache amounts = new();
    private readonly IncomeMemo tapIncome = new(), secIncome = new(), secBase = new();
    private readonly DigitTally goldSum = new();
    private char[] digitsScratch = new char[64];
    private readonly HashSet<string> reportedBadKeys = [];

    public static DataController? instance => SceneInstance<DataController>.Current;

    private string prefix = "";
    private BigInteger lastPayment;
    private string? lastPaymentDigits;
    private string goldKey = "", goldTapClickKey = "", goldSecClickKey = "", goldSecClickUpgradeKey = "";
    private string tapPercentNonKey = "", tapPercentCollectKey = "", secPercentNonKey = "", diaKey = "";

    /// <summary>The store prefix the game has always used; stored keys depend on it.</summary>
    public const string StorePrefix = "Tumblewick";

    public DataController() => key = StorePrefix;

    /// <summary>The store prefix that nearly every persistent key joins with a fixed name.</summary>
    public string key
    {
        get => prefix;
        set
        {
            // The joined keys are made once here, so reading a balance every frame builds no strings.
            prefix = value;
            goldKey = "Gold" + value;
            goldTapClickKey = "GoldTapClick" + value;
            goldSecClickKey = "GoldSecClick" + value;
            goldSecClickUpgradeKey = "GoldSecClickUpgrade" + value;
            tapPercentNonKey = "TotalTapPercent_non" + value;
            tapPercentCollectKey = "TotalTapPercent_collect" + value;
            secPercentNonKey = "TotalSecPercent_non" + value;
            diaKey = "DiaCount_" + value;
        }
    }

    /// <summary>The store key of the heart balance.</summary>
    public string GoldKey => goldKey;
    public string GoldTapClickKey => goldTapClickKey;
    public string GoldSecClickKey => goldSecClickKey;
    public string GoldSecClickUpgradeKey => goldSecClickUpgradeKey;

    public ClickButton? clickButton { get; set; }
    public SecUpgradeBtn[] secUpgradeBtns { get; set; } = [];
    public SecPerNonBtn[] secPerNonBtns { get; set; } = [];

    /// <summary>The per-second boost item is running; not stored.</summary>
    public bool SecItembool { get; set; }

    /// <summary>The store of the loaded scene, found there or made on a new object.</summary>
    public static DataController Instance =>
        SceneInstance<DataController>.FindOrCreate(SceneObjectName, Space.World, static () => new DataController());

    public BigInteger gold { get => ReadAmount(goldKey, DefaultGold); set => WriteAmount(goldKey, value); }
    public BigInteger goldTapClick { get => ReadAmount(goldTapClickKey, DefaultIncome); set => WriteAmount(goldTapClickKey, value); }
    public BigInteger goldSecClick { get => ReadAmount(goldSecClickKey, DefaultIncome); set => WriteAmount(goldSecClickKey, value); }
    public BigInteger goldSecClickUpgrade { get => ReadAmount(goldSecClickUpgradeKey, BigInteger.Zero); set => WriteAmount(goldSecClickUpgradeKey, value); }

    public int TotalTapPercent_non { get => ReadCount(tapPercentNonKey, 0); set => Store.SetInt(tapPercentNonKey, value); }
    public int TotalTapPercent_collect { get => ReadCount(tapPercentCollectKey, 0); set => Store.SetInt(tapPercentCollectKey, value); }
    public int TotalSecPercent_non { get => ReadCount(secPercentNonKey, 0); set => Store.SetInt(secPercentNonKey, value); }
    public int Dia { get => ReadCount(diaKey, 3); set => Store.SetInt(diaKey, value); }

    private IKeyValueStore Store => Services.Store;

    protected internal override void Awake() => SceneInstance<DataController>.PublishFirst(this);

    protected internal override void Start() => StartRoutine(GoldPerSecLoop());

    /// <summary>The income of one tap: t + (t ÷ 100) × tap percent + (t ÷ 100) × collection percent.</summary>
    public BigInteger GetGoldTapClick()
    {
        var t = goldTapClick;
        int tapPercent = TotalTapPercent_non, collectPercent = TotalTapPercent_collect;
        if (tapIncome.TryGet(t, BigInteger.Zero, tapPercent, collectPercent, out var known)) return known;
        var hundredth = t / 100;
        return tapIncome.Put(t, BigInteger.Zero, tapPercent, collectPercent, t + hundredth * tapPercent + hundredth * collectPercent);
    }

    /// <summary>The income of one second: s + (s ÷ 100) × care percent, s being the base plus what was bought.</summary>
    public BigInteger GetGoldSecClick()
    {
        var s = GoldSecBase();
        int carePercent = TotalSecPercent_non;
        if (secIncome.TryGet(s, BigInteger.Zero, carePercent, 0, out var known)) return known;
        return secIncome.Put(s, BigInteger.Zero, carePercent, 0, s + s / 100 * carePercent);
    }

    /// <summary>The per-second income before the care percent: the base plus what was bought.</summary>
    public BigInteger GoldSecBase()
    {
        BigInteger start = goldSecClick, bought = goldSecClickUpgrade;
        if (secBase.TryGet(start, bought, 0, 0, out var known)) return known;
        return secBase.Put(start, bought, 0, 0, start + bought);
    }

    /// <summary>Loads the idle scene afresh.</summary>
    public void ResetScene() => Services.Scenes.LoadScene("Tumblewick_0");

    /// <summary>Unlocks the manager row after <paramref name="index"/> once that row has had ten purchases; nothing locks a row again.</summary>
    public void SecUpgradeBeforLevelCheck(int index)
    {
        if (index < 0 || index + 1 >= secUpgradeBtns.Length) return;
        if (secUpgradeBtns[index].level >= UnlockLevel) secUpgradeBtns[index + 1].UpgradeLock?.SetActive(false);
    }

    /// <summary>Pays the per-second income now and then once a second while the scene lives, in both modes.</summary>
    public IEnumerator GoldPerSecLoop()
    {
        while (true)
        {
            var amount = GetGoldSecClick();
            if (SecItembool) amount *= MultiplyValueCtrl.SecMultiplyValue(Store, key);
            // The same income second after second: its digits are made once.
            if (amount != lastPayment || lastPaymentDigits == null) lastPaymentDigits = amount.ToString(CultureInfo.InvariantCulture);
            lastPayment = amount;
            CoinsManager.instance?.MissionCoinList_call("coin", 0, lastPaymentDigits, gameObject);
            ScrollButtonListCtrl.instance?.ButtonListActiveCheck();
            yield return PaymentPeriod;
        }
    }

    internal BigInteger ReadAmount(string storeKey, BigInteger missing)
    {
        if (!Store.HasKey(storeKey)) return missing;
        if (!Store.TryGetText(storeKey, out var text)) text = "";
        if (amounts.TryGet(storeKey, text, out var cached)) return cached;
        if (!IsAmountText(text) || !BigInteger.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value))
        {
            if (reportedBadKeys.Add(storeKey)) Services.Log.Write($"stored amount under '{storeKey}' is not a number ('{Shorten(text)}'); reading its default");
            return missing;
        }
        amounts.Put(storeKey, text, value);
        return value;
    }

    internal void WriteAmount(string storeKey, BigInteger value)
    {
        // Written from a buffer of ours, so a store that keeps texts as characters makes no string for it.
        int most = (int)(value.GetBitLength() * 0.30103) + 3;
        if (digitsScratch.Length < most) digitsScratch = new char[Math.Max(most, digitsScratch.Length * 2)];
        if (!value.TryFormat(digitsScratch, out int written, default, CultureInfo.InvariantCulture))
        {
            var text = value.ToString(CultureInfo.InvariantCulture);
            Store.SetString(storeKey, text);
            amounts.Put(storeKey, text, value);
            return;
        }
        var digits = digitsScratch.AsSpan(0, written);
        Store.SetText(storeKey, digits);
        amounts.Put(storeKey, digits, value);
    }

    /// <summary>
    /// Adds to the heart balance. With <paramref name="digits"/> (the amount's decimal text) and a plain stored balance, the
    /// new text is summed digit by digit, so a tap at 1,329 digits does not pay for turning the sum back into text.
    /// </summary>
    public void AddGold(BigInteger amount, string? digits = null)
    {
        var balance = gold;
        if (digits == null || amount.Sign < 0 || !Store.TryGetText(goldKey, out var text) || !amounts.TryGet(goldKey, text, out var cached)
            || cached != balance || !DecimalDigits.IsPlain(text) || !DecimalDigits.IsPlain(digits))
        {
            gold = balance + amount;
            return;
        }
        goldSum.Set(text);
        goldSum.Add(digits);
        Store.SetText(goldKey, goldSum.Digits);
        amounts.Put(goldKey, goldSum.Digits, balance + amount);
    }

    internal BigInteger ReadRowAmount(string storeKey, string startText)
    {
        var fallback = BigInteger.TryParse(startText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var s) ? s : BigInteger.Zero;
        return ReadAmount(storeKey, fallback);
    }

    /// <summary>Plain decimal digits, no sign, of a length the game can reach; anything else is not an amount.</summary>
    internal static bool IsAmountText(ReadOnlySpan<char> text)
    {
        if (text.Length == 0 || text.Length > MaxAmountDigits) return false;
        foreach (var c in text) if (!char.IsAsciiDigit(c)) return false;
        return true;
    }

    /// <summary>A stored count (gems, a percentage) of 0 or more; a negative one reads as <paramref name="missing"/>, with a log line.</summary>
    internal int ReadCount(string storeKey, int missing)
    {
        int value = Store.GetInt(storeKey, missing);
        if (value >= 0) return value;
        if (reportedBadKeys.Add(storeKey)) Services.Log.Write($"stored count under '{storeKey}' is negative ({value}); reading {missing}");
        return missing;
    }

    /// <summary>A stored level held to 1..<paramref name="cap"/>, with a log line when it was outside.</summary>
    internal int ReadLevel(string storeKey, int cap)
    {
        int value = Store.GetInt(storeKey, 1);
        int held = Math.Clamp(value, 1, Math.Max(1, cap));
        if (held != value && reportedBadKeys.Add(storeKey)) Services.Log.Write($"stored level under '{storeKey}' is out of range ({value}); reading {held}");
        return held;
    }

    private static string Shorten(ReadOnlySpan<char> text) => text.Length <= 40 ? text.ToString() : string.Concat(text[..40], "…");
}
