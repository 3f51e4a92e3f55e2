using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// The short message that pops up over the board when a game meets its end. Its text is the text table's
/// out-of-moves text, whatever the reason; the reason itself titles the rescue and game-over windows.
/// </summary>
public sealed class InGameMessage : Component
{
    public Ease animationCurve { get; set; } = Ease.OutBack;
    public GameObject? messageView { get; set; }
    public TextLabel? txtMessageText { get; set; }

    /// <summary>How many times the message has popped up (one end sequence shows it once).</summary>
    public int ShownCount { get; private set; }

    public void ShowMessage(GameOverReason reason)
    {
        _ = reason;
        if (messageView == null) return;
        ShownCount++;
        var tweens = Scene.Tweens;
        tweens.KillAll(messageView);
        messageView.LocalScale = new(0f, 0f, 1f);
        messageView.SetActive(true);
        tweens.Scale(messageView, 1f, 0.2f, animationCurve).OnComplete(() =>
            tweens.Scale(messageView, 0f, 0.2f, animationCurve, 1.0f).OnComplete(() => messageView.SetActive(false)));
    }
}
