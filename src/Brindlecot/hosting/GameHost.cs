using Brindlecot.Content;
using Brindlecot.Platform;

namespace Brindlecot.Hosting;

/// <summary>
/// Runs one game: opens the store in the data folder, builds the first scene and steps frames.
/// The window (or a script) fills the input before each frame and draws the scene after it.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly HostOptions options;
    private readonly IAudioBackend audio;
    private readonly IAppShell shell;
    private GameClock? keptClock;

    public GameHost(HostOptions options, IAudioBackend audio, IAppShell shell)
    {
        this.options = options;
        this.audio = audio;
        this.shell = shell;
        Directory.CreateDirectory(options.DataDir);
        Launch();
    }

    public GameServices Services { get; private set; } = null!;
    public Scene Scene { get; private set; } = null!;
    public HostOptions Options => options;
    public bool IsPaused { get; private set; }

    public void Frame(float dt)
    {
        if (!IsPaused) Scene.RunFrame(dt);
        if (Services.Backups is { } backups && Services.Clock.Time - backups.LastStartedAt >= StoreBackups.PeriodSeconds) backups.Start();
        Services.Input.BeginFrame();
        audio.Update();
        if (Services.Scenes.PendingLoad is { } next) Load(next);
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        Scene.SendApplicationPause(paused);
    }

    /// <summary>Quits and launches again on the same data folder; a virtual clock carries on where it was.</summary>
    public void Restart()
    {
        Scene.Unload();
        Quit();
        Services.Store.Dispose();
        Services.Log.Dispose();
        Launch();
    }

    public void Load(string sceneName)
    {
        Scene.Unload();
        Build(sceneName);
    }

    private void Launch()
    {
        // The settings are parsed on worker threads while the store opens; the scene's builder then finds them read.
        SettingsPreload.Start();
        var log = new GameLog(Path.Combine(options.DataDir, "brindlecot.log"), options.EchoLog);
        var notices = new PlayerNotices();
        keptClock ??= options.VirtualTime ? GameClock.CreateVirtual() : GameClock.CreateReal();
        var (store, clean) = StoreOpener.OpenStore(options.DataDir, log, notices, keptClock);
        var backups = store is SqliteKeyValueStore disk ? new StoreBackups(disk, options.DataDir, log, keptClock) : null;
        // A start from a damaged file keeps the older backups as they are until the player has played on.
        if (clean) backups?.Start();
        Services = new GameServices
        {
            Store = store,
            DataDir = options.DataDir,
            Backups = backups,
            SaveDialog = options.SaveDialog,
            Clock = keptClock,
            Audio = audio,
            Shell = shell,
            Log = log,
            Notices = notices,
            SystemLanguage = options.Language,
            DeveloperKeys = options.DeveloperKeys,
        };
        options.ServicesReady?.Invoke(Services);
        GameContent.RegisterScenes(Services.Scenes, options);
        IsPaused = false;
        Build(options.FirstScene);
    }

    private void Build(string sceneName)
    {
        var scene = new Scene(sceneName, Services);
        Platform.Scene.Current = scene;
        Scene = scene;
        Services.Scenes.TakeBuilder(sceneName)(scene);
        scene.Begin();
    }

    /// <summary>The last backup of a session, taken when the game quits.</summary>
    private void Quit()
    {
        if (Services.Backups is not { } backups) return;
        backups.WaitForPending();
        if (Services.Store is SqliteKeyValueStore { HasUnsavedWrites: false }) backups.RunNow();
    }

    public void Dispose()
    {
        Scene.Unload();
        Quit();
        Services.Store.Dispose();
        Services.Log.Dispose();
    }
}
