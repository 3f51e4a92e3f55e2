namespace Brindlecot.Economy;

/// <summary>
/// A running sum of plain amounts (see <see cref="DecimalDigits.IsPlain"/>) kept as decimal digits in a buffer of its
/// own, so adding a 1,329-digit award allocates nothing; the buffer grows only when the sum outgrows it.
/// </summary>
public sealed class DigitTally
{
    private char[] buffer = new char[64];
    // The digits sit at the buffer's end, most significant first, so a carry past the front needs no shift.
    private int length;

    public bool IsZero => length == 0;

    /// <summary>The sum's digits ("0" when nothing was added); valid until the next change.</summary>
    public ReadOnlySpan<char> Digits => length == 0 ? "0" : buffer.AsSpan(buffer.Length - length);

    public void Clear() => length = 0;

    public void Set(ReadOnlySpan<char> plain)
    {
        length = 0;
        Add(plain);
    }

    /// <summary>Adds a plain amount.</summary>
    public void Add(ReadOnlySpan<char> plain)
    {
        if (plain.Length == 0 || plain is "0") return;
        int needed = Math.Max(length, plain.Length) + 1;
        if (needed > buffer.Length) Grow(needed);
        int end = buffer.Length - 1, carry = 0, i = 0;
        for (; i < plain.Length || carry != 0; i++)
        {
            int d = carry + (i < length ? buffer[end - i] - '0' : 0) + (i < plain.Length ? plain[plain.Length - 1 - i] - '0' : 0);
            carry = d >= 10 ? 1 : 0;
            buffer[end - i] = (char)('0' + d - 10 * carry);
        }
        length = Math.Max(length, i);
    }

    public override string ToString() => new(Digits);

    private void Grow(int needed)
    {
        var larger = new char[Math.Max(needed, buffer.Length * 2)];
        buffer.AsSpan(buffer.Length - length).CopyTo(larger.AsSpan(larger.Length - length));
        buffer = larger;
    }
}
