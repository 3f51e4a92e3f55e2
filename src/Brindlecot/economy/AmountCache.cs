using System.Numerics;

namespace Brindlecot.Economy;

/// <summary>
/// Parsed amounts keyed by the exact stored text they came from (a copy of its characters), so a reader that finds the
/// same text skips the parse and any new write is seen at once (its text differs).
/// </summary>
internal sealed class AmountCache
{
    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);

    public bool TryGet(string key, ReadOnlySpan<char> text, out BigInteger value)
    {
        if (entries.TryGetValue(key, out var e) && e.Text.Span.SequenceEqual(text))
        {
            value = e.Value;
            return true;
        }
        value = default;
        return false;
    }

    public void Put(string key, ReadOnlySpan<char> text, BigInteger value)
    {
        if (!entries.TryGetValue(key, out var e)) entries[key] = e = new Entry();
        e.Text.Set(text);
        e.Value = value;
    }

    private sealed class Entry
    {
        public readonly Brindlecot.Platform.KeptText Text = new();
        public BigInteger Value;
    }
}
