/*
 * Turns an amount into Korean text by cutting its decimal digits into groups of four from the
 * right, without any division. ToStringKR picks the leading unit by size, and Piece cuts out each
 * group. The panel part holds a long in BigData, which the button handlers or the held S key
 * change by a fixed step, then shows and stores it.
 */
using System.Globalization;
using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Economy;

/// <summary>Writes an amount in Korean myriad units (만, 억, 조, 경) followed by "원"; the amount test panel.</summary>
public sealed class BigIntegerCtrl_kr : Component
{
    public const string SaveKey = "SAVE_GET_MONEY";
    private const long Step = 100_000_000;

    private static readonly BigInteger TenThousand = BigInteger.Parse("10000", CultureInfo.InvariantCulture);
    private static readonly BigInteger HundredMillion = BigInteger.Parse("100000000", CultureInfo.InvariantCulture);
    private static readonly BigInteger Trillion = BigInteger.Parse("1000000000000", CultureInfo.InvariantCulture);
    private static readonly BigInteger TenQuadrillion = BigInteger.Parse("10000000000000000", CultureInfo.InvariantCulture);
    private static readonly BigInteger Limit = BigInteger.Parse("100000000000000000000", CultureInfo.InvariantCulture);

    public long BigData { get; set; }
    public TextLabel? MyText { get; set; }

    protected internal override void Start() => Show();

    protected internal override void Update()
    {
        if (Services.Input.KeyHeld("S")) BtnPlus();
    }

    public void BtnPlus() => Change(Step);

    public void BtnMinus() => Change(-Step);

    public static string ToStringKR(BigInteger v)
    {
        var s = v.ToString(CultureInfo.InvariantCulture);
        if (v < TenThousand) return s + "원";
        if (v < HundredMillion) return Piece(s, 4, int.MaxValue, "만") + " " + W(s);
        // The tests run upwards, so each relies on the smaller ones having failed. 123456789 stops
        // here and gives 1억, 2345만 and 6789원, joined with spaces.
        if (v < Trillion) return Piece(s, 8, int.MaxValue, "억") + " " + M(s) + " " + W(s);
        if (v < TenQuadrillion) return Piece(s, 12, int.MaxValue, "조") + " " + E(s) + " " + M(s) + " " + W(s);
        if (v < Limit) return Piece(s, 16, int.MaxValue, "경") + " " + J(s) + " " + E(s) + " " + M(s) + " " + W(s);
        // Amounts from 10^20 up give an empty string; BigData cannot reach them, as a long ends
        // near 9.2 × 10^18.
        return "";
    }

    private void Change(long by)
    {
        BigData += by;
        Show();
        var store = Services.Store;
        store.SetString(SaveKey, BigData.ToString(CultureInfo.InvariantCulture));
        // Reads the stored text back so that BigData follows the store; text that does not parse
        // leaves the value as it is.
        if (long.TryParse(store.GetString(SaveKey), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var back)) BigData = back;
    }

    private void Show()
    {
        if (MyText != null) MyText.Text = ToStringKR(BigData);
    }

    private static string W(string s) => Piece(s, 0, 4, "원");
    private static string M(string s) => Piece(s, 4, 4, "만");
    private static string E(string s) => Piece(s, 8, 4, "억");
    private static string J(string s) => Piece(s, 12, 4, "조");

    /// <summary>The digits that lie <paramref name="skip"/> places from the right, at most <paramref name="take"/> of them, without leading zeros and with the unit; empty when they are all zero.</summary>
    private static string Piece(string s, int skip, int take, string unit)
    {
        // For "123456789" with skip 4 and take 4, end is 5 and start is 1, which cuts out "2345".
        // The size tests in ToStringKR ensure more digits than skip, so end stays above zero.
        int end = s.Length - skip;
        int start = take == int.MaxValue ? 0 : Math.Max(0, end - take);
        var digits = s.AsSpan(start, end - start).TrimStart('0');
        return digits.Length == 0 ? "" : string.Concat(digits, unit);
    }
}
