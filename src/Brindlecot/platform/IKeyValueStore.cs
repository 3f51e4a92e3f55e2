namespace Brindlecot.Platform;

/// <summary>
/// The persistent preference store. Integer and text entries are distinct kinds: reading a key as the
/// other kind gives the default. Pitfall: do not cache a value across a wait; read it again.
/// </summary>
public interface IKeyValueStore : IDisposable
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetString(string key, string value);
    void DeleteKey(string key);

    /// <summary>Every entry, ordered by key.</summary>
    IReadOnlyList<KeyValuePair<string, StoreValue>> Entries();

    /// <summary>
    /// Groups the writes made until the returned handle is disposed into one commit, so a player action that
    /// writes several keys is stored wholly or not at all. Readers see every write at once. Batches nest.
    /// </summary>
    IDisposable Batch() => NoBatch.Instance;

    /// <summary>True when writes reach the disk (false for a stand-in that keeps them in memory).</summary>
    bool IsPersistent { get; }

    /// <summary>
    /// Grows with every write and delete, so a readout can tell that nothing it reads has changed since it last
    /// looked; -1 for a store that does not count (then a reader reads again every time).
    /// </summary>
    long Changes => -1;
}
