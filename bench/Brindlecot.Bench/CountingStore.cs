/*
 * Wraps a store so that the game can run on it unchanged while its write calls are counted;
 * disposing the wrapper disposes the wrapped store too.
 */
using Brindlecot.Platform;

namespace Brindlecot.Bench;

/// <summary>Passes everything to the real store and counts the writes.</summary>
public sealed class CountingStore(IKeyValueStore inner) : IKeyValueStore
{
    /// <summary>
    /// Counts calls, not commits: each set or delete adds one before it is forwarded, so a call
    /// that throws still counts, and writes made inside a batch count one by one.
    /// </summary>
    public int Writes { get; private set; }
    public IKeyValueStore Inner => inner;
    public bool IsPersistent => inner.IsPersistent;
    public long Changes => inner.Changes;
    public bool HasKey(string key) => inner.HasKey(key);
    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);
    public void SetInt(string key, int value) { Writes++; inner.SetInt(key, value); }
    public void SetString(string key, string value) { Writes++; inner.SetString(key, value); }
    public void SetText(string key, ReadOnlySpan<char> value) { Writes++; inner.SetText(key, value); }
    public bool TryGetText(string key, out ReadOnlySpan<char> value) => inner.TryGetText(key, out value);
    public void DeleteKey(string key) { Writes++; inner.DeleteKey(key); }
    public IDisposable Batch() => inner.Batch();
    public IReadOnlyList<KeyValuePair<string, StoreValue>> Entries() => inner.Entries();
    public void Dispose() => inner.Dispose();
}
