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

    /// <summary>Writes a text given as characters: the same as <see cref="SetString"/>, but a store may keep it without making a string.</summary>
    void SetText(string key, ReadOnlySpan<char> value) => SetString(key, new string(value));

    /// <summary>
    /// The text under the key as characters, valid until the next write; false when the key is missing or holds an
    /// integer. A store that kept the text as characters makes no string for it.
    /// </summary>
    bool TryGetText(string key, out ReadOnlySpan<char> value)
    {
        value = default;
        if (!HasKey(key)) return false;
        var text = GetString(key, NotText);
        if (ReferenceEquals(text, NotText)) return false;
        value = text;
        return true;
    }

    private static readonly string NotText = new('\0', 1);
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
