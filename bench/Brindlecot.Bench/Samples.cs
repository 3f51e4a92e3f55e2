/*
 * Keeps raw timings in insertion order; each percentile query sorts a fresh copy, so more can be
 * added between reads.
 */
namespace Brindlecot.Bench;

/// <summary>Timings of one kind, summarised by median and 99th percentile.</summary>
public sealed class Samples
{
    private readonly List<double> values = [];

    public int Count => values.Count;

    public void Add(double value) => values.Add(value);

    public double Median => Percentile(0.5);

    public double P99 => Percentile(0.99);

    public double Max => values.Count == 0 ? 0 : values.Max();

    public double Percentile(double q)
    {
        if (values.Count == 0) return 0;
        var sorted = values.Order().ToArray();
        // Nearest rank, no interpolation: of 60 values, 0.5 takes index 29 and 0.99 index 59, the
        // largest; q = 0 gives -1, hence the clamp.
        int index = (int)Math.Ceiling(q * sorted.Length) - 1;
        return sorted[Math.Clamp(index, 0, sorted.Length - 1)];
    }
}
