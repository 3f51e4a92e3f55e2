using System.Numerics;
using Brindlecot.Economy;

namespace Brindlecot.Pacing;

/// <summary>Saves up for the row that pays back soonest, affordable or not, and buys nothing else meanwhile.</summary>
public sealed class SaverPlayer : PacingPlayer
{
    public override string Name => "saver";
    public override string Description => "saves for the row that pays back soonest and buys nothing else meanwhile";

    public override BuyOffer? Choose(BestBuyBoard board, BigInteger gold) =>
        Offers(board).MinBy(o => o.Payback!.Value) is { } best && best.Cost <= gold ? best : null;
}
