using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Content.Economy;

/// <summary>A scene label written in the text table's current language, and again whenever the language changes.</summary>
public sealed class BilingualLabel : Component
{
    public string Korean { get; set; } = "";
    public string English { get; set; } = "";

    protected internal override void Start()
    {
        if (GetComponent<TextLabel>() is not { } label) return;
        if (Language_Ctrl.instance is { } language) language.Bind(label, t => ReferenceEquals(t, LanguageTable.Korean) ? Korean : English);
    }

    /// <summary>A label showing <paramref name="korean"/> or <paramref name="english"/>; until the text table binds it, the device language picks.</summary>
    public static TextLabel Attach(TextLabel label, string korean, string english, bool koreanDevice)
    {
        label.Text = koreanDevice ? korean : english;
        label.gameObject.AddComponent(new BilingualLabel { Korean = korean, English = english });
        return label;
    }
}
