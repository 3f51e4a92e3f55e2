namespace Brindlecot.Hosting;

/// <summary>How a game is started: where its data lives, which language the device reports, how time runs.</summary>
public sealed record HostOptions
{
    public required string DataDir { get; init; }
    public string Language { get; init; } = "en";
    public bool VirtualTime { get; init; }
    public float FixedStep { get; init; } = 1f / 60f;
    public string FirstScene { get; init; } = "Tumblewick_0";
    public bool EchoLog { get; init; }

    /// <summary>A puzzle mode to open straight away instead of the idle screen, or null.</summary>
    public string? PuzzleMode { get; init; }

    /// <summary>Whether the developer test keys answer (with --dev, and always under a script).</summary>
    public bool DeveloperKeys { get; init; }

    /// <summary>The desktop's file dialog for exporting and importing saves, or null.</summary>
    public Platform.ISaveFileDialog? SaveDialog { get; init; }

    /// <summary>Called on the building thread once the store is open, before the scene is built (the desktop reads the start language).</summary>
    public Action<Platform.GameServices>? ServicesReady { get; init; }
}
