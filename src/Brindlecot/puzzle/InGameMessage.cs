using Brindlecot.Platform;

namespace Quenfold;

/// <summary>The short message that pops up over the board when a game meets its end.</summary>
public sealed class InGameMessage : Component
{
    public Ease animationCurve { get; set; } = Ease.OutBack;
    public GameObject? messageView { get; set; }
    public TextLabel? txtMessageText { get; set; }

    public static string TextFor(GameOverReason reason) => reason switch
    {
        GameOverReason.TIME_OVER => "Time's up!",
        GameOverReason.BOMB_BLAST => "Boom!",
        _ => "Out of moves!",
    };

    public void ShowMessage(GameOverReason reason)
    {
        if (messageView == null) return;
        if (txtMessageText != null) txtMessageText.Text = TextFor(reason);
        var tweens = Scene.Tweens;
        tweens.KillAll(messageView);
        messageView.LocalScale = new(0f, 0f, 1f);
        messageView.SetActive(true);
        tweens.Scale(messageView, 1f, 0.2f, animationCurve).OnComplete(() =>
            tweens.Scale(messageView, 0f, 0.2f, Ease.InBack, 1.0f).OnComplete(() => messageView.SetActive(false)));
    }
}
