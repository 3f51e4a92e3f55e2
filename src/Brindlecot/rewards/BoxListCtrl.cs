using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Rewards;

/// <summary>
/// The pool of 30 reward boxes. The boxes earned and not opened yet are counted in the store: a box is
/// launched while fewer boxes are on screen than that count, so a box earned while all 30 are out waits
/// for a free one, and a restart throws the unopened boxes in again.
/// </summary>
public sealed class BoxListCtrl : Component
{
    public const int PoolSize = 30;

    public string key { get; set; } = "";
    [Wired] public GameObject? root { get; set; }
    [Wired] public GameObject? boxTemplate { get; set; }
    public List<GameObject> objectList { get; } = [];

    /// <summary>Bound to each box's button.</summary>
    [Wired] public RewardBoxCtrl? rewardBoxCtrl { get; set; }

    /// <summary>Boxes earned and not opened yet, on screen or waiting.</summary>
    public int unopened
    {
        get => Math.Max(0, Services.Store.GetInt("RewardBoxUnopened_" + key, 0));
        set => Services.Store.SetInt("RewardBoxUnopened_" + key, Math.Max(0, value));
    }

    protected internal override void Awake() => key = DataController.Instance.key;

    protected internal override void Start()
    {
        if (boxTemplate == null) return;
        var parent = root ?? gameObject;
        for (int i = 0; i < PoolSize; i++)
        {
            var box = Scene.Instantiate(boxTemplate, parent);
            box.Name = boxTemplate.Name + "_" + i;
            box.LocalScale = Vector3.One;
            box.SetActive(false);
            if (box.GetComponent<Button>() is { } button) button.Clicked += () => rewardBoxCtrl?.OnClickButton_BoxReward(box);
            objectList.Add(box);
        }
        LaunchWaiting();
    }

    /// <summary>A box is earned: it flies in now, or as soon as one of the 30 is free.</summary>
    public void OnClickCreateBox()
    {
        unopened += 1;
        LaunchWaiting();
    }

    /// <summary>An opened box returns to the pool and a waiting one takes its place.</summary>
    public void BoxOpened(GameObject box)
    {
        if (!box.ActiveSelf) return;
        box.SetActive(false);
        unopened -= 1;
        LaunchWaiting();
    }

    /// <summary>The first box in list order that is not active, or none.</summary>
    public GameObject? GetPoolObj_A()
    {
        foreach (var box in objectList)
            if (!box.ActiveSelf) return box;
        return null;
    }

    public int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (var box in objectList)
                if (box.ActiveSelf) n++;
            return n;
        }
    }

    private void LaunchWaiting()
    {
        int wanted = unopened;
        int shown = ActiveCount;
        while (shown < wanted && GetPoolObj_A() is { } free)
        {
            free.SetActive(true);
            shown++;
        }
    }
}
