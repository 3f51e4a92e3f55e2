/*
 * Builds a menu panel whose list holds one card with a glow, a picture, a heading and a note. The
 * heading is the same for each tab, while the caller chooses the picture, the note and the
 * readout.
 */
using System.Numerics;
using Brindlecot.Platform;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Economy;

/// <summary>A friendly placeholder panel for a part of the game still on its way: a picture, "Coming soon!" and a note.</summary>
public static class ComingSoonPanelBuilder
{
    /// <summary>
    /// The tab indexes the five panel titles, so it must be 0 to 4; 1 gives "Collection".
    /// </summary>
    public static GameObject Build(IdleScene s, EconomyParts parts, int tab, string name, string picture, (string Korean, string English) note,
        string? readoutName, string readoutIcon)
    {
        var frame = MenuPanelFrame.Build(s.Canvas, name, (EconomyTexts.Korean.PanelTitles[tab], EconomyTexts.English.PanelTitles[tab]), parts.Korean,
            readoutName, readoutIcon);
        // The height 430 appears twice, as the space taken from the list and as the card's own
        // height, so change both together.
        var card = Node(frame.List, "ComingSoon", TopCenter, new Vector2(0, frame.Take(430)), new Vector2(RowCard.Size.X, 430));
        Panel(card, "panel", EconomyColors.Card, blocks: false);
        var glow = Picture(card, "Glow", "glow", TopCenter, new Vector2(0, 8), new Vector2(260, 260), new Rgba(255, 220, 235, 255));
        glow.PreserveAspect = false;
        Picture(card, "Picture", picture, TopCenter, new Vector2(0, 34), new Vector2(200, 200));
        // Created empty because Attach on the next line writes the text and binds it to the
        // language.
        var soon = Label(card, "Title", "", 44, TopCenter, new Vector2(0, 250), new Vector2(560, 60), EconomyColors.RibbonInk);
        BilingualLabel.Attach(soon, EconomyTexts.Korean.ComingSoon, EconomyTexts.English.ComingSoon, parts.Korean);
        var text = Label(card, "Note", "", 30, TopCenter, new Vector2(0, 318), new Vector2(560, 90), EconomyColors.SoftInk);
        BilingualLabel.Attach(text, note.Korean, note.English, parts.Korean);
        frame.FitList();
        return frame.Panel;
    }
}
