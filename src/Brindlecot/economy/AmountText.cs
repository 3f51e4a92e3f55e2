using System.Globalization;
using System.Numerics;

namespace Brindlecot.Economy;

/// <summary>An amount in the player's notation, formatted again only when the amount or the notation changes.</summary>
public sealed class AmountText
{
    private BigInteger last;
    private string? text;
    private int notationVersion;

    public string Of(BigInteger amount)
    {
        if (text == null || amount != last || notationVersion != AmountDisplay.Version)
        {
            last = amount;
            notationVersion = AmountDisplay.Version;
            text = AmountDisplay.Format(amount.ToString(CultureInfo.InvariantCulture));
        }
        return text;
    }
}
