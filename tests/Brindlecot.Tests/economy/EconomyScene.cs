using System.Globalization;
using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Shell;

namespace Brindlecot.Tests.Economy;

/// <summary>Reaches into a running idle scene for the economy's tests.</summary>
public static class EconomyScene
{
    public const string Prefix = "Tumblewick";

    public static DataController Data => DataController.Instance;
    public static ClickButton Tap => Data.clickButton ?? throw new InvalidOperationException("the scene has no tap row");
    public static MyLevelCtrl Level => MyLevelCtrl.instance ?? throw new InvalidOperationException("the scene has no player level");

    public static TapPerNonBtn TapRow(GameFixture g, int i) => g.Object("TapPerNonBtn_" + i).GetComponent<TapPerNonBtn>()!;

    public static BigInteger Gold(GameFixture g) =>
        BigInteger.Parse(g.Store.GetString("Gold" + Prefix, "50000"), CultureInfo.InvariantCulture);

    /// <summary>Runs the game until the loading cover has gone and presses reach the scene.</summary>
    public static GameFixture Loaded(GameFixture g)
    {
        for (int i = 0; i < 600 && GameManager.instance?.LoadingPanel is { ActiveInHierarchy: true }; i++) g.Frames(1);
        g.Frames(1);
        return g;
    }

    /// <summary>Stops the once-a-second income, so a test sees only what it does itself.</summary>
    public static void NoIncomePerSecond() => Data.goldSecClick = 0;

    /// <summary>Sets the heart balance as a payment would leave it.</summary>
    public static void SetGold(BigInteger amount) => Data.gold = amount;

    /// <summary>The warning bar's message shown now, or -1.</summary>
    public static int ShownWarning()
    {
        var bar = Language_Ctrl.instance?.Warningbar;
        if (bar is not { ActiveSelf: true }) return -1;
        for (int i = 0; i < bar.Children.Count; i++)
            if (bar.Children[i].ActiveSelf) return i;
        return -1;
    }

    /// <summary>Every stored entry as text, to compare a store before and after something that must change nothing.</summary>
    public static Dictionary<string, string> Snapshot(GameFixture g) =>
        g.Store.Entries().ToDictionary(e => e.Key, e => e.Value.ToString());
}
