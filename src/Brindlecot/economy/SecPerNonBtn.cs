using Brindlecot.Platform;

namespace Brindlecot.Economy;

/// <summary>A care row: each purchase raises the per-second income by its percentage. Started by <see cref="BigReaderController"/>.</summary>
public sealed class SecPerNonBtn : PercentUpgradeRow
{
    /// <summary>The row's title, the name of its care action.</summary>
    public TextLabel? titeText { get; set; }

    public void LoadStart() => RowStart();

    protected override void Load(DataController data) => data.LoadSecPerNonBtn(this);

    protected override void Save(DataController data) => data.SaveSecPerNonBtn(this);

    protected override void AddPercent(DataController data, int percent) => data.TotalSecPercent_non = Saturating.Add(data.TotalSecPercent_non, percent);
}
