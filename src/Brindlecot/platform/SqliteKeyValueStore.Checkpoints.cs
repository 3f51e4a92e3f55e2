using Microsoft.Data.Sqlite;

namespace Brindlecot.Platform;

/// <summary>
/// Checkpoints off the game's thread. SQLite's automatic checkpoint runs inside whichever commit crosses its
/// threshold and syncs the file to disk there, stalling that frame for milliseconds; the store turns it off and
/// copies the journal into the file on a worker instead, every <see cref="CheckpointEveryCommits"/> commits.
/// While the worker holds the connection, writes do not wait for it: they are kept (with the mirror, which readers
/// see at once) and committed as one transaction the moment it is done, a player action still all or nothing.
/// </summary>
public sealed partial class SqliteKeyValueStore
{
    /// <summary>About a megabyte of journal at a tap's few pages per commit.</summary>
    internal const int CheckpointEveryCommits = 250;

    // Written while a checkpoint runs, with what each key is to hold (null: deleted); guarded by pendingGate.
    private readonly Dictionary<string, StoreValue?> pending = new(StringComparer.Ordinal);
    private readonly object pendingGate = new();
    private SqliteCommand checkpoint = null!;
    private StoreWorker? checkpointWorker;
    // Set only by the game's thread (which alone starts checkpoints), cleared by the worker: false read here is exact.
    private volatile bool checkpointing;
    private bool batchPostponed;
    private int commitsSinceCheckpoint;

    /// <summary>How many checkpoints the worker has made (for tests).</summary>
    internal int Checkpoints { get; private set; }

    /// <summary>How many checkpoints the game's thread has started (benchmarks leave out the writes that overlapped one).</summary>
    internal int CheckpointsBegun { get; private set; }

    /// <summary>Raised on the worker as it starts, before it takes the connection (tests hold it there).</summary>
    internal event Action? CheckpointBegun;

    private void PrepareCheckpoints()
    {
        StoreFiles.Exec(connection, "PRAGMA wal_autocheckpoint = 0");
        checkpoint = Prepare("PRAGMA wal_checkpoint(PASSIVE)");
        checkpointWorker = new StoreWorker(RunCheckpoint, "store checkpoints");
    }

    /// <summary>Whether a write may have to wait for a checkpoint (else <see cref="Postponed"/> is false at once).</summary>
    // The common case, without the lock: no checkpoint, no batch waiting for one, nothing left over from one.
    private bool MayPostpone => (depth == 0 || batchPostponed) && (checkpointing || batchPostponed || pending.Count > 0);

    /// <summary>Keeps the write for after the running checkpoint; true when it was kept. Called on the game's thread.</summary>
    private bool Postponed(string key, StoreValue? value)
    {
        if (!MayPostpone) return false;
        lock (pendingGate)
        {
            if (batchPostponed || checkpointing)
            {
                pending[key] = value;
                return true;
            }
            TakeOverPending();
        }
        return false;
    }

    /// <summary>A batch begun while a checkpoint runs collects its writes with the others kept for after it.</summary>
    private bool PostponeBatch()
    {
        if (!checkpointing) return false;
        lock (pendingGate)
        {
            batchPostponed = checkpointing;
            return batchPostponed;
        }
    }

    /// <summary>The end of a postponed batch: its writes go with the checkpoint's, or now if the checkpoint ended meanwhile.</summary>
    private void EndPostponedBatch()
    {
        lock (pendingGate)
        {
            batchPostponed = false;
            if (checkpointing) return;
            TakeOverPending();
        }
        if (unsaved.Count > 0) CatchUp();
    }

    /// <summary>Writes the worker could not make join the missed writes, which the game's thread writes from the mirror.</summary>
    private void TakeOverPending()
    {
        foreach (var key in pending.Keys) unsaved.Add(key);
        pending.Clear();
    }

    /// <summary>Counts a commit on the game's thread and starts a checkpoint when enough have gathered.</summary>
    private void Committed()
    {
        if (depth > 0 || ++commitsSinceCheckpoint < CheckpointEveryCommits) return;
        commitsSinceCheckpoint = 0;
        lock (pendingGate)
        {
            if (checkpointing) return;
            checkpointing = true;
        }
        CheckpointsBegun++;
        checkpointWorker!.Run();
    }

    private void RunCheckpoint()
    {
        try
        {
            CheckpointBegun?.Invoke();
            CheckpointAndCatchUp();
        }
        catch (Exception e) when (e is InvalidOperationException or ObjectDisposedException or IOException)
        {
            log?.Write("store checkpoint stopped: " + e.Message);
        }
        finally
        {
            // Whatever happened, writes stop waiting: any left over are written by the game's thread from the mirror.
            lock (pendingGate) checkpointing = false;
        }
    }

    private void CheckpointAndCatchUp()
    {
        lock (gate)
        {
            try
            {
                checkpoint.ExecuteNonQuery();
                Checkpoints++;
            }
            catch (SqliteException e)
            {
                log?.Write("store checkpoint failed: " + e.Message);
            }
            CommitKept();
        }
    }

    /// <summary>
    /// Commits the writes kept during a checkpoint, unless a batch is still open (its end takes them); called holding the
    /// connection, by the worker and before a backup copies the file. Writes keep arriving while these are written: take
    /// them in turns, never holding up the game's thread. On failure they are left for the game's thread.
    /// </summary>
    private void CommitKept()
    {
        while (true)
        {
            KeyValuePair<string, StoreValue?>[] taken;
            lock (pendingGate)
            {
                if (batchPostponed || pending.Count == 0) return;
                taken = [.. pending];
                pending.Clear();
            }
            if (WritePending(taken)) continue;
            lock (pendingGate)
            {
                // Under any newer value a key got meanwhile.
                foreach (var (key, value) in taken) pending.TryAdd(key, value);
            }
            return;
        }
    }

    /// <summary>Writes kept during the checkpoint, in one transaction.</summary>
    private bool WritePending(KeyValuePair<string, StoreValue?>[] taken)
    {
        try
        {
            begin.ExecuteNonQuery();
            foreach (var (key, value) in taken)
            {
                if (value is { } v)
                {
                    BindUpsert(key, v);
                    upsert.ExecuteNonQuery();
                }
                else
                {
                    delete.BindText(1, key);
                    delete.ExecuteNonQuery();
                }
            }
            commit.ExecuteNonQuery();
            Wrote?.Invoke();
            return true;
        }
        catch (SqliteException e)
        {
            log?.Write("store write after a checkpoint failed: " + e.Message);
            TryRollback();
            return false;
        }
    }

    /// <summary>Waits for a running checkpoint and commits what was kept for after it: what a dump or a quit must see on disk.</summary>
    public void Settle()
    {
        checkpointWorker?.Wait();
        if (depth > 0) return;
        lock (pendingGate) TakeOverPending();
        if (unsaved.Count > 0) CatchUp();
    }
}
