/*
 * Drives a game from script lines. Run cleans each line and hands it to Execute, which picks the
 * command by its first word, reads the arguments through checked parsers and acts on the host's
 * input, clock, store or scene. Commands that let the game react run frames of one fixed length
 * through Frames. A step that cannot go on throws ScriptFailure, which Run turns into a message
 * and an exit code, so later lines do not run.
 */
using System.Globalization;
using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Hosting;

/// <summary>
/// Runs a test script against a game: one command a line, '#' starts a comment, canvas coordinates.
/// A failed step reports "script:LINE: …" and stops the script.
/// </summary>
public sealed class ScriptRunner(GameHost host, IScreenCapture? screen, TextWriter output)
{
    /// <summary>The longest stretch one line may run or move the clock: a day of play, a century closed.</summary>
    public const float MaxRunSeconds = 86400f;
    public const double MaxClockSeconds = 100 * 365.25 * 86400;

    private readonly float step = host.Options.FixedStep;

    /// <summary>Runs every line; returns 0 when every step held, 1 when an expectation failed, 2 for a malformed line.</summary>
    public int Run(IReadOnlyList<string> lines)
    {
        for (int i = 0; i < lines.Count; i++)
        {
            var line = StripComment(lines[i]);
            // Execute reads the first word unchecked, so blank and comment-only lines must stop
            // here; they still count in the reported line number.
            if (line.Length == 0) continue;
            try
            {
                Execute(line);
            }
            catch (ScriptFailure f)
            {
                output.WriteLine($"script:{i + 1}: {f.Message}");
                return f.Malformed ? 2 : 1;
            }
        }
        return 0;
    }

    public static int RunFile(GameHost host, IScreenCapture? screen, string path, TextWriter output)
    {
        // A missing file gives a message and exit code 2 in place of an exception.
        if (!File.Exists(path))
        {
            output.WriteLine($"script: cannot read '{path}': no such file");
            return 2;
        }
        return new ScriptRunner(host, screen, output).Run(File.ReadAllLines(path));
    }

    private static string StripComment(string line)
    {
        // The first '#' cuts the line wherever it stands, even inside an expected text:
        // "expect-text Title Level #3" compares with "Level".
        int hash = line.IndexOf('#');
        return (hash >= 0 ? line[..hash] : line).Trim();
    }

    private void Execute(string line)
    {
        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var args = parts.AsSpan(1);
        var input = host.Services.Input;
        switch (parts[0])
        {
            case "wait": Frames(FramesFor(RunSeconds(Arg(args, 0)))); break;
            case "frames": Frames(FrameCount(Arg(args, 0))); break;
            case "tap": Tap(new Vector2(Number(Arg(args, 0)), Number(Arg(args, 1)))); break;
            case "press": Tap(ActiveObject(Arg(args, 0)).CanvasRect.Center); break;
            case "drag":
                Drag(new Vector2(Number(Arg(args, 0)), Number(Arg(args, 1))), new Vector2(Number(Arg(args, 2)), Number(Arg(args, 3))), RunSeconds(Arg(args, 4)));
                break;
            case "pointer": Pointer(Arg(args, 0), new Vector2(Number(Arg(args, 1)), Number(Arg(args, 2)))); break;
            case "key":
                // The key stays down for one frame so that the game can see it held; the release
                // is seen by whichever command runs the next frame.
                input.PressKey(Arg(args, 0));
                Frames(1);
                input.ReleaseKey(Arg(args, 0));
                break;
            case "background":
                // The argument is parsed before pausing, so a bad number cannot leave the game
                // paused. One frame runs paused before the clock jumps, and one after resuming
                // lets the game meet the new time.
                var away = ClockSeconds(Arg(args, 0));
                host.SetPaused(true);
                Frames(1);
                host.Services.Clock.MoveWallClock(away);
                host.SetPaused(false);
                Frames(1);
                break;
            case "clock":
                // "clock +3600" and "clock 3600" mean the same. No frame runs here.
                host.Services.Clock.MoveWallClock(ClockSeconds(Arg(args, 0).TrimStart('+')));
                break;
            case "restart": host.Restart(); break;
            case "ads": Ads(args); break;
            case "screenshot":
                if (screen == null) throw new ScriptFailure("screenshot needs a window (run without --headless)");
                screen.Present();
                screen.SaveScreenshot(RestOf(line, 1));
                break;
            case "dump-store":
                // What the dump shows is on disk: writes kept during a checkpoint are committed first.
                (host.Services.Store as SqliteKeyValueStore)?.Settle();
                Write(RestOf(line, 1), SceneDump.Store(host.Services.Store));
                break;
            case "dump-scene": Write(RestOf(line, 1), SceneDump.Tree(host.Scene)); break;
            case "expect-text": ExpectText(Arg(args, 0), RestOf(line, 2).Replace("\\n", "\n")); break;
            case "expect-active":
                {
                    // The wanted state is read before the object is looked up, so a misspelt flag
                    // is reported even when the object is missing too.
                    bool want = Arg(args, 1) switch { "true" => true, "false" => false, var v => throw ScriptFailure.BadLine($"expected true or false, got '{v}'") };
                    var go = Object(Arg(args, 0));
                    if (go.ActiveInHierarchy != want) throw new ScriptFailure($"expected {Arg(args, 0)} active {Lower(want)}, got {Lower(go.ActiveInHierarchy)}");
                    break;
                }
            case "expect-store": ExpectStore(Arg(args, 0), RestOf(line, 2)); break;
            default: throw ScriptFailure.BadLine($"unknown command '{parts[0]}'");
        }
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            host.Frame(step);
            screen?.Present();
        }
    }

    /// <summary>
    /// Rounds to the nearest whole frame: with a step of 0.02, 0.5 seconds gives 25 frames, while
    /// 0.005 seconds gives none.
    /// </summary>
    private int FramesFor(float seconds) => Math.Max(0, (int)MathF.Round(seconds / step));

    /// <summary>
    /// Press and release fall in separate frames, so the game sees the pointer down before it goes
    /// up.
    /// </summary>
    private void Tap(Vector2 at)
    {
        var input = host.Services.Input;
        input.PointerDown(at);
        Frames(1);
        input.PointerUp(at);
        Frames(1);
    }

    private void Drag(Vector2 from, Vector2 to, float seconds)
    {
        var input = host.Services.Input;
        input.PointerDown(from);
        Frames(1);
        // At least one move is made, so a drag of 0 seconds still reaches its end. With n = 4, a
        // drag from 0 to 100 visits 25, 50, 75 and 100, and takes n + 2 frames with the press and
        // release.
        int n = Math.Max(1, FramesFor(seconds));
        for (int i = 1; i <= n; i++)
        {
            input.PointerMove(Vector2.Lerp(from, to, i / (float)n));
            Frames(1);
        }
        input.PointerUp(to);
        Frames(1);
    }

    /// <summary>One step of a pointer gesture, for holding a drag still (a screenshot mid-drag).</summary>
    private void Pointer(string action, Vector2 at)
    {
        var input = host.Services.Input;
        switch (action)
        {
            case "down": input.PointerDown(at); break;
            case "move": input.PointerMove(at); break;
            case "up": input.PointerUp(at); break;
            default: throw new ScriptFailure($"expected pointer down, move or up, got '{action}'");
        }
        Frames(1);
    }

    private void Ads(ReadOnlySpan<string> args)
    {
        var ads = host.Scene.FindObjectOfType<IAdvertControl>(true)
            ?? throw new ScriptFailure("this scene has no advert service");
        // A missing second word becomes "", so "watch" and "skip" match alone while a bare "fill"
        // falls through to the unknown command.
        switch (Arg(args, 0), args.Length > 1 ? args[1] : "")
        {
            case ("fill", "on"): ads.SetFill(primary: true, true); break;
            case ("fill", "off"): ads.SetFill(primary: true, false); break;
            case ("backup", "on"): ads.SetFill(primary: false, true); break;
            case ("backup", "off"): ads.SetFill(primary: false, false); break;
            case ("watch", _): if (!ads.Finish(watched: true)) throw new ScriptFailure("expected an advert on screen, got none"); break;
            case ("skip", _): if (!ads.Finish(watched: false)) throw new ScriptFailure("expected an advert on screen, got none"); break;
            default: throw ScriptFailure.BadLine($"unknown ads command '{string.Join(' ', args.ToArray())}'");
        }
    }

    private void ExpectText(string path, string want)
    {
        var go = Object(path);
        // A label on the object itself wins over one below it.
        var label = go.GetComponent<TextLabel>() ?? go.GetComponentInChildren<TextLabel>(true)
            ?? throw new ScriptFailure($"expected a text on {path}, got an object without one");
        if (label.Text != want) throw new ScriptFailure($"expected {path} text \"{Escape(want)}\", got \"{Escape(label.Text)}\"");
    }

    private void ExpectStore(string key, string want)
    {
        var store = host.Services.Store;
        var entry = store.Entries().FirstOrDefault(e => e.Key == key);
        // A search that finds nothing yields a default entry, whose null key marks the miss.
        if (entry.Key == null) throw new ScriptFailure($"expected {key} = {want}, got no such key");
        var got = entry.Value.ToString();
        if (got != want) throw new ScriptFailure($"expected {key} = {want}, got {got}");
    }

    /// <summary>
    /// A name without '/' is searched for across the scene and must single out one object; anything
    /// with '/' is taken as a path.
    /// </summary>
    private GameObject Object(string path)
    {
        if (!path.Contains('/'))
        {
            var all = host.Scene.FindAllNamed(path);
            if (all.Count == 0) throw new ScriptFailure($"expected an object named {path}, got none");
            if (all.Count > 1)
            {
                // Duplicates are accepted when exactly one is active: of three objects named Close
                // with one showing, that one is meant. With none or two active the step fails.
                var active = all.Where(g => g.ActiveInHierarchy).ToList();
                if (active.Count == 1) return active[0];
                throw new ScriptFailure($"expected one object named {path}, got {all.Count}");
            }
            return all[0];
        }
        return host.Scene.Find(path) ?? throw new ScriptFailure($"expected an object at {path}, got none");
    }

    /// <summary>
    /// "press" taps the object's centre on the canvas and does not call the object, so a hidden one
    /// must be refused before the tap lands on whatever else is there.
    /// </summary>
    private GameObject ActiveObject(string path)
    {
        var go = Object(path);
        if (!go.ActiveInHierarchy) throw new ScriptFailure($"expected {path} to be active, got inactive");
        return go;
    }

    private static void Write(string path, string text)
    {
        try
        {
            // The full path is taken first so that a bare file name also yields a folder. Missing
            // folders are created, and an existing file is overwritten.
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.WriteAllText(path, text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ScriptFailure($"cannot write '{path}': {e.Message}");
        }
    }

    private static string Arg(ReadOnlySpan<string> args, int i) =>
        i < args.Length ? args[i] : throw ScriptFailure.BadLine($"expected argument {i + 1}, got none");

    /// <summary>
    /// Drops the first words but keeps the spacing inside the remainder, which splitting into words
    /// would lose: skipping 2 in "expect-text Title Hello  world" leaves "Hello  world" with both
    /// spaces. Run has trimmed the line, so a line that ends at the last skipped word has no space
    /// after it and fails.
    /// </summary>
    private static string RestOf(string line, int skip)
    {
        var rest = line;
        for (int i = 0; i < skip; i++)
        {
            rest = rest.TrimStart();
            int space = rest.IndexOf(' ');
            if (space < 0) throw ScriptFailure.BadLine($"expected argument {skip}, got none");
            rest = rest[(space + 1)..];
        }
        return rest.TrimStart();
    }

    /// <summary>
    /// Reads a dot as the decimal point whatever the machine's language, and rejects NaN and
    /// infinity, which would otherwise pass into positions.
    /// </summary>
    private static float Number(string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v) ? v : throw ScriptFailure.BadLine($"expected a number, got '{s}'");

    private static float RunSeconds(string s)
    {
        var v = Number(s);
        return v is >= 0 and <= MaxRunSeconds ? v : throw ScriptFailure.BadLine($"expected seconds from 0 to {MaxRunSeconds:0}, got '{s}'");
    }

    private TimeSpan ClockSeconds(string s)
    {
        // The year test adds the jump to the current clock, since repeated jumps add up: in year
        // 8950 a jump of 100 years is refused, well before the last year .NET dates can hold,
        // 9999. NaN fails the range test.
        bool ok = double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v is >= 0 and <= MaxClockSeconds
                  && host.Services.Clock.Now.Year + v / (365.25 * 86400) < 9000;
        return ok ? TimeSpan.FromSeconds(Math.Round(v)) : throw ScriptFailure.BadLine($"expected seconds from 0 to {MaxClockSeconds:0}, got '{s}'");
    }

    private int FrameCount(string s)
    {
        // NumberStyles.None admits digits only, so a sign or a decimal point is refused and the
        // count cannot be negative.
        bool ok = int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var v);
        if (!ok) throw ScriptFailure.BadLine($"expected a whole number, got '{s}'");
        // The limit depends on the step: at 0.02 seconds a frame, a day is about 4,320,000 frames.
        return v <= FramesFor(MaxRunSeconds) ? v : throw ScriptFailure.BadLine($"expected at most {FramesFor(MaxRunSeconds)} frames (a day), got '{s}'");
    }

    /// <summary>
    /// Matches the spelling scripts use; bool.ToString would give "True".
    /// </summary>
    private static string Lower(bool b) => b ? "true" : "false";

    /// <summary>
    /// Keeps a failure on one line, with line breaks written as a script writes them.
    /// </summary>
    private static string Escape(string s) => s.Replace("\n", "\\n");
}
