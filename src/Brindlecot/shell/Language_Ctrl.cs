using System.Globalization;
using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Shell;

/// <summary>The idle scene's texts in Korean or English, and the warning bar.</summary>
public sealed class Language_Ctrl : Component
{
    private readonly List<(TextLabel Label, Func<LanguageTexts, string> Text)> sceneLabels = [];

    public static Language_Ctrl? instance => SceneInstance<Language_Ctrl>.Current;

    /// <summary>Where the player's own choice of language is kept (the puzzle's language selection); absent = the device's.</summary>
    public const string ChosenLanguageKey = "chosenLanguageCode";

    /// <summary>The language a scene starts in: the player's own choice, else the device's.</summary>
    public static int StartingCode(IKeyValueStore store, string systemLanguage)
    {
        int chosen = store.GetInt(ChosenLanguageKey, 0);
        return chosen != 0 ? chosen : LanguageTable.DeviceCode(systemLanguage);
    }

    /// <summary>23 = Korean, any other value English; the scene's builder sets the device's, the language key switches it.</summary>
    public int LanguageCode { get; set; }

    [Wired] public TextLabel? LoadingText { get; set; }
    [Wired] public GameObject? Warningbar { get; set; }
    [Wired] public TextLabel? guideText_0 { get; set; }
    [Wired] public TextLabel? guideText_1 { get; set; }
    public string tapstr { get; set; } = "Tap";
    public string secstr { get; set; } = "Sec";
    public TextLabel? ItemText_0 { get; set; }
    public TextLabel? ItemText_1 { get; set; }
    public TextLabel? ItemText_2 { get; set; }
    public TextLabel?[] BottomText { get; set; } = new TextLabel?[5];
    public TextLabel? TapScrollText_detail { get; set; }
    public string SecUpgradeBtnstr { get; set; } = "Previous Lv. 10 complete";
    public TextLabel? shopAdsText { get; set; }
    [Wired] public TextLabel? reviewText { get; set; }
    [Wired] public TextLabel? exitText { get; set; }
    public TextLabel? OutOfMoveText { get; set; }
    public TextLabel?[] RescueGameText { get; set; } = new TextLabel?[3];
    public TextLabel? HexaRewardPanelText { get; set; }

    /// <summary>The twelve care titles of the current language, in row order.</summary>
    public string[] secpercentstr { get; private set; } = [.. LanguageTable.English.secpercentstr];

    /// <summary>The column of the current language.</summary>
    public LanguageTexts Texts => LanguageTable.For(LanguageCode);

    protected internal override void Awake()
    {
        SceneInstance<Language_Ctrl>.Publish(this);
        LanguageStart();
    }

    /// <summary>A scene label that follows the language; it is written at once and at every <see cref="LanguageStart"/>.</summary>
    public void Bind(TextLabel label, Func<LanguageTexts, string> text)
    {
        sceneLabels.Add((label, text));
        label.Text = text(Texts);
    }

    /// <summary>Writes every text of the current language.</summary>
    public void LanguageStart()
    {
        var t = Texts;
        Write(LoadingText, t.LoadingText);
        for (int i = 0; i < t.Warnings.Length; i++) Write(WarningLabel(i), t.Warnings[i]);
        Write(guideText_0, t.GuideTexts[0]);
        Write(guideText_1, t.GuideTexts[1]);
        tapstr = t.tapstr;
        secstr = t.secstr;
        Write(ItemText_0, t.AutoItemText);
        Write(ItemText_1, tapstr + " x" + Multiplier(MultiplyValueCtrl.TapMultiplyValue));
        Write(ItemText_2, secstr + " x" + Multiplier(MultiplyValueCtrl.SecMultiplyValue));
        for (int i = 0; i < BottomText.Length && i < t.BottomText.Length; i++) Write(BottomText[i], t.BottomText[i]);
        secpercentstr = [.. t.secpercentstr];
        Write(TapScrollText_detail, t.TapScrollText_detail);
        SecUpgradeBtnstr = t.SecUpgradeBtnstr;
        Write(shopAdsText, t.shopAdsText);
        Write(reviewText, t.reviewText);
        Write(exitText, t.exitText);
        Write(OutOfMoveText, t.OutOfMoveText);
        for (int i = 0; i < RescueGameText.Length && i < t.RescueGameText.Length; i++) Write(RescueGameText[i], t.RescueGameText[i]);
        Write(HexaRewardPanelText, t.HexaRewardPanelText);
        foreach (var (label, text) in sceneLabels) label.Text = text(t);
        LanguageApplied?.Invoke();
    }

    /// <summary>Raised after every <see cref="LanguageStart"/>, for widgets that build their texts from the words above.</summary>
    public event Action? LanguageApplied;

    /// <summary>Hides every message of the warning bar.</summary>
    public void WarningbarReset()
    {
        if (Warningbar == null) return;
        foreach (var child in Warningbar.Children) child.SetActive(false);
    }

    /// <summary>Shows one message of the warning bar: 0 not enough hearts, 1 not enough gems, 2 buy the previous step first.</summary>
    public void ShowWarning(int index)
    {
        if (Warningbar == null) return;
        WarningbarReset();
        Warningbar.SetActive(true);
        if (index >= 0 && index < Warningbar.Children.Count) Warningbar.Children[index].SetActive(true);
    }

    private string Multiplier(Func<IKeyValueStore, string, int> read) =>
        read(Services.Store, DataController.Instance.key).ToString(CultureInfo.InvariantCulture);

    private TextLabel? WarningLabel(int index) =>
        Warningbar != null && index < Warningbar.Children.Count ? Warningbar.Children[index].GetComponentInChildren<TextLabel>(includeInactive: true) : null;

    private static void Write(TextLabel? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
