namespace Brindlecot.Content.Rewards;

/// <summary>The timed rewards' tuning: the roulette, the offline reward, the shop's free gems, the boost items.</summary>
public sealed record TimedRewardSettings : ISettings
{
    public required RouletteSettings roulette { get; init; }
    public required OfflineSettings offline { get; init; }
    public required ShopSettings shop { get; init; }
    public required BoostItemSettings items { get; init; }

    public IEnumerable<string> Problems() =>
        roulette.Problems().Concat(offline.Problems()).Concat(shop.Problems()).Concat(items.Problems());
}
