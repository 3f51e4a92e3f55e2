namespace Brindlecot.Economy;

/// <summary>One language's words for how long a purchase takes to pay for itself.</summary>
public sealed record PaybackWords
{
    /// <summary>The line around the time, "{0}" standing for the count and its unit ("pays back in {0}").</summary>
    public required string PaysBackIn { get; init; }

    /// <summary>The line of a purchase that adds nothing, so it never pays for itself.</summary>
    public required string Never { get; init; }

    /// <summary>Seconds, minutes, hours, days, years, each written straight after the count.</summary>
    public required string[] Units { get; init; }

    /// <summary>The mark on the best buy of a panel.</summary>
    public required string BestBuy { get; init; }

    public IEnumerable<string> All() => Units.Concat([PaysBackIn, Never, BestBuy]);
}
