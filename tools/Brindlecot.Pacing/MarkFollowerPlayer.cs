using System.Numerics;
using Brindlecot.Economy;

namespace Brindlecot.Pacing;

/// <summary>Follows the game's best-buy mark: buys the row it marks once that row is affordable.</summary>
public sealed class MarkFollowerPlayer : PacingPlayer
{
    public override string Name => "follower";
    public override string Description => "buys the row the best-buy mark points at, once it is affordable";

    public override BuyOffer? Choose(BestBuyBoard board, BigInteger gold) => board.Best is { } best && best.Cost <= gold ? best : null;
}
