using Brindlecot.Platform;

namespace Brindlecot.Desktop;

/// <summary>Marks the first frame shown and the first one that takes input (the game's loading cover is gone).</summary>
public sealed class StartMilestones(StartTrace trace)
{
    private GameObject? cover;
    private bool shown, ready;

    public void FirstFrameShown()
    {
        if (shown) return;
        shown = true;
        trace.Mark(StartTrace.FirstFrame);
    }

    /// <summary>The game's scene, whose loading cover holds input until it lifts.</summary>
    public void Watch(Scene scene) => cover = scene.Find("LoadingPanel");

    /// <summary>Called after each frame is shown; true when the game should close (the trace asked to quit once ready).</summary>
    public bool AfterFrame()
    {
        FirstFrameShown();
        if (ready || (cover != null && cover.ActiveInHierarchy)) return false;
        ready = true;
        trace.Mark(StartTrace.TakesInput);
        return trace.QuitWhenReady;
    }
}
