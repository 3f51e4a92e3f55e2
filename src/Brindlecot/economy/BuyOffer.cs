using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Economy;

/// <summary>
/// One buy button seen as a purchase: its price, what it adds a second, how long it takes to pay for itself.
/// <see cref="BestBuyBoard"/> works the figures out again at every refresh.
/// </summary>
public sealed class BuyOffer
{
    private (bool Available, (int Unit, BigInteger Count)? Time, PaybackWords? Words, int Notation) shown = (false, null, null, 0);

    public BuyOffer(Component row, Button? buy)
    {
        Row = row;
        Buy = buy;
    }

    /// <summary>The row: a <see cref="ClickButton"/>, <see cref="TapPerNonBtn"/>, <see cref="SecUpgradeBtn"/> or <see cref="SecPerNonBtn"/>.</summary>
    public Component Row { get; }
    public Button? Buy { get; }

    /// <summary>"pays back in 3 min", written by the board; blank while the row is locked or complete.</summary>
    public TextLabel? PaybackText { get; set; }

    /// <summary>Shown while this is the best buy of its panel.</summary>
    public GameObject? BestMark { get; set; }

    public BigInteger Cost { get; private set; }
    public BigInteger GainPerSecond { get; private set; }

    /// <summary>Seconds to pay for itself, or null when it adds nothing.</summary>
    public BigInteger? Payback { get; private set; }

    /// <summary>Open and below its last level: a purchase the button would make.</summary>
    public bool Available { get; private set; }

    /// <summary>Seconds until it is affordable at the current income, plus its payback: lower is better.</summary>
    public BigInteger? Score { get; private set; }

    public void Evaluate(IncomeBase now, int tapsPerSecond, BigInteger gold, BigInteger incomePerSecond)
    {
        (Cost, GainPerSecond, Available) = Row switch
        {
            ClickButton tap => (tap.currentCost, PurchaseValue.TapUpgrade(now) * tapsPerSecond, tap.level < tap.maxlevel),
            TapPerNonBtn percent => (percent.currentCost, PurchaseValue.TapPercent(now, percent.PercentInt) * tapsPerSecond, percent.level < percent.maxlevel),
            SecUpgradeBtn manager => (manager.currentCost, PurchaseValue.Manager(now, manager.goldByUpgrade), !manager.IsLocked && manager.level < manager.maxlevel),
            SecPerNonBtn care => (care.currentCost, PurchaseValue.Care(now, care.PercentInt), care.level < care.maxlevel),
            _ => (BigInteger.Zero, BigInteger.Zero, false),
        };
        Payback = Available ? PaybackTime.Seconds(Cost, GainPerSecond) : null;
        Score = Payback is { } p ? p + WaitSeconds(gold, incomePerSecond) : null;
    }

    /// <summary>Writes the payback line when the shown time, the language or the notation changed.</summary>
    public void Show(PaybackWords words, Rgba ink, Rgba neverInk)
    {
        if (PaybackText == null) return;
        (int Unit, BigInteger Count)? time = Payback is { } p ? PaybackTime.Split(p) : null;
        var shown = (Available, time, words, AmountDisplay.Version);
        if (shown == this.shown) return;
        this.shown = shown;
        PaybackText.Text = Available ? PaybackTime.Text(Payback, words) : "";
        PaybackText.Color = time == null ? neverInk : ink;
    }

    private BigInteger WaitSeconds(BigInteger gold, BigInteger incomePerSecond)
    {
        var missing = Cost - gold;
        if (missing <= 0) return BigInteger.Zero;
        return incomePerSecond <= 0 ? missing : (missing + incomePerSecond - 1) / incomePerSecond;
    }
}
