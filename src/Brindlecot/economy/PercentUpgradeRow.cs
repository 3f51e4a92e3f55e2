using System.Collections;
using System.Globalization;
using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Economy;

/// <summary>
/// A row that sells a percentage bonus for hearts: each purchase adds <see cref="PercentInt"/> to a total
/// of the store, and the price becomes the first price times <see cref="costPowInt"/> to the new level.
/// </summary>
public abstract class PercentUpgradeRow : Component
{
    private static readonly Wait RefreshPeriod = Wait.Seconds(0.5f);
    private readonly AmountText costText = new();
    private int shownLevel = -1;

    public int PercentInt { get; set; }
    public TextLabel? PercentText { get; set; }
    public TextLabel? upgradeBuy { get; set; }
    public string upgradeName { get; set; } = "";
    public GameObject? UpgradeClear { get; set; }
    public BigInteger currentCost { get; set; } = BigInteger.One;
    public string startCurrentCost { get; set; } = "1";
    public int level { get; set; } = 1;
    public int maxlevel { get; set; } = int.MaxValue;
    public int costPowInt { get; set; } = 1;
    public BigInteger costPow { get; set; } = BigInteger.One;
    public Button? upgradeBtn { get; set; }
    public Rgba[] BtnColorList { get; set; } = [Rgba.White, Rgba.White];

    /// <summary>"Lv. " and the level, when the scene shows it.</summary>
    public TextLabel? LevelText { get; set; }

    protected DataController Data => DataController.Instance;

    public void PurchaseUpgrade()
    {
        var data = Data;
        if (!PurchaseGate.Allows(data, currentCost, level, maxlevel, UpgradeClear)) return;
        using var batch = Services.Store.Batch();
        level += 1;
        data.gold -= currentCost;
        AddPercent(data, PercentInt);
        UpdateUpgrade();
        UpdateUI();
        Save(data);
    }

    /// <summary>A press on the greyed buy button: true when it was refused for want of hearts (the warning shows).</summary>
    public bool RefusedPress()
    {
        bool shortOfHearts = PurchaseGate.Refuses(Data, currentCost, level, maxlevel, UpgradeClear);
        // Greyed but affordable: the balance rose since the last refresh; let the button catch up now.
        if (!shortOfHearts) UpdateUI();
        return shortOfHearts;
    }

    /// <summary>The price of the new level: the first price times the factor to the level.</summary>
    public void UpdateUpgrade() => currentCost = StartCost() * BigInteger.Pow(costPow, level);

    public void UpdateUI()
    {
        if (upgradeBuy != null) upgradeBuy.Text = costText.Of(currentCost);
        bool affordable = Data.gold >= currentCost;
        if (upgradeBtn != null)
        {
            upgradeBtn.Interactable = affordable;
            if (upgradeBtn.GetComponent<Image>() is { } look) look.Color = BtnColorList[affordable ? 0 : 1];
        }
        if (level >= maxlevel) UpgradeClear?.SetActive(true);
        if (LevelText != null && level != shownLevel)
        {
            shownLevel = level;
            LevelText.Text = "Lv. " + level.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void PercentTextInput(int value)
    {
        if (PercentText != null) PercentText.Text = value.ToString(CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>The row's start: load, draw, keep the button in step with the balance, show the percentage.</summary>
    protected void RowStart()
    {
        Load(Data);
        UpdateUI();
        // Kept running after purchases too, so a bought row's button follows the balance like every other row.
        StopAllRoutines();
        StartRoutine(RefreshLoop());
        costPow = costPowInt;
        PercentTextInput(PercentInt);
    }

    protected abstract void Load(DataController data);

    protected abstract void Save(DataController data);

    protected abstract void AddPercent(DataController data, int percent);

    private BigInteger StartCost() =>
        BigInteger.TryParse(startCurrentCost, NumberStyles.None, CultureInfo.InvariantCulture, out var cost) ? cost : BigInteger.One;

    private IEnumerator RefreshLoop()
    {
        while (true)
        {
            yield return RefreshPeriod;
            UpdateUI();
        }
    }
}
