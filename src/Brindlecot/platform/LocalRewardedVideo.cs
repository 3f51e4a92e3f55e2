namespace Brindlecot.Platform;

/// <summary>A rewarded video of the local primary service, shown on the advert card.</summary>
public sealed class LocalRewardedVideo(LocalPrimaryAdverts service) : IRewardedVideo
{
    public event Action? UserEarnedReward;
    public event Action? Closed;

    public void Load() => service.Load(this);

    public bool IsLoaded() => service.IsLoaded(this);

    public void Show() => service.Show(this);

    internal void End(bool watched)
    {
        if (watched) UserEarnedReward?.Invoke();
        Closed?.Invoke();
    }
}
