using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Rewards;

namespace Brindlecot.Pacing;

/// <summary>
/// Uses the timed rewards the way an active player does, through their buttons: takes the shop's free gems
/// when a key is ready, spins the roulette when it has a key and collects the prize, opens every reward box on
/// the floor, claims the level pass, and spends gems on the boost that pays most; each only when it is among
/// the rewards taken. Watches no advert.
/// </summary>
public sealed class TimedRewardHand
{
    private static readonly int[] Factors = [100, 50, 20, 10];

    /// <summary>The strongest factor pays most per gem (99 of its 100 parts are extra income), so the player saves for it.</summary>
    private const int Strongest = 100;

    private readonly TimedRewards taken;
    private readonly DataController data;
    private readonly ShopTimer shop;
    private readonly Button shopGet;
    private readonly RouleTimer_Ctrl roulette;
    private readonly DailyBonusController wheel;
    private readonly Button rouletteOpen;
    private readonly Button spin;
    private readonly Button prize;
    private readonly ItemRadialTimer[] items;
    private readonly MultiplyValueCtrl multiplier;
    private readonly LvPassInfo[] pass;
    private readonly Button[] boxes;
    private int lastGems;

    public TimedRewardHand(Scene scene, DataController data, TimedRewards taken)
    {
        this.data = data;
        this.taken = taken;
        shop = scene.FindObjectOfType<ShopTimer>(includeInactive: true) ?? throw Missing("shop timer");
        shopGet = shop.GetBtn?.GetComponentInChildren<Button>(includeInactive: true) ?? throw Missing("shop's Get button");
        roulette = RouleTimer_Ctrl.instance ?? throw Missing("roulette");
        wheel = roulette.dailyBonusController ?? throw Missing("roulette wheel");
        rouletteOpen = scene.Find("RouletteButton")?.GetComponentInChildren<Button>(includeInactive: true) ?? throw Missing("roulette's open button");
        spin = wheel.SpineButton?.GetComponentInChildren<Button>(includeInactive: true) ?? throw Missing("roulette's spin button");
        prize = wheel.RouleRewardButton?.GetComponentInChildren<Button>(includeInactive: true) ?? throw Missing("roulette's reward button");
        items = All<ItemRadialTimer>(scene);
        if (items.Length != 3) throw Missing("three boost items");
        multiplier = MultiplyValueCtrl.instance ?? throw Missing("boost multiplier");
        pass = All<LvPassInfo>(scene);
        boxes = [.. All<BoxListCtrl>(scene).SelectMany(l => l.objectList).Select(b => b.GetComponent<Button>()).OfType<Button>()];
        if (boxes.Length == 0) throw Missing("reward boxes");
        lastGems = data.Dia;
    }

    /// <summary>Gems taken from the shop, the roulette, the boxes, level-ups and the level pass.</summary>
    public long GemsEarned { get; private set; }

    public long GemsSpent { get; private set; }

    public int BoxesOpened { get; private set; }

    /// <summary>Boosts bought, by item.</summary>
    public Dictionary<ItemType, int> Boosts { get; } = new() { [ItemType.AutoItem] = 0, [ItemType.TapItem] = 0, [ItemType.SecItem] = 0 };

    /// <summary>One look at the rewards; called every frame.</summary>
    public void Act()
    {
        CountEarned();
        if (Takes(TimedRewards.Shop) && shop.Keycount > 0 && shop.GetBtn is { ActiveSelf: true }) shopGet.Click();
        if (Takes(TimedRewards.Roulette)) CollectRoulette();
        if (Takes(TimedRewards.Boxes)) OpenBoxes();
        if (Takes(TimedRewards.Pass))
        {
            foreach (var row in pass)
                if (!row.isPurchased && row.rewardBtn is { Interactable: true } claim) claim.Click();
        }
        CountEarned();
        if (Takes(TimedRewards.Boosts)) Boost();
    }

    private bool Takes(TimedRewards reward) => (taken & reward) != 0;

    private void OpenBoxes()
    {
        foreach (var box in boxes)
        {
            if (!box.gameObject.ActiveInHierarchy) continue;
            box.Click();
            if (!box.gameObject.ActiveSelf) BoxesOpened++;
        }
    }

    private void CollectRoulette()
    {
        if (wheel.Buttonbool) return;
        if (wheel.RouleRewardButton is { ActiveSelf: true })
        {
            prize.Click();
            roulette.RouleWindowOff();
            return;
        }
        if (roulette.Keycount <= 0 || wheel.PendingPrize > 0) return;
        rouletteOpen.Click();
        spin.Click();
    }

    /// <summary>Spends gems on a boost when none runs and they buy the strongest factor, on the item that pays most per gem.</summary>
    private void Boost()
    {
        if (items.Any(i => i.canSlider)) return;
        int gems = data.Dia;
        const int factor = Strongest;
        if (gems < factor) return;
        for (int i = 0; i < Factors.Length && multiplier.TapMultiply != factor; i++) multiplier.MultiplyBtn?.Click();
        if (multiplier.TapMultiply != factor) return;
        double perSecond = (double)data.GetGoldSecClick(), perTap = (double)data.GetGoldTapClick();
        double Pays(ItemRadialTimer item) => item.itemType switch
        {
            ItemType.AutoItem => perTap / AutoItemCtrl.TapPeriodSeconds * item.maxtime,
            ItemType.TapItem => (factor - 1) * perTap * PacingRun.TapsPerSecond * item.maxtime,
            _ => (factor - 1) * perSecond * item.maxtime,
        } / item.Cost;
        var best = items.Where(i => i.Cost <= gems).MaxBy(Pays);
        if (best?.button == null) return;
        best.button.Click();
        if (!best.canSlider) return;
        GemsSpent += best.Cost;
        Boosts[best.itemType]++;
        lastGems = data.Dia;
    }

    private void CountEarned()
    {
        int gems = data.Dia;
        if (gems > lastGems) GemsEarned += gems - lastGems;
        lastGems = gems;
    }

    private static T[] All<T>(Scene scene) where T : class
    {
        var found = new List<T>();
        foreach (var root in scene.Roots) root.GetComponentsInChildren(found, includeInactive: true);
        return [.. found];
    }

    private static InvalidOperationException Missing(string what) => new($"the scene has no {what}");
}
