namespace Brindlecot.Platform;

/// <summary>A store kept in memory only: for a session whose save file is in use elsewhere.</summary>
public class MemoryKeyValueStore : IKeyValueStore
{
    protected Dictionary<string, StoreValue> Mirror { get; } = new(StringComparer.Ordinal);

    public virtual bool IsPersistent => false;

    public long Changes { get; private set; }

    public bool HasKey(string key) => Mirror.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        Mirror.TryGetValue(key, out var v) && v.IsInt ? v.Int : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Mirror.TryGetValue(key, out var v) && !v.IsInt ? v.Text ?? defaultValue : defaultValue;

    public void SetInt(string key, int value)
    {
        var v = StoreValue.OfInt(value);
        Mirror[key] = v;
        Changes++;
        Persist(key, v);
    }

    public void SetString(string key, string value)
    {
        var v = StoreValue.OfText(value);
        Mirror[key] = v;
        Changes++;
        Persist(key, v);
    }

    public void DeleteKey(string key)
    {
        if (!Mirror.Remove(key)) return;
        Changes++;
        Remove(key);
    }

    public IReadOnlyList<KeyValuePair<string, StoreValue>> Entries() =>
        Mirror.OrderBy(e => e.Key, StringComparer.Ordinal).ToList();

    /// <summary>Writes of a store kept in memory are all-or-nothing already: the batch does nothing.</summary>
    public virtual IDisposable Batch() => NoBatch.Instance;

    protected virtual void Persist(string key, StoreValue value) { }

    protected virtual void Remove(string key) { }

    public virtual void Dispose() => GC.SuppressFinalize(this);
}
