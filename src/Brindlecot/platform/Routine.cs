/*
 * Advances a coroutine one wait at a time, with nested enumerators on a stack so an inner one
 * finishes before its caller goes on. Step leaves the reason for pausing in the Resume and Waits
 * properties, which RoutineRunner checks before it calls Step again. Stopping only sets IsDone;
 * the runner skips such routines and drops them at the end of a frame.
 */
using System.Collections;

namespace Brindlecot.Platform;

/// <summary>A running routine; a handle that stops it and that other routines can wait on.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Component Owner { get; }
    public bool IsDone { get; private set; }

    internal double ResumeAt { get; set; }
    internal long ResumeFrame { get; set; }
    internal bool WaitsEndOfFrame { get; set; }
    internal Routine? WaitsFor { get; set; }

    public void Stop() => IsDone = true;

    /// <summary>Runs the body up to its next wait. Returns false when it has finished.</summary>
    internal bool Step(double now, long frame)
    {
        while (!IsDone)
        {
            var top = stack.Peek();
            if (!top.MoveNext())
            {
                stack.Pop();
                if (stack.Count == 0) { IsDone = true; return false; }
                continue;
            }
            // Cleared first because each case sets only its own wait; a stale WaitsEndOfFrame
            // would make Tick skip the routine.
            WaitsEndOfFrame = false;
            WaitsFor = null;
            ResumeAt = 0;
            switch (top.Current)
            {
                case null:
                    ResumeFrame = frame + 1;
                    return true;
                case Wait { IsEndOfFrame: true }:
                    WaitsEndOfFrame = true;
                    return true;
                case Wait w:
                    // At time 10 a wait of 0.5 ends on the first tick at 10.5 or later; even a
                    // zero wait lasts until the next frame.
                    ResumeAt = now + w.Duration;
                    ResumeFrame = frame + 1;
                    return true;
                case Routine other:
                    WaitsFor = other;
                    ResumeFrame = frame + 1;
                    return true;
                case IEnumerator nested:
                    // The loop enters the nested body within this same call, so no frame passes.
                    stack.Push(nested);
                    continue;
                default:
                    ResumeFrame = frame + 1;
                    return true;
            }
        }
        return false;
    }
}
