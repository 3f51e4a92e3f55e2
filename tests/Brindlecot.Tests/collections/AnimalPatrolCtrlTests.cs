/*
 * Puts puppies into a running game scene, advances it frame by frame, and reads back their state,
 * position, facing and drawing order. The tests write Position and moveSpot directly, so the
 * random choice of destination cannot upset the measurements. A tap reaches a puppy through the
 * scene's click check, while the pause toggle and SitAnimationStart are called on the puppy
 * itself. Timing is judged in frames at 60 a second, with margins around the expected moment.
 */
using System.Numerics;
using Brindlecot.Collections;
using Brindlecot.Platform;
using static Brindlecot.Tests.Collections.CollectionScene;

namespace Brindlecot.Tests.Collections;

public sealed class AnimalPatrolCtrlTests
{
    [Fact]
    public void A_tapped_puppy_sits_for_three_seconds_then_walks_on()
    {
        using var g = Economy.EconomyScene.Loaded(Started(new GameFixture()));
        var puppy = Patrol(g, 0);
        puppy.gameObject.Position = new Vector3(1.6f, -1.7f, 0);
        g.Frames(1);
        // Tap takes a canvas point, so the world point is converted first. It lies 0.3 above the
        // puppy's own position.
        var at = g.Scene.Camera.WorldToCanvas(new Vector2(1.6f, -1.4f));
        g.Tap(at);
        Assert.Equal(PuppyState.Sitting, puppy.anim!.State);
        Assert.False(puppy.movebool);
        var seat = puppy.gameObject.Position;

        // 2.8 s is just short of the three-second sit. The window of 1 to 30 frames after it lets
        // the walk begin up to about 3.3 s after the tap.
        g.Wait(2.8f);
        Assert.Equal(PuppyState.Sitting, puppy.anim.State);
        Assert.Equal(seat, puppy.gameObject.Position);
        // Looked at the frame it sets off: a random next spot a few steps away would already be reached 0.4 s on.
        Assert.InRange(FramesUntilWalking(g, puppy), 1, 30);
        Assert.Equal(PuppyState.Walking, puppy.anim.State);
    }

    /// <summary>Frames run until the puppy sets off (at most four seconds' worth).</summary>
    private static int FramesUntilWalking(GameFixture g, AnimalPatrolCtrl puppy)
    {
        for (int i = 1; i <= 240; i++)
        {
            g.Frames(1);
            if (puppy.movebool) return i;
        }
        // A puppy that never sets off gives a number no InRange window accepts, so the test fails
        // instead of looping for ever.
        return int.MaxValue;
    }

    [Fact]
    public void A_puppy_walks_to_its_spot_facing_its_way_stands_then_picks_the_next()
    {
        using var g = Started(new GameFixture());
        var puppy = Patrol(g, 0);
        // Standing beyond either side of the walking area, every new destination lies the other way.
        puppy.gameObject.Position = new Vector3(-2.6f, -2f, 0);
        puppy.StartPatrol();
        Assert.False(puppy.mysprite!.FlipX);
        puppy.gameObject.Position = new Vector3(2.6f, -2f, 0);
        puppy.StartPatrol();
        Assert.True(puppy.mysprite.FlipX);
        Assert.True(puppy.shadowsprite!.FlipX);

        puppy.gameObject.Position = new Vector3(2f, -2f, 0);
        puppy.moveSpot = new Vector3(-1f, -2f, 0);
        g.Frames(1);
        // The walk from x = 2 to x = -1 is 3 units long and takes 3 / speed seconds. The extra 0.2
        // s has already run off the pause when the frames are counted below: a startwaitTime of 2
        // gives a window of about 102 to 114 frames.
        g.Wait(3f / puppy.speed + 0.2f);
        Assert.True(Vector3.Distance(new Vector3(-1f, -2f, 0), puppy.gameObject.Position) < 0.01f);
        Assert.Equal(PuppyState.Standing, puppy.anim!.State);
        // It stands for its pause (of which 0.2 s has passed since it arrived), then sets off at once.
        Assert.InRange(FramesUntilWalking(g, puppy), (int)((puppy.startwaitTime - 0.3f) * 60), (int)((puppy.startwaitTime - 0.1f) * 60));
        Assert.Equal(PuppyState.Walking, puppy.anim.State);
        Assert.InRange(puppy.moveSpot.X, puppy.minX, puppy.maxX);
        Assert.InRange(puppy.moveSpot.Y, puppy.minY, puppy.maxY);
    }

    /// <summary>
    /// The order is 4000 - 10 * y: y = -1.5 gives 4015 and y = -2.5 gives 4025, so the lower puppy
    /// is 10 ahead. Equal heights tie at 0. The shadow takes its puppy's order minus one.
    /// </summary>
    [Theory]
    [InlineData(-2.0f, -2.0f, 0)]
    [InlineData(-2.0f, -2.1f, 1)]
    [InlineData(-1.5f, -2.5f, 10)]
    public void Lower_puppies_are_drawn_in_front_and_each_shadow_just_behind_with_the_same_picture(float upperY, float lowerY, int ahead)
    {
        using var g = Started(new GameFixture());
        Puppies.AnimalObject_True(1);
        g.Frames(1);
        var upper = Patrol(g, 0);
        var lower = Patrol(g, 1);
        // Both are paused first, or the next frame could walk them off the heights being compared.
        foreach (var p in new[] { upper, lower }) p.OnClickMoveTrueFalse();
        upper.gameObject.Position = new Vector3(0, upperY, 0);
        lower.gameObject.Position = new Vector3(1, lowerY, 0);
        g.Frames(1);
        Assert.Equal(ahead, lower.mysprite!.sortingOrder - upper.mysprite!.sortingOrder);
        Assert.Equal((int)(4000 - 10 * upperY), upper.mysprite.sortingOrder);
        Assert.Equal(upper.mysprite.sortingOrder - 1, upper.shadowsprite!.sortingOrder);
        Assert.Equal(upper.mysprite.Sprite, upper.shadowsprite.Sprite);
    }

    [Fact]
    public void The_pause_toggle_freezes_a_puppy_even_while_it_sits_and_resumes_it()
    {
        using var g = Started(new GameFixture());
        var puppy = Patrol(g, 0);
        puppy.OnClickMoveTrueFalse();
        var stop = puppy.gameObject.Position;
        g.Wait(1f);
        Assert.Equal(stop, puppy.gameObject.Position);
        puppy.SitAnimationStart();
        // Five seconds outlast the three-second sit, so still sitting shows that the pause holds
        // back its end too.
        g.Wait(5f);
        Assert.Equal(PuppyState.Sitting, puppy.anim!.State);

        puppy.OnClickMoveTrueFalse();
        Assert.False(puppy.pausebool);
        // 3.2 s covers a whole sit, so the puppy must be walking even if none of the paused time
        // counted.
        g.Wait(3.2f);
        Assert.True(puppy.movebool);
    }

    [Fact]
    public void A_tap_on_empty_ground_clears_the_last_tapped_puppy()
    {
        using var g = Economy.EconomyScene.Loaded(Started(new GameFixture()));
        var check = g.Scene.FindObjectOfType<AnimalClickCheck>()!;
        var puppy = Patrol(g, 0);
        // Paused so that it stays under the tap point during the frame before the tap.
        puppy.OnClickMoveTrueFalse();
        puppy.gameObject.Position = new Vector3(1.6f, -1.7f, 0);
        g.Frames(1);
        g.Tap(g.Scene.Camera.WorldToCanvas(new Vector2(1.6f, -1.4f)));
        Assert.Same(puppy.gameObject, check.target);
        g.Tap(g.Scene.Camera.WorldToCanvas(new Vector2(-1.6f, -1.4f)));
        Assert.Null(check.target);
    }
}
