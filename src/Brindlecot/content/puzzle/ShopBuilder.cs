/*
 * Builds the puzzle shop window with the gem balance above and the daily gift below, and returns
 * its inactive root. GiftLayout is static and takes its kit and holder as arguments, so the same
 * gift can be laid out in another window. It fills a GiftPanel with the widgets it creates and
 * attaches the panel to the holder last.
 */
using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Platform;
using Quenfold;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Puzzle;

/// <summary>The puzzle shop ("Shop"): the puzzle gem balance and the daily gift that tops it up.</summary>
public sealed class ShopBuilder(GameObject parent, PuzzleWindowKit kit)
{
    public GameObject Build()
    {
        // The close action is needed before the window exists, so it captures this variable and
        // reads it only on a press. Assigning the root right after Window returns is what makes
        // the button work; left null, a press would close nothing.
        GameObject? self = null;
        var (root, card) = kit.Window(parent, UIController.ShopName, new Vector2(600, 840), "txtShop", PuzzleWindowKit.Closer(() => self));
        self = root;
        var balance = Node(card, "Balance", TopCenter, new Vector2(0, 96), new Vector2(420, 120));
        Panel(balance, "pill", new Rgba(169, 222, 249, 130), blocks: false);
        Picture(balance, "Gem", "icon_gem", LeftCenter, new Vector2(20, 0), new Vector2(100, 100));
        var amount = Label(balance, "txtBalance", "0", 60, LeftCenter, new Vector2(134, 0), new Vector2(260, 80), Rgba.White, TextAlign.Left, new Rgba(60, 130, 180));
        root.AddComponent(new GemBalanceLabel { label = amount });
        kit.Text(card, "Info", "txtShopInfo", 28, TopCenter, new Vector2(0, 232), new Vector2(520, 44), PuzzleLook.SoftInk);

        var gift = Node(card, "DailyGift", TopCenter, new Vector2(0, 300), new Vector2(520, 470));
        Panel(gift, "panel_flat", new Rgba(251, 238, 221), blocks: false);
        // False is passed on to the GiftPanel's closeAfterClaim, since here the gift is only one
        // section of the window.
        GiftLayout(kit, gift, closeAfterClaim: false);
        return root;
    }

    /// <summary>The gift's picture, day, amount and claim button inside <paramref name="holder"/>.</summary>
    public static GiftPanel GiftLayout(PuzzleWindowKit kit, GameObject holder, bool closeAfterClaim)
    {
        // Created first so that the claim button's lambda can capture it. The lowest widget ends
        // at 372 + 90 = 462, so a holder needs at least that height; the shop's has 470.
        var panel = new GiftPanel { closeAfterClaim = closeAfterClaim };
        kit.Text(holder, "GiftTitle", "txtDailyGift", 40, TopCenter, new Vector2(0, 24), new Vector2(460, 54), PuzzleLook.Accent);
        Picture(holder, "GiftGlow", "glow", TopCenter, new Vector2(0, 70), new Vector2(220, 220), new Rgba(255, 214, 120));
        Picture(holder, "GiftBox", "icon_box", TopCenter, new Vector2(0, 96), new Vector2(160, 160));
        // Day and amount start empty and are bound to no text tag, so the panel has to fill them.
        panel.txtDay = Label(holder, "txtDay", "", 28, TopCenter, new Vector2(0, 262), new Vector2(460, 40), PuzzleLook.SoftInk);
        var amount = Node(holder, "Amount", TopCenter, new Vector2(0, 300), new Vector2(200, 60));
        panel.gemIcon = Picture(amount, "Gem", "icon_gem", LeftCenter, new Vector2(0, 0), new Vector2(60, 60)).gameObject;
        panel.txtAmount = Label(amount, "txtAmount", "", 44, LeftCenter, new Vector2(64, 0), new Vector2(130, 56), PuzzleLook.Ink, TextAlign.Left);
        panel.claimButton = kit.Chunky(holder, "ClaimButton", PuzzleLook.Play, new Rgba(40, 140, 110), TopCenter, new Vector2(0, 372), new Vector2(320, 90), "txtClaim",
            () => panel.OnClaimButtonPressed(), fontSize: 38).gameObject;
        // Shares its centre with the claim button: 392 + 25 and 372 + 45 are both 417. The panel
        // holds both objects, and one must be hidden while the other shows.
        panel.claimedNote = kit.Text(holder, "ClaimedNote", "txtClaimed", 32, TopCenter, new Vector2(0, 392), new Vector2(440, 50), PuzzleLook.SoftInk).gameObject;
        holder.AddComponent(panel);
        return panel;
    }
}
