/*
 * Runs the game headless in several languages and puzzle modes and checks that the sprite and
 * sound names it refers to can be produced. HeadlessGame advances the scene, walks its object tree
 * and yields each name with the place it was found, and the tests compare those names with the
 * painted art or with SoundSynth. Names that a scene walk could miss are covered separately, from
 * the puzzle theme, the PuzzleAudio constants and literals in the source.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Brindlecot.Content;
using Brindlecot.Desktop.Art;
using Brindlecot.Desktop.Audio;
using Brindlecot.Hosting;
using Brindlecot.Platform;
using Quenfold;

namespace Brindlecot.Desktop.Tests.Content;

/// <summary>Every sprite and sound the built scenes name exists in the painted art and the synthesised sounds.</summary>
public sealed partial class SceneContentTests
{
    /// <summary>
    /// Built once and shared by the sprite tests, so the art is not painted again for each case.
    /// </summary>
    private static readonly HashSet<string> Painted = [.. ArtLibrary.Build().Names];

    public static TheoryData<string, string?> Scenes() => new()
    {
        { "en", null }, { "ko", null },
        { "en", "Classic" }, { "ko", "Timed" }, { "en", "Blast" }, { "en", "Advance" },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_sprite_the_scene_names_is_painted(string language, string? puzzleMode)
    {
        using var game = new HeadlessGame(language, puzzleMode);
        // The set drops repeated messages and sorts them, so a failure reads the same from run to
        // run.
        var missing = new SortedSet<string>();
        foreach (var (path, sprite) in game.Sprites())
            if (!Painted.Contains(sprite)) missing.Add($"'{sprite}' on {path}");
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_sprite_of_the_puzzle_theme_is_painted()
    {
        var theme = SettingsLoader.Load<PuzzleThemeSettings>(PuzzleThemeSettings.ResourceName);
        Assert.All(theme.sprites, s => Assert.True(Painted.Contains(s.Value), $"theme tag '{s.Key}' names '{s.Value}', which is not painted"));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_sound_the_scene_names_is_synthesised(string language, string? puzzleMode)
    {
        using var game = new HeadlessGame(language, puzzleMode);
        var missing = game.ClipNames().Where(c => !SoundSynth.Knows(c.Clip)).Select(c => $"'{c.Clip}' in {c.Where}").ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_sound_the_code_plays_by_name_is_synthesised()
    {
        // IsLiteral keeps compile-time constants only, whose value can be read without an
        // instance. Each name is paired with its field for the failure message.
        var named = typeof(PuzzleAudio).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => ((string)f.GetRawConstantValue()!, "PuzzleAudio." + f.Name));
        // Names passed straight to a play call exist nowhere but in the source text, so reflection
        // cannot find them.
        var literal = SourceFiles.Of("src/Brindlecot")
            .SelectMany(file => PlayedLiteral().Matches(File.ReadAllText(file)).Select(m => (m.Groups[1].Value, Path.GetFileName(file))));
        var missing = named.Concat(literal).Where(c => !SoundSynth.Knows(c.Item1)).Select(c => $"'{c.Item1}' in {c.Item2}").ToList();
        Assert.Empty(missing);
    }

    /// <summary>
    /// The literal must be followed by a comma or closing parenthesis. PlaySound("coin") yields
    /// coin, while PlaySound("step" + n) is skipped because its full name is unknown until run
    /// time.
    /// </summary>
    [GeneratedRegex("""Play(?:OneShot|Sound|Music)\(\s*"([^"]+)"(?:\s*[,)])""")]
    private static partial Regex PlayedLiteral();

    /// <summary>The real game, headless, a few seconds in, with every object (active or not) open to inspection.</summary>
    private sealed class HeadlessGame : IDisposable
    {
        /// <summary>
        /// A unique folder per instance keeps saved data from one case out of another.
        /// </summary>
        private readonly string dataDir = Path.Combine(Path.GetTempPath(), "brindlecot-content-" + Guid.NewGuid().ToString("N"));
        private readonly GameHost host;

        public HeadlessGame(string language, string? puzzleMode)
        {
            host = new GameHost(new HostOptions { DataDir = dataDir, Language = language, VirtualTime = true, PuzzleMode = puzzleMode },
                new SilentAudioBackend(), new RecordingAppShell());
            // 180 frames of 1/60 s advance the game by three seconds, giving objects created after
            // start-up time to appear.
            for (int i = 0; i < 180; i++) host.Frame(1f / 60f);
        }

        /// <summary>
        /// The names are produced lazily from the live scene, so enumerate them before the game is
        /// disposed.
        /// </summary>
        public IEnumerable<(string Path, string Sprite)> Sprites()
        {
            foreach (var go in Objects())
            {
                foreach (var c in go.Components)
                {
                    string? sprite = c switch { Image i => i.Sprite, SpriteRenderer s => s.Sprite, _ => null };
                    if (!string.IsNullOrEmpty(sprite)) yield return (go.Path, sprite);
                    // Sprites a widget swaps in later (pressed, locked, filled looks): string properties named for a sprite
                    // or an icon, and every string property of a sprite-swapping widget.
                    bool swapsSprites = c.GetType().Name.Contains("Sprite", StringComparison.Ordinal);
                    foreach (var p in c.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
                    {
                        if (p.PropertyType != typeof(string) || !p.CanRead) continue;
                        if (!swapsSprites && !p.Name.EndsWith("Sprite", StringComparison.Ordinal) && !p.Name.EndsWith("Icon", StringComparison.Ordinal)) continue;
                        // Null and empty values are passed over, so a property with no sprite set
                        // is not reported as missing.
                        if (p.GetValue(c) is string { Length: > 0 } other) yield return (go.Path + "." + p.Name, other);
                    }
                }
            }
        }

        /// <summary>Every audio player's clip and every string property of a component that names a clip, a sound or music.</summary>
        public IEnumerable<(string Clip, string Where)> ClipNames()
        {
            foreach (var go in Objects())
            {
                foreach (var c in go.Components)
                {
                    foreach (var p in c.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
                    {
                        if (p.PropertyType != typeof(string) || !p.CanRead) continue;
                        var name = p.Name.ToLowerInvariant();
                        // "clip" may stand anywhere in the lowercased name, but "sound" and
                        // "music" must end it: ClickSound is read, SoundGroup is not.
                        if (!name.Contains("clip") && !name.EndsWith("sound", StringComparison.Ordinal) && !name.EndsWith("music", StringComparison.Ordinal)) continue;
                        if (p.GetValue(c) is string { Length: > 0 } clip) yield return (clip, $"{go.Path}.{c.GetType().Name}.{p.Name}");
                    }
                }
            }
        }

        private IEnumerable<GameObject> Objects()
        {
            // An explicit stack walks the tree depth first. Children are pushed without looking at
            // their active state, so hidden panels are inspected too.
            var stack = new Stack<GameObject>(host.Scene.Roots);
            while (stack.Count > 0)
            {
                var go = stack.Pop();
                yield return go;
                foreach (var child in go.Children) stack.Push(child);
            }
        }

        public void Dispose()
        {
            // The host is disposed before the folder it was given is deleted. An IOException from
            // the deletion, which includes a missing folder, is ignored so that cleanup does not
            // fail a test.
            host.Dispose();
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }
}
