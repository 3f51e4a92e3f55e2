using Brindlecot.Content.Economy;
using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Content;

/// <summary>The objects of the idle scene that its builders wire together.</summary>
public sealed class IdleScene
{
    public DataController Data { get; set; } = null!;

    /// <summary>The puzzle's navigator (its windows and back key), made by the puzzle's builder; none without the puzzle.</summary>
    public Quenfold.UIController? PuzzleNavigator { get; set; }

    /// <summary>The language the scene starts in, decided once from the device; <see cref="Language"/> carries it (and switches it) at run time.</summary>
    public int LanguageCode { get; init; }
    public bool Korean => LanguageCode == Brindlecot.Shell.LanguageTable.KoreanCode;

    /// <summary>Shows offers kept from an earlier session one at a time (assign it to the controllers that offer them).</summary>
    public Brindlecot.Shell.StartOfferQueue StartOffers { get; set; } = null!;

    /// <summary>The player's display options and the lifetime statistics.</summary>
    public Brindlecot.Shell.GameOptions Options { get; set; } = null!;
    public Brindlecot.Shell.StatisticsCtrl Statistics { get; set; } = null!;

    /// <summary>The statistics page (opened from the café's options and the puzzle's settings).</summary>
    public Brindlecot.Content.Shell.StatisticsPanelBuilder StatisticsPage { get; set; } = null!;
    public GameObject[] Backgrounds { get; set; } = [];
    public GameObject World { get; set; } = null!;
    public GameObject Canvas { get; set; } = null!;

    /// <summary>The café's buttons and badges built after the shell (the roulette, running boosts): under every panel and popup.</summary>
    public GameObject Hud { get; set; } = null!;
    public GameObject Top { get; set; } = null!;
    public GameObject CoinRoot { get; set; } = null!;
    public GameObject DiaRoot { get; set; } = null!;
    public GameObject TopBar { get; set; } = null!;
    public GameObject HeartIcon { get; set; } = null!;
    public GameObject GemIcon { get; set; } = null!;
    public GameObject GoldTextPos { get; set; } = null!;
    public GameObject DiaTextPos { get; set; } = null!;
    public TextLabel GoldDisplayer { get; set; } = null!;
    public TextLabel DiaDisplayer { get; set; } = null!;

    /// <summary>The five bottom-menu panels (puppies, collection, manager, care, shop), made by the panel builders.</summary>
    public GameObject[] MenuPanels { get; set; } = new GameObject[5];

    /// <summary>The text table, made by the shell builder; later builders may bind labels to it or set its text targets.</summary>
    public Brindlecot.Shell.Language_Ctrl Language { get; set; } = null!;

    /// <summary>Hands the shell's panels to the scene controller; the shell builder sets it, the idle builder applies it.</summary>
    public Action<Brindlecot.Shell.GameManager>? LinkShell { get; set; }

    /// <summary>The bottom menu, which opens the panels of <see cref="MenuPanels"/>.</summary>
    public Brindlecot.Collections.ScrollButtonListCtrl BottomMenu { get; set; } = null!;

    /// <summary>The shop's key timer and boost items, then the roulette, the offline reward and the adverts (made by the shop panel and timed-rewards builders).</summary>
    public Rewards.TimedRewardParts? TimedRewards { get; set; }

    /// <summary>The economy's controllers and its level-up and level-pass panels, made by the play-area and panel builders.</summary>
    public EconomyParts Economy { get; set; } = null!;

    /// <summary>The room's tap area and its heart pop, which the keyboard's tap presses too.</summary>
    public Button TapArea { get; set; } = null!;
    public TapHeartPop TapPop { get; set; } = null!;

    /// <summary>The collection panel's cards and counters, made by the panel builders for the collections' controllers.</summary>
    public Collections.CollectionPanel CollectionPanel { get; set; } = null!;
}
