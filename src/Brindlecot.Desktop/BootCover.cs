using System.Diagnostics;
using Brindlecot.Content;
using Brindlecot.Content.Shell;
using Brindlecot.Platform;
using Brindlecot.Rewards;

namespace Brindlecot.Desktop;

/// <summary>
/// The loading cover in a scene of its own, for the window to show while the store and the game's scene are still
/// being made on another thread. Its bar fills as the game's would; the game's own cover, identical, takes over when
/// its scene is ready and carries on from the time already shown.
/// </summary>
public sealed class BootCover
{
    // The cover's pictures join on its second frame: painting them is most of a first frame's work on a software
    // renderer, and the backdrop, the title and the bar need not wait for them.
    private static readonly string[] Pictures = ["Paw", "TitleGlow", "PuppyShadow", "Puppy"];

    private readonly LoadingCooltimer timer;
    private readonly List<GameObject> heldBack = [];
    private long shownSince;
    private int framesShown;

    public BootCover(int languageCode)
    {
        Scene = new Scene("LoadingCover", GameServices.InMemory());
        timer = LoadingCoverBuilder.BuildAlone(Scene, languageCode, SettingsLoader.Load<ShellSettings>("shell").coolTime);
        foreach (var name in Pictures) heldBack.AddRange(Scene.FindAllNamed(name));
        foreach (var picture in heldBack) picture.SetActive(false);
    }

    /// <summary>The scene that never runs; the window draws it.</summary>
    public Scene Scene { get; }

    /// <summary>Seconds since the cover was first shown.</summary>
    public float Seconds => shownSince == 0 ? 0f : (float)Stopwatch.GetElapsedTime(shownSince).TotalSeconds;

    /// <summary>Moves the bar on for the time shown so far; call before each frame of it.</summary>
    public void Advance()
    {
        if (shownSince == 0) shownSince = Stopwatch.GetTimestamp();
        if (framesShown++ == 1)
            foreach (var picture in heldBack) picture.SetActive(true);
        timer.AlreadyShown(Seconds);
    }

    /// <summary>Lets the game's cover carry on from here.</summary>
    public void HandOver(Scene game) => game.FindObjectOfType<LoadingCooltimer>()?.AlreadyShown(Seconds);
}
