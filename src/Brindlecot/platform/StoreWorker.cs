using System.Runtime.ExceptionServices;

namespace Brindlecot.Platform;

/// <summary>
/// A thread of the store's own that runs its job whenever asked. Asking costs the game's thread a signal, where a
/// thread-pool task may first have to start a thread (idle pool threads retire after some seconds, and starting one
/// again held a frame up for most of a millisecond on a busy machine).
/// Pitfall: the job must not wait for the thread that asks for it.
/// </summary>
internal sealed class StoreWorker : IDisposable
{
    private readonly Action job;
    private readonly SemaphoreSlim due = new(0);
    private readonly ManualResetEventSlim idle = new(true);
    private readonly object sync = new();
    private readonly Thread thread;
    private int asked;
    private Exception? failure;
    private volatile bool stopping;

    public StoreWorker(Action job, string name)
    {
        this.job = job;
        thread = new Thread(Loop) { IsBackground = true, Name = name };
        thread.Start();
    }

    /// <summary>Runs the job once more on the worker.</summary>
    public void Run()
    {
        lock (sync)
        {
            asked++;
            idle.Reset();
        }
        due.Release();
    }

    /// <summary>Waits until every job asked for has run; throws what a job threw, as a task would.</summary>
    public void Wait()
    {
        idle.Wait();
        if (Interlocked.Exchange(ref failure, null) is { } e) ExceptionDispatchInfo.Throw(e);
    }

    private void Loop()
    {
        while (true)
        {
            due.Wait();
            if (stopping) return;
            try
            {
                job();
            }
            catch (Exception e)
            {
                failure = e;
            }
            finally
            {
                lock (sync)
                {
                    if (--asked == 0) idle.Set();
                }
            }
        }
    }

    public void Dispose()
    {
        idle.Wait();
        stopping = true;
        due.Release();
        thread.Join();
        due.Dispose();
        idle.Dispose();
    }
}
