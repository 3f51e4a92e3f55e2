using System.Collections;
using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Economy;

/// <summary>
/// Shows on every buy button's row how long the purchase takes to pay for itself, marks the best buy of
/// each panel, and marks the tab of the panel that holds the best buy of all. "Best" counts the wait to
/// afford a row as well as its payback, so a cheap good row beats a far-off slightly better one.
/// Refreshes with the rows (every half second) and straight after every purchase.
/// </summary>
public sealed class BestBuyBoard : Component
{
    private static readonly Wait RefreshPeriod = Wait.Seconds(0.5f);

    public List<BuyOfferGroup> Groups { get; } = [];

    /// <summary>The taps a second that tap purchases are valued at.</summary>
    public int TapsPerSecond { get; set; } = 3;

    public PaybackWords KoreanWords { get; set; } = null!;
    public PaybackWords EnglishWords { get; set; } = null!;
    public Rgba Ink { get; set; } = Rgba.Black;
    public Rgba NeverInk { get; set; } = Rgba.Black;

    /// <summary>The text table, whose language the lines are written in.</summary>
    public Language_Ctrl? Language { get; set; }

    /// <summary>The best buy of all panels at the last refresh, or none.</summary>
    public BuyOffer? Best { get; private set; }

    /// <summary>Adds a buy button to the panel of <paramref name="tab"/>; its presses refresh the board after the purchase.</summary>
    public BuyOffer Add(int tab, Component row, Button? buy)
    {
        var group = Groups.Find(g => g.Tab == tab);
        if (group == null)
        {
            group = new BuyOfferGroup(tab);
            Groups.Add(group);
        }
        var offer = new BuyOffer(row, buy);
        group.Offers.Add(offer);
        if (buy != null) buy.Clicked += Refresh;
        return offer;
    }

    protected internal override void Start()
    {
        if (Language != null) Language.LanguageApplied += Refresh;
        Refresh();
        StartRoutine(RefreshLoop());
    }

    protected internal override void OnDestroy()
    {
        if (Language != null) Language.LanguageApplied -= Refresh;
    }

    public void Refresh()
    {
        var (now, gold, income) = Inputs();
        foreach (var group in Groups) group.Evaluate(now, TapsPerSecond, gold, income);
        ShowMarks();
    }

    private (IncomeBase Now, BigInteger Gold, BigInteger Income) Inputs()
    {
        var data = DataController.Instance;
        var now = IncomeBase.Read(data);
        if (!incomeKnown || now != incomeOf.Now || TapsPerSecond != incomeOf.TapsPerSecond)
        {
            incomeKnown = true;
            incomeOf = (now, TapsPerSecond);
            income = now.Second + now.Tap * TapsPerSecond;
        }
        return (now, data.gold, income);
    }

    private bool incomeKnown;
    private (IncomeBase Now, int TapsPerSecond) incomeOf;
    private BigInteger income;

    /// <summary>Writes every row's payback line and marks the best buys, from the groups' last evaluation.</summary>
    private void ShowMarks()
    {
        var words = ReferenceEquals(Language?.Texts, LanguageTable.Korean) ? KoreanWords : EnglishWords;
        Best = null;
        BuyOfferGroup? bestGroup = null;
        foreach (var group in Groups)
        {
            if (group.Best?.Score is { } score && (Best?.Score is not { } best || score < best))
            {
                Best = group.Best;
                bestGroup = group;
            }
        }
        foreach (var group in Groups)
        {
            foreach (var offer in group.Offers)
            {
                offer.Show(words, Ink, NeverInk);
                offer.BestMark?.SetActive(offer == group.Best);
            }
            group.TabMark?.SetActive(group == bestGroup);
        }
    }

    private IEnumerator RefreshLoop()
    {
        while (true)
        {
            yield return RefreshPeriod;
            // One panel a frame: at amounts of a thousand digits a whole refresh takes a third of a millisecond.
            var (now, gold, income) = Inputs();
            foreach (var group in Groups)
            {
                group.Evaluate(now, TapsPerSecond, gold, income);
                yield return null;
            }
            ShowMarks();
        }
    }
}
