/*
 * Checks how routines advance as a scene is stepped: plain and nested waits, one routine waiting
 * on another, stopping, deactivating the owner and the end-of-frame wait. The iterator bodies
 * append to a log or to a list of frame numbers. A test starts them on its own EngineScene, steps
 * it with Frames or Seconds, and compares what was appended. The expected times rest on a frame of
 * 0.25 s.
 */
using System.Collections;
using Brindlecot.Platform;

namespace Brindlecot.Tests.Platform;

public class RoutineRunnerTests
{
    private static IEnumerator Waits(List<string> log, string name, params float[] seconds)
    {
        foreach (var s in seconds)
        {
            yield return Wait.Seconds(s);
            log.Add(name);
        }
    }

    private static IEnumerator Nested(List<string> log, float outer, float inner)
    {
        yield return Wait.Seconds(outer);
        yield return Waits(log, "inner", inner, inner);
        log.Add("outer-done");
    }

    /// <summary>
    /// The finish time is outer + inner + inner, with a zero wait costing one 0.25 s frame: 1 + 0.5
    /// + 0.5 = 2.0, then 0.25 + 1 + 1 = 2.25, then 0.5 + 0.25 + 0.25 = 1.0. Returning from a nested
    /// body must add no frame, or these sums would not hold.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 2.0)]
    [InlineData(0f, 1f, 2.25)]  // a zero wait still takes one frame
    [InlineData(0.5f, 0f, 1.0)]
    public void Nested_waits_add_up_and_the_outer_body_resumes_after_the_inner_one(float outer, float inner, double doneAt)
    {
        using var engine = new EngineScene();
        var log = new List<string>();
        double finished = -1;
        // Track adds one more nesting level so that the time is taken in the frame in which the
        // whole body ends, not when Seconds returns.
        var routine = engine.Host.StartRoutine(Track(Nested(log, outer, inner), () => finished = engine.Time));
        engine.Seconds(4);
        Assert.Equal(["inner", "inner", "outer-done"], log);
        Assert.True(routine.IsDone);
        Assert.Equal(doneAt, finished, 6);
    }

    private static IEnumerator Track(IEnumerator body, Action done)
    {
        yield return body;
        done();
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_waits_one_frame_on_null()
    {
        using var engine = new EngineScene();
        var frames = new List<long>();
        IEnumerator Body()
        {
            frames.Add(engine.Frame);
            yield return null;
            frames.Add(engine.Frame);
            yield return null;
            frames.Add(engine.Frame);
        }
        engine.Host.StartRoutine(Body());
        // Checked before any frame is stepped: StartRoutine itself runs the body up to its first
        // yield.
        Assert.Equal([0L], frames);
        engine.Frames(5);
        Assert.Equal([0L, 1L, 2L], frames);
    }

    [Fact]
    public void A_routine_waiting_on_another_resumes_only_after_that_one_has_ended()
    {
        using var engine = new EngineScene();
        var log = new List<string>();
        double resumedAt = -1;
        IEnumerator Waiter()
        {
            var inner = engine.Host.StartRoutine(Waits(log, "inner", 1f, 1f));
            yield return inner;
            log.Add("waiter");
            resumedAt = engine.Time;
        }
        engine.Host.StartRoutine(Waiter());
        engine.Seconds(4);
        Assert.Equal(["inner", "inner", "waiter"], log);
        // The inner waits end at 2.0 s; the range lets the waiter resume in that frame or one
        // frame later.
        Assert.InRange(resumedAt, 2.0, 2.25);
    }

    [Fact]
    public void Stopping_a_routine_during_its_wait_ends_it_and_frees_whoever_waits_on_it()
    {
        using var engine = new EngineScene();
        var log = new List<string>();
        var slow = engine.Host.StartRoutine(Waits(log, "slow", 10f));
        IEnumerator Waiter()
        {
            yield return slow;
            log.Add("freed");
        }
        engine.Host.StartRoutine(Waiter());
        engine.Seconds(1);
        engine.Host.StopRoutine(slow);
        // 12 s goes well past the 10 s wait, so a routine that had survived the stop would have
        // logged "slow" by now.
        engine.Seconds(12);
        Assert.Equal(["freed"], log);
        Assert.True(slow.IsDone);
    }

    [Fact]
    public void Deactivating_the_owner_stops_its_routines_and_other_owners_carry_on()
    {
        using var engine = new EngineScene();
        var log = new List<string>();
        // This owner sits on an object of its own, so deactivating it leaves engine.Host active.
        var go = engine.Scene.CreateRoot("x", Space.World);
        var owner = go.AddComponent<EngineScene.HostComponent>();
        owner.StartRoutine(Waits(log, "stopped", 1f));
        engine.Host.StartRoutine(Waits(log, "kept", 1f));
        go.SetActive(false);
        engine.Seconds(2);
        Assert.Equal(["kept"], log);
    }

    [Fact]
    public void The_end_of_frame_wait_resumes_in_the_same_frame_after_delayed_calls_and_tweens()
    {
        using var engine = new EngineScene();
        var log = new List<string>();
        var target = engine.Scene.CreateRoot("t", Space.World);
        IEnumerator Body()
        {
            yield return null;
            log.Add("before@" + engine.Frame);
            yield return Wait.EndOfFrame;
            log.Add("end@" + engine.Frame + " x=" + target.LocalPosition.X);
        }
        engine.Host.Invoke(() => log.Add("call@" + engine.Frame), 0.25f);
        engine.Scene.Tweens.MoveLocal(target, new System.Numerics.Vector3(4, 0, 0), 0.25f);
        // The call and the tween both fall due at 0.25 s, which is frame 1. The log then shows the
        // order within that frame: the null wait resumes, the call runs, and the end-of-frame wait
        // sees the tween's final x of 4.
        engine.Host.StartRoutine(Body());
        engine.Frames(3);
        Assert.Equal(["before@1", "call@1", "end@1 x=4"], log);
    }
}
