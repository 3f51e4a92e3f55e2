using System.Numerics;
using Brindlecot.Economy;

namespace Brindlecot.Pacing;

/// <summary>Saves up for the row that pays back soonest, affordable or not, and buys nothing else meanwhile.</summary>
public sealed class SaverPlayer : PacingPlayer
{
    public override string Name => "saver";
    public override string Description => "saves for the row that pays back soonest and buys nothing else meanwhile";

    /// <summary>The saver stays the pure economy's yardstick: by default hearts from taps and income only.</summary>
    public override bool Active => false;

    public override BuyOffer? Choose(BestBuyBoard board, BigInteger gold) =>
        Offers(board).MinBy(o => o.Payback!.Value) is { } best && best.Cost <= gold ? best : null;
}
