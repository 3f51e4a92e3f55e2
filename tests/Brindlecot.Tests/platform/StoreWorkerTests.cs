/*
 * Checks that a StoreWorker runs its job once per Run call, and that Wait returns after them all
 * and passes on a job's exception.
 */
using Brindlecot.Platform;

namespace Brindlecot.Tests.Platform;

public sealed class StoreWorkerTests
{
    [Fact]
    public async Task Every_job_asked_for_runs_before_a_wait_returns_and_a_job_that_threw_is_reported_once()
    {
        int runs = 0;
        bool fail = false;
        using var release = new ManualResetEventSlim();
        using var worker = new StoreWorker(() =>
        {
            release.Wait(TimeSpan.FromSeconds(30));
            Interlocked.Increment(ref runs);
            if (fail) throw new InvalidDataException("job failed");
        }, "test worker");
        // The first job cannot finish before the release, so the second request must be kept, not
        // merged into it.
        worker.Run();
        worker.Run();
        var waiting = Task.Run(worker.Wait);
        // Neither job can end before the release.
        Assert.False(waiting.IsCompleted);
        release.Set();
        await waiting;
        Assert.Equal(2, runs);

        fail = true;
        worker.Run();
        // The first Wait throws and the next returns normally. The count still reaches 3 because
        // the job increments before it throws.
        Assert.Throws<InvalidDataException>(worker.Wait);
        worker.Wait();
        Assert.Equal(3, runs);
    }
}
