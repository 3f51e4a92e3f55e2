/*
 * Builds two end-of-game views under one parent and returns the component that drives each. Both
 * methods make the object tree first, then add the component and hand it the labels and objects it
 * works with. Both leave their visible part inactive, so nothing appears until it is activated
 * later. The texts are fixed English strings set directly on the labels, not keys into a text
 * table.
 */
using System.Numerics;
using Brindlecot.Platform;
using Quenfold;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Puzzle;

/// <summary>The message that pops over the board at the end, and the end card with the score and "Play again".</summary>
public sealed class GameEndPanelBuilder(GameObject parent, Action onHome)
{
    public InGameMessage BuildMessage()
    {
        var holder = Node(parent, "InGameMessage", TopCenter, new Vector2(0, PuzzleLook.BoardCentreY), new Vector2(480, 128));
        // TopCenter anchoring places the holder by its top edge; the centre pivot makes
        // BoardCentreY the middle of the message instead, as BoardBuilder does for the board, so
        // the two stay centred on each other.
        holder.Pivot = new Vector2(0.5f, 0.5f);
        var view = Fill(holder, "messageView");
        Panel(view, "pill", PuzzleLook.Accent, blocks: false);
        var text = Label(view, "txtMessageText", "", 54, Center, new Vector2(0, -2), new Vector2(440, 90), Rgba.White, TextAlign.Center, new Rgba(170, 50, 90));
        // Only the inner view is hidden. The holder, which carries InGameMessage, stays active, so
        // the component can switch the view on from an active object.
        view.SetActive(false);
        var message = holder.AddComponent<InGameMessage>();
        message.messageView = view;
        message.txtMessageText = text;
        return message;
    }

    public GameEndPanel BuildPanel()
    {
        var root = Fill(parent, "GameEnd");
        root.AddComponent(new CanvasGroup());
        root.AddComponent(new Image { Color = PuzzleLook.Dim });

        var card = Node(root, "Card", Center, new Vector2(0, -20), new Vector2(560, 720));
        Panel(card, "panel", Palette.Cream, blocks: true);
        var ribbon = Node(card, "TitleRibbon", TopCenter, new Vector2(0, -34), new Vector2(440, 104));
        Panel(ribbon, "pill", PuzzleLook.Accent, blocks: false);
        var title = Label(ribbon, "txtTitle", "Out of moves!", 46, Center, new Vector2(0, -2), new Vector2(400, 80), Rgba.White, TextAlign.Center, new Rgba(170, 50, 90));

        Label(card, "ScoreCaption", "SCORE", 30, TopCenter, new Vector2(0, 100), new Vector2(300, 40), PuzzleLook.SoftInk);
        var score = Label(card, "txtScore", "0", 96, TopCenter, new Vector2(0, 140), new Vector2(480, 116), PuzzleLook.Ink);
        var badge = Node(card, "NewBest", TopCenter, new Vector2(0, 266), new Vector2(220, 52));
        Panel(badge, "pill", PuzzleLook.Gold, blocks: false);
        Label(badge, "NewBestText", "NEW BEST!", 28, Center, Vector2.Zero, new Vector2(200, 44), Rgba.White, TextAlign.Center, new Rgba(190, 120, 20));

        var best = Node(card, "BestRow", TopCenter, new Vector2(0, 340), new Vector2(300, 70));
        Panel(best, "pill", new Rgba(255, 226, 154, 160), blocks: false);
        Picture(best, "BestIcon", "icon_trophy", LeftCenter, new Vector2(-10, 0), new Vector2(74, 74));
        var bestText = Label(best, "txtBestScore", "0", 38, LeftCenter, new Vector2(70, 0), new Vector2(210, 56), PuzzleLook.Ink);

        // This button gets no press action here; it is handed over as btnPlayAgain, and a press
        // does nothing until a handler is attached through that. The Home button below is wired at
        // once with onHome.
        var again = Button(card, "PlayAgainButton", "button", PuzzleLook.Play, BottomCenter, new Vector2(0, -150), new Vector2(380, 110));
        Picture(again.gameObject, "PlayIcon", "icon_restart", LeftCenter, new Vector2(36, 0), new Vector2(62, 62));
        Label(again.gameObject, "PlayAgainText", "Play again", 42, Center, new Vector2(26, -2), new Vector2(280, 70), Rgba.White, TextAlign.Center, new Rgba(40, 140, 110));
        // Both buttons are placed from the card's bottom edge: Home covers 40 to 116 units above
        // it and Play again starts at 150, which leaves a gap of 34. Changing one height or offset
        // means checking the other.
        var home = Button(card, "EndHomeButton", "button", PuzzleLook.GlassStrong, BottomCenter, new Vector2(0, -40), new Vector2(210, 76), onHome);
        Picture(home.gameObject, "EndHomeIcon", "icon_home", LeftCenter, new Vector2(24, 0), new Vector2(48, 48));
        Label(home.gameObject, "EndHomeText", "Home", 32, Center, new Vector2(22, -1), new Vector2(130, 50), PuzzleLook.Ink);

        var panel = root.AddComponent<GameEndPanel>();
        panel.txtTitle = title;
        panel.txtScore = score;
        panel.txtBestScore = bestText;
        panel.newBestBadge = badge;
        panel.btnPlayAgain = again;
        panel.card = card;
        // Hidden last, once the tree is complete and the panel has its references.
        root.SetActive(false);
        return panel;
    }
}
