using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Rewards;

/// <summary>
/// Rewarded adverts: shows one from the primary service, or from the backup when the primary has none,
/// remembers which of the four rewards it was for, and grants that reward in the frame step after the
/// advert has paid. Service reports only set flags; all granting happens here on the main thread.
/// </summary>
public sealed class VideoAdManager : Component
{
    public const int NoKind = 0;
    public const int ShopKind = 1;
    public const int RouletteKind = 2;
    public const int OfflineKind = 3;
    public const int RescueKind = 4;

    private bool closedUnpaid;
    private bool backupFailed;

    public string android_banner_id { get; set; } = "";
    public string android_video_id { get; set; } = "";
    public string android_interstitial_id { get; set; } = "";

    [Wired] public IPrimaryAdvertService? primaryService { get; set; }
    public IRewardedVideo? rewardedAd { get; private set; }

    /// <summary>The reward asked for: 0 none, 1 shop, 2 roulette, 3 offline, 4 puzzle rescue.</summary>
    public int ItemType { get; private set; }

    /// <summary>Above 0 while a paid advert waits to be granted.</summary>
    public int Rewardint { get; private set; }

    [Wired] public ShopTimer? shopTimer { get; set; }
    [Wired] public OfflineTimerCtrl? offlineTimerCtrl { get; set; }
    public IRescueAdvertReward? rescueGame { get; set; }
    [Wired] public ADS_Ctrl? ads_Ctrl { get; set; }

    /// <summary>Tells the player that no advert can be shown right now.</summary>
    [Wired] public TimedBanner? NoAdvertBanner { get; set; }

    protected internal override void Awake() => RequestVideoAd();

    protected internal override void Start() => Rewardint = 0;

    public void VideoPlay_A() => Play(ShopKind);

    public void VideoPlay_B() => Play(RouletteKind);

    public void VideoPlay_C() => Play(OfflineKind);

    public void VideoPlay_D() => Play(RescueKind);

    /// <summary>Loads a fresh primary video for next time; the one before is dropped.</summary>
    public void RequestVideoAd()
    {
        if (primaryService == null) return;
        var video = primaryService.CreateRewardedVideo(android_video_id);
        video.UserEarnedReward += OnPaid;
        video.Closed += () => closedUnpaid = true;
        video.Load();
        rewardedAd = video;
    }

    /// <summary>A service reports a fully watched advert.</summary>
    public void OnPaid() => Rewardint = 1;

    /// <summary>A service reports an advert that ended without paying.</summary>
    public void OnClosedUnpaid() => closedUnpaid = true;

    /// <summary>The backup service could not show its advert.</summary>
    public void OnBackupShowFailed() => backupFailed = true;

    /// <summary>Shows the backup placement directly, asking for no reward.</summary>
    public void BackupShowRewardAd() => ads_Ctrl?.ShowAd();

    protected internal override void Update()
    {
        if (Rewardint > 0)
        {
            int kind = ItemType;
            Rewardint = 0;
            ItemType = NoKind;
            closedUnpaid = false;
            if (kind == NoKind)
            {
                Services.Log.Write("a paid advert report came with no reward asked for; dropped");
            }
            else
            {
                RequestVideoAd();
                Grant(kind);
            }
            return;
        }
        if (closedUnpaid)
        {
            closedUnpaid = false;
            ItemType = NoKind;
        }
        if (backupFailed)
        {
            backupFailed = false;
            ItemType = NoKind;
            TellNoAdvert();
        }
    }

    private void Play(int kind)
    {
        if (rewardedAd != null && rewardedAd.IsLoaded())
        {
            ItemType = kind;
            Services.Log.Write("View Ad");
            rewardedAd.Show();
            return;
        }
        RequestVideoAd();
        if (ads_Ctrl is { IsLoaded: true })
        {
            ItemType = kind;
            Services.Log.Write("the primary video was not loaded; showing the backup advert");
            ads_Ctrl.ShowAd();
            return;
        }
        Services.Log.Write("no advert is loaded by either service");
        if (ads_Ctrl is { IsLoading: false }) ads_Ctrl.LoadAd();
        TellNoAdvert();
    }

    private void Grant(int kind)
    {
        switch (kind)
        {
            case ShopKind: Owner(shopTimer)?.AdsBtnDirectComplete(); break;
            case RouletteKind: Owner(RouleTimer_Ctrl.instance)?.AdsVideoing(); break;
            case OfflineKind: Owner(offlineTimerCtrl)?.AdsRewardPanel_On(); break;
            case RescueKind: Owner(rescueGame)?.ShowRewardedComplete(); break;
        }
    }

    private T? Owner<T>(T? owner) where T : class
    {
        if (owner == null) Services.Log.Write($"a paid advert's reward has no {typeof(T).Name} to go to");
        return owner;
    }

    private void TellNoAdvert()
    {
        if (NoAdvertBanner == null) return;
        if (NoAdvertBanner.gameObject.ActiveSelf) NoAdvertBanner.Restart();
        else NoAdvertBanner.gameObject.SetActive(true);
    }
}
