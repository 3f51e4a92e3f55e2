namespace Brindlecot.Bench;

/// <summary>One measured figure beside its baseline, with the budget the ratio must stay under.</summary>
public sealed record BenchResult(string What, double Value, string Unit, string? Baseline = null, double BaselineValue = 0, double? Budget = null, string? Note = null)
{
    public static void Print(IEnumerable<BenchResult> results, TextWriter output)
    {
        output.WriteLine($"{"measure",-52} {"value",14} {"baseline",40} {"ratio",7} {"budget",7}");
        foreach (var r in results)
        {
            var baseline = r.Baseline == null ? "" : $"{r.Baseline} {r.BaselineValue:0.000} {r.Unit}";
            var ratio = r.Baseline == null || r.BaselineValue == 0 ? "" : (r.Value / r.BaselineValue).ToString("0.00");
            var budget = r.Budget is double b ? b.ToString("0.00") : "";
            output.WriteLine($"{r.What,-52} {r.Value,10:0.000} {r.Unit,-3} {baseline,40} {ratio,7} {budget,7}{(r.Note == null ? "" : "  " + r.Note)}");
        }
    }
}
