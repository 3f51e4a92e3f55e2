using Brindlecot.Platform;

namespace Brindlecot.Rewards;

/// <summary>The first-play guide: one bar until the first tap-upgrade purchase, another until the second.</summary>
public sealed class GuideQuest_Ctrl : Component
{
    public static GuideQuest_Ctrl? instance { get; private set; }

    public string key { get; } = "Duskharrow";

    public int GuideTutoLevel
    {
        get => Services.Store.GetInt("GuideTutoLevel_" + key, 0);
        set => Services.Store.SetInt("GuideTutoLevel_" + key, value);
    }

    protected internal override void Awake() => instance = this;

    protected internal override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void GQcurrentPlus(int step)
    {
    }
}
