namespace Brindlecot.Rewards;

/// <summary>The puzzle rescue's side of the rewarded advert: called on the frame after a watched rescue advert.</summary>
public interface IRescueAdvertReward
{
    void ShowRewardedComplete();
}
