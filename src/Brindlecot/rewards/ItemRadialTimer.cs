using System.Globalization;
using Brindlecot.Collections;
using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Rewards;

/// <summary>
/// One timed boost item, bought with gems: auto-tap for 10 gems, or the tap or per-second boost for the
/// current multiplier in gems. It runs for <see cref="maxtime"/> seconds behind a shrinking radial fill.
/// The time left is kept in the store, so a boost the player paid for survives a restart or a scene reload.
/// </summary>
public sealed class ItemRadialTimer : Component, IAppPauseHandler
{
    public const int AutoItemCost = 10;
    private const int NotEnoughGems = 1;
    private const int ShopTab = 4;

    private int savedWholeSeconds = -1;

    public string key { get; set; } = "";
    public ItemType itemType { get; set; }
    [Wired] public Button? button { get; set; }
    [Wired] public Image? itemSlider { get; set; }
    public bool canSlider { get; private set; }
    public float updateTime { get; private set; }
    public float maxtime { get; set; } = 60f;

    /// <summary>Shown on the café while the item runs, with its own radial fill.</summary>
    public GameObject? RunningBadge { get; set; }
    public Image? badgeSlider { get; set; }

    /// <summary>On the item's button: the price while it can be bought, the time left while it runs.</summary>
    public GameObject? PriceGroup { get; set; }
    public TextLabel? TimeLeftText { get; set; }

    [Wired] public MultiplyValueCtrl? multiplyValueCtrl { get; set; }
    [Wired] public AutoItemCtrl? autoItemCtrl { get; set; }
    [Wired] public ClickButton? clickButton { get; set; }
    [Wired] public Language_Ctrl? language { get; set; }
    [Wired] public ScrollButtonListCtrl? scrollMenu { get; set; }

    /// <summary>Milliseconds left of a running item (0 when it is not running).</summary>
    public int StoredTimeLeft
    {
        get => Services.Store.GetInt(TimeLeftKey, 0);
        private set => Services.Store.SetInt(TimeLeftKey, value);
    }

    private string TimeLeftKey => "ItemTimeLeft_" + key + "_" + itemType;

    protected internal override void Awake() => key = DataController.Instance.key;

    protected internal override void Start()
    {
        updateTime = maxtime;
        int left = StoredTimeLeft;
        RunningBadge?.SetActive(false);
        if (left <= 0) return;
        updateTime = Math.Min(left / 1000f, maxtime);
        Services.Log.Write($"the {itemType} boost goes on with {updateTime.ToString("0", CultureInfo.InvariantCulture)} s left");
        Run();
    }

    /// <summary>The gems the item costs now.</summary>
    public int Cost => itemType == ItemType.AutoItem ? AutoItemCost : multiplyValueCtrl?.TapMultiply ?? MultiplyValueCtrl.DefaultMultiply;

    public void OnClickBtn()
    {
        if (canSlider) return;
        var data = DataController.Instance;
        int cost = Cost;
        if (data.Dia < cost)
        {
            language?.WarningbarReset();
            language?.ShowWarning(NotEnoughGems);
            // The shop shows where gems come from; when it is already open it stays open.
            if (scrollMenu is { } menu && menu.ScrollList.Length > ShopTab && menu.bottomPanel != menu.ScrollList[ShopTab])
                menu.OnClickButton_ScrollOpen(menu.ScrollList[ShopTab]);
            return;
        }
        using (Services.Store.Batch())
        {
            data.Dia -= cost;
            StoredTimeLeft = Milliseconds(maxtime);
        }
        updateTime = maxtime;
        Run();
    }

    protected internal override void Update()
    {
        if (!canSlider) return;
        updateTime -= Services.Clock.DeltaTime;
        float fill = SmoothStep(0f, 100f, maxtime <= 0f ? 0f : updateTime / maxtime) / 100f;
        if (itemSlider != null) itemSlider.FillAmount = fill;
        if (badgeSlider != null) badgeSlider.FillAmount = fill;
        if (updateTime < 0f)
        {
            Stop();
            return;
        }
        if (itemType != ItemType.AutoItem && multiplyValueCtrl?.MultiplyBtn is { } multiplier) multiplier.Interactable = false;
        int whole = (int)updateTime;
        if (whole == savedWholeSeconds) return;
        SaveTimeLeft();
        if (TimeLeftText != null) TimeLeftText.Text = TimerCountdown.Text(TimeSpan.FromSeconds(updateTime))[3..];
    }

    public void OnApplicationPause(bool paused)
    {
        if (paused) SaveTimeLeft();
    }

    protected internal override void OnDestroy() => SaveTimeLeft();

    /// <summary>a + (b − a) × (3t² − 2t³), with t clamped to [0, 1].</summary>
    public static float SmoothStep(float a, float b, float t) => LoadingCooltimer.SmoothStep(a, b, t);

    private void Run()
    {
        canSlider = true;
        if (button != null) button.Interactable = false;
        if (itemSlider != null) itemSlider.FillAmount = 1f;
        RunningBadge?.SetActive(true);
        ShowTimeLeft(true);
        switch (itemType)
        {
            case ItemType.AutoItem:
                if (autoItemCtrl is { Autobool: false } auto) auto.OnClickBtn_AutoStart();
                break;
            case ItemType.TapItem:
                if (clickButton != null) clickButton.TapItembool = true;
                break;
            case ItemType.SecItem:
                DataController.Instance.SecItembool = true;
                break;
        }
    }

    private void Stop()
    {
        canSlider = false;
        updateTime = maxtime;
        if (button != null) button.Interactable = true;
        if (itemSlider != null) itemSlider.FillAmount = 1f;
        RunningBadge?.SetActive(false);
        ShowTimeLeft(false);
        StoredTimeLeft = 0;
        savedWholeSeconds = -1;
        switch (itemType)
        {
            case ItemType.AutoItem:
                autoItemCtrl?.OnClickBtn_AutoStop();
                break;
            case ItemType.TapItem:
                if (clickButton != null) clickButton.TapItembool = false;
                if (multiplyValueCtrl?.MultiplyBtn is { } tapMultiplier) tapMultiplier.Interactable = true;
                break;
            case ItemType.SecItem:
                DataController.Instance.SecItembool = false;
                if (multiplyValueCtrl?.MultiplyBtn is { } secMultiplier) secMultiplier.Interactable = true;
                break;
        }
    }

    private void ShowTimeLeft(bool running)
    {
        PriceGroup?.SetActive(!running);
        TimeLeftText?.gameObject.SetActive(running);
    }

    private void SaveTimeLeft()
    {
        if (!canSlider || gameObject.Scene == null) return;
        savedWholeSeconds = (int)updateTime;
        StoredTimeLeft = Milliseconds(Math.Max(updateTime, 0f));
    }

    private static int Milliseconds(float seconds) => (int)Math.Min(int.MaxValue, Math.Ceiling(seconds * 1000.0));
}
