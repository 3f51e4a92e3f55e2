/*
 * Turns the command line into one of two jobs: moving a save, or starting the game through Launch.
 * The options are declared first, but nothing runs until the parse at the bottom; a command line
 * that fails to parse exits there with status 2. Otherwise Invoke calls the action, which checks
 * the values, hands --export or --import to SaveCommand, and in the remaining case builds a Launch
 * and returns its status.
 */
using System.CommandLine;
using System.Globalization;
using Brindlecot.Content;
using Brindlecot.Desktop;
using Brindlecot.Hosting;

var dataDir = new Option<string?>("--data-dir") { Description = "The data folder (store.db and the log)" };
var lang = new Option<string?>("--lang") { Description = "The device language to report: ko or en (default: from LC_ALL, LC_MESSAGES, LANG)" };
// Other values become parse errors, so they are reported at the bottom and the action needs no
// check of its own.
lang.AcceptOnlyFromAmong("ko", "en");
var headless = new Option<bool>("--headless") { Description = "No window, no GPU, silent audio; frames run back to back on a virtual clock" };
var fixedStep = new Option<float?>("--fixed-step") { Description = "Each frame advances the clock by S seconds (default 1/60 with --headless or --script)" };
var script = new Option<string?>("--script") { Description = "Run the script, then exit (status 0 when every step and expectation held)" };
var size = new Option<string?>("--size") { Description = "Window size as WxH (default 540x960)" };
var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in fullscreen (F11 toggles)" };
var font = new Option<string?>("--font") { Description = "The font file to use (a TTF with Hangul glyphs)" };
var puzzle = new Option<string?>("--puzzle") { Description = "Open the puzzle's game screen in this mode (Classic, Timed, Blast, Advance)" };
var export = new Option<string?>("--export") { Description = "Write the save to FILE (a checked JSON file) and exit" };
var import = new Option<string?>("--import") { Description = "Check FILE, back up the current save, load FILE as the save and exit" };

var dev = new Option<bool>("--dev") { Description = "Answer the developer test keys (C taps, G a huge heart award, D gems, L a level-up, 1 the language, F2 the amount panel); always on under --script" };

var root = new RootCommand("Brindlecot — an idle puppy tap game and a hexagonal block puzzle")
{
    dataDir, lang, headless, fixedStep, script, size, fullscreen, font, puzzle, dev,
    export, import,
};
root.SetAction(result =>
{
    // Without the option the value is null and the test is skipped. IsFinite is needed because NaN
    // fails both comparisons and would slip through: 0.02 passes; 0, 1.5 and NaN are refused.
    if (result.GetValue(fixedStep) is float step && (!float.IsFinite(step) || step <= 0 || step > 1))
    {
        Console.Error.WriteLine("--fixed-step must be a number of seconds above 0 and at most 1");
        return 2;
    }
    (int Width, int Height)? window = null;
    // Without --size the window stays null and the Launch below falls back to 540 by 960.
    if (result.GetValue(size) is { } sizeText)
    {
        window = WindowSize.Parse(sizeText);
        if (window == null)
        {
            Console.Error.WriteLine($"--size must look like 540x960 (each between 200 and 8000), got '{sizeText}'");
            return 2;
        }
    }
    // Only validates: the parsed mode is discarded and Launch receives the text as typed.
    if (result.GetValue(puzzle) is { } mode && !Quenfold.GamePlayUI.TryParseMode(mode, out _))
    {
        Console.Error.WriteLine($"--puzzle must be one of Classic, Timed, Blast, Advance, got '{mode}'");
        return 2;
    }
    // Settled before the branches below, since SaveCommand and Launch both work in this folder.
    var folder = result.GetValue(dataDir) ?? DataFolder.Default();
    if (DataFolder.Problem(folder) is { } problem)
    {
        Console.Error.WriteLine(problem);
        return 2;
    }
    if (result.GetValue(export) is { } exportPath && result.GetValue(import) is not null)
    {
        Console.Error.WriteLine("--export and --import cannot be given together");
        return 2;
    }
    // Returns before a Launch exists, so no window opens for a save transfer.
    if (result.GetValue(export) is not null || result.GetValue(import) is not null)
        return SaveCommand.Run(folder, result.GetValue(export), result.GetValue(import));
    var launch = new Launch
    {
        DataDir = folder,
        Language = result.GetValue(lang) ?? SystemLanguage.FromEnvironment(),
        Headless = result.GetValue(headless),
        FixedStep = result.GetValue(fixedStep),
        ScriptPath = result.GetValue(script),
        Width = window?.Width ?? 540,
        Height = window?.Height ?? 960,
        Fullscreen = result.GetValue(fullscreen),
        FontPath = result.GetValue(font),
        PuzzleMode = result.GetValue(puzzle),
        DeveloperKeys = result.GetValue(dev),
    };
    // Launch joins its build task with GetAwaiter().GetResult(), which rethrows the task's own
    // exception rather than an AggregateException, so a ContentException from that task also lands
    // here.
    try
    {
        return launch.Run();
    }
    catch (ContentException e)
    {
        Console.Error.WriteLine("The game's settings are broken: " + e.Message);
        return 2;
    }
});
// Set before parsing and before Launch starts its build task, so threads without a culture of
// their own format numbers the same way on any machine.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var parsed = root.Parse(args);
// Reports only the first error, with its line breaks and tabs flattened to spaces.
if (parsed.Errors.Count > 0)
{
    // One clear line for a bad command line (exit 2), not the whole help text.
    Console.Error.WriteLine(string.Join(' ', parsed.Errors[0].Message.Split((char[])['\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries)) + " (see --help)");
    return 2;
}
return parsed.Invoke();
