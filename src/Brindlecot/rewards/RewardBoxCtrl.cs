using System.Globalization;
using Brindlecot.Collections;
using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Rewards;

/// <summary>
/// Reward boxes: every <see cref="max"/> taps a box is launched; opening one draws a card that pays a prop, a
/// heap of hearts (50 taps' worth) or 3 gems. Until the first prop is owned every box gives a prop.
/// Boxes earned and not opened yet are counted in the store, so none is lost by a restart or a full pool.
/// </summary>
public sealed class RewardBoxCtrl : Component
{
    public const int HeartCardTaps = 50;
    public const int HeartCardIcons = 15;
    public const string GemCardAmount = "3";
    public const int GemCardIcons = 3;

    private string[] countTexts = [];

    public static RewardBoxCtrl? instance => SceneInstance<RewardBoxCtrl>.Current;

    /// <summary>The store prefix; the count's key is joined once here, so a tap builds no string.</summary>
    public string key
    {
        get => prefix;
        set
        {
            prefix = value;
            currentKey = "Reward_current" + value;
        }
    }

    private string prefix = "", currentKey = "Reward_current";
    public int max { get; set; } = 25;
    [Wired] public TextLabel? countText { get; set; }
    [Wired] public Slider? slider { get; set; }
    [Wired] public BoxListCtrl? boxListCtrl { get; set; }
    [Wired] public RandomSelect? randomSelect { get; set; }
    [Wired] public TapCollectionCtrl? tapCollectionCtrl { get; set; }

    /// <summary>Told when a box is opened, before it returns to the pool (for the opening effect).</summary>
    public event Action<GameObject>? Opened;

    /// <summary>Taps counted towards the next box, 0 … max − 1.</summary>
    public int current
    {
        get => Math.Clamp(Services.Store.GetInt(currentKey, 0), 0, Math.Max(0, max - 1));
        set => Services.Store.SetInt(currentKey, value);
    }

    protected internal override void Awake()
    {
        SceneInstance<RewardBoxCtrl>.Publish(this);
        key = DataController.Instance.key;
    }

    protected internal override void Start() => ShowCount();


    /// <summary>One tap on the screen counts towards the next box.</summary>
    public void RewardBoxCount()
    {
        using (Services.Store.Batch())
        {
            int taps = current;
            if (taps < max - 1)
            {
                current = taps + 1;
            }
            else
            {
                current = 0;
                boxListCtrl?.OnClickCreateBox();
            }
        }
        ShowCount();
    }

    public void OnClickButton_BoxReward(GameObject box)
    {
        if (!box.ActiveInHierarchy) return;
        randomSelect?.StartRandomCall(box);
    }

    /// <summary>Pays a drawn result (0 prop, 1 hearts, 2 gems) and returns the box to the pool.</summary>
    public void BoxRandomResult(int type, GameObject box)
    {
        using (Services.Store.Batch())
        {
            var props = tapCollectionCtrl;
            if (props != null && props.CurrentTapCollect == 0)
            {
                props.BoxTapRandomResult(box);
            }
            else if (type == 2)
            {
                CoinsManager.instance?.MissionCoinList_call("dia", GemCardIcons, GemCardAmount, box);
            }
            else if (type == 1)
            {
                var amount = DataController.Instance.GetGoldTapClick() * HeartCardTaps;
                CoinsManager.instance?.MissionCoinList_call("coin", HeartCardIcons, amount.ToString(CultureInfo.InvariantCulture), box);
            }
            else
            {
                props?.BoxTapRandomResult(box);
            }

            Opened?.Invoke(box);
            boxListCtrl?.BoxOpened(box);
        }
    }

    /// <summary>"current/max", made once per count so a tap builds no text.</summary>
    private string CountText(int taps)
    {
        if (countTexts.Length != max)
        {
            countTexts = new string[Math.Max(0, max)];
            for (int i = 0; i < countTexts.Length; i++)
                countTexts[i] = i.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
        }
        return taps >= 0 && taps < countTexts.Length ? countTexts[taps] : taps.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowCount()
    {
        int taps = current;
        if (countText != null) countText.Text = CountText(taps);
        if (slider != null)
        {
            slider.MinValue = 0f;
            slider.MaxValue = 1f;
            slider.Value = max <= 0 ? 0f : (float)taps / max;
        }
    }
}
