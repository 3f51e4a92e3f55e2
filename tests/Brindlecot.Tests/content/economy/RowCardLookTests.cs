/*
 * Compares the sprites, colours, scale and sounds of upgrade cards before and after something they
 * depend on changes: the balance, a held pointer, a purchase or a lock. Opened starts the game on
 * a chosen tab with a chosen balance, and the test then makes the change. The three tests also
 * hide the card around a change, to prove that it neither keeps a stale look nor replays an effect
 * when it is shown again.
 */
using System.Numerics;
using Brindlecot.Content.Economy;
using Brindlecot.Platform;
using static Brindlecot.Tests.Economy.EconomyScene;

namespace Brindlecot.Tests.Content.Economy;

/// <summary>A row card's looks are painted when what they follow changes, and are right whenever the card is shown.</summary>
public sealed class RowCardLookTests
{
    /// <summary>
    /// The balance decides how the buy buttons start out: 0 gives the short colours, while
    /// 1,000,000 pays for the purchases made below. The caller disposes the game.
    /// </summary>
    private static GameFixture Opened(string tab, int gold)
    {
        var g = Loaded(new GameFixture());
        NoIncomePerSecond();
        SetGold(gold);
        g.Press(tab);
        g.Wait(0.6f);
        return g;
    }

    [Fact]
    public void A_buy_button_shows_short_or_ready_colours_and_its_pressed_art_only_while_held()
    {
        using var g = Opened("Tab_0", 0);
        var buy = g.Object("ClickButtonRow/BuyButton");
        var image = buy.GetComponent<Image>()!;
        var price = g.Object("ClickButtonRow/BuyButton/Price").GetComponent<TextLabel>()!;
        Assert.Equal((EconomyColors.Short, EconomyColors.LockedInk), (image.Color, price.Outline!.Value));

        SetGold(BigInteger.Pow(10, 9));
        g.Wait(0.6f);
        Assert.Equal((EconomyColors.Mint, EconomyColors.MintInk), (image.Color, price.Outline!.Value));

        // The point is kept because the release further down happens at the same place, after the
        // card has been hidden and shown. Pointer down and up are sent separately so that the hold
        // lasts over several frames.
        var at = buy.CanvasRect.Center;
        g.Host.Services.Input.PointerDown(at);
        g.Frames(1);
        Assert.Equal("button_pressed", image.Sprite);
        // Hidden while held: shown again, it is let go.
        buy.Parent!.SetActive(false);
        g.Frames(1);
        buy.Parent.SetActive(true);
        // No frame runs between showing the card and this check, so becoming active must itself
        // restore the art.
        Assert.Equal("button", image.Sprite);
        // The release arrives after the button has already let go, and must not bring the pressed
        // art back.
        g.Host.Services.Input.PointerUp(at);
        g.Frames(1);
        Assert.Equal("button", image.Sprite);
    }

    [Fact]
    public void A_purchase_bounces_its_card_with_one_sound_but_a_price_moved_while_hidden_does_not()
    {
        using var g = Opened("Tab_0", 1_000_000);
        var card = g.Object("ClickButtonRow");
        g.Audio.ClearRecord();
        Tap.PurchaseUpgrade();
        // Read straight after the purchase with no frame between, so the bounce has to start
        // within the call.
        Assert.True(card.LocalScale.X > 1f);
        Assert.Equal(1, g.Audio.CountOf("upgrade"));
        g.Wait(0.5f);
        Assert.Equal(Vector3.One, card.LocalScale);

        card.SetActive(false);
        Tap.PurchaseUpgrade();
        card.SetActive(true);
        g.Frames(2);
        Assert.Equal(Vector3.One, card.LocalScale);
        // The record was not cleared, so this 1 is still the sound of the first purchase; the
        // hidden one added none.
        Assert.Equal(1, g.Audio.CountOf("upgrade"));
    }

    [Fact]
    public void A_manager_row_unlocked_while_its_card_is_hidden_reads_as_open_when_shown()
    {
        using var g = Opened("Tab_2", 0);
        var card = g.Object("SecUpgradeBtnRow_1");
        var icon = g.Object("SecUpgradeBtnRow_1/DetailIcon").GetComponent<Image>()!;
        var title = g.Object("SecUpgradeBtnRow_1/Title").GetComponent<TextLabel>()!;
        Assert.Equal(("icon_lock", EconomyColors.SoftInk), (icon.Sprite, title.Color));

        card.SetActive(false);
        g.Object("SecUpgradeBtnRow_1/UpgradeLock").SetActive(false);
        card.SetActive(true);
        Assert.Equal(("icon_clock", EconomyColors.Ink), (icon.Sprite, title.Color));

        // With the card visible, switching the lock alone has to repaint it, again without waiting
        // for a frame.
        g.Object("SecUpgradeBtnRow_1/UpgradeLock").SetActive(true);
        Assert.Equal(("icon_lock", EconomyColors.SoftInk), (icon.Sprite, title.Color));
    }
}
