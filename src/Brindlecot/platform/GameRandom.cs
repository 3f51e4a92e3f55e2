namespace Brindlecot.Platform;

/// <summary>The game's one random source, seeded from the clock at start (or fixed for a reproducible run).</summary>
public sealed class GameRandom
{
#pragma warning disable RS0030 // the one sanctioned construction of Random
    private Random random;

    public GameRandom(int? seed = null) => random = seed is int s ? new Random(s) : new Random(Environment.TickCount);

    public void Reseed(int seed) => random = new Random(seed);
#pragma warning restore RS0030

    /// <summary>Uniform in [min, max).</summary>
    public int Range(int min, int max) => random.Next(min, max);

    /// <summary>Uniform in [min, max].</summary>
    public float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    public double NextDouble() => random.NextDouble();

    /// <summary>Fisher–Yates: for n from the length down to 2, swap element n − 1 with a uniform pick in [0, n).</summary>
    public void Shuffle<T>(IList<T> list)
    {
        for (int n = list.Count; n >= 2; n--)
        {
            int k = random.Next(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }
}
