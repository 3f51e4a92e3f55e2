/*
 * Builds the level-pass popup as an inactive object tree and ties it to the player-level logic.
 * Build makes the frame and a scrolling list, then BuildRow turns each entry of
 * parts.Settings.levelPass into a card with its own LvPassInfo component, whose PurchaseItem
 * answers the claim press. The finished rows go to parts.MyLevel and the root to
 * parts.LvPassPanel, so parts must already hold Settings and MyLevel when Build runs.
 */
using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Economy;

/// <summary>The level-pass popup: one card per reward, claimable from its level, marked once claimed.</summary>
public static class LevelPassPanelBuilder
{
    private static readonly Vector2 RowSize = new(560, 116);

    public static GameObject Build(GameObject popups, EconomyParts parts)
    {
        var (root, card) = PopupFrame.Build(popups, "LvPassPanel", new Vector2(640, 980),
            (EconomyTexts.Korean.LevelPassTitle, EconomyTexts.English.LevelPassTitle), parts.Korean);
        PopupFrame.Close(card, () => Close(root));
        var note = Label(card, "Note", "", 28, TopCenter, new Vector2(0, 64), new Vector2(560, 40), EconomyColors.SoftInk);
        BilingualLabel.Attach(note, EconomyTexts.Korean.LevelPassNote, EconomyTexts.English.LevelPassNote, parts.Korean);
        var inset = Node(card, "Inset", TopCenter, new Vector2(0, 116), new Vector2(596, 840));
        Panel(inset, "panel_flat", EconomyColors.SheetInset, blocks: false);

        var viewport = Node(inset, "Viewport", TopCenter, new Vector2(0, 10), new Vector2(590, 820));
        var list = GameObject.CreateUi("List", viewport);
        // Both anchors lie on the viewport's top edge, from its left to its right, so the width
        // comes from the viewport and Size.X stays 0. The height can only be set once the rows are
        // placed.
        list.AnchorMin = Vector2.Zero;
        list.AnchorMax = new Vector2(1, 0);
        list.Pivot = new Vector2(0.5f, 0);
        viewport.AddComponent(new ScrollView { Content = list });

        // Rows keep the order of the settings, so index i means the same entry in both arrays.
        // With no settings the list is simply empty.
        var rows = new LvPassInfo[parts.Settings.levelPass.Length];
        float top = 6;
        for (int i = 0; i < rows.Length; i++)
        {
            rows[i] = BuildRow(list, parts, parts.Settings.levelPass[i], top);
            // Each row moves the next one down by 116 + 12 = 128 units: three rows sit at 6, 134
            // and 262, top ends at 390 and the list becomes 396 high.
            top += RowSize.Y + MenuPanelFrame.RowGap;
        }
        list.Size = new Vector2(0, top + 6);
        parts.MyLevel.lvPassInfo = rows;
        parts.LvPassPanel = root;
        return root;
    }

    private static LvPassInfo BuildRow(GameObject list, EconomyParts parts, LevelPassRowSettings settings, float top)
    {
        var card = Node(list, "LvPassRow_" + settings.level, TopCenter, new Vector2(0, top), RowSize);
        Panel(card, "panel", EconomyColors.Card, blocks: false);
        Picture(card, "Star", "icon_level", LeftCenter, new Vector2(14, -6), new Vector2(84, 84));
        var level = Label(card, "levelText", "", 34, LeftCenter, new Vector2(104, -6), new Vector2(120, 50), EconomyColors.Ink, TextAlign.Left);
        Picture(card, "Gem", "icon_gem", LeftCenter, new Vector2(232, -6), new Vector2(58, 58));
        var reward = Label(card, "rewardCountText", "", 36, LeftCenter, new Vector2(294, -6), new Vector2(90, 50), EconomyColors.Ink, TextAlign.Left);

        // The row has to exist before the button, because the button is given this instance's
        // PurchaseItem; rewardBtn and ClearBtn can be filled in only afterwards.
        var row = new LvPassInfo { itemName = settings.itemName, level = settings.level, rewardCount = settings.rewardCount, levelText = level, rewardCountText = reward };
        var button = Button(card, "rewardBtn", "button", EconomyColors.Mint, RightCenter, new Vector2(-16, 0), new Vector2(168, 82), row.PurchaseItem);
        button.gameObject.AddComponent<PressedSpriteSwap>();
        var claim = Label(button.gameObject, "Text", "", 30, Center, new Vector2(0, -6), new Vector2(140, 46), Rgba.White, outline: EconomyColors.MintInk);
        BilingualLabel.Attach(claim, EconomyTexts.Korean.Claim, EconomyTexts.English.Claim, parts.Korean);
        button.gameObject.AddComponent(new BuyButtonLook { Tint = EconomyColors.Mint, Ink = EconomyColors.MintInk, Label = claim });
        // Shares the claim button's anchor, offset and size and is built after it, so it covers
        // the button exactly when the row shows it.
        var done = Node(card, "ClearBtn", RightCenter, new Vector2(-16, 0), new Vector2(168, 82));
        Panel(done, "button", EconomyColors.Max);
        Picture(done, "Check", "icon_check", Center, new Vector2(0, -5), new Vector2(58, 58));
        done.SetActive(false);
        row.rewardBtn = button;
        row.ClearBtn = done;
        // Attached last, once its labels, button and plate are set, so nothing that runs on
        // attaching finds them missing.
        card.AddComponent(row);
        return row;
    }

    private static void Close(GameObject panel)
    {
        // The manager is looked up at the press, not at build time, so the popup can be built
        // before one exists; without one the panel just hides itself.
        if (GameManager.instance is { } game) game.OnClickPanel_Off(panel);
        else panel.SetActive(false);
    }
}
