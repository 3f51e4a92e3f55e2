namespace Brindlecot.Platform;

/// <summary>One rewarded video of the primary advert service: load it, ask whether it is loaded, show it.</summary>
public interface IRewardedVideo
{
    /// <summary>Raised once when the video was watched to the end (the paid report).</summary>
    event Action? UserEarnedReward;

    /// <summary>Raised when the video closes, after <see cref="UserEarnedReward"/> when it paid.</summary>
    event Action? Closed;

    void Load();

    bool IsLoaded();

    void Show();
}
