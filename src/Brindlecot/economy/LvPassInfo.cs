/*
 * Shows one level-pass row and pays its gems once the player level has reached the row's level.
 * RowStart loads the stored claim flag and then redraws; MyLevelCtrl runs it again at each
 * level-up, so a row opens without a scene reload. PurchaseItem tests the claim flag and the level
 * itself, then records the claim and pays.
 */
using System.Globalization;
using Brindlecot.Platform;
using Brindlecot.Rewards;

namespace Brindlecot.Economy;

/// <summary>One level-pass row: pays its gems once, from the player level it names.</summary>
public sealed class LvPassInfo : Component
{
    public const int ClaimIcons = 30;

    /// <summary>
    /// Joined into the store key of the claim flag, so two rows with the same name would share one
    /// flag.
    /// </summary>
    public string itemName { get; set; } = "LvPass";
    public int level { get; set; } = 1;
    public int rewardCount { get; set; }
    public TextLabel? levelText { get; set; }
    public TextLabel? rewardCountText { get; set; }
    public Button? rewardBtn { get; set; }
    public GameObject? ClearBtn { get; set; }
    public bool isPurchased { get; set; }

    protected internal override void Start() => RowStart();

    /// <summary>The row's start step, run again at every level-up.</summary>
    public void RowStart()
    {
        if (levelText != null) levelText.Text = "Lv " + level.ToString(CultureInfo.InvariantCulture);
        if (rewardCountText != null) rewardCountText.Text = rewardCount.ToString(CultureInfo.InvariantCulture);
        // Comes before UpdateUI, which picks the row's look from isPurchased.
        DataController.Instance.LoadLvPassInfo(this);
        UpdateUI();
    }

    public void UpdateUI()
    {
        // With no level object the player counts as level 1, so only rows of level 1 or lower
        // open.
        int playerLevel = MyLevelCtrl.instance?.level ?? 1;
        if (rewardBtn != null) rewardBtn.Interactable = playerLevel >= level;
        if (isPurchased)
        {
            ClearBtn?.SetActive(true);
            if (rewardBtn != null) rewardBtn.Interactable = false;
        }
        else
        {
            ClearBtn?.SetActive(false);
        }
    }

    /// <summary>The claim button: pays once, and only from the row's level.</summary>
    public void PurchaseItem()
    {
        if (isPurchased || (MyLevelCtrl.instance?.level ?? 1) < level) return;
        using var batch = Services.Store.Batch();
        // Set before paying, so a repeated call stops at the check above.
        isPurchased = true;
        UpdateUI();
        using (Services.Store.Batch())
        {
            DataController.Instance.SaveLvPassInfo(this);
            CoinsManager.instance?.MissionCoinList_call("dia", ClaimIcons, rewardCount.ToString(CultureInfo.InvariantCulture), gameObject);
        }
    }
}
