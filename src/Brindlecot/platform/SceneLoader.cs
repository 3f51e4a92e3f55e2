/*
 * Maps names to scene-building actions and holds one requested load until its builder is taken.
 */
namespace Brindlecot.Platform;

/// <summary>Scenes by name; a load asked for during a frame happens after that frame.</summary>
public sealed class SceneLoader
{
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);

    public string? PendingLoad { get; private set; }

    public void Register(string name, Action<Scene> build) => builders[name] = build;

    public bool Has(string name) => builders.ContainsKey(name);

    public void LoadScene(string name)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"no scene named '{name}'", nameof(name));
        // A later request replaces one not yet taken.
        PendingLoad = name;
    }

    internal Action<Scene> TakeBuilder(string name)
    {
        // Taking a different scene's builder leaves the pending request standing.
        if (PendingLoad == name) PendingLoad = null;
        return builders[name];
    }
}
