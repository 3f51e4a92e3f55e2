using System.Collections;

namespace Brindlecot.Platform;

/// <summary>
/// Resumes routines between frames on the main thread, all on the scene's frame clock.
/// Pitfall: a routine started during a frame runs to its first wait at once; it resumes no earlier than the next frame.
/// </summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> running = [];
    private readonly List<Routine> added = [];
    private readonly GameClock clock;

    public RoutineRunner(GameClock clock) => this.clock = clock;

    public int Count => running.Count + added.Count;

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (routine.Step(clock.Time, clock.FrameCount)) added.Add(routine);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in running) if (r.Owner == owner) r.Stop();
        foreach (var r in added) if (r.Owner == owner) r.Stop();
    }

    public void StopAllOf(GameObject go)
    {
        foreach (var r in running) if (r.Owner.gameObject == go) r.Stop();
        foreach (var r in added) if (r.Owner.gameObject == go) r.Stop();
    }

    /// <summary>Resumes every routine whose wait is over (not those waiting for the end of the frame).</summary>
    public void Tick()
    {
        Merge();
        double now = clock.Time;
        long frame = clock.FrameCount;
        for (int i = 0; i < running.Count; i++)
        {
            var r = running[i];
            if (r.IsDone || r.WaitsEndOfFrame || frame < r.ResumeFrame || now < r.ResumeAt) continue;
            if (r.WaitsFor is { IsDone: false }) continue;
            r.Step(now, frame);
        }
    }

    public void TickEndOfFrame()
    {
        Merge();
        bool anyDone = false;
        for (int i = 0; i < running.Count; i++)
        {
            var r = running[i];
            if (!r.IsDone && r.WaitsEndOfFrame) r.Step(clock.Time, clock.FrameCount);
            anyDone |= r.IsDone;
        }
        if (anyDone) running.RemoveAll(static r => r.IsDone);
    }

    public void Clear()
    {
        running.Clear();
        added.Clear();
    }

    private void Merge()
    {
        if (added.Count == 0) return;
        running.AddRange(added);
        added.Clear();
    }
}
