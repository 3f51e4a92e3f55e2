/*
 * Builds the reward boxes: the counter chip on the canvas, the hidden box template with its pool,
 * the deck, and the effects for opened boxes and won props. Build creates the deck and pool first,
 * then the RewardBoxCtrl that uses them, and finally points both back at it. BuildEffects and
 * PopupTemplate are separate calls, so the caller chooses the effects layer and joins the burst to
 * the box controller's Opened event. Figures in the world go through one Sprite helper and share
 * its sorting order.
 */
using System.Numerics;
using Brindlecot.Collections;
using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Rewards;
using static Brindlecot.Content.UiKit;
using Brindlecot.Content.Economy;

namespace Brindlecot.Content.Collections;

/// <summary>
/// The reward boxes: the tap counter with its bar and the deck's chances under the level badge, the box
/// template and its pool in the café, the deck, and the layer above the panels where opened boxes pop and
/// props rise.
/// </summary>
public static class RewardBoxBuilder
{
    /// <summary>
    /// World size of the box. The closed picture, the collider, the opened picture, the lid and the
    /// half height of 0.45 given to BoxBulletCtrl derive from it, so they change together.
    /// </summary>
    private const float BoxSize = 0.9f;
    /// <summary>
    /// Given to the sprites made here, template and effects alike, so this number does not rank the
    /// parts of one figure among themselves.
    /// </summary>
    private const int PopOrder = 9000;

    public static (RewardBoxCtrl Boxes, BoxListCtrl Pool, RandomSelect Deck, TextLabel[] Chances) Build(IdleScene s, GameObject controllers, RewardBoxSettings settings, AudioSource? sound)
    {
        // The controllers object must already belong to a scene, because the new controllers are
        // created through it.
        var scene = controllers.Scene!;
        var deck = scene.Create(nameof(RandomSelect), controllers).AddComponent<RandomSelect>();
        // Settings.Deck() supplies the cards, so weights are changed in the settings and not here.
        deck.deck = settings.Deck();
        scene.Create(nameof(BoxPercentManager), controllers).AddComponent<BoxPercentManager>();

        var boxRoot = new GameObject("RewardBoxes");
        boxRoot.SetParent(s.World);
        // An empty object that only marks a position; the template keeps a reference to it as its
        // start point.
        var start = new GameObject("BoxStartPos");
        start.SetParent(boxRoot);
        start.LocalPosition = new Vector3(settings.startX, settings.startY, 0);

        var pool = scene.Create(nameof(BoxListCtrl), controllers).AddComponent<BoxListCtrl>();
        pool.root = boxRoot;
        // The template needs the start marker, so the marker is created and positioned first.
        pool.boxTemplate = Template(start, settings, sound);

        var area = s.Canvas.Find("PlayArea") ?? s.Canvas;
        var (count, bar, chances) = Counter(area);
        // Joins the counter's label and bar with the pool and the deck, which is why those are
        // made before it.
        var boxes = new RewardBoxCtrl { max = settings.max, countText = count, slider = bar, boxListCtrl = pool, randomSelect = deck };
        scene.Create(nameof(RewardBoxCtrl), controllers).AddComponent(boxes);
        // The pool and the deck need the controller and it needs them, so these two references are
        // set last.
        pool.rewardBoxCtrl = boxes;
        deck.rewardBoxCtrl = boxes;
        return (boxes, pool, deck, chances);
    }

    /// <summary>The layer over the panels where the box pops and the prop pop-ups play.</summary>
    public static (BoxOpenBurst Burst, GameObject PopupRoot) BuildEffects(GameObject fxLayer, AudioSource? sound)
    {
        var burstRoot = new GameObject("BoxBursts");
        burstRoot.SetParent(fxLayer);
        // Six burst figures are built ahead and handed over as an array, so opening a box needs no
        // new objects from this builder.
        var effects = new GameObject[6];
        for (int i = 0; i < effects.Length; i++)
        {
            var fx = new GameObject("BoxBurst_" + i);
            fx.SetParent(burstRoot);
            Sprite(fx, "Flash", "glow", new Vector2(1.6f, 1.6f), Vector3.Zero, new Rgba(255, 240, 190, 230));
            Sprite(fx, "Box", "reward_box_open", new Vector2(BoxSize, BoxSize), Vector3.Zero, Rgba.White);
            Sprite(fx, "Lid", "reward_box_lid", new Vector2(BoxSize, BoxSize * 0.5f), new Vector3(0, 0.25f, 0), Rgba.White);
            for (int k = 0; k < 4; k++) Sprite(fx, "Sparkle_" + k, "sparkle", new Vector2(0.45f, 0.45f), Vector3.Zero, new Rgba(255, 236, 150, 255));
            // Starts hidden, so nothing shows on the layer before a box is opened.
            fx.SetActive(false);
            effects[i] = fx;
        }
        var burst = (BoxOpenBurst)burstRoot.AddComponent(new BoxOpenBurst { effects = effects, sound = sound });

        var popupRoot = new GameObject("PropPopups");
        popupRoot.SetParent(fxLayer);
        return (burst, popupRoot);
    }

    /// <summary>The pop-up of a prop: its picture over a warm turning glow.</summary>
    public static GameObject PopupTemplate()
    {
        // Each call makes a new template, standing as its own world root and not under the effects
        // layer; CollectionsBuilder passes that layer's popup root to TapPopupCtrl separately.
        var popup = new GameObject("PropPopup").AsRoot(Space.World);
        var glow = Sprite(popup, "Glow", "glow_rays", new Vector2(1.9f, 1.9f), new Vector3(0, 0, 0), new Rgba(255, 226, 150, 220));
        var picture = Sprite(popup, "Picture", "", new Vector2(1.05f, 1.05f), Vector3.Zero, Rgba.White);
        // The popup component holds both renderers directly, so the prop's picture can be changed
        // without searching the children.
        popup.AddComponent(new PopupItem { image = picture, glow = glow });
        popup.SetActive(false);
        return popup;
    }

    private static GameObject Template(GameObject start, RewardBoxSettings settings, AudioSource? sound)
    {
        // Made as its own world root, apart from the box root; the pool gets the two separately as
        // template and root.
        var box = new GameObject("RewardBox").AsRoot(Space.World);
        var glow = Sprite(box, "Glow", "glow", new Vector2(1.5f, 1.5f), Vector3.Zero, new Rgba(255, 236, 170, 170));
        var picture = Sprite(box, "Picture", "reward_box", new Vector2(BoxSize, BoxSize), Vector3.Zero, Rgba.White);
        // The walls lie symmetrically around the middle: a wall setting of 3 gives -3 and 3. The
        // same body goes to BoxBulletCtrl and BoxIdleWobble below, so both work from one state.
        var body = new FallingBody { Gravity = settings.gravity, LeftWall = -settings.wall, RightWall = settings.wall, Bounce = 0.35f };
        box.AddComponent(body);
        // The left BoxSize is the collider's property and the right ones are this class's
        // constant, so the touch area equals the 0.9 by 0.9 picture.
        box.AddComponent(new BoxCollider2D { BoxSize = new Vector2(BoxSize, BoxSize) });
        box.AddComponent(new Button { PressedScale = 0.9f });
        box.AddComponent(new BoxBulletCtrl
        {
            startPos = start,
            speed = settings.speed,
            body = body,
            floorNear = settings.floorNear,
            floorFar = settings.floorFar,
            picture = picture,
            halfHeight = BoxSize / 2f,
        });
        box.AddComponent(new BoxIdleWobble { body = body, picture = picture, glow = glow, sound = sound });
        // Switched off once its components are in place, so the template itself does not appear in
        // the café.
        box.SetActive(false);
        return box;
    }

    /// <summary>
    /// Returns the parts that change during play, so the controllers update them directly and need
    /// not look them up by name.
    /// </summary>
    private static (TextLabel Count, Slider Bar, TextLabel[] Chances) Counter(GameObject area)
    {
        // Under the roulette button, on the wall beside the window.
        var chip = Node(area, "RewardBoxChip", TopLeft, new Vector2(20, 396), new Vector2(248, 104));
        chip.AddComponent<RenderCache>();
        Panel(chip, "panel", EconomyColors.Chip, blocks: false);
        Picture(chip, "Box", "reward_box", TopLeft, new Vector2(4, 0), new Vector2(66, 66));
        var count = Label(chip, "countText", "0/25", 26, TopLeft, new Vector2(74, 4), new Vector2(160, 30), EconomyColors.Ink, TextAlign.Left);
        var track = Node(chip, "RewardBoxBar", TopLeft, new Vector2(74, 38), new Vector2(158, 16));
        Panel(track, "bar_bg", EconomyColors.BarTrack, blocks: false);
        // Starts empty, in step with the count of 0, and becomes the slider's fill image below.
        var fill = new Image { Sprite = "bar_fill", Color = Rgba.Hex("#FFB36B"), RaycastTarget = false, FillMethod = ImageFill.Horizontal, FillAmount = 0f };
        Fill(track, "Fill", 2).AddComponent(fill);
        var bar = (Slider)track.AddComponent(new Slider { FillImage = fill });

        // The order of the icons fixes the order of the returned chance labels, so whatever fills
        // them must use the same three positions.
        string[] icons = ["Puppy_Props/Puppy_Props_0", "icon_heart", "icon_gem"];
        var chances = new TextLabel[icons.Length];
        for (int i = 0; i < icons.Length; i++)
        {
            // Columns start at 10, 88 and 166. The last label begins at 198 and is 46 wide, ending
            // at 244, just inside the chip's 248; a fourth column would not fit.
            float x = 10 + i * 78;
            Picture(chip, "ChanceIcon_" + i, icons[i], TopLeft, new Vector2(x, 66), new Vector2(32, 32));
            chances[i] = Label(chip, "percentText_" + i, "", 20, TopLeft, new Vector2(x + 32, 68), new Vector2(46, 28), EconomyColors.SoftInk, TextAlign.Left);
        }
        return (count, bar, chances);
    }

    /// <summary>
    /// Size and position are set on the new object before its renderer is added, and the renderer
    /// is returned so callers can keep it.
    /// </summary>
    private static SpriteRenderer Sprite(GameObject parent, string name, string sprite, Vector2 size, Vector3 at, Rgba tint)
    {
        var go = new GameObject(name);
        go.SetParent(parent);
        go.Size = size;
        go.LocalPosition = at;
        return (SpriteRenderer)go.AddComponent(new SpriteRenderer { Sprite = sprite, Color = tint, sortingOrder = PopOrder });
    }
}
