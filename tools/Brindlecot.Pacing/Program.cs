/*
 * Reads the options, then plays the named players one after another, each in a PacingRun of its
 * own, and prints each report as its run ends. The verdicts of PacingReport.Print are gathered
 * into two flags that set the closing lines and the exit code: 0 when both hold, 1 when either
 * fails, 2 for a bad option or player name.
 */
using System.Diagnostics;
using System.Globalization;
using Brindlecot.Pacing;

// Plays simulated players through the game headless and prints how the economy paces them.
double hours = 100;
var names = new List<string>();
string? logDir = null;
// Null leaves the choice to each player's Active property; a value given by --rewards overrides it
// for all of them.
TimedRewards? rewards = null;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        // A missing, unparsable or non-positive number fails this guard and falls through to the
        // default case, which reports --hours itself as unknown.
        case "--hours" when i + 1 < args.Length && double.TryParse(args[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var h) && h > 0:
            hours = h;
            i++;
            break;
        case "--player" when i + 1 < args.Length:
            names.Add(args[++i]);
            break;
        case "--log" when i + 1 < args.Length:
            logDir = args[++i];
            break;
        case "--rewards" when i + 1 < args.Length:
            rewards = TimedRewardNames.Parse(args[++i]);
            if (rewards == null)
            {
                // The index has already moved on to the value, so the message quotes that and not
                // the option.
                Console.Error.WriteLine($"unknown rewards '{args[i]}': {TimedRewardNames.Choices}");
                return 2;
            }
            break;
        case "--help":
            Console.WriteLine("usage: pacing [--hours N] [--player spender|saver|follower]... [--rewards all|none|shop,roulette,boxes,pass,boosts] [--log DIR]");
            Console.WriteLine("  default: 100 hours, the spender and the saver; the spender and the follower take every timed reward, the saver none;");
            Console.WriteLine("  --rewards sets the timed rewards every player takes; --log writes every purchase to DIR/PLAYER.tsv");
            return 0;
        default:
            Console.Error.WriteLine($"unknown option '{args[i]}' (try --help)");
            return 2;
    }
}
if (names.Count == 0) names.AddRange(["spender", "saver"]);

// Both start true and are only ever lowered, so a verdict that no chosen player is judged on can't
// fail the exit code.
bool timetable = true, walls = true;
foreach (var name in names)
{
    // Names are checked as their turn comes, so players listed before an unknown one have already
    // been played and printed.
    if (PacingPlayer.Named(name) is not { } player)
    {
        Console.Error.WriteLine($"unknown player '{name}': spender, saver or follower");
        return 2;
    }
    var watch = Stopwatch.StartNew();
    var run = new PacingRun(player, hours, rewards ?? (player.Active ? TimedRewards.All : TimedRewards.None));
    run.Run();
    if (logDir != null) PacingReport.WritePurchases(run, Path.Combine(Directory.CreateDirectory(logDir).FullName, player.Name + ".tsv"));
    // The timetable is promised to the spender, no long wall to every active player; the saver is printed for comparison.
    bool judged = player is SpenderPlayer, active = player.Active;
    var (onTime, noWall) = PacingReport.Print(run, player, judged, active, Console.Out);
    if (judged) timetable &= onTime;
    if (active) walls &= noWall;
    Console.WriteLine($"  ({watch.Elapsed.TotalSeconds:0.0} s to play)");
    Console.WriteLine();
}
if (names.Contains("spender")) Console.WriteLine(timetable ? "the spender meets the timetable within x" + Timetable.Tolerance : "the spender misses the timetable (marked !)");
// The null-forgiving operator holds because the loop has already returned 2 for any unknown name.
if (names.Any(n => PacingPlayer.Named(n)!.Active))
    Console.WriteLine(walls ? "no active player waits long for a purchase worth making" : "an active player waits too long for a purchase worth making (marked !)");
return timetable && walls ? 0 : 1;
