using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Shell;

/// <summary>The background music with its mute switch, and the coin sound played over it.</summary>
public sealed class BGSoundCtrl : Component
{
    public const string ObjectName = "BGSoundCtrl";

    public static BGSoundCtrl? instance => SceneInstance<BGSoundCtrl>.Current;

    public string key { get; set; } = "";
    public string clip_A { get; set; } = "music_main";
    public string CoinSound { get; set; } = "coin";
    public AudioSource? audioSource { get; set; }
    public GameObject? soundOnBtn { get; set; }
    public GameObject? soundOffBtn { get; set; }

    public int soundMuteCheck
    {
        get => Services.Store.GetInt("soundMuteCheck" + key, 0);
        set => Services.Store.SetInt("soundMuteCheck" + key, value);
    }

    private AudioSource Player => GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();

    protected internal override void Awake()
    {
        SceneInstance<BGSoundCtrl>.Publish(this);
        key = DataController.Instance.key;
    }

    protected internal override void Start() => StartMusic();

    public void Sound_MuteOn()
    {
        soundMuteCheck = 1;
        Player.Mute = true;
        soundOnBtn?.SetActive(false);
        soundOffBtn?.SetActive(true);
    }

    public void Sound_MuteOff()
    {
        soundMuteCheck = 0;
        Player.Mute = false;
        soundOnBtn?.SetActive(true);
        soundOffBtn?.SetActive(false);
        StartMusic();
    }

    public void BGSound_Off() => Player.Stop();

    /// <summary>One coin sound over the music, unless muted.</summary>
    public void CoinSound_On()
    {
        var player = Player;
        if (!player.Mute) player.PlayOneShot(CoinSound, 0.6f);
    }

    private void StartMusic()
    {
        var player = Player;
        if (soundMuteCheck != 0)
        {
            player.Mute = true;
            soundOnBtn?.SetActive(false);
            soundOffBtn?.SetActive(true);
            return;
        }
        audioSource = player;
        player.Clip = clip_A;
        player.Volume = 0.45f;
        player.Play();
        soundOnBtn?.SetActive(true);
        soundOffBtn?.SetActive(false);
    }
}
