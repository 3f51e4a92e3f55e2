namespace Brindlecot.Platform;

/// <summary>
/// The two local advert services (a primary and a backup) and the card they show adverts on. Scripts and
/// tests drive them through <see cref="IAdvertControl"/>: whether each has fill, and how the advert on screen ends.
/// </summary>
public sealed class LocalAdverts : Component, IAdvertControl
{
    private LocalPrimaryAdverts? primary;
    private LocalBackupAdverts? backup;

    /// <summary>How long a requested advert takes to load.</summary>
    public float LoadSeconds { get; set; } = 1.5f;

    [Wired] public AdvertCard? Card { get; set; }

    public LocalPrimaryAdverts Primary => primary ??= new LocalPrimaryAdverts(new LocalAdvertStock(Services.Clock, LoadSeconds), () => Card);

    public LocalBackupAdverts Backup => backup ??= new LocalBackupAdverts(new LocalAdvertStock(Services.Clock, LoadSeconds), () => Card);

    public void SetFill(bool primary, bool loaded) => (primary ? Primary.Stock : Backup.Stock).Fill = loaded;

    public bool Finish(bool watched) => Card?.Finish(watched) ?? false;

    protected internal override void Update() => Backup.Step();
}
