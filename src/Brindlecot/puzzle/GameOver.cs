using System.Collections;
using System.Globalization;
using Brindlecot.Platform;
using Brindlecot.Rewards;

namespace Quenfold;

/// <summary>
/// The game-over window: why the game ended, the score and the mode's best (stored when beaten), the gems the
/// score pays to the café, and replay or home. The reward is stored as owed the moment the window is filled in
/// and paid 0.5 s later, so a game quit in between still pays it at the next start.
/// </summary>
public sealed class GameOver : Component
{
    public const string PendingRewardKey = "hexaRewardPending";
    public const int MaxFlyingGems = 30;
    public const float RewardDelay = 0.5f;
    public const string GameOverIdKey = "gameOverId";

    public TextLabel? txtGameOveTitle { get; set; }
    public TextLabel? txtScore { get; set; }
    public TextLabel? txtBestScore { get; set; }
    public GameObject? rewardPanel { get; set; }
    public TextLabel? txtReward { get; set; }
    public GameObject? gemImage { get; set; }
    public GameObject? rewardAnimation { get; set; }
    public GameObject? highScoreParticle { get; set; }
    public int rewardAmount { get; set; }
    public int totalLinesCompleted { get; set; }
    public int gameOverId { get; set; }
    public int checkScore { get; set; }

    private static GamePlayUI Ui => GamePlayUI.Instance;

    /// <summary>Gem icons that fly for a reward: one per gem, at most <see cref="MaxFlyingGems"/>.</summary>
    public static int FlyingGems(int amount) => Math.Clamp(amount, 0, MaxFlyingGems);

    protected internal override void OnDisable()
    {
        rewardPanel?.SetActive(false);
        CancelInvoke(nameof(ShowRewardAnimation));
        // A reward still owed when the window goes is paid now rather than left for the next start.
        if (Services.Store.HasKey(PendingRewardKey)) ShowRewardAnimation();
    }

    public void SetGameData(GameOverReason reason, int score, int totalLinesCompleted, GameMode gameMode)
    {
        var store = Services.Store;
        using var batch = store.Batch();
        if (txtGameOveTitle != null) txtGameOveTitle.Text = PuzzleTexts.ForReason(reason);
        this.totalLinesCompleted = totalLinesCompleted;
        checkScore = score;
        if (txtScore != null) txtScore.Text = ScoreManager.Format(score);
        var profile = ProfileManager.Instance;
        int best = profile.GetBestScore(gameMode);
        bool beaten = best < score;
        if (beaten)
        {
            best = score;
            profile.SetBestScore(score, gameMode);
        }
        if (txtBestScore != null) txtBestScore.Text = ScoreManager.Format(best);
        highScoreParticle?.SetActive(beaten && score > 0);
        ProgressGameReward();
        gameOverId = store.GetInt(GameOverIdKey, 0) + 1;
        store.SetInt(GameOverIdKey, gameOverId);
        if (profile.gameOverReviewSessions.Contains(gameOverId))
        {
            InputManager.Instance.DisableTouchForDelay(2f);
            Invoke(nameof(CheckReview), 2f);
        }
    }

    public void ProgressGameReward()
    {
        if (!Ui.rewardOnGameOver)
        {
            rewardPanel?.SetActive(false);
            rewardAmount = 0;
            return;
        }
        rewardPanel?.SetActive(true);
        gemImage?.SetActive(true);
        var manager = HexaGameManager.instance;
        manager?.ScoreCheckReward(checkScore);
        rewardAmount = Ui.giveFixedReward ? manager?.rewardcount ?? 0 : (int)(Ui.rewardPerLine * totalLinesCompleted);
        if (txtReward != null) txtReward.Text = rewardAmount.ToString(CultureInfo.InvariantCulture);
        // Gems fly out of the panel only when it pays some.
        if (rewardPanel?.GetComponent<GemsRewardAnimationPlacer>() is { } placer) placer.Enabled = rewardAmount >= 1;
        if (rewardAmount < 1) return;
        Services.Store.SetInt(PendingRewardKey, Services.Store.GetInt(PendingRewardKey, 0) + rewardAmount);
        Invoke(nameof(ShowRewardAnimation), RewardDelay);
    }

    /// <summary>Pays what the puzzle owes the café through the award entry point, and forgets the debt in the same commit.</summary>
    public void ShowRewardAnimation() => PayOwed(Services.Store, gemImage ?? gameObject);

    public static void PayOwed(Brindlecot.Platform.IKeyValueStore store, GameObject source)
    {
        int owed = store.GetInt(PendingRewardKey, 0);
        if (owed < 1 || CoinsManager.instance is not { } coins) return;
        using var batch = store.Batch();
        coins.MissionCoinList_call("dia", FlyingGems(owed), owed.ToString(CultureInfo.InvariantCulture), source);
        store.DeleteKey(PendingRewardKey);
    }

    public void OnReplayButtonPressed()
    {
        if (!InputManager.Instance.canInput(0.25f, true)) return;
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Return);
        StartRoutine(Replay());
    }

    public void OnHomeButtonPressed()
    {
        if (!InputManager.Instance.canInput(0.25f, true)) return;
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Return);
        UIController.Instance.OpenHomeScreenFromGameOver();
    }

    private IEnumerator Replay()
    {
        var mode = Ui.currentGameMode;
        Ui.ResetGame();
        yield return Wait.Seconds(0.1f);
        Ui.StartGamePlay(mode);
        gameObject.Deactivate();
    }

    private void CheckReview() => UIController.Instance.CheckForReviewAppPopupOnGameOver(gameOverId);
}
