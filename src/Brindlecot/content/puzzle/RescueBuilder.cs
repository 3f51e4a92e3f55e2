/*
 * Builds the rescue window and wires its three choices to one RescueGame component. That component
 * is created first, because the button lambdas capture it and its label and icon fields are filled
 * along the way; it joins the window's root last. Build returns the component and not the root, so
 * callers reach the window through it. The window itself comes inactive from the kit.
 */
using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Platform;
using Quenfold;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Puzzle;

/// <summary>The rescue offer ("RescueGame"): why the game is ending, go on for puzzle gems or an advert, or give up.</summary>
public sealed class RescueBuilder(GameObject parent, PuzzleWindowKit kit)
{
    public RescueGame Build()
    {
        var rescue = new RescueGame();
        // Null for the tag and the close action means no kit title and no corner button: the
        // window offers only the gem, advert and refusal buttons.
        var (root, card) = kit.Window(parent, UIController.RescueGameName, new Vector2(600, 800), null, null);
        var headline = kit.Ribbon(card, card.Size, t => t.RescueGameText[0]);
        headline.gameObject.Name = "RescueGameText_0";
        // The headline also takes slot 0 of the language object's array, which must therefore
        // already have at least one entry.
        kit.Language.RescueGameText[0] = headline;

        // Starts empty and is not bound to the language; the RescueGame holds it and has to supply
        // the text.
        rescue.txtTitle = Label(card, "txtTitle", "", 44, TopCenter, new Vector2(0, 84), new Vector2(540, 60), PuzzleLook.Accent);
        var glow = Picture(card, "Glow", "glow", TopCenter, new Vector2(0, 150), new Vector2(200, 200), new Rgba(255, 214, 120));
        glow.gameObject.Pivot = TopCenter;
        Picture(card, "Hourglass", "icon_clock", TopCenter, new Vector2(0, 180), new Vector2(140, 140));
        var message = Label(card, "RescueGameText_1", "", 30, TopCenter, new Vector2(0, 340), new Vector2(520, 90), PuzzleLook.SoftInk);
        message.Wrap = true;
        kit.Language.Bind(message, t => t.RescueGameText[1]);

        var pay = Button(card, "BtnRescueWithGems", "button", PuzzleLook.Play, TopCenter, new Vector2(0, 452), new Vector2(440, 124), () => rescue.OnContinueWithGemsButtonPressed());
        pay.gameObject.AddComponent<PressedSpriteSwap>();
        var go = Label(pay.gameObject, "RescueGameText_2", "", 40, LeftCenter, new Vector2(34, -5), new Vector2(230, 70), Rgba.White, TextAlign.Left, new Rgba(40, 140, 110));
        kit.Language.Bind(go, t => t.RescueGameText[2]);
        var price = Node(pay.gameObject, "Price", RightCenter, new Vector2(-24, -5), new Vector2(150, 76));
        Panel(price, "pill", new Rgba(255, 255, 255, 120), blocks: false);
        // Icon and amount are stored separately on the component, so the price can change without
        // rebuilding the button.
        rescue.gemsIcon = Picture(price, "gemsIcon", "icon_gem", LeftCenter, new Vector2(-6, 0), new Vector2(70, 70)).gameObject;
        rescue.txtRescueGemAmount = Label(price, "txtRescueGemAmount", "", 38, LeftCenter, new Vector2(62, 0), new Vector2(80, 56), Rgba.White, TextAlign.Center, new Rgba(40, 140, 110));

        // The gem button ends at 452 + 124 = 576, so starting at 590 leaves 14 units between them.
        rescue.BtnRescueWithAds = kit.Chunky(card, "BtnRescueWithAds", Palette.Sky, new Rgba(60, 130, 180), TopCenter, new Vector2(0, 590), new Vector2(440, 100), "txtWatchAd",
            () => rescue.OnContinueWithWatchVideoButtonPressed(), "icon_ad", 34);
        // The plate's alpha is 0, so only the text inside it is seen.
        var refuse = Button(card, "NoThanksButton", "pill", new Rgba(255, 255, 255, 0), BottomCenter, new Vector2(0, -22), new Vector2(300, 70), () => rescue.OnCloseButtonPressed());
        kit.Text(refuse.gameObject, "Text", "txtNoThanks", 32, Center, Vector2.Zero, new Vector2(280, 56), PuzzleLook.SoftInk);
        root.AddComponent(rescue);
        return rescue;
    }
}
