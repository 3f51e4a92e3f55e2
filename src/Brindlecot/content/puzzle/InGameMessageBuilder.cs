/*
 * Builds the message shown over the board and returns its component, with the inner view hidden
 * and the holder left active. The wording comes from the language control when there is one.
 */
using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Shell;
using Quenfold;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Puzzle;

/// <summary>The message that pops over the board at the end: the text table's out-of-moves text.</summary>
public sealed class InGameMessageBuilder(GameObject parent, Language_Ctrl? language)
{
    public InGameMessage Build()
    {
        var holder = Node(parent, "InGameMessage", TopCenter, new Vector2(0, PuzzleLook.BoardCentreY), new Vector2(520, 132));
        holder.Pivot = new Vector2(0.5f, 0.5f);
        var view = Fill(holder, "messageView");
        Panel(view, "pill", PuzzleLook.Accent, blocks: false);
        var text = Label(view, "OutOfMoveText", "", 54, Center, new Vector2(0, -2), new Vector2(480, 94), Rgba.White, TextAlign.Center, new Rgba(170, 50, 90));
        // The label is both stored in the language control and bound to the table's OutOfMoveText
        // entry. With no language control neither happens, and the text has to be set through the
        // returned component.
        if (language != null)
        {
            language.OutOfMoveText = text;
            language.Bind(text, t => t.OutOfMoveText);
        }
        view.SetActive(false);
        var message = holder.AddComponent<InGameMessage>();
        message.messageView = view;
        message.txtMessageText = text;
        return message;
    }
}
