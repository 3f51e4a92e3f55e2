/*
 * Offers the puzzle's modes and starts the chosen one. Awake shows or hides each button by its
 * mode's settings, while OnEnable rereads the best scores on each opening, so a new record
 * appears. A press must pass InputManager's gate; then the window closes and UIController loads
 * the game in that mode.
 */
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>The mode selection ("SelectMode"): a button per mode whose settings enable it, each with its best score.</summary>
public sealed class ModeSelection : Component
{
    /// <summary>
    /// The index ties a mode to its button and score text: 2 is Blast here and in both arrays
    /// below, so reorder or extend all three together.
    /// </summary>
    public static readonly GameMode[] Modes = [GameMode.Classic, GameMode.Timed, GameMode.Blast, GameMode.Advance];

    /// <summary>The mode buttons and their best-score texts, in <see cref="Modes"/> order.</summary>
    public GameObject?[] modeButtons { get; set; } = new GameObject?[4];
    public TextLabel?[] bestScoreTexts { get; set; } = new TextLabel?[4];

    protected internal override void Awake()
    {
        var settings = GamePlayUI.Instance.gamePlaySettings;
        for (int i = 0; i < Modes.Length; i++)
            modeButtons[i]?.SetActive(ModeEnabled(settings, Modes[i]));
    }

    protected internal override void OnEnable()
    {
        var profile = ProfileManager.Instance;
        for (int i = 0; i < Modes.Length; i++)
            if (bestScoreTexts[i] is { } label) label.Text = ScoreManager.Format(profile.GetBestScore(Modes[i]));
    }

    /// <summary>
    /// A mode without its own arm falls back to the classic settings, and a settings object that is
    /// null counts as disabled.
    /// </summary>
    public static bool ModeEnabled(GamePlaySettings settings, GameMode mode) => (mode switch
    {
        GameMode.Timed => settings.timeModeSettings,
        GameMode.Blast => settings.blastModeSettings,
        GameMode.Advance => settings.advancedModeSettings,
        _ => settings.classicModeSettings,
    })?.modeEnabled ?? false;

    public void OnModeButtonPressed(GameMode mode)
    {
        if (!InputManager.Instance.canInput(0.25f, true)) return;
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Return);
        gameObject.Deactivate();
        UIController.Instance.LoadGamePlay(mode);
    }

    public void OnCloseButtonPressed()
    {
        if (!InputManager.Instance.canInput(0.25f, true)) return;
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Return);
        gameObject.Deactivate();
    }
}
