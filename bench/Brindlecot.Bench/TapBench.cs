using System.Diagnostics;
using System.Numerics;
using Brindlecot.Economy;

namespace Brindlecot.Bench;

/// <summary>
/// A tap through the real path (pointer press and release on the play area, dispatch, award, store, label),
/// as the extra time of a pair of frames with a tap over the same pair without one, against the bare SQLite
/// writes the tap makes. Ten taps a second, at a fresh save and at 1,329-digit amounts.
/// </summary>
public static class TapBench
{
    private const int Rounds = 60, PairsPerRound = 20;
    private const float FrameSeconds = 0.05f;
    private static readonly Vector2 PlayArea = new(360, 560);

    public static IEnumerable<BenchResult> Run()
    {
        WarmUp();
        yield return Measure("a tap through the pointer path, fresh save", huge: false, budget: 2.0);
        yield return Measure("a tap through the pointer path, 1,329-digit amounts", huge: true, budget: 4.0);
    }

    /// <summary>
    /// Taps on a throwaway game until tiered compilation has settled, as it has in a game played for a minute: the
    /// measured game then starts from a fresh save but not from freshly compiled code.
    /// </summary>
    private static void WarmUp()
    {
        using var game = new HeadlessGame();
        game.Run(3f);
        var input = game.Services.Input;
        var sw = Stopwatch.StartNew();
        for (int i = 0; sw.Elapsed.TotalSeconds < 3; i++)
        {
            if (i == 4000)
            {
                var data = DataController.Instance;
                data.gold = BigInteger.Pow(10, 1328) * 9;
                data.goldTapClick = BigInteger.Pow(10, 1320) * 7;
            }
            if (MyLevelCtrl.instance?.LevelUpPanel is { ActiveSelf: true }) MyLevelCtrl.instance.LvUpReward_OkBtn();
            if (game.Scene.HitTest(PlayArea) is { Name: not "TapArea" } && Brindlecot.Collections.ScrollButtonListCtrl.instance is { } menu)
                menu.OnClickButton_ScrollClose(menu.bottomPanel);
            input.PointerDown(PlayArea);
            game.Frame(FrameSeconds);
            input.PointerUp(PlayArea);
            game.Frame(FrameSeconds);
            input.PointerMove(PlayArea);
            game.Frame(FrameSeconds);
        }
    }

    private static BenchResult Measure(string what, bool huge, double budget)
    {
        using var game = new HeadlessGame();
        game.Run(3f);
        var data = DataController.Instance;
        if (huge)
        {
            data.gold = BigInteger.Pow(10, 1328) * 9;
            data.goldTapClick = BigInteger.Pow(10, 1320) * 7;
            data.goldSecClick = BigInteger.Pow(10, 1320) * 3;
        }
        if (game.Scene.HitTest(PlayArea)?.Name != "TapArea") throw new InvalidOperationException("the bench's tap point does not reach the play area");
        var input = game.Services.Input;
        var withTap = new Samples();
        var without = new Samples();
        long writesWithTaps = 0, writesWithout = 0;
        for (int round = 0; round < Rounds + 3; round++)
        {
            // A level-up card would take the taps: answer it between rounds, and check the point still reaches the room.
            if (MyLevelCtrl.instance?.LevelUpPanel is { ActiveSelf: true }) MyLevelCtrl.instance.LvUpReward_OkBtn();
            // So would a menu panel that a tap's progress opened (a new puppy's page): close it.
            if (game.Scene.HitTest(PlayArea) is { Name: not "TapArea" } && Brindlecot.Collections.ScrollButtonListCtrl.instance is { } menu)
            {
                menu.OnClickButton_ScrollClose(menu.bottomPanel);
                game.Run(1f, FrameSeconds);
            }
            game.Frame(FrameSeconds);
            if (game.Scene.HitTest(PlayArea) is { Name: not "TapArea" } cover) throw new InvalidOperationException($"'{PathOf(cover)}' covers the play area");
            for (int i = 0; i < PairsPerRound; i++)
            {
                game.SettleStore();
                int w = game.Store.Writes;
                long a = Stopwatch.GetTimestamp();
                input.PointerDown(PlayArea);
                game.Frame(FrameSeconds);
                input.PointerUp(PlayArea);
                game.Frame(FrameSeconds);
                long b = Stopwatch.GetTimestamp();
                if (round >= 3) { withTap.Add(Stopwatch.GetElapsedTime(a, b).TotalMicroseconds); writesWithTaps += game.Store.Writes - w; }
            }
            for (int i = 0; i < PairsPerRound; i++)
            {
                game.SettleStore();
                int w = game.Store.Writes;
                long a = Stopwatch.GetTimestamp();
                input.PointerMove(PlayArea);
                game.Frame(FrameSeconds);
                game.Frame(FrameSeconds);
                long b = Stopwatch.GetTimestamp();
                if (round >= 3) { without.Add(Stopwatch.GetElapsedTime(a, b).TotalMicroseconds); writesWithout += game.Store.Writes - w; }
            }
        }
        int pairs = Rounds * PairsPerRound;
        double writesPerTap = (writesWithTaps - writesWithout) / (double)pairs;
        var amount = huge ? (BigInteger.Pow(10, 1328) * 9).ToString() : "50000";
        double bareWrite = BareWrite(amount);
        return new BenchResult(what, "µs", withTap.Median - without.Median, withTap.P99 - without.Median)
        {
            Baseline = $"its {writesPerTap:0.#} bare writes",
            BaselineMedian = bareWrite * writesPerTap,
            RatioBudget = budget,
            Note = $"frame pair with a tap {withTap.Median:0.0} µs, without {without.Median:0.0} µs; one bare write of a {amount.Length}-digit text {bareWrite:0.00} µs",
        };
    }

    private static string PathOf(Brindlecot.Platform.GameObject go) => go.Parent == null ? go.Name : PathOf(go.Parent) + "/" + go.Name;

    private static double BareWrite(string amount)
    {
        var dir = Directory.CreateTempSubdirectory("brindlecot-bench-bare-").FullName;
        try
        {
            using var bare = new BareStore(Path.Combine(dir, "bare.db"));
            string[] amounts = [amount, amount[..^1] + (amount[^1] == '9' ? '8' : (char)(amount[^1] + 1))];
            var samples = new Samples();
            bool checkpointed = false;
            for (int round = 0; round < 66; round++)
            {
                long a = Stopwatch.GetTimestamp();
                // A changed value each time, as a tap writes: SQLite skips most of the work of a write that changes nothing.
                for (int i = 0; i < 50; i++) bare.WriteText("GoldTumblewick", amounts[i & 1]);
                // The writes straight after a checkpoint are slower, and only one tap in 250 is the game's first after one.
                if (round >= 6 && !checkpointed) samples.Add(Stopwatch.GetElapsedTime(a).TotalMicroseconds / 50);
                checkpointed = bare.Checkpoint();
            }
            return samples.Median;
        }
        finally
        {
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(dir, true);
        }
    }
}
