/*
 * Builds the managers panel and connects each row component in parts.Managers to a RowCard that
 * shows it. The rows already exist; this code gives them the labels, button and plates they work
 * on. MenuPanelFrame hands out card positions through Take, so FitList must come after the last
 * card.
 */
using Brindlecot.Platform;

namespace Brindlecot.Content.Economy;

/// <summary>The managers panel: twelve manager cards in unlock order; all but the first start behind their lock.</summary>
public static class ManagerPanelBuilder
{
    public static GameObject Build(IdleScene s, EconomyParts parts)
    {
        var frame = MenuPanelFrame.Build(s.Canvas, "ManagerPanel", (EconomyTexts.Korean.PanelTitles[2], EconomyTexts.English.PanelTitles[2]), parts.Korean,
            "SecScrollPanelText_upgarde", "icon_clock");
        for (int i = 0; i < parts.Managers.Length; i++)
        {
            var row = parts.Managers[i];
            // The index picks the portrait and the names, which need an entry for every row, while
            // the background colours wrap around.
            var card = RowCard.Build(frame.List, "SecUpgradeBtnRow_" + i, frame.Take(RowCard.Size.Y), "manager_" + i,
                EconomyColors.IconBacks[i % EconomyColors.IconBacks.Length], "icon_clock", EconomyColors.Mint, EconomyColors.MintInk, row.PurchaseUpgrade);
            BilingualLabel.Attach(card.Title, EconomyTexts.Korean.ManagerNames[i], EconomyTexts.English.ManagerNames[i], parts.Korean);
            row.upgradeDisplayer = card.Detail;
            row.IncomeIcon = card.DetailIcon;
            row.LevelText = card.Level;
            row.upgradeBuy = card.Price;
            row.upgradeBtn = card.Buy;
            card.AnswerRefusedPress(row.RefusedPress);
            row.Manager = card.Icon.gameObject;
            row.UpgradeClear = card.AddClear();
            row.UpgradeLock = card.AddLock();
            // AddLock leaves the plate active, so this opens row 0 alone. The card's muted look
            // reads the plate's own active state, so unlocking means hiding this object.
            row.UpgradeLock.SetActive(i > 0);
            BuyValueLook.Attach(card, parts.BuyValues, 2, row, parts.Korean);
        }
        frame.FitList();
        return frame.Panel;
    }
}
