/*
 * Checks that a lost puzzle goes on only after a rescue advert watched to its end. Skipping the
 * advert leaves the offer open, so the same button can be pressed again.
 */
using Brindlecot.Rewards;
using Quenfold;
using Quenfold.Tests;

namespace Brindlecot.Tests.Rewards;

public sealed class RescueAdvertTests
{
    [Fact]
    public void A_watched_rescue_advert_continues_the_lost_game_and_a_skipped_one_leaves_the_offer()
    {
        using var p = new PuzzleDriver();
        var adverts = p.Game.Scene.FindObjectOfType<VideoAdManager>(true)!;
        // The advert manager and the puzzle's interface must hold the same rescue object, or the
        // reward would reach a panel that is not showing.
        Assert.Same(p.Ui.rescueGame, adverts.rescueGame);
        p.Game.Wait(2f); // the advert services load
        p.Ui.TryRescueGame(GameOverReason.GRID_FILLED);
        p.Game.Wait(2f);
        Assert.True(p.RescueShowing);
        // ActiveInHierarchy also requires every parent to be active, so the button can really be
        // seen.
        Assert.True(p.Ui.rescueGame!.BtnRescueWithAds!.gameObject.ActiveInHierarchy);

        Assert.Equal("", p.Game.Script("press BtnRescueWithAds", "ads skip", "frames 2"));
        Assert.True(p.RescueShowing);

        Assert.Equal("", p.Game.Script("wait 2", "press BtnRescueWithAds", "ads watch", "wait 1"));
        Assert.False(p.RescueShowing);
        // Closing the offer is not enough: the game must be running again and the rescue marked as
        // used.
        Assert.True(p.Ui.IsGameRunning && p.Ui.rescueDone);
    }
}
