using System.Numerics;

namespace Brindlecot.Economy;

/// <summary>
/// Parsed amounts keyed by the exact stored text they came from, so a reader that finds the same text
/// skips the parse and any new write is seen at once (its text differs).
/// </summary>
internal sealed class AmountCache
{
    private readonly Dictionary<string, (string Text, BigInteger Value)> entries = new(StringComparer.Ordinal);

    public bool TryGet(string key, string text, out BigInteger value)
    {
        if (entries.TryGetValue(key, out var e) && (ReferenceEquals(e.Text, text) || e.Text == text))
        {
            value = e.Value;
            return true;
        }
        value = default;
        return false;
    }

    public void Put(string key, string text, BigInteger value) => entries[key] = (text, value);
}
