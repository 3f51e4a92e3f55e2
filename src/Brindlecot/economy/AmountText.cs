using System.Globalization;
using System.Numerics;

namespace Brindlecot.Economy;

/// <summary>An amount in letter units, formatted again only when the amount changes.</summary>
public sealed class AmountText
{
    private BigInteger last;
    private string? text;

    public string Of(BigInteger amount)
    {
        if (text == null || amount != last)
        {
            last = amount;
            text = BigIntegerCtrl_global.Format(amount.ToString(CultureInfo.InvariantCulture));
        }
        return text;
    }
}
