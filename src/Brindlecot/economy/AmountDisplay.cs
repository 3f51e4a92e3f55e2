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

    /// <summary>Plain decimal digits (a leading "-" allowed) written short in the current notation.</summary>
    public static string Format(string digits) =>
        Notation == AmountNotation.Scientific ? Scientific(digits) : BigIntegerCtrl_global.Format(digits);

    /// <summary>
    /// Below 1000 the plain digits; otherwise the leading digit, up to three more digits (truncated, trailing zeros
    /// dropped), "e" and the exponent: 1000 → "1e3", 1234567 → "1.234e6".
    /// </summary>
    public static string Scientific(string digits)
    {
        bool negative = digits.StartsWith('-');
        var body = negative ? digits.AsSpan(1) : digits.AsSpan();
        if (body.Length < 4) return digits;
        int decimals = 3;
        while (decimals > 0 && body[decimals] == '0') decimals--;
        var lead = negative ? digits.AsSpan(0, 2) : body[..1];
        var exponent = "e" + (body.Length - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return decimals == 0
            ? string.Concat(lead, exponent)
            : string.Concat(lead, ".", body.Slice(1, decimals), exponent);
    }
}
