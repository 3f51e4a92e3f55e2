using Brindlecot.Platform;

namespace Brindlecot.Desktop;

/// <summary>Marks the first frame shown and the first one that takes input (the loading cover is gone).</summary>
public sealed class StartMilestones(StartTrace trace, Scene scene)
{
    private readonly GameObject? cover = scene.Find("LoadingPanel");
    private bool ready;

    public void FirstFrameShown() => trace.Mark(StartTrace.FirstFrame);

    /// <summary>Called after each frame is shown; true when the game should close (the trace asked to quit once ready).</summary>
    public bool AfterFrame()
    {
        if (ready || (cover != null && cover.ActiveInHierarchy)) return false;
        ready = true;
        trace.Mark(StartTrace.TakesInput);
        return trace.QuitWhenReady;
    }
}
