using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Content.Shell;

/// <summary>Hands the sound switch's two states to the music controller and shows the one that matches the stored switch.</summary>
public sealed class SoundToggle : Component
{
    public GameObject? OnButton { get; set; }
    public GameObject? OffButton { get; set; }

    protected internal override void OnEnable()
    {
        if (BGSoundCtrl.instance is not { } sound) return;
        sound.soundOnBtn ??= OnButton;
        sound.soundOffBtn ??= OffButton;
        bool muted = sound.soundMuteCheck != 0;
        OnButton?.SetActive(!muted);
        OffButton?.SetActive(muted);
    }
}
