using Brindlecot.Platform;

namespace Brindlecot.Economy;

/// <summary>The buy buttons of one menu panel, the mark on that panel's tab, and the panel's best buy.</summary>
public sealed class BuyOfferGroup(int tab)
{
    /// <summary>The bottom-menu tab of the panel (0 puppies, 2 managers, 3 care).</summary>
    public int Tab { get; } = tab;
    public List<BuyOffer> Offers { get; } = [];

    /// <summary>Shown on the panel's tab while the best buy of all panels is in this panel.</summary>
    public GameObject? TabMark { get; set; }

    public BuyOffer? Best { get; private set; }

    public void Evaluate(IncomeBase now, int tapsPerSecond, System.Numerics.BigInteger gold, System.Numerics.BigInteger income)
    {
        Best = null;
        foreach (var offer in Offers)
        {
            offer.Evaluate(now, tapsPerSecond, gold, income);
            if (offer.Score is { } score && (Best?.Score is not { } best || score < best)) Best = offer;
        }
    }
}
