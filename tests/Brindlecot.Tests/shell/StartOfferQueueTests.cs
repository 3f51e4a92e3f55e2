/*
 * Offers several start-up popups to the scene's queue and records which callbacks run. The next
 * one may show only after the current one is answered, so frames are stepped after each answer.
 */
using Brindlecot.Shell;

namespace Brindlecot.Tests.Shell;

public sealed class StartOfferQueueTests
{
    [Fact]
    public void Offers_show_one_at_a_time_in_order_each_after_the_one_before_is_answered()
    {
        using var game = new GameFixture();
        game.Frames(2);
        var queue = game.Scene.FindObjectOfType<StartOfferQueue>()!;
        var shown = new List<string>();
        // Offered as draw, offline, level but shown offline first: the order constant decides, not
        // the time of the call.
        queue.Offer(StartOfferQueue.PuppyDrawOrder, "draw", () => shown.Add("draw"));
        queue.Offer(StartOfferQueue.OfflineOrder, "offline", () => shown.Add("offline"));
        queue.Offer(StartOfferQueue.LevelUpOrder, "level", () => shown.Add("level"));
        // Repeats a name that is already waiting, so this callback must not run.
        queue.Offer(StartOfferQueue.LevelUpOrder, "level", () => shown.Add("level twice"));

        game.Frames(3);
        Assert.Equal(["offline"], shown);

        queue.Answered("offline");
        game.Frames(3);
        Assert.Equal(["offline", "level"], shown);

        queue.Answered("draw"); // withdrawn before its turn
        queue.Answered("level");
        game.Frames(3);
        Assert.Equal(["offline", "level"], shown);
        Assert.True(queue.IsIdle);
    }
}
