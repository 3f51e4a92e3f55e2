namespace Brindlecot.Platform;

/// <summary>The primary advert service: rewarded videos identified by a unit identifier.</summary>
public interface IPrimaryAdvertService
{
    IRewardedVideo CreateRewardedVideo(string unitId);
}
