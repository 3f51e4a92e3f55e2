using Brindlecot.Content.Shell;
using Brindlecot.Platform;

namespace Brindlecot.Desktop;

/// <summary>
/// The loading cover in a scene of its own, for the window to show while the store and the game's scene are still
/// being made on another thread. It never runs a frame; the game's own cover, identical, takes over when its scene is ready.
/// </summary>
public static class BootCover
{
    public static Scene Build(int languageCode)
    {
        var services = new GameServices
        {
            Store = new MemoryKeyValueStore(),
            Clock = GameClock.CreateVirtual(),
            Audio = new SilentAudioBackend(),
            Shell = new RecordingAppShell(),
            Log = new GameLog(null),
        };
        var scene = new Scene("LoadingCover", services);
        LoadingCoverBuilder.BuildAlone(scene, languageCode);
        return scene;
    }
}
