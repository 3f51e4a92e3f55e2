using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Economy;

/// <summary>A manager row: its stored level, the income its next level adds, and its price.</summary>
public class SecUpgradeBtn : Component
{
    public string upgradeName { get; set; } = "SecUpgradeBtn";
    public int startCurrentCost { get; set; } = 1000;
    public string startgoldByUpgrade { get; set; } = "100";
    public int level { get; set; } = 1;
    public BigInteger currentCost { get; set; }
    public BigInteger goldByUpgrade { get; set; }
}
