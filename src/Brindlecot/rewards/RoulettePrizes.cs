namespace Brindlecot.Rewards;

/// <summary>The gems each sector of the wheel pays, by where the sector lies.</summary>
public static class RoulettePrizes
{
    private static readonly (float Angle, string Prize)[] Table = [(0f, "50"), (60f, "3"), (120f, "5"), (180f, "7"), (240f, "10"), (300f, "30")];

    public static IEnumerable<float> Angles => Table.Select(t => t.Angle);

    /// <summary>The prize of the sector at this angle, or null for an angle the wheel does not have.</summary>
    public static string? For(float angle)
    {
        foreach (var (a, prize) in Table)
            if (a == angle) return prize;
        return null;
    }
}
