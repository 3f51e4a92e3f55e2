/*
 * Assembles the puppy and prop collections of the idle scene and connects them to objects the
 * scene already holds. Build loads the settings, creates the walking puppies and the draw panel,
 * then the puppy controller that joins them, and after that the reward boxes and the prop
 * controller. Most of the work is wiring: controllers that need each other are created first and
 * given their references afterwards. The canvas, the collection panel, the economy parts and the
 * statistics on IdleScene must exist before Build runs, since it reads them directly.
 */
using System.Numerics;
using Brindlecot.Collections;
using Brindlecot.Platform;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;
using Brindlecot.Content.Economy;
using Brindlecot.Content.Shell;

namespace Brindlecot.Content.Collections;

/// <summary>
/// The puppies and their collections in the idle scene: the walking puppies, the puppy collection and its
/// draw, the reward boxes and the prop collection, wired to the tap row, the puppy bar, the bottom menu,
/// the start-offer queue and the scene controller's test keys.
/// </summary>
public sealed class CollectionsBuilder(IdleScene s, GameManager game)
{
    public void Build()
    {
        var settings = SettingsLoader.Load<CollectionSettings>("collections");
        var boxSettings = SettingsLoader.Load<RewardBoxSettings>("rewardBoxes");
        var scene = s.Canvas.Scene!;
        // New controllers are created under the parent of the data object, so that object must
        // already have one.
        var controllers = s.Data.gameObject.Parent!;
        var panel = s.CollectionPanel;
        // Stays null when the scene has no music object; the sound code here tests for null and
        // mute together before it plays.
        var sound = scene.Find(BGSoundCtrl.ObjectName)?.GetComponent<AudioSource>();
        bool ko = s.Economy.Korean;

        var (root, animals) = PuppyWorldBuilder.Build(s.World, settings);
        var drawLayer = scene.CreateRoot("CanvasDraw", Space.Ui);
        var (drawPanel, strip, show) = PuppyDrawPanelBuilder.Build(drawLayer, settings, ko);

        // The panel and the figures are built first because this controller takes them as
        // references.
        var puppies = new AniCollectionCtrl
        {
            aniCollectInfo = panel.PuppyCards,
            AnimalList = animals,
            AniCollectPanel = drawPanel,
            AniCollectCountText = panel.PuppyCount,
            PuppyAnimalRoot = root,
            starbar = panel.StarBar,
            starfinger = panel.StarFinger,
            StarCountText = panel.StarCount,
            StartOffers = s.StartOffers,
        };
        scene.Create(nameof(AniCollectionCtrl), controllers).AddComponent(puppies);
        foreach (var card in panel.PuppyCards) card.collection = puppies;
        panel.StarButton.Clicked += puppies.OnClickButton_UpdateStarCheck;
        // The strip and the show were built before the controller existed, so their back
        // references are filled in here. PuppyDrawShow reads its collection only when the strip
        // stops, which makes the late assignment work.
        strip.collection = puppies;
        show.collection = puppies;
        show.sound = sound;
        show.language = s.Language;
        // The collection goes into the initializer because PuppyArrival subscribes in Awake and
        // skips the subscription when it is null.
        root.AddComponent(new PuppyArrival { animals = animals, sound = sound, collection = puppies });

        var clicks = scene.Create(nameof(AnimalClickCheck), controllers).AddComponent<AnimalClickCheck>();
        clicks.tapArea = scene.Find("TapArea");
        clicks.AnimalTapped += _ => { if (sound is { Mute: false }) sound.PlayOneShot("bark", 0.45f); };
        BuildPauseButton(animals);

        var slider = s.Economy.ClickButton.clickSlider;
        // Without a click slider the earned draw is left unwired here, and the rest of the build
        // goes on.
        if (slider != null)
        {
            // The list is read at the time of the call, so the answer turns false once randomList
            // has become empty.
            slider.HasPuppiesToGive = () => puppies.randomList.Count > 0;
            slider.OpenPuppyDraw = puppies.OpenEarnedDraw;
        }

        var fxLayer = scene.CreateRoot("WorldEffects", Space.World);
        var (boxes, pool, deck, chances) = RewardBoxBuilder.Build(s, controllers, boxSettings, sound);
        var (burst, popupRoot) = RewardBoxBuilder.BuildEffects(fxLayer, sound);
        // Subscribed before the statistics counter below, so an opened box starts its burst first
        // and is counted second.
        boxes.Opened += burst.Play;
        s.Economy.ClickButton.rewardBoxCtrl = boxes;

        var auto = s.Economy.AutoItem;
        var tap = s.Economy.ClickButton;
        // The two timed items are read through a delegate, so the collection sees their state at
        // the moment it asks; either one running is enough for true.
        var props = new TapCollectionCtrl
        {
            tapCollectInfo = panel.PropCards,
            TapCollectCountText = panel.PropCount,
            TimedItemRunning = () => auto.Autobool || tap.TapItembool,
        };
        scene.Create(nameof(TapCollectionCtrl), controllers).AddComponent(props);
        foreach (var card in panel.PropCards) card.collection = props;
        var popups = new TapPopupCtrl { popupTemplate = RewardBoxBuilder.PopupTemplate(), root = popupRoot, collection = props, menu = s.BottomMenu };
        scene.Create(nameof(TapPopupCtrl), controllers).AddComponent(popups);
        // TapPopupCtrl takes the collection in its initializer, so the opposite reference can only
        // be set once both objects exist.
        props.tapPopupCtrl = popups;
        props.NewProp += card => ShowCard(panel.Scroll, card.gameObject);
        boxes.tapCollectionCtrl = props;

        boxes.Opened += _ => s.Statistics.CountBox();
        // Statistics receive functions instead of numbers, so the owned count is current at each
        // call while the total is the number of cards.
        s.Statistics.puppies = () => (puppies.CurrentAniCollect, puppies.aniCollectInfo.Length);
        s.Statistics.props = () => (props.CurrentTapCollect, props.tapCollectInfo.Length);

        game.randomSelect = deck;
        game.percentText = chances;
        game.PuppyDrawKey = puppies.OpenEarnedDraw;
        game.CollectStarKey = () =>
        {
            // The count text is refreshed right after the change, so the label follows the new
            // star count.
            puppies.CollectStar += 1;
            puppies.countTextInput();
        };
        game.CreateBoxKey = pool.OnClickCreateBox;
    }

    /// <summary>Scrolls the collection list so a newly won card, with its badge, is in view.</summary>
    private static void ShowCard(ScrollView scroll, GameObject card)
    {
        // The card's Y is relative to its parent, so the parent's Y is added, or 0 if there is
        // none. A card at 300 in a parent at 500 gives 800, and the list scrolls to 760.
        float top = card.LocalPosition.Y + (card.Parent?.LocalPosition.Y ?? 0f);
        scroll.ScrollTo(top - 40f);
    }

    private void BuildPauseButton(GameObject?[] animals)
    {
        // Falls back to the whole canvas when there is no play area, so the button is still
        // created.
        var area = s.Canvas.Find("PlayArea") ?? s.Canvas;
        var button = Button(area, "PuppyPauseButton", "button", EconomyColors.Sky, BottomRight, new Vector2(-22, -MenuPanelFrame.BottomBar - 20), new Vector2(84, 76));
        button.gameObject.AddComponent<PressedSpriteSwap>();
        var icon = Picture(button.gameObject, "Icon", "icon_pause", Center, new Vector2(0, -4), new Vector2(50, 50));
        // Shares the array of walking puppies; a press changes only active ones whose pause state
        // differs from the toggle's.
        var toggle = (PuppyPauseToggle)button.gameObject.AddComponent(new PuppyPauseToggle { animals = animals, icon = icon });
        button.Clicked += toggle.Toggle;
    }
}
