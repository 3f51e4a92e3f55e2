namespace Brindlecot.Platform;

/// <summary>The local stand-in for the primary advert service: one video in stock at a time, shown on the advert card.</summary>
public sealed class LocalPrimaryAdverts(LocalAdvertStock stock, Func<AdvertCard?> card) : IPrimaryAdvertService
{
    private LocalRewardedVideo? current;

    public LocalAdvertStock Stock => stock;

    public IRewardedVideo CreateRewardedVideo(string unitId) => new LocalRewardedVideo(this);

    internal void Load(LocalRewardedVideo video)
    {
        current = video;
        stock.Request();
    }

    internal bool IsLoaded(LocalRewardedVideo video) => video == current && stock.IsLoaded;

    internal void Show(LocalRewardedVideo video)
    {
        if (!IsLoaded(video) || card() is not { } shown || !shown.Show(AdvertCard.Primary, video.End)) return;
        stock.UseUp();
        current = null;
    }
}
