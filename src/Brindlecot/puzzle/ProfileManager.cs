/*
 * Holds the puzzle's switches and review settings in memory and passes switches and best scores to
 * and from the store. Loading happens once, in Initialise, reached from Start or earlier through
 * GetAppSettings or a capitalised switch property, so callers need not wait for Start. Each toggle
 * writes the store first, then updates the property, then raises its event with the new state.
 */
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// The puzzle's profile: the sound, music, vibration and notification switches (each key stores 1 when its switch
/// is off) and the best score of each mode.
/// </summary>
public sealed class ProfileManager : Singleton<ProfileManager>
{
    public const string SoundKey = "isSoundEnabled", MusicKey = "isMusicEnabled", VibrationKey = "isVibrationEnabled", NotificationKey = "isNotificationEnabled";

    /// <summary>
    /// These events are static, so a handler stays attached until it unsubscribes, even after its
    /// own window is gone.
    /// </summary>
    public static event Action<bool>? OnSoundStatusChangedEvent;
    public static event Action<bool>? OnMusicStatusChangedEvent;
    public static event Action<bool>? OnVibrationStatusChangedEvent;
    public static event Action<bool>? OnNotificationStatusChangedEvent;

    public string key { get; set; } = "";
    public AppSettings? appSettings { get; set; }
    /// <summary>
    /// The lower-case switches are the raw state and hold only these defaults until Initialise has
    /// run; the capitalised ones below load first.
    /// </summary>
    public bool isSoundEnabled { get; private set; } = true;
    public bool isMusicEnabled { get; private set; } = true;
    public bool isVibrationEnabled { get; private set; }
    public bool isNotificationEnabled { get; private set; } = true;
    public List<int> appLaunchReviewSessions { get; private set; } = [];
    public List<int> gameOverReviewSessions { get; private set; } = [];
    public bool hasInitialised { get; private set; }

    public bool IsSoundEnabled => Ready().isSoundEnabled;
    public bool IsMusicEnabled => Ready().isMusicEnabled;
    public bool IsVibrationEnabled => Ready().isVibrationEnabled;
    public bool IsNotificationEnabled => Ready().isNotificationEnabled;

    protected internal override void Awake() => key = Brindlecot.Economy.DataController.Instance.key;

    protected internal override void Start() => Initialise();

    public void Initialise()
    {
        if (hasInitialised) return;
        // Settings assigned beforehand are kept; they are loaded only when none are set.
        appSettings ??= AppSettings.Load();
        // With the popup turned off, the session list stays empty.
        if (appSettings.showReviewPopupOnLaunch) appLaunchReviewSessions = AppSettings.Counts(appSettings.reviewPopupAppLaunchCount);
        if (appSettings.showReviewPopupOnGameOver) gameOverReviewSessions = AppSettings.Counts(appSettings.reviewPopupGameOverCount);
        // Set before any event is raised: a handler that reads a capitalised switch calls
        // Initialise again, and this flag makes that call return at once. All four switches are
        // also read before the first event, so such a handler sees stored values.
        hasInitialised = true;
        isMusicEnabled = IsOn(MusicKey);
        isVibrationEnabled = IsOn(VibrationKey);
        isNotificationEnabled = IsOn(NotificationKey);
        isSoundEnabled = IsOn(SoundKey);
        // At load only a switch that is off is announced; a listener hears nothing about one that
        // is on.
        if (!isSoundEnabled) OnSoundStatusChangedEvent?.Invoke(false);
        if (!isMusicEnabled) OnMusicStatusChangedEvent?.Invoke(false);
        if (!isVibrationEnabled) OnVibrationStatusChangedEvent?.Invoke(false);
        // The app settings can overrule the stored vibration switch; its key in the store is left
        // as it was.
        if (!appSettings.enableVibrations) isVibrationEnabled = false;
        if (!isNotificationEnabled) OnNotificationStatusChangedEvent?.Invoke(false);
    }

    public AppSettings GetAppSettings()
    {
        Initialise();
        return appSettings!;
    }

    public void ToggleSoundStatus()
    {
        // Reading the capitalised property loads the stored state first, so the flip starts from
        // that and not from the default.
        isSoundEnabled = Flip(SoundKey, IsSoundEnabled);
        OnSoundStatusChangedEvent?.Invoke(isSoundEnabled);
    }

    public void ToggleMusicStatus()
    {
        isMusicEnabled = Flip(MusicKey, IsMusicEnabled);
        OnMusicStatusChangedEvent?.Invoke(isMusicEnabled);
    }

    public void TogglVibrationStatus()
    {
        isVibrationEnabled = Flip(VibrationKey, IsVibrationEnabled);
        OnVibrationStatusChangedEvent?.Invoke(isVibrationEnabled);
    }

    public void ToggleNotificationStatus()
    {
        isNotificationEnabled = Flip(NotificationKey, IsNotificationEnabled);
        OnNotificationStatusChangedEvent?.Invoke(isNotificationEnabled);
    }

    public int GetBestScore(GameMode mode) => BestScores.Get(Services.Store, mode);

    /// <summary>
    /// Writes without comparing, so the caller decides whether the score is a new best.
    /// </summary>
    public void SetBestScore(int score, GameMode mode) => Services.Store.SetInt(BestScores.Key(mode), score);

    private ProfileManager Ready()
    {
        Initialise();
        return this;
    }

    /// <summary>
    /// A key that was never stored reads as 0, so a switch starts on.
    /// </summary>
    private bool IsOn(string switchKey) => Services.Store.GetInt(switchKey, 0) == 0;

    /// <summary>The switch's new state; its key holds 1 when it is now off.</summary>
    private bool Flip(string switchKey, bool wasOn)
    {
        // For example, a switch that was on stores 1 and returns false; the next flip stores 0 and
        // returns true.
        Services.Store.SetInt(switchKey, wasOn ? 1 : 0);
        return !wasOn;
    }
}
