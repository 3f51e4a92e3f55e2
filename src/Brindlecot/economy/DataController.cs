using System.Collections;
using System.Globalization;
using System.Numerics;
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

    private static readonly BigInteger DefaultGold = 50000;
    private static readonly BigInteger DefaultIncome = 1000;

    private readonly AmountCache amounts = new();
    private readonly HashSet<string> reportedBadKeys = [];

    public static DataController? instance { get; private set; }

    /// <summary>The store prefix that nearly every persistent key joins with a fixed name.</summary>
    public string key { get; set; } = "Tumblewick";

    public ClickButton? clickButton { get; set; }
    public SecUpgradeBtn[] secUpgradeBtns { get; set; } = [];
    public SecPerNonBtn[] secPerNonBtns { get; set; } = [];

    /// <summary>The per-second boost item is running; not stored.</summary>
    public bool SecItembool { get; set; }

    /// <summary>The store of the loaded scene, found there or made on a new object.</summary>
    public static DataController Instance
    {
        get
        {
            if (instance != null && !instance.gameObject.IsDestroyed && instance.gameObject.Scene is { IsUnloaded: false }) return instance;
            var scene = Platform.Scene.Current ?? throw new InvalidOperationException("no scene is loaded");
            instance = scene.FindObjectOfType<DataController>(includeInactive: true);
            if (instance != null) return instance;
            var go = scene.CreateRoot(SceneObjectName, Space.World);
            instance = go.AddComponent<DataController>();
            return instance;
        }
    }

    public BigInteger gold { get => ReadAmount("Gold" + key, DefaultGold); set => WriteAmount("Gold" + key, value); }
    public BigInteger goldTapClick { get => ReadAmount("GoldTapClick" + key, DefaultIncome); set => WriteAmount("GoldTapClick" + key, value); }
    public BigInteger goldSecClick { get => ReadAmount("GoldSecClick" + key, DefaultIncome); set => WriteAmount("GoldSecClick" + key, value); }
    public BigInteger goldSecClickUpgrade { get => ReadAmount("GoldSecClickUpgrade" + key, BigInteger.Zero); set => WriteAmount("GoldSecClickUpgrade" + key, value); }

    public int TotalTapPercent_non { get => Store.GetInt("TotalTapPercent_non" + key, 0); set => Store.SetInt("TotalTapPercent_non" + key, value); }
    public int TotalTapPercent_collect { get => Store.GetInt("TotalTapPercent_collect" + key, 0); set => Store.SetInt("TotalTapPercent_collect" + key, value); }
    public int TotalSecPercent_non { get => Store.GetInt("TotalSecPercent_non" + key, 0); set => Store.SetInt("TotalSecPercent_non" + key, value); }
    public int Dia { get => Store.GetInt("DiaCount_" + key, 3); set => Store.SetInt("DiaCount_" + key, value); }

    private IKeyValueStore Store => Services.Store;

    protected internal override void Awake() => instance ??= this;

    protected internal override void Start() => StartRoutine(GoldPerSecLoop());

    protected internal override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The income of one tap: t + (t ÷ 100) × tap percent + (t ÷ 100) × collection percent.</summary>
    public BigInteger GetGoldTapClick()
    {
        var t = goldTapClick;
        var hundredth = t / 100;
        return t + hundredth * TotalTapPercent_non + hundredth * TotalTapPercent_collect;
    }

    /// <summary>The income of one second: s + (s ÷ 100) × care percent, s being the base plus what was bought.</summary>
    public BigInteger GetGoldSecClick()
    {
        var s = goldSecClick + goldSecClickUpgrade;
        return s + s / 100 * TotalSecPercent_non;
    }

    /// <summary>Loads the idle scene afresh.</summary>
    public void ResetScene() => Services.Scenes.LoadScene("Tumblewick_0");

    /// <summary>Pays the per-second income now and then once a second while the scene lives.</summary>
    public IEnumerator GoldPerSecLoop()
    {
        while (true)
        {
            var amount = GetGoldSecClick();
            if (SecItembool) amount *= MultiplyValueCtrl.SecMultiplyValue(Store, key);
            CoinsManager.instance?.MissionCoinList_call("coin", 0, amount.ToString(CultureInfo.InvariantCulture), gameObject);
            PerSecondTick?.Invoke();
            yield return Wait.Seconds(PaymentPeriodSeconds);
        }
    }

    /// <summary>Raised after each second's payment (the bottom menu refreshes its red dots on it).</summary>
    public event Action? PerSecondTick;

    internal BigInteger ReadAmount(string storeKey, BigInteger missing)
    {
        if (!Store.HasKey(storeKey)) return missing;
        var text = Store.GetString(storeKey, "");
        if (amounts.TryGet(storeKey, text, out var cached)) return cached;
        if (!IsAmountText(text) || !BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            if (reportedBadKeys.Add(storeKey)) Services.Log.Write($"stored amount under '{storeKey}' is not a number ('{Shorten(text)}'); reading its default");
            return missing;
        }
        amounts.Put(storeKey, text, value);
        return value;
    }

    internal void WriteAmount(string storeKey, BigInteger value)
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        Store.SetString(storeKey, text);
        amounts.Put(storeKey, Store.GetString(storeKey, text), value);
    }

    internal BigInteger ReadRowAmount(string storeKey, string startText)
    {
        var fallback = BigInteger.TryParse(startText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var s) ? s : BigInteger.Zero;
        return ReadAmount(storeKey, fallback);
    }

    private static bool IsAmountText(string text)
    {
        if (text.Length == 0) return false;
        int start = text[0] == '-' ? 1 : 0;
        if (start == text.Length) return false;
        for (int i = start; i < text.Length; i++) if (!char.IsAsciiDigit(text[i])) return false;
        return true;
    }

    private static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "…";
}
