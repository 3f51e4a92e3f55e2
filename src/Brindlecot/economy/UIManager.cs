using System.Globalization;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Economy;

/// <summary>
/// Redraws every economy readout each frame from the store: the balances, the two effective incomes and
/// the bonus totals. Each readout is made again only when what it is made from changed.
/// </summary>
public sealed class UIManager : Component
{
    // A stored-text stand-in for a key that has never been written, distinct from every real text.
    private static readonly string Missing = new('\0', 1);

    private readonly ReadoutCache gold = new();
    private readonly ReadoutCache tapIncome = new();
    private readonly ReadoutCache secIncome = new();
    private readonly ReadoutCache tapCollect = new();
    private readonly ReadoutCache secUpgrade = new();
    private readonly ReadoutCache secPercent = new();
    private readonly ReadoutCache dia = new();
    // What the readouts were last made from besides the stored values: nothing changed, nothing to look at.
    private long shownChanges = -1;
    private string? shownTap, shownSec;
    private int shownNotation;
    private DataController? shownData;

    public static UIManager? instance => SceneInstance<UIManager>.Current;

    [Wired] public TextLabel? goldDisplayer { get; set; }
    [Wired] public TextLabel? goldTapDisplayer { get; set; }
    [Wired] public TextLabel? goldSecDisplayer { get; set; }
    [Wired] public TextLabel? DiaDisplayer { get; set; }
    public TextLabel? HexaDiaText { get; set; }
    [Wired] public TextLabel? TapScrollPanelText_collect { get; set; }
    [Wired] public TextLabel? SecScrollPanelText_upgarde { get; set; }
    [Wired] public TextLabel? SecScrollPanelText_non { get; set; }
    public TextLabel? TestPercentText { get; set; }

    protected internal override void Awake() => SceneInstance<UIManager>.Publish(this);

    protected internal override void Update()
    {
        var data = DataController.Instance;
        var store = Services.Store;
        var language = Language_Ctrl.instance;
        string tap = language?.tapstr ?? "", sec = language?.secstr ?? "";
        long changes = store.Changes;
        if (changes >= 0 && changes == shownChanges && ReferenceEquals(tap, shownTap) && ReferenceEquals(sec, shownSec)
            && shownNotation == AmountDisplay.Version && ReferenceEquals(data, shownData))
        {
            return;
        }
        (shownChanges, shownTap, shownSec, shownNotation, shownData) = (changes, tap, sec, AmountDisplay.Version, data);
        string tapBase = store.GetString(data.GoldTapClickKey, Missing);
        string secBase = store.GetString(data.GoldSecClickKey, Missing);
        string secBought = store.GetString(data.GoldSecClickUpgradeKey, Missing);
        int tapPercent = data.TotalTapPercent_non, collectPercent = data.TotalTapPercent_collect, careBonus = data.TotalSecPercent_non;

        // The balance from its stored digits when they are plain (so a 1,329-digit balance is neither parsed nor turned
        // into text again), as the text shown already when a tap did not change its short form.
        if (store.TryGetText(data.GoldKey, out var goldDigits) && DecimalDigits.IsPlain(goldDigits) && goldDigits.Length <= DataController.MaxAmountDigits)
        {
            Write(goldDisplayer, AmountDisplay.Shown("", goldDigits, goldDisplayer?.Text));
        }
        else
        {
            string goldText = store.GetString(data.GoldKey, Missing);
            Write(goldDisplayer, gold.Text(new ReadoutInputs(goldText), data, static d => Money(d.gold)));
        }
        Write(goldTapDisplayer, tapIncome.Text(new ReadoutInputs(tapBase, null, tapPercent, collectPercent, tap), (data, tap),
            static x => Money(x.data.GetGoldTapClick()) + " / " + x.tap));
        Write(goldSecDisplayer, secIncome.Text(new ReadoutInputs(secBase, secBought, careBonus, 0, sec), (data, sec),
            static x => Money(x.data.GetGoldSecClick()) + " / " + x.sec));
        Write(TapScrollPanelText_collect, tapCollect.Text(new ReadoutInputs(null, null, collectPercent, 0, tap), (collectPercent, tap),
            static x => x.tap + " +" + x.collectPercent.ToString(CultureInfo.InvariantCulture) + "%"));
        Write(SecScrollPanelText_upgarde, secUpgrade.Text(new ReadoutInputs(secBought, null, 0, 0, sec), (data, sec),
            static x => x.sec + " +" + Money(x.data.goldSecClickUpgrade)));
        Write(SecScrollPanelText_non, secPercent.Text(new ReadoutInputs(null, null, careBonus, 0, sec), (careBonus, sec),
            static x => x.sec + " +" + x.careBonus.ToString(CultureInfo.InvariantCulture) + "%"));
        int gems = data.Dia;
        var gemText = dia.Text(new ReadoutInputs(null, null, gems), gems, static n => n.ToString(CultureInfo.InvariantCulture));
        Write(DiaDisplayer, gemText);
        Write(HexaDiaText, gemText);
    }

    /// <summary>The developer readout's caption ("tap against per second").</summary>
    public const string TestPercentLabel = "초당대비 탭당: ";

    /// <summary>A developer readout: the tap income as a percentage of the per-second income.</summary>
    public void TestPercentTextInput()
    {
        var data = DataController.Instance;
        var ratio = data.GetGoldTapClick() * 100 / data.GetGoldSecClick();
        if (TestPercentText != null) TestPercentText.Text = TestPercentLabel + ratio.ToString(CultureInfo.InvariantCulture) + "%";
    }

    private static string Money(System.Numerics.BigInteger amount) =>
        AmountDisplay.Format(amount.ToString(CultureInfo.InvariantCulture));

    private static void Write(TextLabel? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
