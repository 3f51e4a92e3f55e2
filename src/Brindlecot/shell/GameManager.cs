using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Rewards;

namespace Brindlecot.Shell;

/// <summary>
/// The idle scene's own controller: the loading cover and background at start, the scene's panels and
/// first-step flags, the puzzle button, leaving and coming back, and the keyboard test keys.
/// </summary>
public sealed class GameManager : Component, IAppPauseHandler
{
    public const string PuzzleScreenName = "PuzzleScreen";
    public const int PuzzleLevel = 10;

    public static GameManager? instance => SceneInstance<GameManager>.Current;

    public GameType gameType { get; set; } = GameType.Main;
    public string key { get; set; } = "";

    [Wired] public GameObject? LoadingPanel { get; set; }
    public GameObject? offlinePanel { get; set; }
    [Wired] public GameObject? ReviewPanel { get; set; }
    [Wired] public GameObject? OptionPanel { get; set; }
    [Wired] public GameObject? LvPassPanel { get; set; }
    [Wired] public GameObject? ExitPanel { get; set; }

    /// <summary>The backgrounds, one per choice, and their choice buttons in the same order.</summary>
    [Wired] public GameObject?[] BGtype { get; set; } = [];
    [Wired] public GameObject?[] BGOptionBtn { get; set; } = [];

    /// <summary>[0] the chosen background's button, [1] the others.</summary>
    public Rgba[] BGtypeColorList { get; set; } = [Rgba.White, Rgba.White];

    /// <summary>The chances of the first three reward-box cards.</summary>
    public TextLabel?[] percentText { get; set; } = [];

    /// <summary>The reward-box deck whose first three weights <see cref="percentText"/> shows.</summary>
    public RandomSelect? randomSelect { get; set; }

    [Wired] public GameObject? HexaButton { get; set; }
    [Wired] public GameObject? Hexafinger { get; set; }
    [Wired] public GoHomeTimerCtrl? goHomeTimerCtrl { get; set; }
    public bool isPaused { get; private set; }

    /// <summary>The game's store page, opened by the review button.</summary>
    public string StorePageLink { get; set; } = "";

    /// <summary>The short note shown when the puzzle screen is not in this build.</summary>
    [Wired] public GameObject? PuzzleComingSoon { get; set; }

    /// <summary>The puzzle's game screen, assigned by the scene's builder; without one the puzzle button shows <see cref="PuzzleComingSoon"/>.</summary>
    public GameObject? PuzzleScreen { get; set; }

    /// <summary>Test-key actions owned by the puppy collection and the reward boxes (A, S, B); none until they set them.</summary>
    public Action? PuppyDrawKey { get; set; }
    public Action? CollectStarKey { get; set; }
    public Action? CreateBoxKey { get; set; }

    public int TutoCheck
    {
        get => Services.Store.GetInt("TutoCheck_" + key, 0);
        set => Services.Store.SetInt("TutoCheck_" + key, value);
    }

    public int ReviewYesCheck
    {
        get => Services.Store.GetInt("ReviewYesCheck_" + key, 0);
        set => Services.Store.SetInt("ReviewYesCheck_" + key, value);
    }

    public int BGTypeNumber
    {
        get => Services.Store.GetInt("BGTypeNumber_" + key, 0);
        set => Services.Store.SetInt("BGTypeNumber_" + key, value);
    }

    protected internal override void Awake()
    {
        SceneInstance<GameManager>.Publish(this);
        Services.Shell.KeepScreenAwake(true);
        key = DataController.Instance.key;
    }

    protected internal override void Start()
    {
        LoadingPanel?.SetActive(true);
        BGType_Load(BGTypeNumber);
        ShowBoxChances();
    }

    /// <summary>The weights of the reward-box deck's first three cards, each followed by "%".</summary>
    private void ShowBoxChances()
    {
        var deck = randomSelect?.deck;
        if (deck == null) return;
        for (int i = 0; i < 3 && i < percentText.Length && i < deck.Count; i++)
            if (percentText[i] is { } label) label.Text = deck[i].weight.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
    }

    protected internal override void Update()
    {
        if (Services.DeveloperKeys) DeveloperKeys.Handle(this, Services.Input);
    }

    /// <summary>Shows the puzzle button from tap level 10, and its hint at exactly 10; nothing here hides them.</summary>
    public void HexaButton_Active()
    {
        if (DataController.Instance.clickButton is not { } row) return;
        if (row.level == PuzzleLevel) Hexafinger?.SetActive(true);
        if (row.level >= PuzzleLevel) HexaButton?.SetActive(true);
    }

    public void OnClickPanel_On(GameObject? panel) => panel?.SetActive(true);

    public void OnClickPanel_Off(GameObject? panel) => panel?.SetActive(false);

    /// <summary>Chooses a background: it is stored, shown, and its button takes the chosen colour.</summary>
    public void BGType_Load(int index)
    {
        if (BGtype.Length == 0) return;
        if (index < 0 || index >= BGtype.Length)
        {
            Services.Log.Write($"background {index} does not exist; showing background 0");
            index = 0;
        }
        for (int i = 0; i < BGtype.Length; i++)
        {
            BGtype[i]?.SetActive(false);
            Tint(i, BGtypeColorList[1]);
        }
        BGTypeNumber = index;
        BGtype[index]?.SetActive(true);
        Tint(index, BGtypeColorList[0]);
    }

    /// <summary>The review panel's accept button: remembered for good, the store page opened, the panel closed.</summary>
    public void ReviewLinkurl()
    {
        ReviewYesCheck = 1;
        Services.Shell.OpenLink(StorePageLink);
        ReviewPanel?.SetActive(false);
    }

    public void ExitPanel_Yes()
    {
        ExitPanel?.SetActive(false);
        ExitGoHome();
    }

    /// <summary>Sends the game to the background; it keeps its state and goes on when the player returns.</summary>
    public void ExitGoHome() => Services.Shell.MoveToBack();

    /// <summary>The puzzle button: shows the puzzle screen, or a short note while the puzzle is not in this build.</summary>
    public void OpenPuzzle()
    {
        Hexafinger?.SetActive(false);
        if (PuzzleScreen is { IsDestroyed: false } screen)
        {
            screen.SetActive(true);
            return;
        }
        if (PuzzleComingSoon == null) return;
        if (PuzzleComingSoon.ActiveSelf) PuzzleComingSoon.GetComponent<TimedBanner>()?.Restart();
        else PuzzleComingSoon.SetActive(true);
    }

    public void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            isPaused = true;
            Services.Log.Write("어플리케이션이 비활성화");
            goHomeTimerCtrl?.DayCheck();
            return;
        }
        if (!isPaused) return;
        isPaused = false;
        Services.Log.Write("어플리케이션이 활성화 되었습니다.");
        goHomeTimerCtrl?.RefilKey();
    }

    private void Tint(int index, Rgba color)
    {
        if (index < BGOptionBtn.Length && BGOptionBtn[index]?.GetComponent<Image>() is { } image) image.Color = color;
    }
}
