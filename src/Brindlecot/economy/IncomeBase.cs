using System.Numerics;

namespace Brindlecot.Economy;

/// <summary>The stored values both effective incomes are worked out from, read once for a whole refresh.</summary>
public readonly record struct IncomeBase(BigInteger TapBase, int TapPercent, BigInteger SecondBase, int SecondPercent)
{
    public static IncomeBase Read(DataController data) =>
        new(data.goldTapClick, data.TotalTapPercent_non + data.TotalTapPercent_collect, data.GoldSecBase(), data.TotalSecPercent_non);

    /// <summary>The income of one tap, as the store computes it (<see cref="DataController.GetGoldTapClick"/>).</summary>
    public BigInteger Tap => TapBase + TapBase / 100 * TapPercent;

    /// <summary>The income of one second, as the store computes it (<see cref="DataController.GetGoldSecClick"/>).</summary>
    public BigInteger Second => SecondBase + SecondBase / 100 * SecondPercent;
}
