using System.Globalization;

namespace Brindlecot.Bench;

/// <summary>
/// One measured figure (median and, where it matters, p99) beside the baseline measured in the same run, with the
/// budget it must stay within. A budget is a ratio to the baseline, an allowance above it, or a plain limit.
/// </summary>
public sealed record BenchResult(string What, string Unit, double Median, double? P99 = null)
{
    public string? Baseline { get; init; }
    public double BaselineMedian { get; init; }
    public double? BaselineP99 { get; init; }

    /// <summary>The most the median may be, as a multiple of the baseline's median.</summary>
    public double? RatioBudget { get; init; }

    /// <summary>The most the p99 may be, as a multiple of the baseline's p99.</summary>
    public double? P99RatioBudget { get; init; }

    /// <summary>The most the median may exceed the baseline's, in the figure's unit.</summary>
    public double? AllowanceBudget { get; init; }

    /// <summary>The most the median may be, in the figure's unit.</summary>
    public double? LimitBudget { get; init; }

    /// <summary>The least the baseline may be as a multiple of the median (how many times faster than the baseline).</summary>
    public double? SpeedupBudget { get; init; }

    /// <summary>The worst single sample, and the most it may be, in the figure's unit (a spike budget).</summary>
    public double? Worst { get; init; }
    public double? WorstBudget { get; init; }

    public string? Note { get; init; }

    public bool IsOver =>
        (RatioBudget is double r && BaselineMedian > 0 && Median / BaselineMedian > r)
        || (P99RatioBudget is double p && P99 is double v && BaselineP99 is double b && b > 0 && v / b > p)
        || (AllowanceBudget is double a && Median - BaselineMedian > a)
        || (LimitBudget is double l && Median > l)
        || (SpeedupBudget is double s && (Median <= 0 || BaselineMedian / Median < s))
        || (WorstBudget is double w && Worst is double worst && worst > w);

    private string BudgetText()
    {
        var parts = new List<string>();
        if (RatioBudget is double r) parts.Add($"≤{r:0.##}×");
        if (P99RatioBudget is double p) parts.Add($"p99 ≤{p:0.##}×");
        if (AllowanceBudget is double a) parts.Add($"≤+{a:0.##} {Unit}");
        if (LimitBudget is double l) parts.Add($"≤{l:0.###} {Unit}");
        if (SpeedupBudget is double s) parts.Add($"≥{s:0.##}× faster");
        if (WorstBudget is double w) parts.Add($"worst ≤{w:0.##} {Unit}");
        return string.Join(", ", parts);
    }

    public static void Print(IEnumerable<BenchResult> results, TextWriter output)
    {
        output.WriteLine($"{"measure",-58} {"median",11} {"p99",9} {"baseline",-34} {"b.median",10} {"b.p99",9} {"ratio",6} {"budget",-22} status");
        int over = 0;
        foreach (var r in results)
        {
            var ratio = r.Baseline == null || r.BaselineMedian == 0 ? "" : (r.Median / r.BaselineMedian).ToString("0.00", CultureInfo.InvariantCulture);
            var status = r.IsOver ? "OVER" : (r.BudgetText().Length > 0 ? "ok" : "");
            if (r.IsOver) over++;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{r.What,-58} {r.Median,8:0.000} {r.Unit,-2} {Optional(r.P99),9} {r.Baseline ?? "",-34} {(r.Baseline == null ? "" : r.BaselineMedian.ToString("0.000", CultureInfo.InvariantCulture)),10} {Optional(r.BaselineP99),9} {ratio,6} {r.BudgetText(),-22} {status}"));
            if (r.Note != null) output.WriteLine($"    {r.Note}");
        }
        output.WriteLine(over == 0 ? "every figure is within its budget" : $"{over} figure(s) OVER budget");
    }

    private static string Optional(double? v) => v is double d ? d.ToString("0.000", CultureInfo.InvariantCulture) : "";
}
