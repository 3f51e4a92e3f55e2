using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Quenfold;

/// <summary>The language selection ("SelectLangauge"): Korean or English for the whole game, kept for the next launch.</summary>
public sealed class LanguageSelection : Component
{
    /// <summary>The two choices' tick marks: Korean, English.</summary>
    public GameObject? koreanTick { get; set; }
    public GameObject? englishTick { get; set; }

    protected internal override void OnEnable() => Refresh();

    public void OnKoreanButtonPressed() => Choose(LanguageTable.KoreanCode);

    public void OnEnglishButtonPressed() => Choose(LanguageTable.EnglishCode);

    private void Choose(int code)
    {
        if (!InputManager.Instance.canInput(0.25f, true) || Language_Ctrl.instance is not { } language) return;
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Return);
        Services.Store.SetInt(Language_Ctrl.ChosenLanguageKey, code);
        language.LanguageCode = code;
        language.LanguageStart();
        Refresh();
    }

    private void Refresh()
    {
        bool korean = Language_Ctrl.instance?.LanguageCode == LanguageTable.KoreanCode;
        koreanTick?.SetActive(korean);
        englishTick?.SetActive(!korean);
    }
}
