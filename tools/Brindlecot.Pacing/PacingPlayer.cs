using Brindlecot.Economy;

namespace Brindlecot.Pacing;

/// <summary>How a simulated player spends: which buy button, if any, it presses next.</summary>
public abstract class PacingPlayer
{
    public abstract string Name { get; }

    /// <summary>What the player is after, as the report says it.</summary>
    public abstract string Description { get; }

    /// <summary>An active player is promised no long wall and by default takes every timed reward as it comes.</summary>
    public virtual bool Active => true;

    /// <summary>The offer to press now, or null to keep tapping; the board has just been refreshed.</summary>
    public abstract BuyOffer? Choose(BestBuyBoard board, System.Numerics.BigInteger gold);

    public static PacingPlayer? Named(string name) => name switch
    {
        "spender" => new SpenderPlayer(),
        "saver" => new SaverPlayer(),
        "follower" => new MarkFollowerPlayer(),
        _ => null,
    };

    protected static IEnumerable<BuyOffer> Offers(BestBuyBoard board) =>
        board.Groups.SelectMany(g => g.Offers).Where(o => o.Available && o.Payback != null);
}
