using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Economy;

/// <summary>The check every upgrade row makes before it sells a level.</summary>
internal static class PurchaseGate
{
    /// <summary>False, with warning 0, when hearts are short; false, showing the last-level cover, at the cap.</summary>
    public static bool Allows(DataController data, BigInteger cost, int level, int maxlevel, GameObject? lastLevelCover)
    {
        if (data.gold < cost)
        {
            Language_Ctrl.instance?.ShowWarning(0);
            return false;
        }
        if (level >= maxlevel)
        {
            lastLevelCover?.SetActive(true);
            return false;
        }
        return true;
    }
}
