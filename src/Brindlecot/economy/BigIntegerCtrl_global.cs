using Brindlecot.Platform;

namespace Brindlecot.Economy;

/// <summary>
/// Shows amounts short: the leading group of three digits, up to three decimals from the next group,
/// and a letter unit naming the power of one thousand ("12.345a" is 12 345, "1.5b" is 1 500 000).
/// </summary>
public sealed class BigIntegerCtrl_global : Component
{
    /// <summary>The unit of each count of three-digit groups below the leading group: "", "a" … "z", "aa" … "pz".</summary>
    public static readonly IReadOnlyList<string> Units = BuildUnits();

    public static BigIntegerCtrl_global? bigInteger { get; private set; }

    protected internal override void Awake()
    {
        if (bigInteger != null && bigInteger != this && !bigInteger.gameObject.IsDestroyed)
        {
            Scene.Destroy(gameObject);
            return;
        }
        bigInteger = this;
    }

    protected internal override void OnDestroy()
    {
        if (bigInteger == this) bigInteger = null;
    }

    /// <summary>The amount's plain decimal digits written short; more than 1329 digits are returned unchanged.</summary>
    public string ChangeMoney(string haveGold) => Format(haveGold);

    public static string Format(string haveGold)
    {
        Span<char> shown = stackalloc char[AmountDisplay.ShortLength];
        return TryFormatShort(haveGold, shown, out int written) ? new string(shown[..written]) : haveGold;
    }

    /// <summary>
    /// Writes the amount short into <paramref name="into"/> (at least <see cref="AmountDisplay.ShortLength"/> long); false
    /// when the amount is shown as its own digits (below 1000, or past the last unit).
    /// </summary>
    public static bool TryFormatShort(ReadOnlySpan<char> haveGold, Span<char> into, out int written)
    {
        written = 0;
        int digits = haveGold.Length;
        if (digits < 4) return false;
        int n = (digits + 2) / 3 - 1;
        if (n >= Units.Count) return false;
        int leadLength = digits - 3 * n;
        var next = haveGold.Slice(leadLength, 3);
        int decimals = 3;
        while (decimals > 0 && next[decimals - 1] == '0') decimals--;
        haveGold[..leadLength].CopyTo(into);
        written = leadLength;
        if (decimals > 0)
        {
            into[written++] = '.';
            next[..decimals].CopyTo(into[written..]);
            written += decimals;
        }
        Units[n].CopyTo(into[written..]);
        written += Units[n].Length;
        return true;
    }

    private static string[] BuildUnits()
    {
        var units = new string[443];
        units[0] = "";
        for (int i = 0; i < 26; i++) units[1 + i] = ((char)('a' + i)).ToString();
        for (int first = 0; first < 16; first++)
        {
            for (int second = 0; second < 26; second++)
                units[27 + 26 * first + second] = string.Concat((char)('a' + first), (char)('a' + second));
        }

        return units;
    }
}
