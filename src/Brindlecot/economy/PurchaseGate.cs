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

    /// <summary>
    /// The answer to a press on a greyed buy button: at the cap the last-level cover shows; when hearts are short,
    /// warning 0 shows and the result is true (the press was refused for want of hearts).
    /// </summary>
    public static bool Refuses(DataController data, BigInteger cost, int level, int maxlevel, GameObject? lastLevelCover)
    {
        if (level >= maxlevel)
        {
            lastLevelCover?.SetActive(true);
            return false;
        }
        if (data.gold >= cost) return false;
        Language_Ctrl.instance?.ShowWarning(0);
        return true;
    }
}
