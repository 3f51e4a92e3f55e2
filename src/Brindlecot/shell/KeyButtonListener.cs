using Brindlecot.Platform;

namespace Brindlecot.Shell;

/// <summary>The press sound of a button: played when the pointer goes down, unless the sound is muted.</summary>
public sealed class KeyButtonListener : Component, IPointerDownHandler
{
    public AudioSource? audioSource { get; set; }
    public string aclip { get; set; } = "click";
    public GameObject? go { get; set; }

    protected internal override void Start()
    {
        go = Scene.Find(BGSoundCtrl.ObjectName);
        audioSource = go?.GetComponent<AudioSource>();
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (audioSource is { Mute: false } player) player.PlayOneShot(aclip, 0.7f);
    }
}
