/*
 * Gives the timed rewards' tests short ways into a running game: finders for the controllers, the
 * gem balance, the wall clock and the loaded settings. The finders search the fixture's current
 * scene on each call, inactive objects included, so a test that restarts the game calls them again
 * to reach the new objects. The gem helpers go through the static DataController.Instance instead
 * and leave their fixture argument unused.
 */
using Brindlecot.Content;
using Brindlecot.Content.Rewards;
using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Rewards;
using static Brindlecot.Tests.Shell.ShellScene;

namespace Brindlecot.Tests.Rewards;

/// <summary>Reaches into a running idle scene for the timed rewards' tests.</summary>
public static class RewardScene
{
    public static readonly TimedRewardSettings Settings = SettingsLoader.Load<TimedRewardSettings>("timedRewards");

    public const string GemsKey = "DiaCount_" + Prefix;

    public static RouleTimer_Ctrl Roulette(GameFixture g) => Find<RouleTimer_Ctrl>(g);

    public static DailyBonusController Wheel(GameFixture g) => Find<DailyBonusController>(g);

    public static OfflineTimerCtrl Offline(GameFixture g) => Find<OfflineTimerCtrl>(g);

    public static VideoAdManager Adverts(GameFixture g) => Find<VideoAdManager>(g);

    public static IAdvertControl AdvertControl(GameFixture g) => Find<LocalAdverts>(g);

    public static ItemRadialTimer Item(GameFixture g, ItemType type)
    {
        // One list is handed to the search of each root; Single then throws unless exactly one
        // timer of the asked type was gathered.
        var items = new List<ItemRadialTimer>();
        foreach (var root in g.Scene.Roots) root.GetComponentsInChildren(items, includeInactive: true);
        return items.Single(i => i.itemType == type);
    }

    public static int Gems(GameFixture g) => DataController.Instance.Dia;

    public static void SetGems(GameFixture g, int gems) => DataController.Instance.Dia = gems;

    /// <summary>Moves the wall clock as if the game had been closed, without running frames.</summary>
    public static void Away(GameFixture g, double seconds) => g.Host.Services.Clock.MoveWallClock(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Throws by type name when nothing is found, so a missing object fails here and not later as a
    /// null reference.
    /// </summary>
    private static T Find<T>(GameFixture g) where T : class =>
        g.Scene.FindObjectOfType<T>(includeInactive: true) ?? throw new InvalidOperationException($"no {typeof(T).Name} in the scene");
}
