using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Economy;

/// <summary>An upgrade row: its stored level and current price.</summary>
public class TapPerNonBtn : Component
{
    public string upgradeName { get; set; } = "TapPerNonBtn";
    public int startCurrentCost { get; set; } = 1000;
    public int level { get; set; } = 1;
    public BigInteger currentCost { get; set; }
}
