/*
 * Generates random input for each loader with CsCheck and throws as soon as a rule is broken,
 * which makes Sample report the input. Run picks one target by name; the target builds its
 * generator, then samples it for the given number of iterations. Targets that need a scene create
 * a FuzzGame first, because the game is reached through static instances such as
 * DataController.Instance. Sampling stays on one thread, since the samples share that game and its
 * store. Targets clean up the keys they plant, so that one sample does not feed the next.
 */
using System.Numerics;
using System.Reflection;
using Brindlecot.Content;
using Brindlecot.Content.Economy;
using Brindlecot.Content.Rewards;
using Brindlecot.Content.Shell;
using Brindlecot.Economy;
using Brindlecot.Hosting;
using Brindlecot.Platform;
using Brindlecot.Shell;
using CsCheck;

namespace Brindlecot.Fuzz;

/// <summary>
/// Property tests over every place outside data enters the game: stored values, saved start times, settings
/// JSON, save files to import, script lines. No exception escapes, defaults are used, reading writes nothing.
/// </summary>
public static class LoaderFuzz
{
    /// <summary>
    /// These are the names that Run accepts; a name added here needs a case there, or Run throws.
    /// </summary>
    public static readonly string[] Loaders = ["stored values", "saved start times", "settings json", "import files", "script lines", "puzzle saved games"];

    private const string K = DataController.StorePrefix;

    /// <summary>
    /// Keys whose values are normally text. The import target also draws from this list and gives
    /// each key plain digits.
    /// </summary>
    private static readonly string[] TextKeys =
    [
        "Gold" + K, "GoldTapClick" + K, "GoldSecClick" + K, "GoldSecClickUpgrade" + K, "ClickButton" + K + "_cost",
        "MyLevel" + K + "_max", "MyLevel" + K + "_current", "GoHomeTimerStr" + K, "SAVE_GET_MONEY",
    ];

    /// <summary>
    /// Keys whose values are normally ints; the stored values target plants text under them too.
    /// </summary>
    private static readonly string[] IntKeys =
    [
        "DiaCount_" + K, "TotalTapPercent_non" + K, "TotalTapPercent_collect" + K, "TotalSecPercent_non" + K,
        "ClickButton" + K + "_level", "MyLevel" + K + "_level", "TapMultiply_" + K, "SecMultiply_" + K, "BGTypeNumber_" + K,
    ];

    /// <summary>Texts of every shape: digits short and long, signs, exponents, spaces, other scripts, control characters.</summary>
    public static readonly Gen<string> AnyText = Gen.OneOf(
        Gen.Char["0123456789"].Array[0, 400].Select(a => new string(a)),
        Gen.Char["0123456789-+eE., \t"].Array[0, 30].Select(a => new string(a)),
        Gen.String,
        Gen.Char.Array[0, 60].Select(a => new string(a)),
        Gen.Int[1, 30000].Select(n => new string('9', n)),
        Gen.Long.Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>
    /// A null seed is passed on as null, which leaves the choice to CsCheck; a given one makes the
    /// run repeatable. An unknown name throws before anything is sampled.
    /// </summary>
    public static void Run(string loader, long iterations, int? seed = null)
    {
        var s = seed?.ToString(System.Globalization.CultureInfo.InvariantCulture);
        switch (loader)
        {
            case "stored values": StoredValues(iterations, s); break;
            case "saved start times": StartTimes(iterations, s); break;
            case "settings json": Settings(iterations, s); break;
            case "import files": ImportFiles(iterations, s); break;
            case "script lines": ScriptLines(iterations, s); break;
            case "puzzle saved games": PuzzleSavedGames(iterations, s); break;
            default: throw new ArgumentException("unknown loader " + loader);
        }
    }

    /// <summary>
    /// Plants one value, reads everything that depends on the store, and demands that the entries
    /// are the same before and after.
    /// </summary>
    private static void StoredValues(long iterations, string? seed)
    {
        using var game = new FuzzGame();
        // Three kinds of input: text under a text key, an int under an int key, and text under an
        // int key, where the kind itself is wrong.
        var gen = Gen.OneOf(
            Gen.Select(Gen.Int[0, TextKeys.Length - 1], AnyText, (k, t) => (TextKeys[k], StoreValue.OfText(t))),
            Gen.Select(Gen.Int[0, IntKeys.Length - 1], Gen.Int, (k, n) => (IntKeys[k], StoreValue.OfInt(n))),
            Gen.Select(Gen.Int[0, IntKeys.Length - 1], AnyText, (k, t) => (IntKeys[k], StoreValue.OfText(t))));
        gen.Sample(input =>
        {
            var (key, value) = input;
            var store = game.Store;
            if (value.IsInt) store.SetInt(key, value.Int);
            else store.SetString(key, value.Text!);
            // Taken after the value is planted, so a difference can only come from the reads.
            var before = store.Entries();
            ReadEverything();
            if (!before.SequenceEqual(store.Entries())) throw new InvalidOperationException("reading stored values wrote to the store");
            // A frame lets the live scene meet the value too. It may write to the store, so it has
            // to come after the comparison.
            game.Host.Frame(game.Host.Options.FixedStep);
            store.DeleteKey(key);
        }, seed: seed, iter: iterations, threads: 1, print: i => $"{i.Item1} = {Short(i.Item2.ToString())}");
    }

    /// <summary>
    /// Reads amounts, counts, the tap row, the player level and the multiplier, and checks that
    /// each lands in its legal range whatever was stored. The row and the level are loaded into the
    /// scene's live objects, so the next frame runs with these values.
    /// </summary>
    private static void ReadEverything()
    {
        var data = DataController.Instance;
        Require(data.gold >= 0 && data.goldTapClick >= 0 && data.goldSecClick >= 0 && data.goldSecClickUpgrade >= 0, "an amount read negative");
        Require(data.GetGoldTapClick() >= 0 && data.GetGoldSecClick() >= 0, "an income read negative");
        Require(data.Dia >= 0 && data.TotalTapPercent_non >= 0 && data.TotalSecPercent_non >= 0, "a count read negative");
        var tap = data.clickButton!;
        data.LoadClickButton(tap);
        Require(tap.level >= 1 && tap.level <= tap.maxlevel && tap.currentCost >= 0, "the tap row loaded out of range");
        var level = MyLevelCtrl.instance!;
        data.LoadMyLevel(level);
        level.UpdateUI();
        Require(level.level >= 1 && level.current >= 0 && level.current <= level.max && level.max >= 1, "the player level loaded out of range");
        // The pattern also fails for NaN, which compares false with both bounds.
        Require(level.slider!.Value is >= 0 and <= 100, "the level bar is out of range");
        int factor = MultiplyValueCtrl.TapMultiplyValue(DataController.Instance.Services.Store, K);
        // Whatever the store holds, the factor must come out as one of these four.
        Require(factor is 10 or 20 or 50 or 100, "the multiplier read as " + factor);
    }

    /// <summary>
    /// Text that is refused passes. Text that is accepted must give a time that survives being
    /// written and read again.
    /// </summary>
    private static void StartTimes(long iterations, string? seed)
    {
        // Near misses of the saved format. The month doubles as the minute and the day as the
        // second: 2025, 7, 9, 5 gives "2025-07-09 05:07:09". The ranges run past both ends of the
        // calendar, and a tail is added when its length divides by 3.
        var nearTimes = Gen.Select(Gen.Int[-10, 12000], Gen.Int[-3, 15], Gen.Int[-3, 40], Gen.Int[-3, 70], AnyText,
            (y, m, d, h, tail) => $"{y:D4}-{m:D2}-{d:D2} {h:D2}:{m:D2}:{d:D2}" + (tail.Length % 3 == 0 ? tail : ""));
        Gen.OneOf(AnyText, nearTimes).Sample(text =>
        {
            if (!SavedStartTime.TryRead(text, out var t)) return;
            Require(SavedStartTime.TryRead(SavedStartTime.Write(t), out var again) && again == t, "a saved time does not read back the same");
        }, seed: seed, iter: iterations, threads: 1, print: Short);
    }

    /// <summary>
    /// Pairs each settings resource with the type it is parsed into. Settings picks from this list
    /// by index, so a new entry is fuzzed without further changes.
    /// </summary>
    private static readonly (string Name, Type Type)[] SettingsFiles =
    [
        ("economy", typeof(EconomySettings)), ("shell", typeof(ShellSettings)),
        ("awards", typeof(AwardSettings)), ("puzzleGamePlaySettings", typeof(Quenfold.GamePlaySettings)),
        ("puzzleTheme", typeof(Quenfold.PuzzleThemeSettings)),
    ];

    private static void Settings(long iterations, string? seed)
    {
        // Read once, in the order of SettingsFiles, so that one index finds the name, the type and
        // the text.
        var originals = SettingsFiles.Select(f => Resource(f.Name + ".json")).ToArray();
        var gen = Gen.Select(Gen.Int[0, SettingsFiles.Length - 1], Mutations(), (i, mutate) => (i, mutate(originals[i])));
        gen.Sample(input =>
        {
            var (i, json) = input;
            // Parsing may succeed or throw a ContentException; another exception escapes and fails
            // the sample.
            try
            {
                SettingsLoader.ParseText(SettingsFiles[i].Name + ".json", SettingsFiles[i].Type, json);
            }
            catch (ContentException e)
            {
                // The message has to start with the file, such as "settings 'economy.json'", so
                // that a reader knows which one to mend.
                Require(e.Message.StartsWith("settings '" + SettingsFiles[i].Name + ".json'", StringComparison.Ordinal), "a settings message does not name its file");
            }
        }, seed: seed, iter: iterations, threads: 1, print: i => SettingsFiles[i.Item1].Name + ": " + Short(i.Item2));
    }

    /// <summary>Edits of a JSON text: a span replaced by nonsense, a number changed, a value nulled, a cut.</summary>
    private static Gen<Func<string, string>> Mutations() => Gen.OneOf<Func<string, string>>(
        Gen.Select(Gen.Double[0, 1], Gen.Int[0, 20], AnyText, (at, len, with) => (Func<string, string>)(s =>
        {
            // Runs from 0 to the full length, where the text is simply appended. With 10
            // characters, at 0.95 and len 5, p is 9 and the span ends at 10, not 14.
            int p = (int)(at * s.Length);
            return s[..p] + with + s[Math.Min(s.Length, p + len)..];
        })),
        Gen.Select(Gen.Double[0, 1], Gen.OneOf(Gen.Const("null"), Gen.Const("-1"), Gen.Const("0"), Gen.Const("1e999"), Gen.Const("\"\""), Gen.Const("[]"),
            Gen.Const("{}"), Gen.Const("[null]"), Gen.Long.Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture))), (at, with) => (Func<string, string>)(s =>
        {
            // Replace the value after the n-th colon.
            var colons = Enumerable.Range(0, s.Length).Where(i => s[i] == ':').ToArray();
            // A text without a colon has no value to replace and is returned as it is.
            if (colons.Length == 0) return s;
            // Scales the fraction onto the list of colons and starts just behind the chosen one.
            int c = colons[(int)(at * (colons.Length - 1))] + 1;
            int end = c;
            int depth = 0;
            // Finds the end of the value: the first comma or closing bracket outside nested
            // brackets. In {"a":[1,2],"b":3} the comma inside the array is passed at depth 1 and
            // the one after it stops the walk, so the whole array is replaced. A closing bracket
            // at depth 0 stops it as well, so the depth never goes below zero.
            while (end < s.Length && !(depth == 0 && (s[end] == ',' || s[end] == '}' || s[end] == ']')))
            {
                if (s[end] is '[' or '{') depth++;
                if (s[end] is ']' or '}') depth--;
                end++;
            }
            return s[..c] + " " + with + s[end..];
        })),
        Gen.Double[0, 1].Select(at => (Func<string, string>)(s => s[..(int)(at * s.Length)])));

    /// <summary>
    /// Builds save files that are untouched, mutated or plain nonsense and reads them back.
    /// Untouched valid files must return their entries; no file may bring in a bad amount.
    /// </summary>
    private static void ImportFiles(long iterations, string? seed)
    {
        // The "k" and "t" in front keep random keys from being empty; the third kind uses the
        // game's real keys with digits, so that good amounts occur often.
        var entry = Gen.OneOf(
            Gen.Select(AnyText, Gen.Int, (k, n) => new KeyValuePair<string, StoreValue>("k" + k, StoreValue.OfInt(n))),
            Gen.Select(AnyText, AnyText, (k, t) => new KeyValuePair<string, StoreValue>("t" + k, StoreValue.OfText(t))),
            Gen.Select(Gen.Int[0, TextKeys.Length - 1], Gen.Char["0123456789"].Array[1, 60].Select(a => BigInteger.Parse(new string(a), System.Globalization.CultureInfo.InvariantCulture)), (k, v) => new KeyValuePair<string, StoreValue>(TextKeys[k], StoreValue.OfText(v.ToString()))));
        // A save holds one value for each key; with duplicates, the comparison with what was read
        // could not hold.
        var saves = entry.List[0, 30].Select(list => list.DistinctBy(e => e.Key).ToList());
        // The flag is true just for files exactly as written. False promises nothing either way,
        // since a mutation may happen to leave the text intact.
        var files = Gen.OneOf(
            saves.Select(e => (e, SaveFile.Write(e, new DateTime(2026, 12, 24)), true)),
            Gen.Select(saves, Mutations(), (e, m) => (e, m(SaveFile.Write(e, new DateTime(2026, 12, 24))), false)),
            AnyText.Select(t => (new List<KeyValuePair<string, StoreValue>>(), t, false)));
        files.Sample(input =>
        {
            var (entries, json, untouched) = input;
            var read = SaveFile.Read(json, K, out var refusal);
            // Repeats the reader's rules for entries: keys of 1 to 256 characters without control
            // characters, and amount keys holding amount text. If the rules in SaveFile change,
            // this has to change with them.
            bool valid = entries.All(e => e.Key.Length is > 0 and <= 256 && !e.Key.Any(char.IsControl) &&
                                          (!SaveFile.IsAmountKey(e.Key, K) || (!e.Value.IsInt && DataController.IsAmountText(e.Value.Text!))));
            if (untouched && valid)
            {
                Require(read != null, "a file just written was refused: " + refusal.English);
                // Both sides are sorted by key, because the order of the entries is not part of
                // the promise.
                Require(read!.OrderBy(e => e.Key, StringComparer.Ordinal).SequenceEqual(entries.OrderBy(e => e.Key, StringComparer.Ordinal)), "a file does not read back what was written");
            }
            // Applies to mutated files as well: whatever is accepted must hold proper amounts.
            if (read != null)
                Require(read.All(e => !SaveFile.IsAmountKey(e.Key, K) || DataController.IsAmountText(e.Value.Text ?? "")), "an import let a bad amount through");
        }, seed: seed, iter: iterations, threads: 1, print: i => Short(i.Item2));
    }

    /// <summary>
    /// First words of the generated lines. They are joined with up to five random arguments, so
    /// wrong counts and wrong kinds come up often.
    /// </summary>
    private static readonly string[] Commands =
    [
        "wait", "frames", "tap", "press", "drag", "key", "background", "clock", "ads", "dump-store", "dump-scene",
        "expect-text", "expect-active", "expect-store", "screenshot", "restart", "teleport", "",
    ];

    /// <summary>
    /// Feeds single lines to a ScriptRunner on one game that lives through the whole run, so the
    /// effects of earlier lines pile up as they would in a long script.
    /// </summary>
    private static void ScriptLines(long iterations, string? seed)
    {
        using var game = new FuzzGame();
        // Lies inside the game's data folder, so files written there go when the game is disposed.
        var sandbox = Path.Combine(game.DataDir, "script-files");
        // Numbers either small enough to run quickly or far outside every bound; any text in between.
        var number = Gen.OneOf(
            Gen.Double[-3, 3].Select(d => d.ToString("G4", System.Globalization.CultureInfo.InvariantCulture)),
            Gen.Double[1e6, 1e300].Select(d => d.ToString("R", System.Globalization.CultureInfo.InvariantCulture)),
            Gen.Const("NaN"), Gen.Const("-Infinity"), Gen.Const("+1e30"), AnyText.Select(t => t.Replace('\n', ' ').Replace('#', ' ')));
        var word = Gen.OneOf(Gen.Const("goldDisplayer"), Gen.Const("Tab_0"), Gen.Const("on"), Gen.Const("watch"), Gen.Const("true"),
            Gen.Const("fill"), Gen.Const("Escape"), Gen.Const("GoldTumblewick"), Gen.Char["abcXYZ/_0"].Array[1, 12].Select(a => new string(a)));
        var file = Gen.Char["abcdef0123"].Array[1, 8].Select(a => Path.Combine(sandbox, new string(a) + ".json"));
        // Commands that write a file get a sandbox path in place of random arguments, which could
        // name a place elsewhere on the disk. A restart is slow, so it is kept only when the first
        // argument's length is a multiple of 40; "restart fill" becomes "frames 1".
        var line = Gen.Select(Gen.Int[0, Commands.Length - 1], Gen.OneOf(number, word).Array[0, 5], file, (c, args, f) =>
            Commands[c] switch
            {
                "dump-store" or "dump-scene" or "screenshot" => Commands[c] + " " + f,
                "restart" when args.Length == 0 || args[0].Length % 40 != 0 => "frames 1",
                var command => (command + " " + string.Join(' ', args)).Trim(),
            });
        line.Sample(text =>
        {
            var output = new StringWriter();
            // A new runner for each line, on the shared game. The statuses 0, 1 and 2 are
            // accepted; an exception or another status fails the sample.
            int status = new ScriptRunner(game.Host, null, output).Run([text]);
            Require(status is 0 or 1 or 2, "a script line ended with status " + status);
            // One line of script may print one line at most. The generator has already replaced
            // line breaks in the arguments, so the text really is a single line.
            Require(output.ToString().Count(c => c == '\n') <= 1, "a script line printed more than one line: " + output);
        }, seed: seed, iter: iterations, threads: 1, print: Short);
    }

    /// <summary>
    /// The first three are the real cells that well-formed boards draw from by index 0 to 2, so
    /// malformed tokens belong after them.
    /// </summary>
    private static readonly string[] CellTokens = ["True-cell", "False-coral", "False-sky", "True-", "False-nothing", "x", "", "True-cell-cell", "false-mint"];

    /// <summary>
    /// Saved puzzle games of every shape (boards of the wrong size, unknown cells, tags, shapes and bombs, broken JSON):
    /// reading one never throws; a bad one is set aside and reads as none, a good one passes the board's checks; the
    /// other modes' saved games are never touched.
    /// </summary>
    private static void PuzzleSavedGames(long iterations, string? seed)
    {
        // Must be created before the tracker and the settings are fetched below, since both come
        // from static instances.
        using var game = new FuzzGame();
        var store = game.Store;
        var tracker = Quenfold.GameProgressTracker.Instance;
        var settings = Quenfold.GamePlayUI.Instance.gamePlaySettings;
        int rows = Quenfold.BoardSizeExtensions.RowCount(settings.classicModeSettings!.boardSize);
        // The real shape names plus an unknown and an empty one.
        var names = settings.standardBlockShapesInfo.Select(i => i.blockShape.name).Append("no such shape").Append("").ToArray();
        // Half the boards are well formed (only real cells, the right sizes), so the checks after parsing are reached too.
        var grid = Gen.Bool.SelectMany(wellFormed => Gen.Int[wellFormed ? rows : rows - 1, wellFormed ? rows : rows + 1].SelectMany(n =>
            Gen.Select(Gen.Int[0, wellFormed ? 2 : CellTokens.Length - 1].Array[1, 12], Gen.Int[wellFormed ? 0 : -1, wellFormed ? 0 : 1], (tokens, extra) => (tokens, extra))
                .Array[n].Select(specs => specs.Select((r, i) => RowText(i, rows, r.tokens, r.extra)).ToArray())));
        // Rotations are arbitrary floats or whole degrees up to two full turns either way, so both
        // odd and plausible angles appear.
        var shapes = Gen.Select(Gen.Bool, Gen.Int[0, names.Length - 1], Gen.OneOf(Gen.Float, Gen.Int[-720, 720].Select(d => (float)d)),
            (adv, n, rot) => new Quenfold.ShapeInfo { isAdvanceShape = adv, shapeName = names[n], shapeRotation = rot }).Array[0, 4];
        // Rows and columns run from -2 to rows + 1, past the board's 0 to rows - 1 on both sides.
        var bombs = Gen.Select(Gen.Int[-2, rows + 1], Gen.Int[-2, rows + 1], Gen.Int[-1, 12],
            (r, c, left) => new Quenfold.BombInfo { rowId = r, columnId = c, remainCounter = left }).Array[0, 4];
        var data = Gen.Select(grid, shapes, bombs, Gen.Int[-5, 1_000_000], Gen.Int[-5, 200],
            (g, s, b, score, timer) => new Quenfold.ProgressData { gridData = g, currentShapesInfo = s, allBombInfo = b, score = score, remainingTimer = timer });
        // Intact JSON reaches the board's checks, mutated JSON tries the parser, and random text
        // is seldom JSON at all.
        var text = Gen.OneOf(
            data.Select(d => System.Text.Json.JsonSerializer.Serialize(d)),
            Gen.Select(data, Mutations(), (d, mutate) => mutate(System.Text.Json.JsonSerializer.Serialize(d))),
            AnyText);
        // A marker in another mode's slot, planted once and checked after every read.
        const string kept = "{\"kept\": true}";
        store.SetString(Quenfold.GameProgressTracker.Key(Quenfold.GameMode.Blast), kept);
        text.Sample(saved =>
        {
            var key = Quenfold.GameProgressTracker.Key(Quenfold.GameMode.Classic);
            store.SetString(key, saved);
            var read = tracker.GetGameProgress(Quenfold.GameMode.Classic);
            // A game that was read must pass ProgressCheck. For one that was not, the key must be
            // gone and the very same text must lie under the set-aside key.
            if (read != null) Require(Quenfold.ProgressCheck.Problem(read, settings, Quenfold.GameMode.Classic) == null, "a saved game that fails its checks was read");
            else Require(!store.HasKey(key) && store.GetString(key + Quenfold.GameProgressTracker.SetAsideSuffix, "") == saved, "a bad saved game was not set aside as it was");
            Require(store.GetString(Quenfold.GameProgressTracker.Key(Quenfold.GameMode.Blast), "") == kept, "reading one mode's saved game touched another's");
            // Both keys are cleared, so that the next sample cannot find text set aside by this
            // one.
            store.DeleteKey(key);
            store.DeleteKey(key + Quenfold.GameProgressTracker.SetAsideSuffix);
        }, seed: seed, iter: iterations, threads: 1, print: Short);
    }

    /// <summary>
    /// Builds one row of board text. The row number is capped because a malformed board can have
    /// one row too many, and extra makes the row a cell longer or shorter, but never below zero.
    /// Tokens repeat to fill the row: 0 and 2 over three cells give
    /// "True-cell,False-sky,True-cell".
    /// </summary>
    private static string RowText(int row, int rows, int[] tokens, int extra)
    {
        int length = Math.Max(0, Quenfold.BoardGenerator.RowLength(Math.Min(row, rows - 1), rows) + extra);
        return string.Join(",", Enumerable.Range(0, length).Select(c => CellTokens[tokens[c % tokens.Length]]));
    }

    /// <summary>
    /// Reads a settings file embedded in the assembly that holds SettingsLoader; a missing name
    /// throws at once instead of fuzzing nothing.
    /// </summary>
    private static string Resource(string name)
    {
        using var stream = typeof(SettingsLoader).Assembly.GetManifestResourceStream(name) ?? throw new InvalidOperationException("no resource " + name);
        return new StreamReader(stream).ReadToEnd();
    }

    private static void Require(bool ok, string what)
    {
        if (!ok) throw new InvalidOperationException(what);
    }

    /// <summary>
    /// Keeps reports readable, as a generated text can be 30,000 digits long; beyond 120 characters
    /// it is cut and ends in an ellipsis.
    /// </summary>
    private static string Short(string s) => s.Length <= 120 ? s : s[..120] + "…";

    internal static Assembly Game => typeof(SettingsLoader).Assembly;
}
