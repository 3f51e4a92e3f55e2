/*
 * Shows the profile's three switches and passes presses on to it. The window keeps no copy of the
 * states: Toggle changes the profile, then Refresh reads it back into the on and off faces, as it
 * also does whenever the window is enabled.
 */
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>The settings window: the sound, music and vibration switches of the profile, the privacy link and data settings.</summary>
public sealed class SettingsScreen : Component
{
    /// <summary>Each switch's "on" and "off" faces: sound, music, vibration.</summary>
    public GameObject?[] onFaces { get; set; } = new GameObject?[3];
    public GameObject?[] offFaces { get; set; } = new GameObject?[3];

    protected internal override void OnEnable() => Refresh();

    public void Refresh()
    {
        var profile = ProfileManager.Instance;
        // The order sound, music, vibration has to match the indexes of onFaces and offFaces. Both
        // arrays need three slots, though a slot may be null.
        bool[] states = [profile.IsSoundEnabled, profile.IsMusicEnabled, profile.IsVibrationEnabled];
        for (int i = 0; i < states.Length; i++)
        {
            onFaces[i]?.SetActive(states[i]);
            offFaces[i]?.SetActive(!states[i]);
        }
    }

    public void OnSoundButtonPressed() => Toggle(static p => p.ToggleSoundStatus());

    public void OnMusicButtonPressed()
    {
        // The state is read after the toggle, so the music follows the new setting. When Toggle
        // turns the press down, the unchanged setting is simply applied again.
        Toggle(static p => p.ToggleMusicStatus());
        var audio = PuzzleAudio.Instance;
        if (ProfileManager.Instance.IsMusicEnabled) audio.PlayMusic();
        else audio.SilenceMusic();
    }

    public void OnVibrationButtonPressed()
    {
        // Without vibrations in this build the switch stays off.
        if (!ProfileManager.Instance.GetAppSettings().enableVibrations) return;
        Toggle(static p => p.TogglVibrationStatus());
    }

    public void OnPrivacyButtonPressed()
    {
        if (!InputManager.Instance.canInput(0.25f, true)) return;
        Services.Shell.OpenLink(ProfileManager.Instance.GetAppSettings().privacyPolicyURL);
    }

    public void OnDataSettingsButtonPressed()
    {
        if (!InputManager.Instance.canInput(0.25f, true)) return;
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Return);
        UIController.Instance.ShowConsentDialogue();
    }

    public void OnCloseButtonPressed()
    {
        if (!InputManager.Instance.canInput(0.25f, true)) return;
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Return);
        gameObject.Deactivate();
    }

    /// <summary>
    /// A press refused by canInput leaves the profile untouched and plays no sound. Refresh comes
    /// last because it has to read the changed value.
    /// </summary>
    private void Toggle(Action<ProfileManager> toggle)
    {
        if (!InputManager.Instance.canInput(0.25f, true)) return;
        toggle(ProfileManager.Instance);
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Return);
        Refresh();
    }
}
