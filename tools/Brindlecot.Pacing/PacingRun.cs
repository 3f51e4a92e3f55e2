using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Hosting;
using Brindlecot.Platform;

namespace Brindlecot.Pacing;

/// <summary>
/// Plays one simulated player through the game's real buttons, headless on the virtual clock: taps the
/// play area, answers the level-up and review panels, and every few seconds presses buy buttons as the
/// player chooses. Records the timetable's milestones, every purchase and income snapshots.
/// </summary>
public sealed class PacingRun
{
    /// <summary>A power of two, so the half-second and one-second routines land on whole frames.</summary>
    public const float Step = 0.25f;
    public const int TapsPerSecond = 3;
    public const double DecisionSeconds = 5;
    private const int MaxPurchasesPerDecision = 200;

    private readonly PacingPlayer player;
    private readonly double hours;

    public PacingRun(PacingPlayer player, double hours, TimedRewards taken)
    {
        this.player = player;
        this.hours = hours;
        Taken = taken;
    }

    /// <summary>The timed rewards the player takes.</summary>
    public TimedRewards Taken { get; }

    public List<Milestone> Milestones { get; } = [];
    public List<Purchase> Purchases { get; } = [];
    public List<IncomeSnapshot> Snapshots { get; } = [];
    public double EndSeconds => hours * 3600;

    /// <summary>What the player took from the timed rewards and spent on boosts; null for a player who takes none.</summary>
    public TimedRewardHand? Rewards { get; private set; }

    public void Run()
    {
        // The store is real SQLite; in memory-backed /dev/shm, where there is one, its writes cost less.
        var dir = Directory.Exists("/dev/shm")
            ? Directory.CreateDirectory(Path.Combine("/dev/shm", "brindlecot-pacing-" + Guid.NewGuid().ToString("N"))).FullName
            : Directory.CreateTempSubdirectory("brindlecot-pacing-").FullName;
        try
        {
            using var host = new GameHost(new HostOptions { DataDir = dir, Language = "en", VirtualTime = true, FixedStep = Step }, new SilentAudioBackend(), new RecordingAppShell());
            Play(host);
        }
        finally
        {
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        }
    }

    private void Play(GameHost host)
    {
        // Let the loading cover go before the first tap.
        for (int i = 0; i < 40; i++) host.Frame(Step);
        var scene = host.Scene;
        var data = DataController.Instance;
        var board = scene.FindObjectOfType<BestBuyBoard>(includeInactive: true) ?? throw new InvalidOperationException("the scene has no best-buy board");
        var tapArea = scene.Find("TapArea")?.GetComponent<Button>() ?? throw new InvalidOperationException("the scene has no tap area");
        var level = MyLevelCtrl.instance ?? throw new InvalidOperationException("the scene has no player level");
        var levelUpOk = level.LevelUpPanel?.Find("OkButton")?.GetComponentInChildren<Button>(includeInactive: true);
        var game = Brindlecot.Shell.GameManager.instance;
        var reviewLater = game?.ReviewPanel?.Find("ReviewLaterButton")?.GetComponentInChildren<Button>(includeInactive: true);
        AddMilestones(data, level);
        Rewards = Taken != TimedRewards.None ? new TimedRewardHand(scene, data, Taken) : null;

        double start = scene.Services.Clock.Time;
        long taps = 0;
        double nextDecision = 0;
        int nextSnapshot = 0;
        while (true)
        {
            double now = scene.Services.Clock.Time - start;
            if (now >= EndSeconds) break;
            while (taps < now * TapsPerSecond)
            {
                tapArea.Click();
                taps++;
            }
            if (level.LevelUpPanel is { ActiveSelf: true }) levelUpOk?.Click();
            if (game?.ReviewPanel is { ActiveSelf: true }) reviewLater?.Click();
            Rewards?.Act();
            if (now >= nextDecision)
            {
                nextDecision += DecisionSeconds;
                Decide(board, data, now);
                foreach (var m in Milestones) m.Check(now);
            }
            if (nextSnapshot < IncomeSnapshot.Hours.Length && now >= IncomeSnapshot.Hours[nextSnapshot] * 3600)
            {
                Snapshots.Add(IncomeSnapshot.Take(now, data, board, TapsPerSecond, Purchases.Count));
                nextSnapshot++;
            }
            host.Frame(Step);
        }
        foreach (var m in Milestones) m.Check(EndSeconds);
        if (Snapshots.Count == 0 || Snapshots[^1].At < EndSeconds) Snapshots.Add(IncomeSnapshot.Take(EndSeconds, data, board, TapsPerSecond, Purchases.Count));
    }

    private void Decide(BestBuyBoard board, DataController data, double now)
    {
        for (int i = 0; i < MaxPurchasesPerDecision; i++)
        {
            board.Refresh();
            var gold = data.gold;
            var offer = player.Choose(board, gold);
            if (offer?.Buy == null) return;
            double? payback = offer.Payback is { } p ? (double)p : null;
            offer.Buy.Click();
            if (data.gold >= gold) return;
            Purchases.Add(new Purchase(now, offer.Row.gameObject.Name, payback));
        }
    }

    private void AddMilestones(DataController data, MyLevelCtrl level)
    {
        var tap = data.clickButton!;
        Milestones.Add(new Milestone("tap level 10 (puzzle opens)", Timetable.TapLevel10, () => tap.level >= 10));
        Milestones.Add(new Milestone("tap level 15 (review)", Timetable.TapLevel15, () => tap.level >= 15));
        Milestones.Add(new Milestone("player level 15", Timetable.PlayerLevel15, () => level.level >= 15));
        var managers = data.secUpgradeBtns;
        for (int i = 1; i < managers.Length; i++)
        {
            var row = managers[i];
            double goal = i - 1 < Timetable.ManagerOpens.Length ? Timetable.ManagerOpens[i - 1] : double.NaN;
            Milestones.Add(new Milestone($"manager {i + 1} opens", goal, () => !row.IsLocked));
        }
    }
}
