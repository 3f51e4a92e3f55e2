namespace Brindlecot.Platform;

/// <summary>A store kept in memory only: for a session whose save file is in use elsewhere.</summary>
public class MemoryKeyValueStore : IKeyValueStore
{
    /// <summary>Every entry; a text written as characters shows here with a null text and is held in <see cref="kept"/>.</summary>
    protected Dictionary<string, StoreValue> Mirror { get; } = new(StringComparer.Ordinal);

    private readonly Dictionary<string, KeptText> kept = new(StringComparer.Ordinal);

    public virtual bool IsPersistent => false;

    public long Changes { get; private set; }

    public bool HasKey(string key) => Mirror.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        Mirror.TryGetValue(key, out var v) && v.IsInt ? v.Int : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Mirror.TryGetValue(key, out var v) && !v.IsInt ? v.Text ?? kept[key].ToString() : defaultValue;

    public bool TryGetText(string key, out ReadOnlySpan<char> value)
    {
        if (Mirror.TryGetValue(key, out var v) && !v.IsInt)
        {
            value = v.Text ?? kept[key].Span;
            return true;
        }
        value = default;
        return false;
    }

    public void SetInt(string key, int value)
    {
        var v = StoreValue.OfInt(value);
        Mirror[key] = v;
        Changes++;
        Persist(key, v);
    }

    public void SetString(string key, string value)
    {
        // A null text is stored as the empty one it becomes on disk (a null in the mirror marks a text kept as characters).
        var v = StoreValue.OfText(value ?? "");
        Mirror[key] = v;
        Changes++;
        Persist(key, v);
    }

    public void SetText(string key, ReadOnlySpan<char> value)
    {
        if (!kept.TryGetValue(key, out var cell)) kept[key] = cell = new KeptText();
        cell.Set(value);
        Mirror[key] = new StoreValue(false, 0, null);
        Changes++;
        PersistText(key, cell.Span);
    }

    public void DeleteKey(string key)
    {
        if (!Mirror.Remove(key)) return;
        Changes++;
        Remove(key);
    }

    public IReadOnlyList<KeyValuePair<string, StoreValue>> Entries() =>
        Mirror.OrderBy(e => e.Key, StringComparer.Ordinal).Select(e => new KeyValuePair<string, StoreValue>(e.Key, Resolved(e.Key, e.Value))).ToList();

    /// <summary>The entry with its text as a string, where the mirror kept it as characters.</summary>
    protected StoreValue Resolved(string key, StoreValue value) => value.IsInt || value.Text != null ? value : StoreValue.OfText(kept[key].ToString());

    /// <summary>The entry's text as characters (empty for an integer).</summary>
    protected ReadOnlySpan<char> TextOf(string key, in StoreValue value) => value.IsInt ? default : value.Text ?? kept[key].Span;

    /// <summary>Writes of a store kept in memory are all-or-nothing already: the batch does nothing.</summary>
    public virtual IDisposable Batch() => NoBatch.Instance;

    protected virtual void Persist(string key, StoreValue value) { }

    /// <summary>Persists a text written as characters; <paramref name="value"/> is valid only during the call.</summary>
    protected virtual void PersistText(string key, ReadOnlySpan<char> value) { }

    protected virtual void Remove(string key) { }

    public virtual void Dispose() => GC.SuppressFinalize(this);
}
