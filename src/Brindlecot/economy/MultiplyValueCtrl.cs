/*
 * Keeps the chosen boost factor in the store under a tap key and a second key, and shows it on the
 * button and both price labels. Awake takes the key suffix from DataController and has to run
 * before Start, which reads the stored choice and applies it again. Every choice ends in Choose,
 * which writes both keys and redraws the labels.
 */
using System.Globalization;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Economy;

/// <summary>
/// The player's choice of boost strength: ×10, ×20, ×50 or ×100. It is the factor of a running boost and
/// the gem price of each boost item; both stored factors always hold the same choice.
/// </summary>
public sealed class MultiplyValueCtrl : Component
{
    public const int DefaultMultiply = 10;

    public static MultiplyValueCtrl? instance => SceneInstance<MultiplyValueCtrl>.Current;

    public string key { get; set; } = "";
    public Button? MultiplyBtn { get; set; }
    public TextLabel? MultiplyBtnText { get; set; }
    public TextLabel? TapdiaText { get; set; }
    public TextLabel? SecdiaText { get; set; }

    public int TapMultiply
    {
        get => TapMultiplyValue(Services.Store, key);
        // Stores the number unchecked; the check happens on reading, so 30 written here would read
        // back as 10.
        set => Services.Store.SetInt("TapMultiply_" + key, value);
    }

    public int SecMultiply
    {
        get => SecMultiplyValue(Services.Store, key);
        set => Services.Store.SetInt("SecMultiply_" + key, value);
    }

    public static int TapMultiplyValue(IKeyValueStore store, string key) => Checked(store.GetInt("TapMultiply_" + key, DefaultMultiply));

    /// <summary>
    /// Static, taking store and key, so DataController's payment loop gets the factor even when no
    /// object of this class is in the scene.
    /// </summary>
    public static int SecMultiplyValue(IKeyValueStore store, string key) => Checked(store.GetInt("SecMultiply_" + key, DefaultMultiply));

    /// <summary>One of the four choices; any other stored number reads as the default.</summary>
    private static int Checked(int factor) => factor is 10 or 20 or 50 or 100 ? factor : DefaultMultiply;

    protected internal override void Awake()
    {
        SceneInstance<MultiplyValueCtrl>.Publish(this);
        key = DataController.Instance.key;
    }

    protected internal override void Start()
    {
        // Reads the raw number to compare it with the checked one: a stored 30 gives TapMultiply
        // 10, so the two differ and a line is logged.
        int stored = Services.Store.GetInt("TapMultiply_" + key, DefaultMultiply);
        if (stored != TapMultiply) Services.Log.Write($"stored multiplier {stored} is not one of 10, 20, 50, 100; reading {DefaultMultiply}");
        // Goes by the tap factor alone and writes both keys again: tap 20 with second 50 becomes
        // 20 for both, and a bad number is replaced by 10.
        switch (TapMultiply)
        {
            case 10: Multiply_x10(); break;
            case 20: Multiply_x20(); break;
            case 50: Multiply_x50(); break;
            case 100: Multiply_x100(); break;
        }
    }

    public void Multiply_x10() => Choose(10);

    public void Multiply_x20() => Choose(20);

    public void Multiply_x50() => Choose(50);

    public void Multiply_x100() => Choose(100);

    /// <summary>The multiplier button: 10 → 20 → 50 → 100 → 10.</summary>
    public void OnClickBtnMultiply()
    {
        // TapMultiply yields only these four values, so one case matches on each click.
        switch (TapMultiply)
        {
            case 10: Multiply_x20(); break;
            case 20: Multiply_x50(); break;
            case 50: Multiply_x100(); break;
            case 100: Multiply_x10(); break;
        }
    }

    private void Choose(int factor)
    {
        TapMultiply = factor;
        SecMultiply = factor;
        var text = factor.ToString(CultureInfo.InvariantCulture);
        if (MultiplyBtnText != null) MultiplyBtnText.Text = "x" + text;
        if (TapdiaText != null) TapdiaText.Text = text;
        if (SecdiaText != null) SecdiaText.Text = text;
        Language_Ctrl.instance?.LanguageStart();
    }
}
