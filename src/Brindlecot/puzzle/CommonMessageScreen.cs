/*
 * Fills a message dialog with the caller's texts and deactivates it on confirm; Show sets only the
 * labels and does not activate the object.
 */
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>The common message dialog: a title, a message and a confirm button.</summary>
public sealed class CommonMessageScreen : Component
{
    public TextLabel? txtTitle { get; set; }
    public TextLabel? txtMessage { get; set; }

    public void Show(string title, string message)
    {
        if (txtTitle != null) txtTitle.Text = title;
        if (txtMessage != null) txtMessage.Text = message;
    }

    public void OnConfirmButtonPressed()
    {
        // A press that canInput refuses is dropped before any sound, log entry or closing.
        if (!InputManager.Instance.canInput(0.25f, true)) return;
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Return);
        Services.Log.Write("Confirm Button Pressed");
        gameObject.Deactivate();
    }
}
