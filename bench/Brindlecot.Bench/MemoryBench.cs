using Brindlecot.Content;
using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Bench;

/// <summary>An hour of play on the virtual clock with auto-tap on: the heap must stay flat.</summary>
public static class MemoryBench
{
    private const int FramesPerHour = 60 * 60 * 60;

    public static IEnumerable<BenchResult> Run()
    {
        var dir = Directory.CreateTempSubdirectory("brindlecot-bench-mem-").FullName;
        var log = new GameLog(null);
        var store = StoreOpener.Open(dir, log, new PlayerNotices(), GameClock.CreateVirtual());
        var services = new GameServices { Store = store, Clock = GameClock.CreateVirtual(), Audio = new SilentAudioBackend(), Shell = new RecordingAppShell(), Log = log };
        var scene = new Scene(GameContent.IdleScene, services);
        Scene.Current = scene;
        new IdleSceneBuilder(scene).Build();
        scene.Begin();
        for (int i = 0; i < 600; i++) scene.RunFrame(1f / 60f);
        AutoItemCtrl.instance!.OnClickBtn_AutoStart();
        for (int i = 0; i < 600; i++) scene.RunFrame(1f / 60f);
        long before = GC.GetTotalMemory(forceFullCollection: true);
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < FramesPerHour; i++) scene.RunFrame(1f / 60f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        long after = GC.GetTotalMemory(forceFullCollection: true);
        scene.Unload();
        store.Dispose();
        log.Dispose();
        Directory.Delete(dir, true);
        yield return new BenchResult("heap growth over an hour of auto-tap play", (after - before) / 1024.0, "KiB",
            Note: $"live heap {after / 1024 / 1024.0:0.0} MiB; {allocated / (double)FramesPerHour:0} bytes allocated per frame (5 taps and 1 payment a second)");
    }
}
