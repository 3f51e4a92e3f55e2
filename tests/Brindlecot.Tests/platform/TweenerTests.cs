/*
 * Drives tweens through a scene whose time moves only when a test calls Seconds or Frames, so
 * values can be checked at known moments. A test creates an object, starts a tween on it from the
 * scene's Tweens, advances the time and reads the object back. Besides the end values, the tests
 * pin down when a start value is taken, when the completion call runs, and that killed or orphaned
 * tweens stay silent.
 */
using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Tests.Platform;

public class TweenerTests
{
    /// <summary>
    /// Taken from the enum itself, so an easing added later is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> Eases() => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(Eases))]
    public void Every_easing_starts_at_zero_ends_exactly_on_one_and_a_tween_with_it_lands_on_its_target(Ease ease)
    {
        Assert.Equal(0f, Easing.Apply(ease, 0f), 5);
        Assert.Equal(1f, Easing.Apply(ease, 1f), 5);
        Assert.Equal(1f, Easing.Apply(ease, 7f), 5);   // progress past the end is clamped

        using var engine = new EngineScene();
        var go = engine.Scene.CreateRoot("x", Space.World);
        go.LocalPosition = new Vector3(-3, 1, 0);
        engine.Scene.Tweens.MoveLocal(go, new Vector3(5, -2, 0), 1.3f, ease);
        engine.Seconds(2);
        // Compared without tolerance: the last step must set the target itself, not a value that
        // rounding left close to it.
        Assert.Equal(new Vector3(5, -2, 0), go.LocalPosition);
    }

    [Fact]
    public void A_delayed_tween_holds_still_then_starts_from_where_the_object_is_when_the_delay_ends()
    {
        using var engine = new EngineScene();
        var go = engine.Scene.CreateRoot("x", Space.World);
        engine.Scene.Tweens.MoveLocal(go, new Vector3(10, 0, 0), 1f, Ease.Linear, delay: 1f);
        engine.Seconds(0.5f);
        Assert.Equal(0f, go.LocalPosition.X);
        go.LocalPosition = new Vector3(2, 0, 0);        // moved by something else during the delay
        engine.Seconds(1f);                               // half-way through the tween
        // The delay ended at 1 s and the clock stands at 1.5 s, so the tween is half-way from 2 to
        // 10: 2 + 8 * 0.5 = 6. A start taken when the tween was created would give 5.
        Assert.Equal(6f, go.LocalPosition.X, 4);
        engine.Seconds(1f);
        Assert.Equal(10f, go.LocalPosition.X, 4);
    }

    [Fact]
    public void Each_kind_reaches_its_end_value()
    {
        using var engine = new EngineScene();
        var go = GameObject.CreateUi("x", engine.Canvas);
        var image = go.AddComponent<Image>();
        var tweens = engine.Scene.Tweens;
        tweens.Scale(go, 2f, 0.5f);
        tweens.Rotate(go, -60f, 0.5f);
        tweens.Fade(go, 0.25f, 0.5f);
        tweens.Fill(image, 0.5f, 0.5f);
        // Starts at a value outside the range 3 to 9, so it can only pass if the callback ran, and
        // ran last with the end value.
        float last = 0;
        tweens.Value(go, 3f, 9f, 0.5f, v => last = v);
        engine.Seconds(1);
        Assert.Equal(new Vector3(2, 2, 1), go.LocalScale);
        Assert.Equal(-60f, go.LocalRotation, 4);
        Assert.Equal(0.25f, image.Alpha, 2);
        Assert.Equal(0.5f, image.FillAmount, 4);
        Assert.Equal(9f, last, 4);
        // Finished tweens have to leave the list as well as reach their ends.
        Assert.Equal(0, tweens.Count);
    }

    [Theory]
    [InlineData(0f)]     // killed before it began
    [InlineData(0.5f)]   // killed half-way
    public void A_killed_tween_stops_where_it_is_and_never_calls_its_completion(float killAfter)
    {
        using var engine = new EngineScene();
        var go = engine.Scene.CreateRoot("x", Space.World);
        int completed = 0;
        var tween = engine.Scene.Tweens.MoveLocal(go, new Vector3(8, 0, 0), 1f).OnComplete(() => completed++);
        engine.Seconds(killAfter);
        // Read before the kill, then compared after two more seconds, twice the tween's length, so
        // a tween that went on would show.
        float at = go.LocalPosition.X;
        engine.Scene.Tweens.Kill(tween);
        engine.Seconds(2);
        Assert.Equal(at, go.LocalPosition.X);
        Assert.Equal(0, completed);
        // The handle stays usable after the kill and reports that its tween is gone.
        Assert.False(tween.IsAlive);
        Assert.False(engine.Scene.Tweens.IsTweening(go));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(1f)]
    public void The_completion_call_runs_exactly_once_when_the_tween_ends(float duration)
    {
        using var engine = new EngineScene();
        var go = engine.Scene.CreateRoot("x", Space.World);
        var completedAt = new List<long>();
        // Stores the frame of each call, so one list shows both how often the completion ran and
        // when.
        engine.Scene.Tweens.Scale(go, 3f, duration).OnComplete(() => completedAt.Add(engine.Frame));
        engine.Seconds(3);
        Assert.Single(completedAt);
        // The completion is due on the first frame at which the elapsed time reaches the duration,
        // hence the rounding up. A duration of zero gives 0 frames and is lifted to 1: it
        // completes on the next frame, not inside the call that creates it.
        Assert.Equal(Math.Max(1, (long)Math.Ceiling(duration / EngineScene.Step)), completedAt[0]);
    }

    [Fact]
    public void Destroying_the_target_ends_its_tweens_without_completion()
    {
        using var engine = new EngineScene();
        var go = engine.Scene.CreateRoot("x", Space.World);
        int completed = 0;
        engine.Scene.Tweens.MoveLocal(go, new Vector3(8, 0, 0), 1f).OnComplete(() => completed++);
        // One frame gets the tween going, so the target is destroyed in the middle of the move.
        engine.Frames(1);
        engine.Scene.Destroy(go);
        engine.Seconds(2);
        Assert.Equal(0, completed);
        Assert.Equal(0, engine.Scene.Tweens.Count);
    }
}
