namespace Brindlecot.Platform;

/// <summary>The engine services of one running game; they outlive scene reloads.</summary>
public sealed class GameServices
{
    public required IKeyValueStore Store { get; init; }
    public required GameClock Clock { get; init; }
    public required IAudioBackend Audio { get; init; }
    public required IAppShell Shell { get; init; }
    public required GameLog Log { get; init; }
    /// <summary>The data folder (store.db, the log, backups/).</summary>
    public string DataDir { get; init; } = "";

    /// <summary>The store's verified backups, or null when the store is not on disk.</summary>
    public StoreBackups? Backups { get; init; }

    /// <summary>The desktop's file dialog for save files, or null where there is none.</summary>
    public ISaveFileDialog? SaveDialog { get; init; }

    public InputState Input { get; } = new();
    public AudioMix Mix { get; } = new();
    public DisplayPreferences Display { get; } = new();
    public PlayerNotices Notices { get; init; } = new();
    public GameRandom Random { get; init; } = new();
    public SceneLoader Scenes { get; } = new();

    /// <summary>The device language as a two-letter code ("ko", "en", …).</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>Whether the developer test keys answer; a player's stray key press never pays an award.</summary>
    public bool DeveloperKeys { get; init; }

    /// <summary>Services for a scene that keeps nothing: a store in memory, silence, no log file; a virtual clock unless given.</summary>
    public static GameServices InMemory(GameClock? clock = null, GameRandom? random = null) => new()
    {
        Store = new MemoryKeyValueStore(),
        Clock = clock ?? GameClock.CreateVirtual(),
        Audio = new SilentAudioBackend(),
        Shell = new RecordingAppShell(),
        Log = new GameLog(null),
        Random = random ?? new GameRandom(),
    };
}
