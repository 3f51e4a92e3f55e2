using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Shell;

/// <summary>
/// The background music with its mute switch (also the M key, from anywhere), the player's music and effects
/// volumes, and the coin sound played over the music.
/// </summary>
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

    public const string MuteKey = "M";
    private readonly List<AudioSource> players = [];
    public const int FullVolume = 100;

    /// <summary>The music volume in percent, stored under a key of ours; out-of-range values read as the nearest bound.</summary>
    public int musicVolume
    {
        get => Math.Clamp(Services.Store.GetInt("musicVolume" + key, FullVolume), 0, FullVolume);
        private set => Services.Store.SetInt("musicVolume" + key, value);
    }

    /// <summary>The volume of every sound effect (presses, coins, the puzzle's sounds) in percent.</summary>
    public int effectsVolume
    {
        get => Math.Clamp(Services.Store.GetInt("effectsVolume" + key, FullVolume), 0, FullVolume);
        private set => Services.Store.SetInt("effectsVolume" + key, value);
    }

    /// <summary>Called whenever a volume changes, so the option panel's sliders follow.</summary>
    public event Action? VolumesChanged;

    public void SetMusicVolume(int percent)
    {
        musicVolume = Math.Clamp(percent, 0, FullVolume);
        ApplyVolumes();
        players.Clear();
        foreach (var root in Scene.Roots) root.GetComponentsInChildren(players, includeInactive: true);
        foreach (var player in players) player.RefreshVolume();
        VolumesChanged?.Invoke();
    }

    public void SetEffectsVolume(int percent)
    {
        effectsVolume = Math.Clamp(percent, 0, FullVolume);
        ApplyVolumes();
        VolumesChanged?.Invoke();
    }

    private void ApplyVolumes()
    {
        Services.Mix.Music = musicVolume / (float)FullVolume;
        Services.Mix.Effects = effectsVolume / (float)FullVolume;
    }

    protected internal override void Update()
    {
        if (!Services.Input.KeyPressed(MuteKey)) return;
        if (soundMuteCheck != 0) Sound_MuteOff();
        else Sound_MuteOn();
    }

    private AudioSource Player => GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();

    protected internal override void Awake()
    {
        SceneInstance<BGSoundCtrl>.Publish(this);
        key = DataController.Instance.key;
        ApplyVolumes();
    }

    protected internal override void Start() => StartMusic();

    public void Sound_MuteOn()
    {
        soundMuteCheck = 1;
        Player.Mute = true;
        soundOnBtn?.SetActive(false);
        soundOffBtn?.SetActive(true);
        MuteChanged?.Invoke(true);
    }

    /// <summary>Called after the mute switch changed (true = muted), so the puzzle's player follows it.</summary>
    public event Action<bool>? MuteChanged;

    public void Sound_MuteOff()
    {
        soundMuteCheck = 0;
        Player.Mute = false;
        soundOnBtn?.SetActive(true);
        soundOffBtn?.SetActive(false);
        StartMusic();
        MuteChanged?.Invoke(false);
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
