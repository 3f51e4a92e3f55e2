namespace Brindlecot.Platform;

/// <summary>
/// The local stand-in for the backup advert service: placements load after a short delay (or report no fill)
/// and show on the advert card. Reports reach the listeners on the main thread, from <see cref="Step"/>.
/// </summary>
public sealed class LocalBackupAdverts(LocalAdvertStock stock, Func<AdvertCard?> card) : IBackupAdvertService
{
    public const string NoFill = "NO_FILL";
    public const string NotReady = "NOT_READY";

    private (string Placement, IBackupLoadListener Listener)? loading;
    private string? loaded;

    public LocalAdvertStock Stock => stock;

    public bool Initialized { get; private set; }

    public void Initialize(string gameId, bool testMode, IBackupInitListener listener)
    {
        if (string.IsNullOrWhiteSpace(gameId))
        {
            listener.OnInitializationFailed("INVALID_ARGUMENT", "no game identifier");
            return;
        }
        Initialized = true;
        listener.OnInitializationComplete();
    }

    public void Load(string placement, IBackupLoadListener listener)
    {
        loaded = null;
        loading = (placement, listener);
        stock.Request();
    }

    public void Show(string placement, IBackupShowListener listener)
    {
        if (loaded != placement || !stock.IsLoaded || card() is not { } shown)
        {
            listener.OnShowFailure(placement, NotReady, "no advert is loaded for this placement");
            return;
        }
        if (!shown.Show(AdvertCard.Backup, watched => listener.OnShowComplete(placement, watched ? AdvertCompletion.Completed : AdvertCompletion.Skipped)))
        {
            listener.OnShowFailure(placement, NotReady, "another advert is on screen");
            return;
        }
        loaded = null;
        stock.UseUp();
        listener.OnShowStart(placement);
    }

    /// <summary>Finishes a load whose delay has passed.</summary>
    public void Step()
    {
        if (loading is not { } pending || !stock.Arrived) return;
        loading = null;
        if (stock.Fill)
        {
            loaded = pending.Placement;
            pending.Listener.OnAdLoaded(pending.Placement);
            return;
        }
        stock.UseUp();
        pending.Listener.OnAdFailedToLoad(pending.Placement, NoFill, "the service has no advert to show");
    }
}
