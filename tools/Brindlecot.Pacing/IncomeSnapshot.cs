using System.Numerics;
using Brindlecot.Economy;

namespace Brindlecot.Pacing;

/// <summary>The incomes at one moment of a run: per second, per tap, the share tapping earns, the best payback on offer.</summary>
public sealed record IncomeSnapshot(double At, BigInteger PerSecond, BigInteger PerTap, double TapShare, double? BestPaybackSeconds, int Purchases)
{
    /// <summary>The hours of play at which a run takes a snapshot.</summary>
    public static readonly double[] Hours = [0.25, 1, 2, 5, 10, 25, 50, 100, 200];

    public static IncomeSnapshot Take(double at, DataController data, BestBuyBoard board, int tapsPerSecond, int purchases)
    {
        board.Refresh();
        var perSecond = data.GetGoldSecClick();
        var perTap = data.GetGoldTapClick();
        var tapping = perTap * tapsPerSecond;
        double share = (double)tapping / (double)(tapping + perSecond);
        double? best = board.Groups.SelectMany(g => g.Offers).Where(o => o.Payback != null).Select(o => (double)o.Payback!.Value).DefaultIfEmpty(double.NaN).Min();
        return new IncomeSnapshot(at, perSecond, perTap, share, best is double b && !double.IsNaN(b) ? b : null, purchases);
    }
}
