using System.Globalization;
using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Collections;

/// <summary>
/// The puppy collection: which puppies are owned, the list of those still to win, the draw panel, the owned
/// and star counters, and the switch that hides the walking puppies while the puzzle is shown.
/// A draw the player earned is counted in the store until it is confirmed, so quitting with the draw panel
/// open offers it again at the next start.
/// </summary>
public sealed class AniCollectionCtrl : Component
{
    public const string OfferOwner = "PuppyDraw";
    private const float ListDelaySeconds = 1f;

    public static AniCollectionCtrl? instance => SceneInstance<AniCollectionCtrl>.Current;

    public string key { get; set; } = "";
    public AniCollectInfo[] aniCollectInfo { get; set; } = [];
    public GameObject?[] AnimalList { get; set; } = [];
    [Wired] public GameObject? AniCollectPanel { get; set; }
    [Wired] public TextLabel? AniCollectCountText { get; set; }
    [Wired] public GameObject? PuppyAnimalRoot { get; set; }
    [Wired] public GameObject? starbar { get; set; }
    [Wired] public GameObject? starfinger { get; set; }
    [Wired] public TextLabel? StarCountText { get; set; }
    public List<AniCollectInfo> randomList { get; private set; } = [];
    [Wired] public StartOfferQueue? StartOffers { get; set; }

    /// <summary>A puppy joined the collection (its number).</summary>
    public event Action<int>? PuppyGranted;

    private bool listBuiltOnce;

    public int CurrentAniCollect
    {
        get => Services.Store.GetInt("CurrentAniCollect_" + key, 1);
        set => Services.Store.SetInt("CurrentAniCollect_" + key, value);
    }

    public int CollectStar
    {
        get => Services.Store.GetInt("CollectStar_" + key, 0);
        set => Services.Store.SetInt("CollectStar_" + key, value);
    }

    /// <summary>Draws earned (the puppy bar wrapped or a star was spent) and not confirmed yet.</summary>
    public int PendingDraws
    {
        get => Math.Max(0, Services.Store.GetInt("PuppyDrawPending_" + key, 0));
        set => Services.Store.SetInt("PuppyDrawPending_" + key, Math.Max(0, value));
    }

    protected internal override void Awake()
    {
        SceneInstance<AniCollectionCtrl>.Publish(this);
        key = DataController.Instance.key;
    }

    protected internal override void Start()
    {
        randomList = [];
        countTextInput();
        // Every card loads its ownership in its own start handler; the list waits until they all have.
        Invoke(nameof(RandomList_Start), ListDelaySeconds);
    }


    public void SaveAniCollButton(AniCollectInfo card) => Services.Store.SetInt(CardKey(card), card.isPurchased ? 1 : 0);

    public void LoadAniCollButton(AniCollectInfo card) => card.isPurchased = Services.Store.GetInt(CardKey(card), 0) == 1;

    public void AnimalObject_True(int number)
    {
        if (number >= 0 && number < AnimalList.Length) AnimalList[number]?.SetActive(true);
    }

    public void countTextInput()
    {
        if (AniCollectCountText != null)
            AniCollectCountText.Text = CurrentAniCollect.ToString(CultureInfo.InvariantCulture) + "/" + aniCollectInfo.Length.ToString(CultureInfo.InvariantCulture);
        if (StarCountText != null) StarCountText.Text = CollectStar.ToString(CultureInfo.InvariantCulture);
    }

    public void RandomList_Clear()
    {
        if (randomList.Count > 0) randomList.Clear();
    }

    public void RandomList_Start()
    {
        RandomList_Clear();
        foreach (var card in aniCollectInfo)
            if (!card.isPurchased) randomList.Add(card);
        if (CollectStar > 0 && randomList.Count > 0)
        {
            starfinger?.SetActive(true);
        }
        else
        {
            starfinger?.SetActive(false);
            starbar?.SetActive(false);
        }
        if (listBuiltOnce) return;
        listBuiltOnce = true;
        if (PendingDraws > 0) StartOffers?.Offer(StartOfferQueue.PuppyDrawOrder, OfferOwner, ShowPendingDraw);
    }

    /// <summary>The puppy bar wrapped (or a test key asked): the draw is counted as earned, then shown.</summary>
    public void OpenEarnedDraw()
    {
        if (randomList.Count == 0) return;
        PendingDraws += 1;
        AniCollectPanel?.SetActive(true);
    }

    /// <summary>The star button: spends one star on a draw while puppies remain to win.</summary>
    public void OnClickButton_UpdateStarCheck()
    {
        if (CollectStar <= 0 || randomList.Count == 0) return;
        using (Services.Store.Batch())
        {
            CollectStar -= 1;
            PendingDraws += 1;
        }
        countTextInput();
        AniCollectPanel?.SetActive(true);
    }

    /// <summary>The confirmed draw: the puppy of the stopping slot joins, the panel closes, and a further earned draw opens.</summary>
    public void ConfirmDraw(int num)
    {
        using (Services.Store.Batch())
        {
            AnimalCreate(num);
            PendingDraws -= 1;
        }
        AniCollectPanel?.SetActive(false);
        StartOffers?.Answered(OfferOwner);
        if (PendingDraws > 0) ShowPendingDraw();
    }

    /// <summary>Grants the puppy <paramref name="num"/> of the draw list, or a star when none is left.</summary>
    public void AnimalCreate(int num)
    {
        if (randomList.Count > 0)
        {
            if (num < 0 || num >= randomList.Count) return;
            var card = randomList[num];
            using (Services.Store.Batch())
            {
                card.isPurchased = true;
                SaveAniCollButton(card);
                CurrentAniCollect += 1;
            }
            card.ShowOwnership();
            RandomList_Start();
            PuppyGranted?.Invoke(card.Number);
        }
        else
        {
            CollectStar += 1;
        }

        countTextInput();
    }

    /// <summary>Shows the puzzle (puppies hidden) or the café (puppies back, each starting a fresh walk).</summary>
    public void ScreenChangeAnimalReset(GameType shown)
    {
        if (GameManager.instance is { } game) game.gameType = shown;
        if (PuppyAnimalRoot == null) return;
        if (shown == GameType.Hexa)
        {
            PuppyAnimalRoot.SetActive(false);
            return;
        }
        PuppyAnimalRoot.SetActive(true);
        foreach (var animal in AnimalList)
            if (animal is { ActiveSelf: true } && animal.GetComponent<AnimalPatrolCtrl>() is { } patrol) patrol.StartPatrol();
    }

    /// <summary>An earned draw kept from before: shown while puppies remain, otherwise paid as stars.</summary>
    private void ShowPendingDraw()
    {
        if (PendingDraws <= 0)
        {
            StartOffers?.Answered(OfferOwner);
            return;
        }
        if (randomList.Count > 0)
        {
            AniCollectPanel?.SetActive(true);
            return;
        }
        using (Services.Store.Batch())
        {
            for (int left = PendingDraws; left > 0; left--) AnimalCreate(0);
            PendingDraws = 0;
        }
        StartOffers?.Answered(OfferOwner);
    }

    private string CardKey(AniCollectInfo card) => card.SaveName + key + "_isPurchased";
}
