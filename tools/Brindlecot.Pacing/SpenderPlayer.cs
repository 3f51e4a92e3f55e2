using System.Numerics;
using Brindlecot.Economy;

namespace Brindlecot.Pacing;

/// <summary>Spends whenever something is affordable: the affordable row that pays back soonest.</summary>
public sealed class SpenderPlayer : PacingPlayer
{
    public override string Name => "spender";
    public override string Description => "buys the affordable row that pays back soonest, whenever one is affordable";

    public override BuyOffer? Choose(BestBuyBoard board, BigInteger gold) =>
        Offers(board).Where(o => o.Cost <= gold).MinBy(o => o.Payback!.Value);
}
