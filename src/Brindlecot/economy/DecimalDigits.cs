namespace Brindlecot.Economy;

/// <summary>
/// Sums of amounts kept as their decimal digits: adding two 1,329-digit texts digit by digit costs about a microsecond,
/// where turning the summed <see cref="System.Numerics.BigInteger"/> back into text costs about forty.
/// </summary>
public static class DecimalDigits
{
    /// <summary>Whether the text is a plain amount as the store keeps it: digits only, no sign, no leading zero.</summary>
    public static bool IsPlain(ReadOnlySpan<char> text)
    {
        if (text.Length == 0 || (text[0] == '0' && text.Length > 1)) return false;
        foreach (var c in text)
            if (!char.IsAsciiDigit(c)) return false;
        return true;
    }

    /// <summary>The sum of two plain amounts (see <see cref="IsPlain"/>), itself plain.</summary>
    public static string Add(string a, string b)
    {
        if (b == "0") return a;
        return a == "0" ? b : Add(a.AsSpan(), b.AsSpan());
    }

    /// <inheritdoc cref="Add(string, string)"/>
    public static string Add(ReadOnlySpan<char> a, ReadOnlySpan<char> b)
    {
        if (a.Length < b.Length)
        {
            var shorter = a;
            a = b;
            b = shorter;
        }
        int length = a.Length + 1;
        var sum = length <= 4096 ? stackalloc char[length] : new Span<char>(new char[length]);
        int carry = 0;
        for (int i = 0; i < length; i++)
        {
            int ai = a.Length - 1 - i, bi = b.Length - 1 - i;
            int d = carry + (ai >= 0 ? a[ai] - '0' : 0) + (bi >= 0 ? b[bi] - '0' : 0);
            carry = d >= 10 ? 1 : 0;
            sum[length - 1 - i] = (char)('0' + d - 10 * carry);
        }
        return new string(sum[0] == '0' ? sum[1..] : sum);
    }

    /// <summary>Orders two plain amounts by value: the longer is larger, else the first digit that differs decides.</summary>
    public static int Compare(ReadOnlySpan<char> a, ReadOnlySpan<char> b) =>
        a.Length != b.Length ? a.Length.CompareTo(b.Length) : a.SequenceCompareTo(b);
}
