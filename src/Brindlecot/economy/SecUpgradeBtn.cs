using System.Collections;
using System.Globalization;
using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Economy;

/// <summary>
/// A manager row: each level adds its per-second income to the store; that income grows 60 % and the
/// price 95 % per level. Locked until the row before it reaches level 11. Started by <see cref="BigReaderController"/>.
/// </summary>
public sealed class SecUpgradeBtn : Component
{
    public const int IncomeGrowthPercent = 60;
    public const int CostGrowthPercent = 95;
    private static readonly Wait RefreshPeriod = Wait.Seconds(0.5f);

    private readonly AmountText costText = new();
    private readonly AmountText incomeText = new();
    private string shownIncome = "";
    private string incomeLine = "";

    public TextLabel? upgradeDisplayer { get; set; }
    public TextLabel? LevelText { get; set; }
    public TextLabel? upgradeBuy { get; set; }
    public string upgradeName { get; set; } = "";
    public int upgradeNumber { get; set; }
    public GameObject? UpgradeLock { get; set; }
    public GameObject? UpgradeClear { get; set; }
    public BigInteger goldByUpgrade { get; set; }
    public string startgoldByUpgrade { get; set; } = "0";
    public BigInteger currentCost { get; set; } = BigInteger.One;
    public string startCurrentCost { get; set; } = "1";
    public int level { get; set; } = 1;
    public int maxlevel { get; set; } = int.MaxValue;
    public Button? upgradeBtn { get; set; }

    /// <summary>The icon before the income line; hidden with the line once the row is complete.</summary>
    public Image? IncomeIcon { get; set; }

    /// <summary>The manager's picture, tinted by the lock state.</summary>
    public GameObject? Manager { get; set; }

    /// <summary>[0] the picture while locked, [1] while unlocked.</summary>
    public Rgba[] ManagerColor { get; set; } = [Rgba.White, Rgba.White];

    public bool IsLocked => UpgradeLock is { ActiveSelf: true };

    private DataController Data => DataController.Instance;

    public void LoadStart()
    {
        var data = Data;
        data.LoadSecUpgradeBtn(this);
        UpdateUI();
        StopAllRoutines();
        StartRoutine(RefreshLoop());
        SetLevelText();
        data.SecUpgradeBeforLevelCheck(upgradeNumber);
    }

    public void PurchaseUpgrade()
    {
        if (IsLocked) return;
        var data = Data;
        if (!PurchaseGate.Allows(data, currentCost, level, maxlevel, UpgradeClear)) return;
        using var batch = Services.Store.Batch();
        data.gold -= currentCost;
        level += 1;
        SetLevelText();
        data.SecUpgradeBeforLevelCheck(upgradeNumber);
        data.goldSecClickUpgrade += goldByUpgrade;
        UpdateUpgrade();
        UpdateUI();
        data.SaveSecUpgradeBtn(this);
    }

    /// <summary>A press on the greyed buy button: true when it was refused for want of hearts (the warning shows).</summary>
    public bool RefusedPress()
    {
        if (IsLocked) return false;
        bool shortOfHearts = PurchaseGate.Refuses(Data, currentCost, level, maxlevel, UpgradeClear);
        // Greyed but affordable: the balance rose since the last refresh; let the button catch up now.
        if (!shortOfHearts) UpdateUI();
        return shortOfHearts;
    }

    /// <summary>One level's growth of the income the next purchase adds (60 %) and of the price (95 %).</summary>
    public void UpdateUpgrade()
    {
        goldByUpgrade = ClickButton.Grow(goldByUpgrade, IncomeGrowthPercent);
        currentCost = ClickButton.Grow(currentCost, CostGrowthPercent);
    }

    public void UpdateUI()
    {
        var data = Data;
        if (upgradeBuy != null) upgradeBuy.Text = costText.Of(currentCost);
        bool locked = IsLocked, complete = level >= maxlevel;
        // A complete row sells nothing more, so the income of a next level would only mislead.
        if (upgradeDisplayer != null) upgradeDisplayer.Text = locked ? Language_Ctrl.instance?.SecUpgradeBtnstr ?? "" : complete ? "" : IncomeLine();
        if (IncomeIcon != null) IncomeIcon.Enabled = locked || !complete;
        if (Manager?.GetComponent<Image>() is { } picture) picture.Color = ManagerColor[locked ? 0 : 1];
        if (upgradeBtn != null) upgradeBtn.Interactable = data.gold >= currentCost;
        if (complete) UpgradeClear?.SetActive(true);
    }

    private string IncomeLine()
    {
        var amount = incomeText.Of(goldByUpgrade);
        if (!ReferenceEquals(amount, shownIncome))
        {
            shownIncome = amount;
            incomeLine = "+" + amount;
        }
        return incomeLine;
    }

    private void SetLevelText()
    {
        if (LevelText != null) LevelText.Text = "Lv. " + level.ToString(CultureInfo.InvariantCulture);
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
