/*
 * Turns a finished PacingRun into text tables and two verdicts: whether the timetable held and
 * whether no wait was too long. Print writes the sections in order and hands back what
 * PrintMilestones and PrintWaits found; its two flags decide only whether misses get a " !" mark,
 * so the caller chooses which verdict counts. The run must have been played first, since the
 * figures come from the milestones, purchases and snapshots it recorded. The wait calculations
 * rely on the purchases being in time order.
 */
using System.Globalization;
using Brindlecot.Economy;

namespace Brindlecot.Pacing;

/// <summary>Prints a run: the milestones against the timetable, the longest waits between purchases per period, the incomes.</summary>
public static class PacingReport
{
    /// <summary>The periods the longest waits are reported for, in hours of play.</summary>
    private static readonly double[] PeriodEdges = [0, 1, 10, 30, 100, 200, 500];

    /// <summary>
    /// Prints the run; misses of the timetable are marked "!" when <paramref name="timetableJudged"/>, long walls
    /// when <paramref name="wallsJudged"/>. Says whether it held the timetable and had no long wall.
    /// </summary>
    public static (bool Timetable, bool Walls) Print(PacingRun run, PacingPlayer player, bool timetableJudged, bool wallsJudged, TextWriter o)
    {
        o.WriteLine($"== {player.Name}: {player.Description}; taps {PacingRun.TapsPerSecond} a second, decides every {PacingRun.DecisionSeconds:0} s, {run.EndSeconds / 3600:0.#} h of play");
        o.WriteLine($"   {TimedRewardNames.Describe(run.Taken)}");
        bool timetable = PrintMilestones(run, timetableJudged ? " !" : "", o);
        bool walls = PrintWaits(run, wallsJudged ? " !" : "", o);
        PrintSnapshots(run, o);
        if (run.Rewards is { } hand)
        {
            o.WriteLine($"  reward boxes opened: {hand.BoxesOpened}");
            o.WriteLine($"  gems: {hand.GemsEarned} taken ({hand.GemsEarned / (run.EndSeconds / 3600):0.#} an hour), {hand.GemsSpent} spent on boosts: " +
                $"{hand.Boosts[Brindlecot.Rewards.ItemType.SecItem]} per-second, {hand.Boosts[Brindlecot.Rewards.ItemType.TapItem]} tap, {hand.Boosts[Brindlecot.Rewards.ItemType.AutoItem]} auto-tap");
        }
        o.WriteLine();
        return (timetable, walls);
    }

    /// <summary>Writes every purchase as a line: hours of play, row, payback in seconds (empty: never).</summary>
    public static void WritePurchases(PacingRun run, string path)
    {
        // An existing file at this path is overwritten. Numbers are written with the invariant
        // culture, so the decimal point doesn't vary with the machine; four decimals of an hour is
        // 0.36 s, finer than the 5 s between decisions.
        using var w = new StreamWriter(path);
        w.WriteLine("hours\trow\tpayback_s");
        foreach (var p in run.Purchases)
        {
            string payback = p.PaybackSeconds is { } s ? s.ToString("0", CultureInfo.InvariantCulture) : "";
            w.WriteLine(FormattableString.Invariant($"{p.At / 3600:0.0000}\t{p.Row}\t{payback}"));
        }
    }

    private static bool PrintMilestones(PacingRun run, string miss, TextWriter o)
    {
        bool held = true;
        o.WriteLine($"  {"milestone",-28} {"reached",10} {"timetable",10} {"x",6}");
        foreach (var m in run.Milestones)
        {
            string reached = m.ReachedAt is { } at ? Time(at) : "not yet";
            string ratio = "";
            if (m.ReachedAt is { } r && !double.IsNaN(m.GoalSeconds))
            {
                // Reaching a milestone too early is a miss just as reaching it too late is: with a
                // tolerance of 1.5, x would have to lie between 0.67 and 1.5. A NaN goal means the
                // timetable promises nothing, so that row is printed without being judged.
                double x = r / m.GoalSeconds;
                bool ok = x <= Timetable.Tolerance && x >= 1 / Timetable.Tolerance;
                held &= ok;
                ratio = x.ToString("0.00", CultureInfo.InvariantCulture) + (ok ? "" : miss);
            }
            else if (!double.IsNaN(m.GoalSeconds) && m.GoalSeconds * Timetable.Tolerance <= run.EndSeconds)
            {
                // An unreached milestone fails the run only if the run lasted at least goal times
                // tolerance; after a shorter run the ratio stays blank and the verdict is
                // untouched.
                held = false;
                ratio = "late" + miss;
            }
            o.WriteLine($"  {m.Name,-28} {reached,10} {(double.IsNaN(m.GoalSeconds) ? "" : Time(m.GoalSeconds)),10} {ratio,6}");
        }
        return held;
    }

    private static bool PrintWaits(PacingRun run, string miss, TextWriter o)
    {
        bool held = true;
        o.WriteLine($"  longest wait between purchases (worth making: pays back within {Time(Timetable.WorthMaking)})");
        o.WriteLine($"  {"period",-14} {"purchases",9} {"any purchase",24} {"one worth making",24}");
        // Periods the run never entered are left out and the last one is cut at the run's end: 100
        // hours gives 0–1, 1–10, 10–30 and 30–100, while 20 hours ends with 10–20.
        for (int i = 0; i + 1 < PeriodEdges.Length && PeriodEdges[i] * 3600 < run.EndSeconds; i++)
        {
            double from = PeriodEdges[i] * 3600, to = Math.Min(PeriodEdges[i + 1] * 3600, run.EndSeconds);
            int count = run.Purchases.Count(p => p.At >= from && p.At < to);
            var any = LongestWait(run, from, to, _ => true);
            var worth = LongestWait(run, from, to, p => p.PaybackSeconds is { } s && s <= Timetable.WorthMaking);
            // Only periods that end by hour 100 can fail the verdict. The row below repeats this
            // condition to place the mark, so the two must change together.
            if (to <= 100 * 3600 && worth.Length > Timetable.LongestWall) held = false;
            o.WriteLine($"  {Time(from) + "–" + Time(to),-14} {count,9} {Wait(any),24} {Wait(worth) + (to <= 100 * 3600 && worth.Length > Timetable.LongestWall ? miss : ""),24}");
        }
        // This summary doesn't affect the verdict. It spans the whole run, past hour 100 too, and
        // measures waits uncut by period edges, so it can list a wait that no single row shows in
        // full.
        var walls = Walls(run);
        o.WriteLine(walls.Count == 0
            ? $"  no wait over {Time(Timetable.LongestWall)} for a purchase worth making"
            : $"  {walls.Count} {(walls.Count == 1 ? "wait" : "waits")} over {Time(Timetable.LongestWall)} for a purchase worth making, the first {Wait(walls[0])}");
        return held;
    }

    private static void PrintSnapshots(PacingRun run, TextWriter o)
    {
        o.WriteLine($"  {"at",8} {"per second",12} {"per tap",10} {"tapping",8} {"best payback",14} {"purchases",9}");
        foreach (var s in run.Snapshots)
        {
            string best = s.BestPaybackSeconds is { } b ? Time(b) : "none";
            double percent = s.TapShare * 100;
            // Small shares keep a visible figure: 0.004 percent prints as "4E-3 %", 0.25 as "0.25
            // %" and 12.34 as "12.3 %".
            string share = percent.ToString(percent < 0.01 ? "0.#E+0" : percent < 1 ? "0.##" : "0.#", CultureInfo.InvariantCulture) + " %";
            o.WriteLine($"  {Time(s.At),8} {Amount(s.PerSecond),12} {Amount(s.PerTap),10} {share,8} {best,14} {s.Purchases,9}");
        }
    }

    /// <summary>The longest stretch within [from, to) between two counted purchases (the run's start and end bound it too).</summary>
    private static (double Length, double Start) LongestWait(PacingRun run, double from, double to, Func<Purchase, bool> counts)
    {
        double last = 0, longest = 0, longestStart = 0;
        // The added purchase at the run's end closes the last wait; it comes after the filter, so
        // it needn't satisfy counts.
        foreach (var p in run.Purchases.Where(counts).Append(new Purchase(run.EndSeconds, "", 0)))
        {
            // Clipping to the period makes waits outside it negative, so they never win. For 3600
            // to 36000 with purchases at 3000, 5000 and 40000, the lengths are -600, 1400 and
            // 31000, giving 31000 from 5000.
            double start = Math.Max(last, from), end = Math.Min(p.At, to);
            if (end - start > longest)
            {
                longest = end - start;
                longestStart = start;
            }
            last = p.At;
            if (last >= to) break;
        }
        return (longest, longestStart);
    }

    /// <summary>Every stretch longer than the longest wall allowed between two purchases worth making, in order.</summary>
    private static List<(double Length, double Start)> Walls(PacingRun run)
    {
        var walls = new List<(double, double)>();
        double last = 0;
        foreach (var p in run.Purchases.Where(p => p.PaybackSeconds is { } s && s <= Timetable.WorthMaking).Append(new Purchase(run.EndSeconds, "", 0)))
        {
            // The first wait is measured from the start of play, and one of exactly the allowed
            // length is not a wall.
            if (p.At - last > Timetable.LongestWall) walls.Add((p.At - last, last));
            last = p.At;
        }
        return walls;
    }

    private static string Wait((double Length, double Start) w) => $"{Time(w.Length)} from {Time(w.Start)}";

    private static string Amount(System.Numerics.BigInteger value) => BigIntegerCtrl_global.Format(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Changes unit at two minutes and at two hours: 90 gives "90 s", 5400 "90 min" and 7200 "2 h".
    /// </summary>
    public static string Time(double seconds) => seconds switch
    {
        < 120 => seconds.ToString("0", CultureInfo.InvariantCulture) + " s",
        < 7200 => (seconds / 60).ToString("0.#", CultureInfo.InvariantCulture) + " min",
        _ => (seconds / 3600).ToString("0.#", CultureInfo.InvariantCulture) + " h",
    };
}
