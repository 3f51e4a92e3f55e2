/*
 * Lays out the care panel and wires it to row controllers that already exist in the parts. Each
 * row gets a card from the frame's list, takes over that card's labels and buy button, and is then
 * registered with the best-buy board.
 */
using Brindlecot.Platform;

namespace Brindlecot.Content.Economy;

/// <summary>The care panel: twelve care cards, each adding a percentage to the per-second income.</summary>
public static class CarePanelBuilder
{
    public static GameObject Build(IdleScene s, EconomyParts parts)
    {
        var frame = MenuPanelFrame.Build(s.Canvas, "CarePanel", (EconomyTexts.Korean.PanelTitles[3], EconomyTexts.English.PanelTitles[3]), parts.Korean,
            "SecScrollPanelText_non", "icon_arrow_up");
        var titles = parts.BigReader.secpercentstr;
        for (int i = 0; i < parts.Cares.Length; i++)
        {
            var row = parts.Cares[i];
            // Starts the six icon backs three further on: row 0 takes colour 3, and row 3 wraps
            // round to colour 0.
            var card = RowCard.Build(frame.List, "SecPerNonBtnRow_" + i, frame.Take(RowCard.Size.Y), "care_" + i,
                EconomyColors.IconBacks[(i + 3) % EconomyColors.IconBacks.Length], "icon_clock", EconomyColors.Pink, EconomyColors.PinkInk, row.PurchaseUpgrade);
            // A row beyond the end of the title table gets an empty title instead of an index
            // error.
            card.Title.Text = i < titles.Length ? titles[i] : "";
            row.titeText = card.Title;
            row.PercentText = card.Detail;
            row.LevelText = card.Level;
            row.upgradeBuy = card.Price;
            row.upgradeBtn = card.Buy;
            card.AnswerRefusedPress(row.RefusedPress);
            row.UpgradeClear = card.AddClear();
            // The 3 is this panel's tab, the same index as its title above.
            BuyValueLook.Attach(card, parts.BuyValues, 3, row, parts.Korean);
        }
        frame.FitList();
        return frame.Panel;
    }
}
