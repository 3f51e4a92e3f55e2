using System.Collections;
using System.Globalization;
using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Rewards;
using Brindlecot.Shell;

namespace Brindlecot.Economy;

/// <summary>
/// The tap: pays the tap income on every press of the play area, and sells the tap upgrade, which raises
/// the base tap income by 60 % and the next price by 95 % per level.
/// </summary>
public sealed class ClickButton : Component
{
    public const int ReviewLevel = 15;
    public const int IncomeGrowthPercent = 60;
    private const int CostGrowthPercent = 95;
    private static readonly Wait RefreshPeriod = Wait.Seconds(0.5f);

    private readonly AmountText costText = new();
    private readonly AmountText nextIncomeText = new();
    private BigInteger shownBase = BigInteger.MinusOne;
    private string shownWord = "";
    private string tapLine = "";

    public TextLabel? TapText { get; set; }
    public TextLabel? LevelText { get; set; }
    public TextLabel? upgradeBuy { get; set; }
    public string upgradeName { get; set; } = "ClickButton";
    public GameObject? UpgradeClear { get; set; }
    public BigInteger currentCost { get; set; } = BigInteger.One;
    public int startCurrentCost { get; set; } = 1;
    public int level { get; set; } = 1;
    public int maxlevel { get; set; } = int.MaxValue;
    public Button? upgradeBtn { get; set; }
    public Rgba[] BtnColorList { get; set; } = [Rgba.White, Rgba.White];

    /// <summary>What the last tap paid, as an amount and as its decimal digits.</summary>
    public BigInteger LastTapIncome { get; private set; }
    public string LastTapDigits { get; private set; } = "0";

    /// <summary>The tap boost item is running; not stored.</summary>
    public bool TapItembool { get; set; }

    public ClickSlider? clickSlider { get; set; }

    /// <summary>Counts every tap towards the next reward box.</summary>
    public RewardBoxCtrl? rewardBoxCtrl { get; set; }

    private DataController Data => DataController.Instance;

    protected internal override void Start()
    {
        Data.LoadClickButton(this);
        UpdateUI();
        StartRoutine(RefreshLoop());
        SetLevelText();
        GameManager.instance?.HexaButton_Active();
    }

    /// <summary>One tap: pays the tap income (times the boost while it runs) and counts towards the player level.</summary>
    /// <summary>Called on every tap of the play area (the lifetime statistics count it).</summary>
    public event Action? Tapped;

    public void OnClick()
    {
        using var batch = Services.Store.Batch();
        Tapped?.Invoke();
        var amount = Data.GetGoldTapClick();
        if (TapItembool) amount *= MultiplyValueCtrl.TapMultiplyValue(Services.Store, Data.key);
        // The same income tap after tap: its digits are made once (at 1,329 digits that saves about 40 µs a tap).
        if (amount != LastTapIncome) LastTapDigits = amount.ToString(CultureInfo.InvariantCulture);
        LastTapIncome = amount;
        CoinsManager.instance?.MissionCoinList_call("coin", 0, LastTapDigits, gameObject);
        rewardBoxCtrl?.RewardBoxCount();
        MyLevelCtrl.instance?.PurchaseItem();
    }

    public void PurchaseUpgrade()
    {
        var data = Data;
        if (!PurchaseGate.Allows(data, currentCost, level, maxlevel, UpgradeClear)) return;
        using var batch = Services.Store.Batch();
        level += 1;
        SetLevelText();
        clickSlider?.ClickSliderButton();
        ReviewCheck();
        data.gold -= currentCost;
        UpdateUpgrade();
        UpdateUI();
        data.SaveClickButton(this);
        AdvanceGuide();
    }

    /// <summary>A press on the greyed buy button: true when it was refused for want of hearts (the warning shows).</summary>
    public bool RefusedPress()
    {
        bool shortOfHearts = PurchaseGate.Refuses(Data, currentCost, level, maxlevel, UpgradeClear);
        // Greyed but affordable: the balance rose since the last refresh; let the button catch up now.
        if (!shortOfHearts) UpdateUI();
        return shortOfHearts;
    }

    /// <summary>One level's growth: the price by 95 %, the base tap income by 60 % (each of the old value's hundredths).</summary>
    public void UpdateUpgrade()
    {
        var data = Data;
        currentCost = Grow(currentCost, CostGrowthPercent);
        data.goldTapClick = Grow(data.goldTapClick, IncomeGrowthPercent);
    }

    public void UpdateUI()
    {
        var data = Data;
        if (upgradeBuy != null) upgradeBuy.Text = costText.Of(currentCost);
        if (TapText != null) TapText.Text = NextTapText(data.goldTapClick);
        bool affordable = data.gold >= currentCost;
        if (upgradeBtn != null)
        {
            upgradeBtn.Interactable = affordable;
            if (upgradeBtn.GetComponent<Image>() is { } look) look.Color = BtnColorList[affordable ? 0 : 1];
        }
        if (level >= maxlevel) UpgradeClear?.SetActive(true);
    }

    /// <summary>The level gates after a purchase: the puzzle button, then the review request at level 15.</summary>
    public void ReviewCheck()
    {
        var game = GameManager.instance;
        if (game == null) return;
        game.HexaButton_Active();
        if (level == ReviewLevel && game.ReviewYesCheck == 0) game.ReviewPanel?.SetActive(true);
    }

    public static BigInteger Grow(BigInteger value, int percent) => value + value / 100 * percent;

    private void AdvanceGuide()
    {
        var game = GameManager.instance;
        var guide = GuideQuest_Ctrl.instance;
        if (game == null || guide == null || game.TutoCheck != 0) return;
        if (guide.GuideTutoLevel == 1) guide.GQcurrentPlus(2);
        if (guide.GuideTutoLevel == 0) guide.GQcurrentPlus(1);
    }

    /// <summary>The base tap income the next level would give, with the per-tap word; joined again only when either changes.</summary>
    private string NextTapText(BigInteger baseIncome)
    {
        var word = Language_Ctrl.instance?.tapstr ?? "";
        if (baseIncome == shownBase && ReferenceEquals(word, shownWord)) return tapLine;
        shownBase = baseIncome;
        shownWord = word;
        tapLine = nextIncomeText.Of(Grow(baseIncome, IncomeGrowthPercent)) + " / " + word;
        return tapLine;
    }

    private void SetLevelText()
    {
        if (LevelText != null) LevelText.Text = level.ToString(CultureInfo.InvariantCulture);
    }

    private IEnumerator RefreshLoop()
    {
        while (true)
        {
            yield return RefreshPeriod;
            UpdateUI();
        }
    }
}
