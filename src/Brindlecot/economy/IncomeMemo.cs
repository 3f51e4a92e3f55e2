using System.Numerics;

namespace Brindlecot.Economy;

/// <summary>
/// An income as last worked out and the stored values it came from: while they stay the same, the income is not worked
/// out again (at 1,329 digits each step of it allocates a new amount).
/// </summary>
internal sealed class IncomeMemo
{
    private bool known;
    private BigInteger first, second, income;
    private int percent, otherPercent;

    public bool TryGet(in BigInteger a, in BigInteger b, int p, int q, out BigInteger value)
    {
        value = income;
        return known && p == percent && q == otherPercent && a == first && b == second;
    }

    public BigInteger Put(in BigInteger a, in BigInteger b, int p, int q, BigInteger value)
    {
        (known, first, second, percent, otherPercent, income) = (true, a, b, p, q, value);
        return value;
    }
}
