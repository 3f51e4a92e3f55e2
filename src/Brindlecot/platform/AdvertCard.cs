using System.Globalization;

namespace Brindlecot.Platform;

/// <summary>
/// The full-screen card a local advert service shows: a countdown, then the paid report; the close button
/// ends it early, which pays nothing. One advert at a time.
/// </summary>
public sealed class AdvertCard : Component
{
    public const string Primary = "primary";
    public const string Backup = "backup";

    private Action<bool>? finished;
    private float left;
    private int shownSeconds = -1;

    /// <summary>How long an advert runs before it pays.</summary>
    public float Seconds { get; set; } = 5f;

    public TextLabel? CountdownText { get; set; }

    /// <summary>A ring that empties as the advert runs.</summary>
    public Image? CountdownRing { get; set; }

    /// <summary>Shows which service the advert came from (a small line for testers).</summary>
    public TextLabel? ServiceText { get; set; }

    public bool IsShowing => finished != null;

    /// <summary>The service of the advert on screen, or null.</summary>
    public string? Service { get; private set; }

    /// <summary>Shows an advert; false when one is already on screen.</summary>
    public bool Show(string service, Action<bool> onFinished)
    {
        if (IsShowing) return false;
        finished = onFinished;
        Service = service;
        left = Seconds;
        shownSeconds = -1;
        if (ServiceText != null) ServiceText.Text = service;
        Refresh();
        gameObject.SetActive(true);
        Services.Log.Write("advert shown by the " + service + " service");
        return true;
    }

    /// <summary>Ends the advert on screen: watched to the end pays, closed early does not. False when none is showing.</summary>
    public bool Finish(bool watched)
    {
        if (finished is not { } report) return false;
        finished = null;
        Services.Log.Write("advert " + (watched ? "watched to the end" : "closed early") + " (" + Service + ")");
        Service = null;
        gameObject.SetActive(false);
        report(watched);
        return true;
    }

    /// <summary>The close button.</summary>
    public void Close() => Finish(watched: false);

    protected internal override void Update()
    {
        if (!IsShowing) return;
        left -= Services.Clock.DeltaTime;
        if (left <= 0f)
        {
            Finish(watched: true);
            return;
        }
        Refresh();
    }

    private void Refresh()
    {
        if (CountdownRing != null) CountdownRing.FillAmount = Seconds <= 0f ? 0f : Math.Clamp(left / Seconds, 0f, 1f);
        int seconds = (int)MathF.Ceiling(left);
        if (seconds == shownSeconds || CountdownText == null) return;
        shownSeconds = seconds;
        CountdownText.Text = seconds.ToString(CultureInfo.InvariantCulture);
    }
}
