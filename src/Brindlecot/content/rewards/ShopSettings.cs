namespace Brindlecot.Content.Rewards;

/// <summary>The shop's free gems on a key timer. The name is part of stored keys: renaming it resets the timer.</summary>
public sealed record ShopSettings
{
    public required string name { get; init; }
    public required int MaxTime { get; init; }
    public required int Maxcount { get; init; }

    public IEnumerable<string> Problems()
    {
        if (string.IsNullOrWhiteSpace(name)) yield return "shop.name must not be empty";
        if (MaxTime <= 0) yield return "shop.MaxTime must be above 0";
        if (Maxcount < 1) yield return "shop.Maxcount must be at least 1";
    }
}
