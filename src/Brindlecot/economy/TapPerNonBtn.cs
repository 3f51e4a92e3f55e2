namespace Brindlecot.Economy;

/// <summary>A tap percentage row: each purchase raises the tap income by its percentage.</summary>
public sealed class TapPerNonBtn : PercentUpgradeRow
{
    protected internal override void Start() => RowStart();

    protected override void Load(DataController data) => data.LoadTapPerNonBtn(this);

    protected override void Save(DataController data) => data.SaveTapPerNonBtn(this);

    protected override void AddPercent(DataController data, int percent) => data.TotalTapPercent_non = Saturating.Add(data.TotalTapPercent_non, percent);
}
