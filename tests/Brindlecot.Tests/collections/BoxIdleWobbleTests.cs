using System.Numerics;
using Brindlecot.Content.Collections;
using Brindlecot.Platform;
using Brindlecot.Tests.Platform;

namespace Brindlecot.Tests.Collections;

/// <summary>A resting box hops once a period and its glow breathes; between hops it only counts time.</summary>
public sealed class BoxIdleWobbleTests
{
    private const float Step = 1f / 60f;

    private static (EngineScene Scene, GameObject Box, GameObject Picture, SpriteRenderer Glow, FallingBody Body) Box()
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
        return (g, box, picture, glowSprite, body);
    }

    /// <summary>How many hops begin in the next <paramref name="seconds"/>.</summary>
    private static int HopsIn(EngineScene g, GameObject picture, float seconds)
    {
        int hops = 0;
        bool moving = false;
        for (int i = 0; i < (int)(seconds / Step); i++)
        {
            g.Frames(1, Step);
            bool now = picture.LocalPosition != Vector3.Zero;
            if (now && !moving) hops++;
            moving = now;
        }
        return hops;
    }

    [Fact]
    public void A_landed_box_hops_once_a_period_and_comes_back_still_with_its_glow_breathing()
    {
        var (g, _, picture, glow, body) = Box();
        using var scene = g;
        g.Frames(3, Step);
        Assert.False(body.IsResting);
        Assert.Null(glow.Pulse);
        Assert.Equal(Vector3.Zero, picture.LocalPosition);

        while (!body.IsResting) g.Frames(1, Step);
        g.Frames(1, Step);
        Assert.Same(BoxIdleWobble.GlowPulse, glow.Pulse);
        Assert.Equal(39, glow.sortingOrder);

        Assert.InRange(HopsIn(g, picture, 4 * 1.8f), 4, 5);
        // Still between hops: scale and turn as well as place.
        while (picture.LocalPosition != Vector3.Zero) g.Frames(1, Step);
        Assert.Equal(Vector3.One, picture.LocalScale);
        Assert.Equal(0f, picture.LocalRotation);
    }

    [Fact]
    public void With_less_motion_it_rests_still_and_hops_again_when_motion_is_back()
    {
        var (g, _, picture, _, body) = Box();
        using var scene = g;
        while (!body.IsResting) g.Frames(1, Step);
        g.Services.Display.ReducedMotion = true;
        g.Frames(1, Step);
        Assert.Equal(0, HopsIn(g, picture, 2 * 1.8f));
        Assert.Equal(Vector3.Zero, picture.LocalPosition);
        Assert.Equal(0.55f, BoxIdleWobble.GlowPulse.At(12.3, reducedMotion: true));

        g.Services.Display.ReducedMotion = false;
        Assert.InRange(HopsIn(g, picture, 2 * 1.8f), 1, 3);
    }

    [Fact]
    public void A_box_launched_again_falls_without_its_glow_breathing_until_it_lands()
    {
        var (g, box, picture, glow, body) = Box();
        using var scene = g;
        while (!body.IsResting) g.Frames(1, Step);
        g.Frames(40, Step);
        box.SetActive(false);
        box.Position = Vector3.Zero;
        box.SetActive(true);
        body.Push(new Vector2(0, 1));
        g.Frames(2, Step);
        Assert.Null(glow.Pulse);
        Assert.Equal(Vector3.Zero, picture.LocalPosition);
        while (!body.IsResting) g.Frames(1, Step);
        g.Frames(1, Step);
        Assert.Same(BoxIdleWobble.GlowPulse, glow.Pulse);
        Assert.InRange(HopsIn(g, picture, 2 * 1.8f), 2, 3);
    }
}
