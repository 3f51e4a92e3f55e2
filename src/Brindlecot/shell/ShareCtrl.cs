using System.Collections;
using Brindlecot.Platform;

namespace Brindlecot.Shell;

/// <summary>
/// The share button: at the end of the frame it opens the desktop share card with the subject and the store page
/// link, whose buttons copy the text to the clipboard or open the link with the desktop's opener (one argument).
/// </summary>
public sealed class ShareCtrl : Component
{
    public string subject { get; set; } = "Brindlecot";
    public string body { get; set; } = "";
    public GameObject? sharePanel { get; set; }
    public TextLabel? subjectText { get; set; }
    public TextLabel? linkText { get; set; }

    /// <summary>The notice shown in the player's language once the text is on the clipboard.</summary>
    public Func<string>? copiedNotice { get; set; }

    public void ShareShow() => StartRoutine(ShowAtEndOfFrame());

    /// <summary>Copies the subject and the link, as a phone's share sheet would hand them on.</summary>
    public void Copy()
    {
        Services.Shell.Share(subject, body);
        Services.Log.Write("shared: " + subject);
        if (copiedNotice != null) Services.Notices.Show(copiedNotice());
    }

    public void OpenLink() => Services.Shell.OpenLink(body);

    public void Close() => sharePanel?.SetActive(false);

    private IEnumerator ShowAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        if (subjectText != null) subjectText.Text = subject;
        if (linkText != null) linkText.Text = body;
        sharePanel?.SetActive(true);
    }
}
