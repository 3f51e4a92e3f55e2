/*
 * Picks the platform's game id in Awake and starts the backup service with itself as listener; the
 * service's success report then triggers the first load through ads_Ctrl.
 */
using Brindlecot.Platform;

namespace Brindlecot.Rewards;

/// <summary>Starts the backup advert service, then has its placement loaded.</summary>
public sealed class AdsInitializer : Component, IBackupInitListener
{
    public string _androidGameId { get; set; } = "";
    public string _iOsGameId { get; set; } = "";
    public bool _testMode { get; set; } = true;
    public string _gameId { get; private set; } = "";

    [Wired] public IBackupAdvertService? service { get; set; }
    [Wired] public ADS_Ctrl? ads_Ctrl { get; set; }

    protected internal override void Awake()
    {
        _gameId = OperatingSystem.IsIOS() ? _iOsGameId : _androidGameId;
        service?.Initialize(_gameId, _testMode, this);
    }

    public void OnInitializationComplete()
    {
        Services.Log.Write("Backup advert service initialised.");
        // Loading waits for this report, and ADS_Ctrl's Awake must have run by now, since LoadAd
        // sends the id chosen there.
        ads_Ctrl?.LoadAd();
    }

    public void OnInitializationFailed(string error, string message) =>
        Services.Log.Write($"Backup advert service failed to initialise: {error} - {message}");
}
