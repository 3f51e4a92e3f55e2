using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Rewards;

/// <summary>The first-play guide: one bar until the first tap-upgrade purchase, another until the second.</summary>
public sealed class GuideQuest_Ctrl : Component
{
    public static GuideQuest_Ctrl? instance => SceneInstance<GuideQuest_Ctrl>.Current;

    /// <summary>This controller's own key word; it never takes the store prefix.</summary>
    public string key { get; } = "Duskharrow";

    /// <summary>The guide bars, in guide order.</summary>
    [Wired] public GameObject[] Guidbar { get; set; } = [];

    public int GuideTutoLevel
    {
        get => Services.Store.GetInt("GuideTutoLevel_" + key, 0);
        set => Services.Store.SetInt("GuideTutoLevel_" + key, value);
    }

    protected internal override void Awake() => SceneInstance<GuideQuest_Ctrl>.Publish(this);

    protected internal override void Start()
    {
        if (GameManager.instance is not { } game || game.TutoCheck != 0) return;
        GuidbarReset();
        GQcurrentPlus(GuideTutoLevel);
    }

    /// <summary>Moves the guide to a step: 0 shows bar 0, 1 shows bar 1, 2 ends the guide.</summary>
    public void GQcurrentPlus(int step)
    {
        switch (step)
        {
            case 0:
                GuidbarReset();
                Show(0);
                break;
            case 1:
                GuideTutoLevel = 1;
                GuidbarReset();
                Show(1);
                break;
            case 2:
                GuidbarReset();
                if (GameManager.instance is { } game) game.TutoCheck += 1;
                break;
        }
    }

    public void GuidbarReset()
    {
        foreach (var bar in Guidbar) bar?.SetActive(false);
    }

    private void Show(int index)
    {
        if (index < Guidbar.Length) Guidbar[index]?.SetActive(true);
    }
}
