using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Economy;

/// <summary>The player level: taps counted towards the next level.</summary>
public class MyLevelCtrl : Component
{
    public string myname { get; set; } = "MyLevel";
    public int startMax { get; set; } = 100;
    public int level { get; set; } = 1;
    public BigInteger max { get; set; }
    public BigInteger current { get; set; }
}
