using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Economy;

/// <summary>
/// The table that starts the twelve manager rows and the twelve care rows: entry i gives manager row i its
/// first income and price, and care row i the same first price, its percentage and its title.
/// </summary>
public sealed class BigReaderController : Component
{
    public static BigReaderController? instance => SceneInstance<BigReaderController>.Current;

    public string[] secbyupgrade { get; set; } = [];
    public string[] secstartcost { get; set; } = [];
    public int[] secpercent { get; set; } = [];

    /// <summary>The care titles of the current language, copied from the text table.</summary>
    public string[] secpercentstr { get; set; } = [];

    protected internal override void Awake() => SceneInstance<BigReaderController>.Publish(this);

    protected internal override void Start()
    {
        var data = DataController.Instance;
        // Start values are the defaults of each row's keys, so they are set before the row loads.
        for (int i = 0; i < data.secUpgradeBtns.Length; i++)
        {
            var manager = data.secUpgradeBtns[i];
            manager.startgoldByUpgrade = secbyupgrade[i];
            manager.startCurrentCost = secstartcost[i];
            manager.LoadStart();
            if (i >= data.secPerNonBtns.Length) continue;
            var care = data.secPerNonBtns[i];
            care.startCurrentCost = secstartcost[i];
            care.PercentInt = secpercent[i];
            care.LoadStart();
        }
        if (Language_Ctrl.instance is { } language)
        {
            language.LanguageApplied += TakeTitles;
            TakeTitles();
        }
    }

    protected internal override void OnDestroy()
    {
        if (Language_Ctrl.instance is { } language) language.LanguageApplied -= TakeTitles;
    }

    /// <summary>Writes the titles into the care rows, in row order.</summary>
    public void secpercentTextInput()
    {
        var rows = DataController.Instance.secPerNonBtns;
        for (int i = 0; i < rows.Length && i < secpercentstr.Length; i++)
            if (rows[i].titeText is { } title) title.Text = secpercentstr[i];
    }

    private void TakeTitles()
    {
        if (Language_Ctrl.instance is not { } language) return;
        secpercentstr = language.secpercentstr;
        secpercentTextInput();
    }
}
