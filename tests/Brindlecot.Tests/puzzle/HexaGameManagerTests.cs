/*
 * Checks what a finished puzzle game pays and records. The score table is tested directly; the
 * other tests set a score, end the game through TryRescueGame, refuse the rescue and then look at
 * the café balance, the stored keys and the best scores. A reward counts as owed until it is
 * credited, so one test restarts the game in between.
 */
using Brindlecot.Economy;
using Brindlecot.Tests;

namespace Quenfold.Tests;

public class HexaGameManagerTests
{
    /// <summary>
    /// The pairs sit on both sides of a step: 2499 still pays 2 gems and 2500 pays 5.
    /// </summary>
    [Theory]
    [InlineData(999, 0)]
    [InlineData(1000, 2)]
    [InlineData(2499, 2)]
    [InlineData(2500, 5)]
    [InlineData(12499, 30)]
    [InlineData(12500, 50)]
    [InlineData(89999, 400)]
    [InlineData(90000, 500)]
    public void The_score_table_pays_each_step_from_its_lower_bound(int score, int gems) =>
        Assert.Equal(gems, HexaGameManager.GemsForScore(score));

    [Fact]
    public void A_500_gem_reward_credits_all_500_cafe_gems_and_flies_30_icons()
    {
        using var p = new PuzzleDriver();
        int dia = DataController.Instance.Dia;
        p.Ui.scoreManager.Score = 95000;
        p.Ui.TryRescueGame(GameOverReason.GRID_FILLED);
        p.Game.Wait(2f);
        p.RefuseRescue();
        Assert.Equal("500", p.Game.Text("GameOver/Card/RewardPanel/txtReward"));
        // The reward is credited after the end card appears, so the balance is read only after
        // this wait.
        p.Game.Wait(1f);

        Assert.Equal(dia + 500, DataController.Instance.Dia);
        // The icons do not stand for one gem each: 30 fly while the balance grows by 500.
        Assert.Equal(30, GameOver.FlyingGems(500));
        Assert.False(p.Game.Store.HasKey(GameOver.PendingRewardKey));
    }

    [Fact]
    public void A_reward_owed_when_the_game_quits_is_paid_at_the_next_start()
    {
        using var p = new PuzzleDriver();
        int dia = DataController.Instance.Dia;
        p.Ui.scoreManager.Score = 5000;
        p.Ui.TryRescueGame(GameOverReason.GRID_FILLED);
        p.Game.Wait(2f);
        // Pressed directly instead of through RefuseRescue, whose wait of 0.5 s is longer than the
        // 0.2 s here; the restart has to come before the credit.
        p.Game.Press("NoThanksButton");
        p.Game.Wait(0.2f);
        Assert.Equal(dia, DataController.Instance.Dia);

        p.Game.Restart();
        p.Game.Wait(1f);

        // A score of 5000 earns 10 gems, paid once by the new start, which also removes the
        // pending key.
        Assert.Equal(dia + 10, DataController.Instance.Dia);
        Assert.False(p.Game.Store.HasKey(GameOver.PendingRewardKey));
    }

    [Fact]
    public void Best_scores_are_kept_per_mode_and_stored_at_game_over_even_when_the_player_goes_home()
    {
        using var p = new PuzzleDriver("Timed");
        p.Ui.scoreManager.Score = 700;
        p.Ui.TryRescueGame(GameOverReason.TIME_OVER);
        p.Game.Wait(2f);
        p.RefuseRescue();
        p.Game.Press("GameOverHomeButton");
        p.Game.Wait(1f);

        var profile = ProfileManager.Instance;
        Assert.Equal((700, 0), (profile.GetBestScore(GameMode.Timed), profile.GetBestScore(GameMode.Classic)));
        Assert.Equal(700, p.Game.Store.GetInt("bestScore_" + DataController.Instance.key + "Timed"));
        Assert.Equal(1, p.Game.Store.GetInt(GameOver.GameOverIdKey));
        Assert.False(p.Game.Object("PuzzleScreen").ActiveSelf);
    }
}
