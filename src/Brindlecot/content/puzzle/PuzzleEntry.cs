using Brindlecot.Platform;
using Quenfold;

namespace Brindlecot.Content.Puzzle;

/// <summary>
/// On the puzzle's root: each time the puzzle comes on screen its music plays and the navigator shows its home
/// screen if nothing of it is open; when it goes, the café's music comes back.
/// </summary>
public sealed class PuzzleEntry : Component
{
    public UIController navigator { get; set; } = null!;
    public PuzzleAudio audio { get; set; } = null!;

    protected internal override void OnEnable()
    {
        audio.PlayMusic();
        navigator.OnPuzzleShown();
    }

    // Held directly: this also runs while the scene is torn down, when no lookup should make new objects.
    protected internal override void OnDisable()
    {
        if (!audio.gameObject.IsDestroyed) audio.StopMusic();
    }
}
