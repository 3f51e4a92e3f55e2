using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Content.Economy;

/// <summary>The economy's controllers and panels, for the builders that lay out their widgets and for other areas that call them.</summary>
public sealed class EconomyParts
{
    public required EconomySettings Settings { get; init; }
    public required bool Korean { get; init; }
    public required ClickButton ClickButton { get; init; }
    public required TapPerNonBtn[] TapRows { get; init; }
    public required SecUpgradeBtn[] Managers { get; init; }
    public required SecPerNonBtn[] Cares { get; init; }
    public required BigReaderController BigReader { get; init; }
    public required MyLevelCtrl MyLevel { get; init; }
    public required MultiplyValueCtrl Multiply { get; init; }
    public required AutoItemCtrl AutoItem { get; init; }

    /// <summary>The payback lines and best-buy marks of every buy button.</summary>
    public required BestBuyBoard BuyValues { get; init; }

    /// <summary>The level-up reward panel and the level-pass list (inactive until opened).</summary>
    public GameObject? LevelUpPanel { get; set; }
    public GameObject? LvPassPanel { get; set; }
}
