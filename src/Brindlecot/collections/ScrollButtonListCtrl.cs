using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Collections;

/// <summary>
/// The bottom menu: five tabs, each opening one panel that slides up; one panel open at a time.
/// Closed panels are never deactivated: they wait below the screen under <see cref="ScrollRoot_Off"/>.
/// </summary>
public sealed class ScrollButtonListCtrl : Component
{
    public const int MaxUnlockedLevel = 10;
    public static readonly Vector3 OpenPosition = new(0, 70, 0);
    public static readonly Vector3 ClosedPosition = new(0, -2000, 0);

    public static ScrollButtonListCtrl? instance => SceneInstance<ScrollButtonListCtrl>.Current;

    /// <summary>Shown while a panel is open.</summary>
    [Wired] public GameObject? ScrollPanel_On { get; set; }
    [Wired] public GameObject? ScrollRoot_On { get; set; }
    [Wired] public GameObject? ScrollRoot_Off { get; set; }

    /// <summary>The panels in tab order: puppies, collection, manager, care, shop.</summary>
    [Wired] public GameObject?[] ScrollList { get; set; } = new GameObject?[5];
    [Wired] public GameObject?[] IconList_on { get; set; } = [];
    [Wired] public GameObject?[] IconList_off { get; set; } = [];

    /// <summary>Red dots: 0 manager rows, 1 care rows, 2 shop reward.</summary>
    public GameObject?[] RedIconList { get; set; } = [];

    /// <summary>The shop's reward button; dot 2 shows while it is active.</summary>
    public GameObject? ShopRewardButton { get; set; }

    /// <summary>The open panel, or none.</summary>
    public GameObject? bottomPanel { get; private set; }

    /// <summary>How the open panel's root slides up: the distance and the time.</summary>
    public float SlideDistance { get; set; } = 640f;
    public float SlideSeconds { get; set; } = 0.28f;

    private Vector3 rootRest;

    protected internal override void Awake()
    {
        SceneInstance<ScrollButtonListCtrl>.Publish(this);
        if (ScrollRoot_On != null) rootRest = ScrollRoot_On.LocalPosition;
        foreach (var panel in ScrollList)
        {
            if (panel == null) continue;
            ResetScrollClose(panel);
            panel.SetActive(true);
        }
        ScrollPanel_On?.SetActive(false);
        IconListReset();
    }

    /// <summary>Opens a panel; the open panel's own tab closes it, another tab swaps the panels.</summary>
    public void OnClickButton_ScrollOpen(GameObject? obj)
    {
        if (obj == null) return;
        if (obj == bottomPanel)
        {
            OnClickButton_ScrollClose(obj);
            return;
        }
        if (bottomPanel != null) ResetScrollClose(bottomPanel);
        ScrollPanel_On?.SetActive(true);
        obj.SetParent(ScrollRoot_On);
        obj.LocalScale = Vector3.One;
        obj.LocalPosition = OpenPosition;
        obj.SetActive(true);
        PlayOpening();
        bottomPanel = obj;
        IconListCheck(obj);
    }

    /// <summary>Opens the panel of a tab by its index (0 puppies … 4 shop).</summary>
    public void OpenTab(int index)
    {
        if (index >= 0 && index < ScrollList.Length) OnClickButton_ScrollOpen(ScrollList[index]);
    }

    public void OnClickButton_ScrollClose(GameObject? obj)
    {
        bottomPanel = null;
        if (obj != null) ResetScrollClose(obj);
        IconListReset();
    }

    /// <summary>Moves a panel below the screen without touching the record of the open panel.</summary>
    public void ResetScrollClose(GameObject obj)
    {
        ScrollPanel_On?.SetActive(false);
        obj.SetParent(ScrollRoot_Off);
        obj.LocalScale = Vector3.One;
        obj.LocalPosition = ClosedPosition;
    }

    public void IconListReset()
    {
        for (int i = 0; i < IconList_on.Length; i++) IconList_on[i]?.SetActive(false);
        for (int i = 0; i < IconList_off.Length; i++) IconList_off[i]?.SetActive(true);
    }

    public void IconListCheck(GameObject obj)
    {
        IconListReset();
        int tab = Array.IndexOf(ScrollList, obj);
        if (tab < 0) return;
        if (tab < IconList_on.Length) IconList_on[tab]?.SetActive(true);
        if (tab < IconList_off.Length) IconList_off[tab]?.SetActive(false);
    }

    /// <summary>Refreshes the red dots (once a second, after the per-second payment).</summary>
    public void ButtonListActiveCheck()
    {
        var data = DataController.Instance;
        SecUpgradeBtn_ActiveCheck(data);
        SecPerNonBtn_ActiveCheck(data);
        Dot(2, ShopRewardButton is { ActiveSelf: true });
    }

    /// <summary>
    /// Dot 0, scanning the manager rows from the last: a locked or maxed row hides it; the first open,
    /// affordable row at level 10 or below shows it and ends the scan; otherwise it keeps its state.
    /// </summary>
    public void SecUpgradeBtn_ActiveCheck(DataController data)
    {
        var rows = data.secUpgradeBtns;
        for (int i = rows.Length - 1; i >= 0; i--)
        {
            var row = rows[i];
            if (row == null) continue;
            if (row.UpgradeLock is { ActiveSelf: true } || row.UpgradeClear is { ActiveSelf: true })
            {
                Dot(0, false);
                continue;
            }
            if (row.upgradeBtn is { Interactable: true } && row.level <= MaxUnlockedLevel)
            {
                Dot(0, true);
                return;
            }
        }
    }

    /// <summary>Dot 1, scanning the care rows from the first: the first unfinished, affordable row shows it.</summary>
    public void SecPerNonBtn_ActiveCheck(DataController data)
    {
        foreach (var row in data.secPerNonBtns)
        {
            if (row == null) continue;
            if (row.UpgradeClear is not { ActiveSelf: true } && row.upgradeBtn is { Interactable: true })
            {
                Dot(1, true);
                return;
            }
            Dot(1, false);
        }
    }

    private void Dot(int index, bool shown)
    {
        if (index < RedIconList.Length) RedIconList[index]?.SetActive(shown);
    }

    private void PlayOpening()
    {
        if (ScrollRoot_On == null) return;
        var tweens = Scene.Tweens;
        tweens.KillAll(ScrollRoot_On);
        ScrollRoot_On.LocalPosition = rootRest + new Vector3(0, SlideDistance, 0);
        tweens.MoveLocal(ScrollRoot_On, rootRest, SlideSeconds, Ease.OutCubic);
    }
}
