/*
 * Keeps the running score and animates its label. OnGameStarted copies the point values from
 * GamePlayUI and adds any saved score; AddScore then raises Score at once and starts CountUp,
 * which only moves the displayed number. Score is thus correct even while the label is still
 * counting.
 */
using System.Collections;
using System.Globalization;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// The score: cells and lines of each placement, counted up on screen with a pulse and a tick;
/// the mode's best score beside it.
/// </summary>
public sealed class ScoreManager : Singleton<ScoreManager>
{
    public const int CountUpSteps = 10;

    private Routine? countUp;

    public TextLabel? txtScore { get; set; }
    public TextLabel? txtBestScore { get; set; }
    public int Score { get; set; }
    public int blockScore { get; set; }
    public int singleLineBreakScore { get; set; }
    public int multiLineScoreMultiplier { get; set; }
    public Wait scoreIterationWait { get; } = Wait.Seconds(0.02f);

    public static string Format(int score) => score.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Points for a placement: every cell, plus every line worth more the more lines it clears with.</summary>
    public static int PointsFor(int linesCleared, int clearedBlocks, int blockScore, int singleLineBreakScore, int multiLineScoreMultiplier) =>
        blockScore * clearedBlocks + linesCleared * (singleLineBreakScore + multiLineScoreMultiplier * (linesCleared - 1));

    protected internal override void OnEnable() => GamePlayUI.OnGameStartedEvent += OnGameStarted;

    protected internal override void OnDisable() => GamePlayUI.OnGameStartedEvent -= OnGameStarted;

    public void AddScore(int linesCleared, int clearedBlocks)
    {
        int old = Score;
        // With 1 a cell, 10 a line and a multiplier of 5, two lines and ten cells give 10 + 2 *
        // (10 + 5) = 40. Without a line only the cells count.
        Score += PointsFor(linesCleared, clearedBlocks, blockScore, singleLineBreakScore, multiLineScoreMultiplier);
        // Two running counts would write different numbers to the same label.
        StopRoutine(countUp);
        countUp = StartRoutine(CountUp(old, Score));
    }

    public int GetScore() => Score;

    /// <summary>
    /// The count is stopped first, or its next step would overwrite the zero.
    /// </summary>
    public void ResetGame()
    {
        StopRoutine(countUp);
        Score = 0;
        Show(txtScore, 0);
        Show(txtBestScore, 0);
    }

    private void OnGameStarted(GameMode mode)
    {
        var ui = GamePlayUI.Instance;
        blockScore = ui.blockScore;
        singleLineBreakScore = ui.singleLineBreakScore;
        multiLineScoreMultiplier = ui.multiLineScoreMultiplier;
        // Adds to Score instead of setting it, so a restored game relies on Score being 0
        // beforehand, as ResetGame leaves it.
        if (ui.progressData != null) Score += ui.progressData.score;
        Show(txtScore, Score);
        Show(txtBestScore, BestScores.Get(Services.Store, mode));
    }

    private IEnumerator CountUp(int shown, int target)
    {
        // Whole-number division: from 0 to 57 the step is 5, nine steps reach 45, and the final
        // Show jumps to 57. A gain below 10 has step 0, so the label holds still until that jump.
        int step = (target - shown) / CountUpSteps;
        if (txtScore != null)
        {
            var go = txtScore.gameObject;
            Scene.Tweens.Scale(go, 1.2f, 0.2f, Ease.OutQuad).OnComplete(() => Scene.Tweens.Scale(go, 1f, 0.2f, Ease.InOutQuad));
        }
        for (int i = 0; i < CountUpSteps - 1; i++)
        {
            shown += step;
            Show(txtScore, shown);
            PuzzleAudio.Instance.PlaySound(PuzzleAudio.Score, 0.15f);
            yield return scoreIterationWait;
        }
        Show(txtScore, target);
    }

    private static void Show(TextLabel? label, int value)
    {
        if (label != null) label.Text = Format(value);
    }
}
