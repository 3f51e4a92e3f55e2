using System.Numerics;
using Brindlecot.Content.Economy;
using Brindlecot.Content.Rewards;
using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Rewards;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content;

/// <summary>
/// Builds the idle scene. Scene order is start order: the award path comes before the store, so the store's
/// first payment, made as it starts, finds the award labels ready.
/// <paramref name="startPuzzleMode"/> opens the puzzle's game screen in that mode at once (scripts and tests).
/// </summary>
public sealed class IdleSceneBuilder(Scene scene, string? startPuzzleMode = null)
{
    public const int BackgroundCount = 4;
    private static readonly Quenfold.GameMode[] PuzzleModes =
        [Quenfold.GameMode.Classic, Quenfold.GameMode.Timed, Quenfold.GameMode.Blast, Quenfold.GameMode.Advance];

    /// <summary>Every button of the idle game clicks when pressed; the puzzle plays its own sounds.</summary>
    private static void AddPressSounds(Scene scene)
    {
        var buttons = new List<Button>();
        foreach (var root in scene.Roots)
            if (root.Name != PuzzleScreenBuilder.RootName) root.GetComponentsInChildren(buttons, includeInactive: true);
        foreach (var button in buttons)
            if (button.GetComponent<KeyButtonListener>() == null) button.gameObject.AddComponent<KeyButtonListener>();
    }

    /// <summary>The puzzle's game screen (inactive until the puzzle is opened), or null.</summary>
    public Brindlecot.Platform.GameObject? PuzzleScreen { get; private set; }

    public IdleScene Build()
    {
        // The player's own choice (the puzzle's language selection) wins over the device's language.
        var s = new IdleScene { LanguageCode = Language_Ctrl.StartingCode(scene.Services.Store, scene.Services.SystemLanguage) };
        var controllers = scene.CreateRoot("Controllers", Space.World);
        var coins = scene.Create("CoinsManager", controllers);
        s.Data = scene.Create(DataController.SceneObjectName, controllers).AddComponent<DataController>();
        scene.Create("BigIntegerCtrl_global", controllers).AddComponent<BigIntegerCtrl_global>();
        s.StartOffers = scene.Create("StartOfferQueue", controllers).AddComponent<StartOfferQueue>();

        var back = scene.CreateRoot("CanvasBack", Space.Ui);
        s.Backgrounds = new GameObject[BackgroundCount];
        for (int i = 0; i < BackgroundCount; i++)
        {
            var bg = Fill(back, "BG_" + i);
            bg.AddComponent(new Image { Sprite = "bg_" + i, RaycastTarget = false, Opaque = true });
            bg.SetActive(i == 0);
            s.Backgrounds[i] = bg;
        }

        s.World = scene.CreateRoot("World", Space.World);
        s.Canvas = scene.CreateRoot("Canvas", Space.Ui);
        new PlayAreaBuilder(s).Build();
        new UpgradePanelsBuilder(s).Build();
        new TopBarBuilder(s).Build();
        // The buttons and badges made later, with the timed rewards, still lie under every panel and popup.
        s.Hud = Fill(s.Canvas, "Hud");
        // Award labels lie over the play area, the top bar and those buttons but under every panel and popup.
        var labels = Fill(s.Canvas, "CoinLabels");
        new ShellBuilder(s).Build();
        BuyValueLook.AttachTabMarks(s.Economy.BuyValues, s.BottomMenu.IconList_off, s.Language);
        var timedRewards = new TimedRewardsBuilder(s);
        timedRewards.Build();
        PuzzleScreen = PuzzleScreenBuilder.Build(scene, s, startPuzzleMode);

        var awards = SettingsLoader.Load<AwardSettings>("awards");
        s.CoinRoot = scene.CreateRoot("CoinRoot", Space.World);
        s.DiaRoot = scene.CreateRoot("DiaRoot", Space.World);
        s.Top = scene.CreateRoot("CanvasTop", Space.Ui);

        var pool = coins.AddComponent<CoinValueList>();
        pool.coinNumTemplate = AwardTemplates.Label();
        pool.root = labels;
        var manager = new CoinsManager
        {
            coinValueList = pool,
            goldTextPos = s.GoldTextPos,
            diaTextPos = s.DiaTextPos,
            CoinRoot = s.CoinRoot,
            DiaRoot = s.DiaRoot,
            animatedCoinTemplate = AwardTemplates.Icon("AnimatedCoin", "icon_heart", awards.iconSize),
            animatedDiaTemplate = AwardTemplates.Icon("AnimatedDia", "icon_gem", awards.iconSize),
            cointarget = s.HeartIcon,
            diatarget = s.GemIcon,
            maxCoins = awards.maxCoins,
            minAnimDuration = awards.minAnimDuration,
            maxAnimDuration = awards.maxAnimDuration,
            easeType = awards.easeType,
        };
        coins.AddComponent(manager);
        manager.Awarded += s.Statistics.CountAward;
        s.Statistics.bestScores = () => [.. PuzzleModes.Select(m => Quenfold.BestScores.Get(scene.Services.Store, m))];
        s.Economy.ClickButton.Tapped += s.Statistics.CountTap;

        var sound = scene.Create(BGSoundCtrl.ObjectName, controllers);
        sound.AddComponent<AudioSource>();
        var soundCtrl = sound.AddComponent<BGSoundCtrl>();
        if (PuzzleScreen?.GetComponentInChildren<Quenfold.PuzzleAudio>(includeInactive: true) is { } puzzleAudio) soundCtrl.MuteChanged += puzzleAudio.FollowCafeMute;

        var game = scene.Create("GameManager", controllers);
        game.LocalPosition = new Vector3(0, 0.5f, 0);
        var gameManager = game.AddComponent<GameManager>();
        s.LinkShell?.Invoke(gameManager);
        gameManager.PuzzleScreen = PuzzleScreen;
        var backey = (BackeyController)scene.Create("BackeyController", controllers).AddComponent(new BackeyController { puzzleNavigator = s.PuzzleNavigator });
        var focusLayer = Fill(scene.CreateRoot("CanvasFocus", Space.Ui), "FocusLayer");
        var ring = Node(focusLayer, "KeyboardFocus", TopLeft, Vector2.Zero, new Vector2(100, 100));
        ring.Pivot = Center;
        ring.AddComponent(new Image { Sprite = "focus_ring", Color = Rgba.Hex("#FF6F9C"), RaycastTarget = false });
        ring.SetActive(false);
        controllers.AddComponent(new CafeKeyboard { tapArea = s.TapArea, popAt = s.TapPop.PopAt, bottomMenu = s.BottomMenu, game = gameManager, focusRing = ring });
        new Collections.CollectionsBuilder(s, gameManager).Build();

        var ui = scene.Create("UIManager", controllers).AddComponent<UIManager>();
        ui.goldDisplayer = s.GoldDisplayer;
        ui.DiaDisplayer = s.DiaDisplayer;

        // The loading cover hides everything drawn so far, the award labels included.
        if (s.Canvas.Find("LoadingPanel") is { } cover) cover.SetParent(scene.CreateRoot("CanvasLoading", Space.Ui));

        // The puzzle covers the whole idle screen, its award labels and loading cover too.
        PuzzleScreen?.SetAsLastSibling();
        scene.Find(PuzzleScreenBuilder.OverlayName)?.SetAsLastSibling();
        // Adverts show over everything, the puzzle included (its rescue offers one).
        timedRewards.BuildTopLayer(backey);

        // Cards both modes open (statistics, share) sit above the puzzle.
        var cards = scene.CreateRoot("CanvasCards", Space.Ui);
        s.StatisticsPage.Panel.SetParent(cards);
        if (scene.Find("SharePanel") is { } share) share.SetParent(cards);

        AmountTestPanelBuilder.Build(s.Top);
        AddPressSounds(scene);

        // Messages the player must see sit above everything, the loading cover included.
        var noticeLayer = scene.CreateRoot("CanvasNotice", Space.Ui);
        Node(noticeLayer, "NoticeBar", TopCenter, new Vector2(0, 150), new Vector2(660, 110)).AddComponent<NoticeBanner>();

        ControllerWiring.Wire(scene, s, gameManager, ui);
        SceneWiring.Check(scene);
        return s;
    }
}
