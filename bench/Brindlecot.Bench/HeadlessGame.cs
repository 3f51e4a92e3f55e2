using Brindlecot.Content;
using Brindlecot.Platform;

namespace Brindlecot.Bench;

/// <summary>The idle scene built headless on a virtual clock, on a real store in a temporary folder, its writes counted.</summary>
public sealed class HeadlessGame : IDisposable
{
    private readonly string dir;
    private readonly GameLog log;

    public HeadlessGame()
    {
        dir = Directory.CreateTempSubdirectory("brindlecot-bench-game-").FullName;
        log = new GameLog(null);
        Store = new CountingStore(StoreOpener.Open(dir, log, new PlayerNotices(), GameClock.CreateVirtual()));
        if (!Store.IsPersistent) throw new InvalidOperationException("the game's store did not open on disk");
        Services = new GameServices { Store = Store, Clock = GameClock.CreateVirtual(), Audio = new SilentAudioBackend(), Shell = new RecordingAppShell(), Log = log };
        Scene = new Scene(GameContent.IdleScene, Services);
        Scene.Current = Scene;
        new IdleSceneBuilder(Scene).Build();
        Scene.Begin();
    }

    public CountingStore Store { get; }

    /// <summary>
    /// Waits for the store's checkpoint if its worker is on one, and commits what was kept meanwhile. Frames here run
    /// back to back, so one checkpoint of a few milliseconds would cover hundreds of them, each write only noted for
    /// after it (far cheaper than the commit it stands for); in play, taps are a tenth of a second apart and a
    /// checkpoint is over before the next. Call it before each timed step, or inside the timing to charge the wait.
    /// </summary>
    public void SettleStore() => (Store.Inner as SqliteKeyValueStore)?.Settle();
    public GameServices Services { get; }
    public Scene Scene { get; }

    /// <summary>One frame as the host runs it: the scene, then the input's end of frame.</summary>
    public void Frame(float dt)
    {
        Scene.RunFrame(dt);
        Services.Input.BeginFrame();
    }

    public void Run(float seconds, float dt = 1f / 60f)
    {
        for (int i = 0; i < seconds / dt; i++) Frame(dt);
    }

    public void Dispose()
    {
        Scene.Unload();
        Store.Dispose();
        log.Dispose();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}
