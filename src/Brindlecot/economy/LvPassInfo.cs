using Brindlecot.Platform;

namespace Brindlecot.Economy;

/// <summary>One level-pass reward row: claimed once.</summary>
public class LvPassInfo : Component
{
    public string itemName { get; set; } = "LvPass";
    public bool isPurchased { get; set; }
}
