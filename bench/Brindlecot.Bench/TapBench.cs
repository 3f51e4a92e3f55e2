using System.Diagnostics;
using Brindlecot.Content;
using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Rewards;

namespace Brindlecot.Bench;

/// <summary>A whole tap (income, award, level count and their store writes) against the bare SQLite writes it makes.</summary>
public static class TapBench
{
    private const int Batches = 200, TapsPerBatch = 25;

    public static IEnumerable<BenchResult> Run(double bareWriteMicros)
    {
        var dir = Directory.CreateTempSubdirectory("brindlecot-bench-tap-").FullName;
        var log = new GameLog(null);
        var store = new CountingStore(StoreOpener.Open(dir, log, new PlayerNotices(), GameClock.CreateVirtual()));
        var services = new GameServices { Store = store, Clock = GameClock.CreateVirtual(), Audio = new SilentAudioBackend(), Shell = new RecordingAppShell(), Log = log };
        var scene = new Scene(GameContent.IdleScene, services);
        Scene.Current = scene;
        new IdleSceneBuilder(scene).Build();
        scene.Begin();
        for (int i = 0; i < 240; i++) scene.RunFrame(1f / 60f);
        var tap = DataController.Instance.clickButton!;
        var labels = CoinsManager.instance!.coinValueList!.objectList;
        double micros = 0;
        int writesBefore = store.Writes;
        for (int b = 0; b < Batches; b++)
        {
            // The award labels free themselves after a second; free them between batches instead of waiting.
            foreach (var label in labels) label.gameObject.SetActive(false);
            long start = Stopwatch.GetTimestamp();
            for (int t = 0; t < TapsPerBatch; t++) tap.OnClick();
            micros += Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        int taps = Batches * TapsPerBatch;
        double perTap = micros / taps;
        double writesPerTap = (store.Writes - writesBefore) / (double)taps;
        scene.Unload();
        store.Dispose();
        log.Dispose();
        Directory.Delete(dir, true);
        yield return new BenchResult($"a whole tap ({writesPerTap:0.#} store writes)", perTap, "µs", "its bare SQLite writes", bareWriteMicros * writesPerTap, 1.2);
    }
}
