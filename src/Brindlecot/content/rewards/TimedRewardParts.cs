using Brindlecot.Platform;
using Brindlecot.Rewards;

namespace Brindlecot.Content.Rewards;

/// <summary>The timed rewards' controllers, made by the shop panel and the timed-rewards builders and wired by them.</summary>
public sealed class TimedRewardParts
{
    public required TimedRewardSettings Settings { get; init; }
    public required bool Korean { get; init; }
    public required GameObject Holder { get; init; }
    public required ShopTimer Shop { get; init; }
    public required ItemRadialTimer[] Items { get; init; }

    /// <summary>The item buttons' labels ("Auto", "Tap x10", "Sec x10"), which the text table writes.</summary>
    public required TextLabel[] ItemLabels { get; init; }

    public RouleTimer_Ctrl? Roulette { get; set; }
    public DailyBonusController? Wheel { get; set; }
    public OfflineTimerCtrl? Offline { get; set; }
    public VideoAdManager? Adverts { get; set; }
    public LocalAdverts? LocalAdverts { get; set; }
    public ADS_Ctrl? Backup { get; set; }
    public AdvertCard? Card { get; set; }
}
