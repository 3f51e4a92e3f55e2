using System.Globalization;
using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Rewards;
using Brindlecot.Shell;

namespace Brindlecot.Economy;

/// <summary>
/// The player level: every tap counts; a level of threshold m takes m + 1 taps, the threshold grows by a
/// quarter at each level-up, and each level-up opens the reward panel. The open panel is kept in the store,
/// so a card left open at quit or reload is offered again at the next start and still pays once.
/// </summary>
public sealed class MyLevelCtrl : Component
{
    public const int PlainReward = 3;
    public const int BonusReward = 15;

    public static MyLevelCtrl? instance => SceneInstance<MyLevelCtrl>.Current;

    public Slider? slider { get; set; }
    public int level { get; set; } = 1;
    public BigInteger current { get; set; }
    public BigInteger max { get; set; } = 3;
    public int startMax { get; set; } = 3;
    public string myname { get; set; } = "MyLevel";
    public TextLabel? levelText { get; set; }
    public TextLabel? LevelUpText { get; set; }
    public GameObject? LevelUpPanel { get; set; }
    public LvPassInfo[] lvPassInfo { get; set; } = [];

    /// <summary>Where a card left open by an earlier session waits to be shown again.</summary>
    public StartOfferQueue? startOffers { get; set; }

    private const string OfferOwner = nameof(MyLevelCtrl);

    private DataController Data => DataController.Instance;
    // The level's caption as last made: a tap redraws the bar, and the caption only when the level changed.
    private int shownLevel;
    private string? levelLine;

    protected internal override void Awake() => SceneInstance<MyLevelCtrl>.Publish(this);

    protected internal override void Start()
    {
        Data.LoadMyLevel(this);
        UpdateUI();
        if (!Data.LoadLevelUpCardOpen(this)) return;
        if (startOffers != null) startOffers.Offer(StartOfferQueue.LevelUpOrder, OfferOwner, ShowLevelUpCard);
        else ShowLevelUpCard();
    }

    /// <summary>Counts one tap; the tap that finds the bar full levels up instead of counting.</summary>
    public void PurchaseItem()
    {
        using var batch = Services.Store.Batch();
        if (current >= max)
        {
            level = Saturating.Add(level, 1);
            UpdateUpgrade();
            using (Services.Store.Batch())
            {
                Data.SaveMyLevel(this);
                Data.SaveLevelUpCardOpen(this, true);
            }
            ShowLevelUpCard();
            MyLevelPassCheck();
        }
        else
        {
            current += 1;
            Data.SaveMyLevelProgress(this);
        }
        UpdateUI();
    }

    public void UpdateUpgrade()
    {
        current = BigInteger.Zero;
        max += max / 4;
    }

    public void UpdateUI()
    {
        if (levelText != null && (level != shownLevel || levelLine == null))
        {
            shownLevel = level;
            levelLine = "Lv" + level.ToString(CultureInfo.InvariantCulture);
        }
        if (levelText != null) levelText.Text = levelLine!;
        if (slider == null) return;
        slider.MinValue = 0f;
        slider.MaxValue = 100f;
        slider.Value = max.Sign <= 0 || current >= max ? (current.Sign > 0 ? 100f : 0f) : (int)(current * 100 / max);
    }

    public void LvupPopup() => LevelUpPanel?.SetActive(true);

    /// <summary>Runs every pass row's start step, so rows reached by now become claimable.</summary>
    public void MyLevelPassCheck()
    {
        foreach (var row in lvPassInfo) row.RowStart();
    }

    public void LvUpReward_OkBtn() => PayAndClose(PlainReward);

    public void LvUpReward_ReOkBtn() => PayAndClose(BonusReward);

    public void LvUpReward_AdsBtn() => LvUpReward_ReOkBtn();

    private void ShowLevelUpCard()
    {
        if (LevelUpText != null) LevelUpText.Text = "Level " + level.ToString(CultureInfo.InvariantCulture);
        LvupPopup();
    }

    private void PayAndClose(int gems)
    {
        var origin = GameManager.instance?.gameObject ?? gameObject;
        var text = gems.ToString(CultureInfo.InvariantCulture);
        using (Services.Store.Batch())
        {
            CoinsManager.instance?.MissionCoinList_call("dia", gems, text, origin);
            Data.SaveLevelUpCardOpen(this, false);
        }
        LevelUpPanel?.SetActive(false);
        startOffers?.Answered(OfferOwner);
    }
}
