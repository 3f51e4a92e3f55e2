/*
 * Checks when a component's delayed calls run, in which order, and what stops them. Each test
 * schedules with Invoke, by delegate or by method name, and then advances the virtual clock
 * through EngineScene, in frames of 0.25 seconds unless a step is given. Time moves only with
 * those frames, so the frame a call lands in is exact. The calls themselves fill the lists that
 * the tests compare.
 */
using Brindlecot.Platform;

namespace Brindlecot.Tests.Platform;

public class DelayedCallsTests
{
    [Theory]
    [InlineData(0f, 1)]     // no delay: the next frame
    [InlineData(-3f, 1)]    // a negative delay counts as none
    [InlineData(0.25f, 1)]
    [InlineData(0.3f, 2)]   // between frames: the first frame at or after the moment
    [InlineData(1f, 4)]
    public void A_call_runs_once_in_the_first_frame_at_or_after_its_moment(float delay, int frame)
    {
        using var engine = new EngineScene();
        var ranAt = new List<long>();
        engine.Host.Invoke(() => ranAt.Add(engine.Frame), delay);
        // Twelve frames reach 3 seconds, past the longest delay, so a call that ran twice would
        // show up twice. A delay of 0.3 misses frame 1 at 0.25 and runs in frame 2 at 0.5.
        engine.Frames(12);
        Assert.Equal([frame], ranAt);
    }

    [Theory]
    [InlineData("Ping", "pong")]          // by name: only that call goes
    [InlineData(null, "")]                // no name: every call of the component goes
    public void Cancelling_removes_the_named_calls_of_that_component_only(string? cancelled, string left)
    {
        using var engine = new EngineScene();
        // A second component with a call of the same name shows that cancelling looks at the owner
        // as well as the name.
        var other = engine.Scene.CreateRoot("other", Space.World).AddComponent<EngineScene.HostComponent>();
        engine.Host.Invoke(nameof(EngineScene.HostComponent.Ping), 1f);
        engine.Host.Invoke(nameof(EngineScene.HostComponent.Pong), 1f);
        other.Invoke(nameof(EngineScene.HostComponent.Ping), 1f);
        Assert.True(engine.Host.IsInvoking("Ping"));

        if (cancelled == null) engine.Host.CancelInvoke();
        else engine.Host.CancelInvoke(cancelled);
        engine.Seconds(2);

        Assert.Equal(left, string.Join(",", engine.Host.Calls));
        Assert.Equal(["ping"], other.Calls);
        Assert.False(engine.Host.IsInvoking("Ping"));
    }

    [Fact]
    public void A_call_cancelled_by_an_earlier_call_of_the_same_frame_does_not_run()
    {
        using var engine = new EngineScene();
        // Both calls are due at 1 second and this one was scheduled first. Ping is therefore
        // already due when it is cancelled, so a runner that collects the due calls up front must
        // check each again before running it.
        engine.Host.Invoke(() => engine.Host.CancelInvoke(nameof(EngineScene.HostComponent.Ping)), 1f);
        engine.Host.Invoke(nameof(EngineScene.HostComponent.Ping), 1f);
        engine.Seconds(2);
        Assert.Empty(engine.Host.Calls);
    }

    [Fact]
    public void A_call_that_schedules_itself_again_repeats_at_its_period_and_never_twice_in_one_frame()
    {
        using var engine = new EngineScene();
        var ranAt = new List<double>();
        void Tick()
        {
            ranAt.Add(engine.Time);
            // The next moment counts from the time of this run, not from the moment it was due,
            // which is what prevents a burst after a stall.
            engine.Host.Invoke(Tick, 0.5f);
        }
        engine.Host.Invoke(Tick, 0.5f);
        engine.Seconds(5);
        // 5 seconds at a period of 0.5 make ten runs, the last exactly at 5.0.
        Assert.Equal(10, ranAt.Count);
        Assert.Equal(5.0, ranAt[^1], 6);

        // One long frame (a stall) runs it once and it carries on from there, without a burst.
        engine.Frames(1, step: 10f);
        Assert.Equal(11, ranAt.Count);
        // The stall ended at 15 seconds, so the next runs fall at 15.5 and 16 and the count goes
        // from 11 to 13.
        engine.Seconds(1);
        Assert.Equal(13, ranAt.Count);
    }

    [Fact]
    public void Calls_that_came_due_during_one_long_frame_run_in_the_order_of_their_moments()
    {
        using var engine = new EngineScene();
        var order = new List<string>();
        // The calls are scheduled out of order on purpose; the two with the same moment must keep
        // the order in which they were scheduled.
        engine.Host.Invoke(() => order.Add("third"), 3f);
        engine.Host.Invoke(() => order.Add("first"), 1f);
        engine.Host.Invoke(() => order.Add("second-a"), 2f);
        engine.Host.Invoke(() => order.Add("second-b"), 2f);
        engine.Frames(1, step: 5f);
        Assert.Equal(["first", "second-a", "second-b", "third"], order);
    }

    [Fact]
    public void Calls_keep_running_while_their_object_is_inactive_and_end_when_it_is_destroyed()
    {
        using var engine = new EngineScene();
        var go = engine.Scene.CreateRoot("x", Space.World);
        var owner = go.AddComponent<EngineScene.HostComponent>();
        owner.Invoke(nameof(EngineScene.HostComponent.Ping), 1f);
        owner.Invoke(nameof(EngineScene.HostComponent.Pong), 3f);
        go.SetActive(false);
        engine.Seconds(2);
        Assert.Equal(["ping"], owner.Calls);
        // Pong is due at 3 seconds and the object goes at 2, so the call is still waiting when its
        // owner is destroyed.
        engine.Scene.Destroy(go);
        engine.Seconds(2);
        Assert.Equal(["ping"], owner.Calls);
    }
}
