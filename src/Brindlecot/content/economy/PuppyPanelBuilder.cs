/*
 * Builds the puppies panel: one card for parts.ClickButton, then one for each entry of
 * parts.TapRows, all stacked in a MenuPanelFrame list. Each card's labels, button and MAX plate
 * are handed to its row component, which also supplies the purchase and refused-press handlers.
 * Cards appear in the order they call Take, and FitList closes the list once the last has taken
 * its place.
 */
using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Platform;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Economy;

/// <summary>The puppies panel: the tap upgrade's card, then the tap bonus cards.</summary>
public static class PuppyPanelBuilder
{
    /// <summary>
    /// Picked by row index modulo the length, so a fifth row would show the paw again.
    /// </summary>
    private static readonly string[] TapRowIcons = ["icon_paw", "icon_bone", "icon_star", "icon_trophy"];

    public static GameObject Build(IdleScene s, EconomyParts parts)
    {
        // A null readout name leaves out the chip under the title, and the list starts 30 units
        // higher than with one (98 instead of 128).
        var frame = MenuPanelFrame.Build(s.Canvas, "PuppyPanel", Title(0), parts.Korean, readoutName: null, readoutIcon: "");
        BuildTapUpgrade(frame, parts);
        for (int i = 0; i < parts.TapRows.Length; i++) BuildTapRow(frame, parts, i);
        frame.FitList();
        return frame.Panel;
    }

    private static void BuildTapUpgrade(MenuPanelFrame frame, EconomyParts parts)
    {
        var row = parts.ClickButton;
        var card = RowCard.Build(frame.List, "ClickButtonRow", frame.Take(RowCard.Size.Y), "icon_tap", EconomyColors.IconBacks[3], "icon_arrow_up",
            EconomyColors.Mint, EconomyColors.MintInk, row.PurchaseUpgrade);
        BilingualLabel.Attach(card.Title, EconomyTexts.Korean.TapUpgradeTitle, EconomyTexts.English.TapUpgradeTitle, parts.Korean);
        // The tap row's level is a plain number, so the pill carries the "Lv." itself.
        card.Level.Text = "Lv.";
        // Renamed so that the number added below is the pill's one child called LevelText.
        card.Level.gameObject.Name = "LevelPrefix";
        card.Level.Align = TextAlign.Right;
        // The pill is 96 wide. The prefix now spans about -38 to 2 around its centre and the
        // number 4 to 44; right and left alignment make them meet in the middle and read as one
        // text.
        card.Level.gameObject.Size = new Vector2(40, 30);
        card.Level.gameObject.LocalPosition = new Vector3(-18, -1, 0);
        var number = Label(card.Level.gameObject.Parent!, "LevelText", "1", 22, Center, new Vector2(24, -1), new Vector2(40, 30), Rgba.White,
            TextAlign.Left, EconomyColors.LevelPillInk);
        row.TapText = card.Detail;
        // The row gets the new number label, not card.Level as in the other cards; otherwise its
        // updates would overwrite the prefix.
        row.LevelText = number;
        row.upgradeBuy = card.Price;
        row.upgradeBtn = card.Buy;
        card.AnswerRefusedPress(row.RefusedPress);
        row.UpgradeClear = card.AddClear();
        BuyValueLook.Attach(card, parts.BuyValues, 0, row, parts.Korean);
    }

    private static void BuildTapRow(MenuPanelFrame frame, EconomyParts parts, int i)
    {
        var row = parts.TapRows[i];
        var card = RowCard.Build(frame.List, "TapPerNonBtnRow_" + i, frame.Take(RowCard.Size.Y), TapRowIcons[i % TapRowIcons.Length],
            EconomyColors.IconBacks[i % EconomyColors.IconBacks.Length], "icon_tap", EconomyColors.Sky, EconomyColors.SkyInk, row.PurchaseUpgrade);
        // Titles are not wrapped like the icons and colours, so both languages need one for every
        // tap row.
        BilingualLabel.Attach(card.Title, EconomyTexts.Korean.TapRowTitles[i], EconomyTexts.English.TapRowTitles[i], parts.Korean);
        // Written here from the row's current PercentInt, which must therefore be set before the
        // panel is built; a value of 10 shows as "10%".
        card.Detail.Text = row.PercentInt + "%";
        row.PercentText = card.Detail;
        row.LevelText = card.Level;
        row.upgradeBuy = card.Price;
        row.upgradeBtn = card.Buy;
        card.AnswerRefusedPress(row.RefusedPress);
        row.UpgradeClear = card.AddClear();
        BuyValueLook.Attach(card, parts.BuyValues, 0, row, parts.Korean);
    }

    private static (string, string) Title(int tab) => (EconomyTexts.Korean.PanelTitles[tab], EconomyTexts.English.PanelTitles[tab]);
}
