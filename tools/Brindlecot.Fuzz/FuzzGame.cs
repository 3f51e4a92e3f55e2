using Brindlecot.Hosting;
using Brindlecot.Platform;

namespace Brindlecot.Fuzz;

/// <summary>A real game, headless on a virtual clock with its store in a temporary folder, for the fuzz targets that need a scene.</summary>
public sealed class FuzzGame : IDisposable
{
    public FuzzGame()
    {
        DataDir = Path.Combine(Path.GetTempPath(), "brindlecot-fuzz-" + Guid.NewGuid().ToString("N"));
        Host = new GameHost(new HostOptions { DataDir = DataDir, VirtualTime = true, FixedStep = 0.25f }, new SilentAudioBackend(), new RecordingAppShell());
        for (int i = 0; i < 40; i++) Host.Frame(Host.Options.FixedStep);
    }

    public string DataDir { get; }
    public GameHost Host { get; }
    public IKeyValueStore Store => Host.Services.Store;

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(DataDir, true); } catch (IOException) { }
    }
}
