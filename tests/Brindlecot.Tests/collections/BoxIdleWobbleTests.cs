/*
 * Builds a bare box with a falling body, a picture and a glow, then steps the scene at 60 frames a
 * second until the body rests. The wobble component watches the body: on landing it puts a hop on
 * the picture's Motion and a pulse on the glow's Pulse, and while the box is in flight both are
 * null. The motions are functions of time, so the tests sample them directly instead of looking at
 * what is drawn.
 */
using System.Numerics;
using Brindlecot.Content.Collections;
using Brindlecot.Platform;
using Brindlecot.Tests.Platform;

namespace Brindlecot.Tests.Collections;

/// <summary>A box that lands starts to hop once a period and its glow to breathe; a box launched again falls still.</summary>
public sealed class BoxIdleWobbleTests
{
    private const float Step = 1f / 60f;

    /// <summary>
    /// The glow is given no sortingOrder here; the 39 checked later comes from the wobble
    /// component, one below the picture's 40. The caller must dispose of the returned scene.
    /// </summary>
    private static (EngineScene Scene, GameObject Box, SpriteRenderer Picture, SpriteRenderer Glow, FallingBody Body) Box()
    {
        var g = new EngineScene();
        var box = g.Scene.CreateRoot("box", Space.World);
        var glow = new GameObject("glow");
        glow.SetParent(box);
        var glowSprite = (SpriteRenderer)glow.AddComponent(new SpriteRenderer { Sprite = "glow" });
        var picture = new GameObject("picture");
        picture.SetParent(box);
        var pictureSprite = (SpriteRenderer)picture.AddComponent(new SpriteRenderer { Sprite = "reward_box", sortingOrder = 40 });
        var body = (FallingBody)box.AddComponent(new FallingBody());
        box.AddComponent(new BoxIdleWobble { body = body, picture = pictureSprite, glow = glowSprite });
        return (g, box, pictureSprite, glowSprite, body);
    }

    /// <summary>How many hops begin in <paramref name="seconds"/> of the motion sampled at 60 a second from <paramref name="from"/>.</summary>
    private static int HopsIn(SpriteMotion motion, double from, float seconds, bool reducedMotion = false)
    {
        // Counts changes from still to moving. A hop already under way at the first sample counts
        // as one, which is why four periods may give five hops.
        int hops = 0;
        bool moving = false;
        for (int i = 0; i < (int)(seconds / Step); i++)
        {
            var pose = motion.At(from + i * Step, reducedMotion);
            bool now = pose != MotionPose.Still;
            if (now && !moving) hops++;
            moving = now;
        }
        return hops;
    }

    [Fact]
    public void A_landed_box_hops_once_a_period_and_its_glow_breathes_while_the_object_itself_stays_put()
    {
        var (g, _, picture, glow, body) = Box();
        // The parts of a tuple cannot be declared with using, so a second variable takes over
        // disposing of the scene.
        using var scene = g;
        // Three frames are a twentieth of a second, too short for the box to land, so neither
        // effect may have started.
        g.Frames(3, Step);
        Assert.False(body.IsResting);
        Assert.Null(picture.Motion);
        Assert.Null(glow.Pulse);
        Assert.Equal(39, glow.sortingOrder);

        while (!body.IsResting) g.Frames(1, Step);
        Assert.Same(BoxIdleWobble.GlowPulse, glow.Pulse);
        var hop = Assert.IsType<BoxHop>(picture.Motion);
        Assert.InRange(HopsIn(hop, g.Time, 4 * 1.8f), 4, 5);
        // A hop lifts, squashes and turns the picture, and ends where it began.
        var poses = Enumerable.Range(0, 108).Select(i => hop.At(g.Time + i * Step, false)).ToList();
        // The 108 samples span 1.8 s, one whole period, so they hold both a hop and the stillness
        // between hops.
        Assert.Contains(poses, p => p.Offset.Y > 0.1f && p.Scale.X != 1f && p.Rotation != 0f);
        Assert.Contains(poses, p => p == MotionPose.Still);

        // The hop lives in the renderer's Motion, not in the object's transform, so after another
        // second of hopping the position and scale must be exactly as they were.
        g.Frames(60, Step);
        Assert.Equal(Vector3.Zero, picture.gameObject.LocalPosition);
        Assert.Equal(Vector3.One, picture.gameObject.LocalScale);
    }

    [Fact]
    public void With_less_motion_a_hop_and_a_glow_are_drawn_still()
    {
        var hop = new BoxHop(1.8f, 0.4f);
        // The same hop over the same two periods gives no movement at all with reduced motion, and
        // two or three hops without it.
        Assert.Equal(0, HopsIn(hop, 10, 2 * 1.8f, reducedMotion: true));
        Assert.InRange(HopsIn(hop, 10, 2 * 1.8f), 2, 3);
        Assert.Equal(0.55f, BoxIdleWobble.GlowPulse.At(12.3, reducedMotion: true));
        // Two moments 0.2 s apart differ when the glow breathes; under reduced motion it holds
        // 0.55 instead.
        Assert.NotEqual(BoxIdleWobble.GlowPulse.At(12.3, false), BoxIdleWobble.GlowPulse.At(12.5, false));
    }

    [Fact]
    public void A_box_shown_again_at_rest_goes_on_but_one_launched_again_falls_still_until_it_lands()
    {
        var (g, box, picture, glow, body) = Box();
        using var scene = g;
        while (!body.IsResting) g.Frames(1, Step);
        g.Frames(40, Step);
        // Hidden and shown again where it rests, it goes on as it was.
        box.SetActive(false);
        box.SetActive(true);
        // No frame has run since the box was shown again, so the effects must already be in place
        // and cannot wait for the next update.
        Assert.Same(BoxIdleWobble.GlowPulse, glow.Pulse);
        Assert.NotNull(picture.Motion);

        // Launched again (the launcher throws it up as it is shown), it falls still.
        box.SetActive(false);
        box.Position = Vector3.Zero;
        // The push comes before the box is shown, so the body is already in motion when the wobble
        // component wakes and does not take it for a landed box.
        body.Push(new Vector2(0, 1));
        box.SetActive(true);
        g.Frames(2, Step);
        Assert.Null(glow.Pulse);
        Assert.Null(picture.Motion);
        while (!body.IsResting) g.Frames(1, Step);
        Assert.Same(BoxIdleWobble.GlowPulse, glow.Pulse);
        Assert.NotNull(picture.Motion);
    }
}
