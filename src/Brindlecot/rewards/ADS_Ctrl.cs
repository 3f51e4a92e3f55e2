/*
 * Passes load and show requests for one rewarded placement to the backup service and receives the
 * outcome through the listener methods. LoadAd starts a cycle, OnAdLoaded makes the placement
 * available, and ShowAd leads to a start, failure or completion report. A completion tells
 * videoAdManager whether the advert was paid or closed unpaid, then loads the next one. Awake must
 * have chosen the placement id before either request is made.
 */
using Brindlecot.Platform;

namespace Brindlecot.Rewards;

/// <summary>The backup advert service's rewarded placement: loads it, shows it, and turns its reports into flags of the manager.</summary>
public sealed class ADS_Ctrl : Component, IBackupLoadListener, IBackupShowListener
{
    public string _androidAdUnitId { get; set; } = "Rewarded_Android";
    public string _iOsAdUnitId { get; set; } = "Rewarded_iOS";
    public string _adUnitId { get; private set; } = "";

    [Wired] public IBackupAdvertService? service { get; set; }
    [Wired] public VideoAdManager? videoAdManager { get; set; }

    /// <summary>The placement has an advert ready to show.</summary>
    public bool IsLoaded { get; private set; }
    public bool IsLoading { get; private set; }

    protected internal override void Awake() => _adUnitId = OperatingSystem.IsIOS() ? _iOsAdUnitId : _androidAdUnitId;

    public void LoadAd()
    {
        if (service == null) return;
        Services.Log.Write("Loading Ad: " + _adUnitId);
        // The flags are set before the call, so a report that arrives while Load is still running
        // is not overwritten.
        IsLoading = true;
        IsLoaded = false;
        service.Load(_adUnitId, this);
    }

    /// <summary>
    /// The request goes out whatever IsLoaded says; without a service nothing happens and no report
    /// follows.
    /// </summary>
    public void ShowAd() => service?.Show(_adUnitId, this);

    public void OnAdLoaded(string placement)
    {
        Services.Log.Write("Ad Loaded: " + placement);
        IsLoading = false;
        IsLoaded = placement == _adUnitId;
    }

    public void OnAdFailedToLoad(string placement, string error, string message)
    {
        Services.Log.Write($"Error loading Ad Unit {placement}: {error} - {message}");
        IsLoading = false;
        IsLoaded = false;
    }

    public void OnShowFailure(string placement, string error, string message)
    {
        Services.Log.Write($"Error showing Ad Unit {placement}: {error} - {message}");
        // A failed show starts no new load here, so IsLoaded stays false until a later LoadAd
        // succeeds.
        IsLoaded = false;
        videoAdManager?.OnBackupShowFailed();
    }

    public void OnShowStart(string placement) => IsLoaded = false;

    public void OnShowClick(string placement) { }

    public void OnShowComplete(string placement, AdvertCompletion state)
    {
        // Reports for other placements neither pay out nor trigger a reload.
        if (placement != _adUnitId) return;
        if (state == AdvertCompletion.Completed)
        {
            Services.Log.Write("Backup rewarded advert completed");
            videoAdManager?.OnPaid();
        }
        else
        {
            videoAdManager?.OnClosedUnpaid();
        }
        // Loaded again after every show, skipped ones too, so the next button press can use it.
        LoadAd();
    }
}
