/*
 * Creates the local advert services and the manager that the game plays adverts through, then the
 * full-screen advert card and the note for when no advert is available. BuildServices comes first
 * and fills LocalAdverts, Adverts and Backup in the shared parts; BuildTopLayer then reads the
 * first two and attaches the card and the note to them. The shop and offline timers are read from
 * parts once, while the manager is made, so a timer put there later does not reach it. The offline
 * and roulette buttons find the manager through parts.Adverts.
 */
using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Content.Economy;
using Brindlecot.Platform;
using Brindlecot.Rewards;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Rewards;

/// <summary>
/// The rewarded adverts: the two local advert services and the game's routing around them, and, on the
/// topmost layer, the full-screen advert card and the "no advert" note.
/// </summary>
public sealed class AdvertBuilder(TimedRewardParts parts)
{
    private static readonly Rgba CardBack = Rgba.Hex("#CDEFFF");
    private static readonly Rgba CardInk = Rgba.Hex("#3F6FA8");

    /// <summary>The services and the manager; the services load from the first frame on.</summary>
    public void BuildServices()
    {
        var settings = SettingsLoader.Load<AdvertSettings>("adverts");
        var scene = parts.Holder.Scene!;
        var local = new LocalAdverts { LoadSeconds = settings.loadSeconds };
        scene.Create(nameof(LocalAdverts), parts.Holder).AddComponent(local);
        var manager = new VideoAdManager
        {
            android_video_id = settings.android_video_id,
            android_banner_id = settings.android_banner_id,
            android_interstitial_id = settings.android_interstitial_id,
            primaryService = local.Primary,
            shopTimer = parts.Shop,
            offlineTimerCtrl = parts.Offline,
        };
        // The manager and the backup controller point at each other, so one link has to wait: the
        // backup takes the manager in its initializer, and ads_Ctrl is set once the backup exists.
        // Both links are in place before either component is added to the scene.
        var backup = new ADS_Ctrl { _androidAdUnitId = settings._androidAdUnitId, _iOsAdUnitId = settings._iOsAdUnitId, service = local.Backup, videoAdManager = manager };
        manager.ads_Ctrl = backup;
        scene.Create(nameof(ADS_Ctrl), parts.Holder).AddComponent(backup);
        scene.Create(nameof(AdsInitializer), parts.Holder).AddComponent(new AdsInitializer
        {
            _androidGameId = settings._androidGameId,
            _iOsGameId = settings._iOsGameId,
            _testMode = settings._testMode,
            service = local.Backup,
            ads_Ctrl = backup,
        });
        scene.Create(nameof(VideoAdManager), parts.Holder).AddComponent(manager);
        parts.LocalAdverts = local;
        parts.Adverts = manager;
        parts.Backup = backup;
    }

    /// <summary>The advert card and the note, above everything else (the puzzle's rescue shows adverts too).</summary>
    public void BuildTopLayer(Scene scene)
    {
        // Only advertSeconds is used here; the identifiers and loadSeconds go into the services in
        // BuildServices.
        var settings = SettingsLoader.Load<AdvertSettings>("adverts");
        bool korean = parts.Korean;
        var layer = scene.CreateRoot("CanvasAdvert", Space.Ui);
        // The ! only quiets the compiler: with parts.Adverts still null, this assignment throws,
        // so the services must be built before this layer.
        parts.Adverts!.NoAdvertBanner = BuildNoAdvertNote(layer, korean);

        var root = Fill(layer, "AdvertCard");
        root.AddComponent(new Image { Sprite = null, Color = CardBack });
        // Made ahead of its visible parts because the close button below binds to this instance's
        // Close; the ring and the countdown text are handed to it as they are built.
        var card = new AdvertCard { Seconds = settings.advertSeconds };
        root.AddComponent(card);
        var glow = Picture(root, "Glow", "glow", Center, new Vector2(0, -120), new Vector2(760, 620), new Rgba(255, 255, 255, 230));
        glow.PreserveAspect = false;
        // Five bubbles stand 130 units apart, every second one 60 lower, in three repeating sizes:
        // i = 0 gives (-260, -420) at size 56, i = 1 gives (-130, -360) at 64, i = 3 gives (130,
        // -360) at 56 again.
        for (int i = 0; i < 5; i++)
            Picture(root, "Bubble_" + i, "sparkle", Center, new Vector2(-260 + 130 * i, -420 + 60 * (i % 2)), new Vector2(56 + 8 * (i % 3), 56 + 8 * (i % 3)));
        Picture(root, "Puppy", "puppy_2_sit", Center, new Vector2(-40, -120), new Vector2(400, 400));
        Picture(root, "Heart", "icon_heart", Center, new Vector2(170, -260), new Vector2(110, 110));
        Picture(root, "Bone", "icon_bone", Center, new Vector2(-220, 40), new Vector2(100, 100));
        RewardWidgets.Text(root, "Headline", t => t.AdvertHeadline, korean, 76, Center, new Vector2(0, 150), new Vector2(640, 100), Rgba.White, outline: CardInk);
        RewardWidgets.Text(root, "Tagline", t => t.AdvertTagline, korean, 34, Center, new Vector2(0, 232), new Vector2(640, 50), CardInk);

        var badge = Node(root, "AdBadge", TopLeft, new Vector2(120, 40), new Vector2(96, 52));
        Panel(badge, "pill", Rgba.Hex("#FFD36E"), blocks: false);
        RewardWidgets.Text(badge, "Text", t => t.AdvertBadge, korean, 28, Center, new Vector2(0, -2), new Vector2(84, 44), Rgba.White, outline: EconomyColors.MaxInk);

        var close = Button(root, "CloseButton", "icon_close", Rgba.White, TopLeft, new Vector2(20, 24), new Vector2(84, 84), card.Close);
        close.GetComponent<Image>()!.PreserveAspect = true;

        var bubble = Node(root, "Countdown", TopRight, new Vector2(-24, 24), new Vector2(96, 96));
        card.CountdownRing = Panel(bubble, "round_badge", Rgba.White, blocks: false);
        card.CountdownRing.FillMethod = ImageFill.Radial;
        card.CountdownText = Label(bubble, "CountdownText", "", 44, Center, new Vector2(0, -4), new Vector2(80, 70), CardInk);

        var hint = Node(root, "Hint", BottomCenter, new Vector2(0, -70), new Vector2(600, 80));
        Panel(hint, "pill", new Rgba(255, 255, 255, 220), blocks: false);
        RewardWidgets.Text(hint, "Text", t => t.AdvertHint, korean, 30, Center, new Vector2(0, -2), new Vector2(560, 60), CardInk);

        // The card starts hidden and is handed to the local services, which need it to show an
        // advert.
        root.SetActive(false);
        parts.LocalAdverts!.Card = card;
        parts.Card = card;
    }

    /// <summary>
    /// Builds the note inactive and returns its TimedBanner, which the caller gives to the manager.
    /// The group lets the pointer through, so the note does not block buttons beneath it.
    /// </summary>
    private static TimedBanner BuildNoAdvertNote(GameObject layer, bool korean)
    {
        var size = new Vector2(620, 92);
        var bar = Node(layer, "NoAdvertBar", TopCenter, new Vector2(0, 420), size);
        bar.Pivot = Center;
        bar.AddComponent(new CanvasGroup { BlocksPointer = false });
        var banner = new TimedBanner { HoldSeconds = 1.8f };
        bar.AddComponent(banner);
        ShellWidgets.SoftShadow(bar, Center, new Vector2(0, 8), size);
        Panel(Fill(bar, "Back"), "pill", ShellColors.Banner, blocks: false);
        Picture(bar, "Icon", "icon_ad", LeftCenter, new Vector2(18, 0), new Vector2(66, 66));
        // The text box is 620 - 130 = 490 wide and 92 - 16 = 76 high, and sits 34 right of the
        // middle to leave room for the icon.
        RewardWidgets.Text(bar, "Text", t => t.NoAdvert, korean, 30, Center, new Vector2(34, -1), size - new Vector2(130, 16), Rgba.White);
        bar.SetActive(false);
        return banner;
    }
}
