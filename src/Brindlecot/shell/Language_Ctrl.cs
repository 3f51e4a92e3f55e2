using Brindlecot.Platform;

namespace Brindlecot.Shell;

/// <summary>The idle scene's texts in Korean or English, and the warning bar.</summary>
public sealed class Language_Ctrl : Component
{
    public static Language_Ctrl? instance { get; private set; }

    public int LanguageCode { get; set; }
    public GameObject? Warningbar { get; set; }
    public string tapstr { get; set; } = "Tap";
    public string secstr { get; set; } = "Sec";
    public string SecUpgradeBtnstr { get; set; } = "Previous Lv. 10 complete";

    protected internal override void Awake() => instance = this;

    protected internal override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Shows one message of the warning bar: 0 not enough hearts, 1 not enough gems, 2 buy the previous step first.</summary>
    public void ShowWarning(int index)
    {
        if (Warningbar == null) return;
        WarningbarReset();
        Warningbar.SetActive(true);
        if (index >= 0 && index < Warningbar.Children.Count) Warningbar.Children[index].SetActive(true);
    }

    public void WarningbarReset()
    {
        if (Warningbar == null) return;
        foreach (var child in Warningbar.Children) child.SetActive(false);
    }
}
