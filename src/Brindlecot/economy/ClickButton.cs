using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Economy;

/// <summary>An upgrade row: its stored level and current price.</summary>
public class ClickButton : Component
{
    public string upgradeName { get; set; } = "ClickButton";
    public int startCurrentCost { get; set; } = 1000;
    public int level { get; set; } = 1;
    public BigInteger currentCost { get; set; }
}
