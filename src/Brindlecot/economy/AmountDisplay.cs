namespace Brindlecot.Economy;

/// <summary>
/// Writes amounts for the screen in the player's chosen notation. Every readout, price and award label goes
/// through here; caches of formatted amounts compare <see cref="Version"/> so a change of notation redraws them.
/// </summary>
public static class AmountDisplay
{
    public static AmountNotation Notation { get; private set; } = AmountNotation.Letters;

    /// <summary>Changes whenever the notation changes.</summary>
    public static int Version { get; private set; }

    public static void Use(AmountNotation notation)
    {
        if (notation == Notation) return;
        Notation = notation;
        Version++;
    }

    /// <summary>The longest short form either notation writes ("-1.234e20000", "999.999pz").</summary>
    public const int ShortLength = 16;

    /// <summary>Plain decimal digits (a leading "-" allowed) written short in the current notation.</summary>
    public static string Format(string digits)
    {
        Span<char> shown = stackalloc char[ShortLength];
        return TryFormatShort(digits, shown, out int written) ? new string(shown[..written]) : digits;
    }

    /// <summary>The short form written into <paramref name="into"/>; false when the amount is shown as its own digits.</summary>
    public static bool TryFormatShort(ReadOnlySpan<char> digits, Span<char> into, out int written) =>
        Notation == AmountNotation.Scientific ? TryScientific(digits, into, out written) : BigIntegerCtrl_global.TryFormatShort(digits, into, out written);

    /// <summary>
    /// <paramref name="prefix"/> and the amount written short, as <paramref name="current"/> itself when that is the same
    /// text already, so a readout whose shown text does not change allocates nothing.
    /// </summary>
    public static string Shown(string prefix, ReadOnlySpan<char> digits, string? current)
    {
        Span<char> buffer = stackalloc char[ShortLength];
        var body = TryFormatShort(digits, buffer, out int written) ? buffer[..written] : digits;
        bool same = current != null && current.Length == prefix.Length + body.Length
            && current.StartsWith(prefix, StringComparison.Ordinal) && current.AsSpan(prefix.Length).SequenceEqual(body);
        return same ? current! : string.Concat(prefix, body);
    }

    /// <summary>
    /// Below 1000 the plain digits; otherwise the leading digit, up to three more digits (truncated, trailing zeros
    /// dropped), "e" and the exponent: 1000 → "1e3", 1234567 → "1.234e6".
    /// </summary>
    public static string Scientific(string digits)
    {
        Span<char> shown = stackalloc char[ShortLength];
        return TryScientific(digits, shown, out int written) ? new string(shown[..written]) : digits;
    }

    private static bool TryScientific(ReadOnlySpan<char> digits, Span<char> into, out int written)
    {
        written = 0;
        bool negative = digits.StartsWith('-');
        var body = negative ? digits[1..] : digits;
        if (body.Length < 4) return false;
        int decimals = 3;
        while (decimals > 0 && body[decimals] == '0') decimals--;
        if (negative) into[written++] = '-';
        into[written++] = body[0];
        if (decimals > 0)
        {
            into[written++] = '.';
            body.Slice(1, decimals).CopyTo(into[written..]);
            written += decimals;
        }
        into[written++] = 'e';
        (body.Length - 1).TryFormat(into[written..], out int exponent, default, System.Globalization.CultureInfo.InvariantCulture);
        written += exponent;
        return true;
    }
}
