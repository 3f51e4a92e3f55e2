/*
 * Shows the result of a finished game and starts the next one. SetGameData fills the labels and
 * offers the score to BestScores, Show brings the panel to the front with a pop and a fade, and
 * the play-again button hides it and restarts through GamePlayUI. Show does not fill in any data,
 * so SetGameData has to be called for each result.
 */
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// The end of a game until the rescue and game-over screens exist: the reason, the score, the best score
/// (stored when beaten) and a button that plays the same mode again.
/// </summary>
public sealed class GameEndPanel : Component
{
    public TextLabel? txtTitle { get; set; }
    public TextLabel? txtScore { get; set; }
    public TextLabel? txtBestScore { get; set; }
    public GameObject? newBestBadge { get; set; }
    public Button? btnPlayAgain { get; set; }
    public GameObject? card { get; set; }

    protected internal override void Awake()
    {
        if (btnPlayAgain != null) btnPlayAgain.Clicked += OnPlayAgainButtonPressed;
    }

    public void SetGameData(GameOverReason reason, int score, int totalLinesCompleted, GameMode gameMode)
    {
        _ = totalLinesCompleted;
        // Read before Offer, which can replace the stored best; the badge below needs the earlier
        // value.
        int before = BestScores.Get(Services.Store, gameMode);
        int best = BestScores.Offer(Services.Store, gameMode, score);
        if (txtTitle != null) txtTitle.Text = InGameMessage.TextFor(reason);
        if (txtScore != null) txtScore.Text = ScoreManager.Format(score);
        if (txtBestScore != null) txtBestScore.Text = ScoreManager.Format(best);
        // Equalling the old best earns no badge: 120 against 120 hides it, 121 shows it.
        newBestBadge?.SetActive(score > before);
    }

    public void Show()
    {
        gameObject.SetActive(true);
        gameObject.SetAsLastSibling();
        if (card != null)
        {
            // Starts the card at 85 % so that the tween has something to grow from.
            card.LocalScale = new(0.85f, 0.85f, 1f);
            Scene.Tweens.Scale(card, 1f, 0.3f, Ease.OutBack);
        }
        if (GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = 0f;
            Scene.Tweens.Fade(gameObject, 1f, 0.25f);
        }
    }

    public void Hide() => gameObject.SetActive(false);

    public void OnPlayAgainButtonPressed()
    {
        if (!InputManager.Instance.canInput(0.25f, true)) return;
        PuzzleAudio.Instance.PlaySound("click");
        Hide();
        GamePlayUI.Instance.RestartGame();
    }
}
