namespace Brindlecot.Platform;

/// <summary>Told when the app goes to the background (true) and when it comes back (false).</summary>
public interface IAppPauseHandler
{
    void OnApplicationPause(bool paused);
}
