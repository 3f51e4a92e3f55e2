/*
 * Builds the puzzle's dialogs on windows made by the shared PuzzleWindowKit and returns each
 * window's root, for the message dialog together with its screen object. Where a screen class
 * stands behind a window, its object is created first so that button callbacks can capture it; its
 * labels, ticks or stars are then filled in, and it is attached to the root last. The consent and
 * daily gift windows have no such class here and close through PuzzleWindowKit.Closer.
 */
using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Platform;
using Quenfold;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Puzzle;

/// <summary>The puzzle's small windows: language selection, review prompt, message dialog, data consent and the daily gift.</summary>
public sealed class DialogsBuilder(GameObject parent, PuzzleWindowKit kit)
{
    public GameObject Language()
    {
        var selection = new LanguageSelection();
        // The close action must be passed to Window before the root exists, so it captures this
        // variable and reads it later. The assignment after the call is what gives it the window;
        // without it the action would still find null.
        GameObject? self = null;
        var (root, card) = kit.Window(parent, UIController.SelectLanguageName, new Vector2(560, 500), "txtLanguage", PuzzleWindowKit.Closer(() => self));
        self = root;
        // Choice returns the check mark, not the button, so these two variables hold the marks
        // that go into koreanTick and englishTick.
        var korean = Choice(card, "KoreanButton", "한국어", 120, () => selection.OnKoreanButtonPressed());
        var english = Choice(card, "EnglishButton", "English", 270, () => selection.OnEnglishButtonPressed());
        selection.koreanTick = korean;
        selection.englishTick = english;
        root.AddComponent(selection);
        return root;
    }

    public GameObject Review()
    {
        var review = new ReviewAppScreen();
        var (root, card) = kit.Window(parent, UIController.ReviewName, new Vector2(580, 620), "txtRateTitle", () => review.OnCloseButtonPressed());
        var message = kit.Text(card, "Message", "txtRateMessage", 32, TopCenter, new Vector2(0, 96), new Vector2(500, 100));
        message.Wrap = true;
        for (int i = 0; i < review.stars.Length; i++)
        {
            // The copy gives each star's callback its own number. A for loop has a single i that
            // the callbacks would share, so using it directly would make each star report the
            // value left after the loop. For i = 2 the star sits at x = 0 and rates 3.
            int rating = i + 1;
            var star = Button(card, "Star" + rating, "icon_star", Rgba.White, TopCenter, new Vector2(-200 + i * 100, 228), new Vector2(92, 92), () => review.SetRating(rating));
            star.GetComponent<Image>()!.PreserveAspect = true;
            review.stars[i] = star.GetComponent<Image>();
        }
        kit.Chunky(card, "SubmitButton", PuzzleLook.Play, new Rgba(40, 140, 110), TopCenter, new Vector2(0, 366), new Vector2(360, 100), "txtSubmit", () => review.OnSubmitButtonPressed());
        // The tint has alpha 0, so the pill itself is invisible and the caption stands alone,
        // while the button keeps its 260 by 64 size.
        var later = Button(card, "LaterButton", "pill", new Rgba(255, 255, 255, 0), TopCenter, new Vector2(0, 488), new Vector2(260, 64), () => review.OnCloseButtonPressed());
        kit.Text(later.gameObject, "Text", "txtLater", 30, Center, Vector2.Zero, new Vector2(240, 50), PuzzleLook.SoftInk);
        root.AddComponent(review);
        return root;
    }

    public (GameObject Root, CommonMessageScreen Message) Message()
    {
        var dialog = new CommonMessageScreen();
        var (root, card) = kit.Window(parent, UIController.MessageName, new Vector2(560, 480), null, null);
        // Window gets no title key here. The ribbon is made separately so that its label can be
        // kept in the dialog, whose title and message are set at run time through the returned
        // object.
        dialog.txtTitle = kit.Ribbon(card, card.Size, null);
        dialog.txtMessage = Label(card, "txtMessage", "", 32, TopCenter, new Vector2(0, 110), new Vector2(480, 160), PuzzleLook.Ink);
        dialog.txtMessage.Wrap = true;
        kit.Chunky(card, "ConfirmButton", PuzzleLook.Play, new Rgba(40, 140, 110), BottomCenter, new Vector2(0, -40), new Vector2(300, 100), "txtOk", () => dialog.OnConfirmButtonPressed());
        root.AddComponent(dialog);
        return (root, dialog);
    }

    public GameObject Consent(Action openPrivacy)
    {
        GameObject? self = null;
        // No close action goes to Window, so the OK button below is the one control wired here to
        // close it. The privacy button only runs openPrivacy, through Gated.
        var (root, card) = kit.Window(parent, UIController.ConsentName, new Vector2(580, 560), "txtConsentTitle", null);
        self = root;
        Picture(card, "Lock", "icon_lock", TopCenter, new Vector2(0, 86), new Vector2(96, 96));
        var message = kit.Text(card, "Message", "txtConsentMessage", 30, TopCenter, new Vector2(0, 196), new Vector2(500, 100));
        message.Wrap = true;
        var privacy = Button(card, "PrivacyButton", "pill", new Rgba(255, 255, 255, 0), TopCenter, new Vector2(0, 304), new Vector2(400, 60), PuzzleWindowKit.Gated(openPrivacy));
        kit.Text(privacy.gameObject, "Text", "txtPrivacy", 28, Center, Vector2.Zero, new Vector2(380, 50), new Rgba(60, 130, 180));
        kit.Chunky(card, "OkButton", PuzzleLook.Play, new Rgba(40, 140, 110), BottomCenter, new Vector2(0, -36), new Vector2(300, 100), "txtOk", PuzzleWindowKit.Closer(() => self));
        return root;
    }

    public GameObject DailyReward()
    {
        GameObject? self = null;
        var (root, card) = kit.Window(parent, UIController.DailyRewardName, new Vector2(560, 640), null, PuzzleWindowKit.Closer(() => self));
        self = root;
        var holder = Node(card, "Gift", TopCenter, new Vector2(0, 40), new Vector2(520, 480));
        // The gift's content is laid out by ShopBuilder inside this holder, so a change to that
        // layout shows here as well.
        ShopBuilder.GiftLayout(kit, holder, closeAfterClaim: true);
        var later = Button(card, "LaterButton", "pill", new Rgba(255, 255, 255, 0), BottomCenter, new Vector2(0, -24), new Vector2(260, 64), PuzzleWindowKit.Closer(() => self));
        kit.Text(later.gameObject, "Text", "txtLater", 30, Center, Vector2.Zero, new Vector2(240, 50), PuzzleLook.SoftInk);
        return root;
    }

    /// <summary>
    /// The caption is drawn exactly as given instead of being looked up by a text key, so each
    /// language is named in its own script whatever language is set.
    /// </summary>
    private static GameObject Choice(GameObject card, string name, string text, float y, Action onClick)
    {
        var button = Button(card, name, "button", PuzzleLook.GlassStrong, TopCenter, new Vector2(0, y), new Vector2(420, 120), onClick);
        button.gameObject.AddComponent<PressedSpriteSwap>();
        Label(button.gameObject, "Text", text, 44, Center, new Vector2(-20, -4), new Vector2(300, 70), PuzzleLook.Ink);
        var tick = Picture(button.gameObject, "Tick", "icon_check", RightCenter, new Vector2(-24, -4), new Vector2(66, 66)).gameObject;
        return tick;
    }
}
