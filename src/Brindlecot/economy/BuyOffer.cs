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
    private bool evaluated;
    private RowInputs lastInputs;
    private (int Unit, BigInteger Count)? paybackTime;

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
        var inputs = Row switch
        {
            ClickButton tap => new RowInputs(tap.currentCost, BigInteger.Zero, 0, tap.level < tap.maxlevel, now, tapsPerSecond),
            TapPerNonBtn percent => new RowInputs(percent.currentCost, BigInteger.Zero, percent.PercentInt, percent.level < percent.maxlevel, now, tapsPerSecond),
            SecUpgradeBtn manager => new RowInputs(manager.currentCost, manager.goldByUpgrade, 0, !manager.IsLocked && manager.level < manager.maxlevel, now, tapsPerSecond),
            SecPerNonBtn care => new RowInputs(care.currentCost, BigInteger.Zero, care.PercentInt, care.level < care.maxlevel, now, tapsPerSecond),
            _ => default,
        };
        // The price, the gain and the payback only move with the row and the incomes, not with every tap's balance.
        if (!evaluated || !inputs.Equals(lastInputs))
        {
            evaluated = true;
            lastInputs = inputs;
            Cost = inputs.Cost;
            Available = inputs.Available;
            GainPerSecond = Row switch
            {
                ClickButton => PurchaseValue.TapUpgrade(now) * tapsPerSecond,
                TapPerNonBtn => PurchaseValue.TapPercent(now, inputs.Percent) * tapsPerSecond,
                SecUpgradeBtn => PurchaseValue.Manager(now, inputs.AddedIncome),
                SecPerNonBtn => PurchaseValue.Care(now, inputs.Percent),
                _ => BigInteger.Zero,
            };
            Payback = Available ? PaybackTime.Seconds(Cost, GainPerSecond) : null;
            paybackTime = Payback is { } seconds ? PaybackTime.Split(seconds) : null;
        }
        Score = Payback is { } p ? (gold >= Cost ? p : p + WaitSeconds(gold, incomePerSecond)) : null;
    }

    /// <summary>Writes the payback line when the shown time, the language or the notation changed.</summary>
    public void Show(PaybackWords words, Rgba ink, Rgba neverInk)
    {
        if (PaybackText == null) return;
        var time = paybackTime;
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

    /// <summary>What a row's price, gain and payback are worked out from.</summary>
    private readonly record struct RowInputs(BigInteger Cost, BigInteger AddedIncome, int Percent, bool Available, IncomeBase Now, int TapsPerSecond);
}
