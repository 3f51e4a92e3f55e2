/*
 * Builds the share modal together with the ShareCtrl that runs it. The controller is made first,
 * because the modal's close button and the two card buttons take its methods as handlers; its
 * panel and text fields are filled in as the widgets appear. The subject and link labels start
 * empty and are left for the controller to fill. Build returns the controller, whose ShareShow the
 * options panel uses as its share button's action.
 */
using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Shell;

/// <summary>The desktop share card: the subject and the link, a copy button and an open-link button.</summary>
public sealed class SharePanelBuilder(IdleScene s, Language_Ctrl language)
{
    private static readonly Vector2 CardSize = new(600, 560);
    private static readonly Vector2 ButtonSize = new(236, 96);

    public ShareCtrl Build(GameObject controllers, string link)
    {
        var share = Fill(controllers, "ShareCtrl").AddComponent<ShareCtrl>();
        share.body = link;
        // A function instead of a string, so the notice is read from the language in use when it
        // is needed.
        share.copiedNotice = () => language.Texts.Options.ShareCopied;
        var (root, card) = ShellWidgets.Modal(s.Canvas, "SharePanel", CardSize, language, t => t.Options.ShareTitle, share.Close);
        share.sharePanel = root;
        // Uses the same Close as the card's close button, so both ways out behave alike.
        root.AddComponent(new BackClosable { Close = share.Close });
        Picture(card, "ShareIcon", "icon_share", TopCenter, new Vector2(0, 84), new Vector2(110, 110));
        share.subjectText = Label(card, "ShareSubject", "", 40, TopCenter, new Vector2(0, 210), new Vector2(520, 60), ShellColors.TabInk);
        var linkBox = Node(card, "ShareLinkBox", TopCenter, new Vector2(0, 286), new Vector2(520, 80));
        UiKit.Panel(linkBox, "panel_flat", ShellColors.Card, blocks: false);
        share.linkText = Label(linkBox, "ShareLink", "", 22, Center, Vector2.Zero, new Vector2(500, 70), ShellColors.QuietInk);
        ShellWidgets.ChunkyButton(card, "ShareCopyButton", ShellColors.Calm, ShellColors.CalmInk, BottomCenter, new Vector2(-128, -44), ButtonSize,
            language, t => t.Options.ShareCopy, share.Copy, fontSize: 32);
        ShellWidgets.ChunkyButton(card, "ShareOpenButton", ShellColors.Accept, ShellColors.AcceptInk, BottomCenter, new Vector2(128, -44), ButtonSize,
            language, t => t.Options.ShareOpen, share.OpenLink, "icon_share", 32);
        return share;
    }
}
