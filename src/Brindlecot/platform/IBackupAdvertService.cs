namespace Brindlecot.Platform;

/// <summary>The backup advert service: rewarded placements identified by a placement name.</summary>
public interface IBackupAdvertService
{
    void Initialize(string gameId, bool testMode, IBackupInitListener listener);

    void Load(string placement, IBackupLoadListener listener);

    void Show(string placement, IBackupShowListener listener);
}
