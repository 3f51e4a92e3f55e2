namespace Brindlecot.Content;

/// <summary>The upgrade panels: the tap row, the manager rows, the care rows, the level-up and level-pass panels.</summary>
public sealed class UpgradePanelsBuilder(IdleScene s)
{
    public void Build()
    {
        _ = s;
    }
}
