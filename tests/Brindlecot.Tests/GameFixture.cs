using System.Numerics;
using Brindlecot.Hosting;
using Brindlecot.Platform;

namespace Brindlecot.Tests;

/// <summary>
/// A real game, headless, on a virtual clock, with its store in a fresh temporary folder.
/// Dispose removes the folder.
/// </summary>
public sealed class GameFixture : IDisposable
{
    /// <summary>Tests drive the game like a script, so the developer keys answer unless asked otherwise.</summary>
    public GameFixture(string language = "en", string? dataDir = null, string? puzzleMode = null, bool developerKeys = true)
    {
        DataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "brindlecot-test-" + Guid.NewGuid().ToString("N"));
        OwnsDir = dataDir == null;
        Audio = new SilentAudioBackend();
        Shell = new RecordingAppShell();
        Host = new GameHost(new HostOptions { DataDir = DataDir, Language = language, VirtualTime = true, PuzzleMode = puzzleMode, DeveloperKeys = developerKeys }, Audio, Shell);
    }

    public string DataDir { get; }
    private bool OwnsDir { get; }
    public GameHost Host { get; }
    public SilentAudioBackend Audio { get; }
    public RecordingAppShell Shell { get; }
    public Scene Scene => Host.Scene;
    public IKeyValueStore Store => Host.Services.Store;
    public float Step => Host.Options.FixedStep;

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Host.Frame(Step);
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / Step));

    public void Key(string key)
    {
        Host.Services.Input.PressKey(key);
        Frames(1);
        Host.Services.Input.ReleaseKey(key);
    }

    public void Tap(float x, float y)
    {
        Host.Services.Input.PointerDown(new Vector2(x, y));
        Frames(1);
        Host.Services.Input.PointerUp(new Vector2(x, y));
        Frames(1);
    }

    /// <summary>Taps the centre of the object at a path or unique name.</summary>
    public void Press(string path) => Tap(Object(path).CanvasRect.Center);

    public void Tap(Vector2 at) => Tap(at.X, at.Y);

    public GameObject Object(string path) =>
        (path.Contains('/') ? Scene.Find(path) : Scene.FindAllNamed(path).SingleOrDefault(g => g.ActiveInHierarchy) ?? Scene.Find(path))
        ?? throw new InvalidOperationException($"no object '{path}' in the scene");

    /// <summary>Every object of the scene in the order the renderer draws them (roots in turn, each tree depth first).</summary>
    public List<GameObject> DrawOrder()
    {
        var order = new List<GameObject>();
        void Walk(GameObject go)
        {
            order.Add(go);
            foreach (var child in go.Children) Walk(child);
        }
        foreach (var root in Scene.Roots) Walk(root);
        return order;
    }

    public string Text(string path) => Object(path).GetComponent<TextLabel>()?.Text ?? throw new InvalidOperationException($"'{path}' has no text");

    /// <summary>Runs script lines against this game; returns what the runner printed (empty when every step held).</summary>
    public string Script(params string[] lines)
    {
        var output = new StringWriter();
        new ScriptRunner(Host, null, output).Run(lines);
        return output.ToString();
    }

    public void Restart() => Host.Restart();

    public void Dispose()
    {
        Host.Dispose();
        if (OwnsDir)
        {
            try { Directory.Delete(DataDir, recursive: true); } catch (IOException) { }
        }
    }
}
