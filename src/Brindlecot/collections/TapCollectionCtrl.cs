using System.Globalization;
using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Collections;

/// <summary>
/// The prop collection: a box that gives an item draws one prop uniformly from all of them. The first copy
/// adds 10 percentage points to the tap bonus, every further copy 1 point. A new prop gets the badge and opens
/// the collection panel, unless the auto-tap or the tap boost is running.
/// </summary>
public sealed class TapCollectionCtrl : Component
{
    public const string PictureFolder = "Puppy_Props/Puppy_Props_";
    public const int NewPropPercent = 10;
    public const int CopyPercent = 1;

    public static TapCollectionCtrl? instance => SceneInstance<TapCollectionCtrl>.Current;

    public string key { get; set; } = "";
    public string[] SpriteList { get; private set; } = [];
    public TapCollectInfo[] tapCollectInfo { get; set; } = [];
    [Wired] public TextLabel? TapCollectCountText { get; set; }
    [Wired] public TapPopupCtrl? tapPopupCtrl { get; set; }

    /// <summary>Whether a timed item holds the panel back: the auto-tap or the tap boost (the per-second boost does not).</summary>
    public Func<bool> TimedItemRunning { get; set; } = static () => false;

    /// <summary>A prop was received for the first time (after its badge is shown).</summary>
    public event Action<TapCollectInfo>? NewProp;

    public int CurrentTapCollect
    {
        get => Services.Store.GetInt("CurrentTapCollect_" + key, 0);
        set => Services.Store.SetInt("CurrentTapCollect_" + key, value);
    }

    protected internal override void Awake()
    {
        SceneInstance<TapCollectionCtrl>.Publish(this);
        key = DataController.Instance.key;
    }

    protected internal override void Start()
    {
        SpriteList = new string[tapCollectInfo.Length];
        for (int i = 0; i < tapCollectInfo.Length; i++)
        {
            SpriteList[i] = PictureFolder + i.ToString(CultureInfo.InvariantCulture);
            if (tapCollectInfo[i].image is { } picture) picture.Sprite = SpriteList[i];
        }
        ShowCounter();
    }


    /// <summary>Draws and records one prop, popping its picture up at <paramref name="objpos"/>.</summary>
    public void BoxTapRandomResult(GameObject objpos)
    {
        if (tapCollectInfo.Length == 0) return;
        int num = Services.Random.Range(0, tapCollectInfo.Length);
        tapPopupCtrl?.BoxItemPopup(num, objpos);
        var card = tapCollectInfo[num];
        var data = DataController.Instance;
        using (Services.Store.Batch())
        {
            if (card.isPurchased)
            {
                data.TotalTapPercent_collect += CopyPercent;
                card.count += 1;
                card.ShowCount();
            }
            else
            {
                CurrentTapCollect += 1;
                ShowCounter();
                card.count += 1;
                card.ShowCount();
                card.gameObject.SetActive(true);
                card.isPurchased = true;
                data.TotalTapPercent_collect += NewPropPercent;
                ResetNewIcon();
                card.newIcon?.SetActive(true);
                NewProp?.Invoke(card);
                if (!TimedItemRunning()) tapPopupCtrl?.PopupPenel_open();
            }
            SaveTapCollButton(card);
        }
    }

    public void LoadTapCollButton(TapCollectInfo card)
    {
        card.count = Services.Store.GetInt(card.SaveName + key + "_count", 0);
        card.isPurchased = Services.Store.GetInt(card.SaveName + key + "_isPurchased", 0) == 1;
    }

    public void SaveTapCollButton(TapCollectInfo card)
    {
        Services.Store.SetInt(card.SaveName + key + "_count", card.count);
        Services.Store.SetInt(card.SaveName + key + "_isPurchased", card.isPurchased ? 1 : 0);
    }

    public void ResetNewIcon()
    {
        foreach (var card in tapCollectInfo) card.newIcon?.SetActive(false);
    }

    private void ShowCounter()
    {
        if (TapCollectCountText != null)
            TapCollectCountText.Text = CurrentTapCollect.ToString(CultureInfo.InvariantCulture) + "/" + tapCollectInfo.Length.ToString(CultureInfo.InvariantCulture);
    }
}
