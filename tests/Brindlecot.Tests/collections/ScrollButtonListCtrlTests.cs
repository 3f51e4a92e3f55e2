/*
 * Exercises the bottom menu in two ways: by pressing its tabs and close buttons, and by running
 * the scans that light its red dots. The menu holds the open panel in bottomPanel, null when none
 * is open, and moves panels between an "on" and an "off" root. RedIconList holds the manager dot
 * at 0, the care dot at 1 and the shop dot at 2. The dot tests swap the scene's rows or reward
 * button for hand-made ones, so that prices and gold play no part.
 */
using System.Numerics;
using Brindlecot.Collections;
using Brindlecot.Economy;
using Brindlecot.Platform;
using static Brindlecot.Tests.Shell.ShellScene;

namespace Brindlecot.Tests.Collections;

public sealed class ScrollButtonListCtrlTests
{
    private static ScrollButtonListCtrl Menu => ScrollButtonListCtrl.instance!;

    /// <summary>Presses: a tab index, or "x" for the open panel's close button.</summary>
    [Theory]
    [InlineData("2", 2)]
    [InlineData("2 2", -1)]
    [InlineData("2 4", 4)]
    [InlineData("0 1 3", 3)]
    [InlineData("4 x", -1)]
    [InlineData("1 x 1", 1)]
    [InlineData("3 3 3", 3)]
    public void One_panel_is_open_at_a_time(string presses, int open)
    {
        using var g = Started(new GameFixture());
        foreach (var press in presses.Split(' '))
        {
            // The close button's path is built from the open panel, so an "x" is valid only while
            // a panel is open.
            g.Press(press == "x" ? Menu.bottomPanel!.Path + "/CloseButton" : "Tab_" + press);
            // The wait lets the slide finish, so every press meets a settled menu.
            g.Wait(0.4f);
        }

        // Pressing the open panel's tab closes it, and another tab replaces it. "3 3 3" opens,
        // closes and opens again, so panel 3 ends open; "2 2" ends with none, written as -1.
        Assert.Equal(open < 0 ? null : Menu.ScrollList[open], Menu.bottomPanel);
        for (int i = 0; i < Menu.ScrollList.Length; i++)
        {
            var panel = Menu.ScrollList[i]!;
            bool isOpen = i == open;
            // A closed panel stays active. Its parent and position put it away, so ActiveSelf
            // cannot tell open from closed.
            Assert.True(panel.ActiveSelf);
            Assert.Same(isOpen ? Menu.ScrollRoot_On : Menu.ScrollRoot_Off, panel.Parent);
            Assert.Equal(isOpen ? ScrollButtonListCtrl.OpenPosition : ScrollButtonListCtrl.ClosedPosition, panel.LocalPosition);
            Assert.Equal(isOpen, Menu.IconList_on[i]!.ActiveSelf);
            Assert.Equal(!isOpen, Menu.IconList_off[i]!.ActiveSelf);
        }
        Assert.Equal(open >= 0, Menu.ScrollPanel_On!.ActiveSelf);
    }

    [Fact]
    public void Tapping_tabs_faster_than_the_slide_still_leaves_one_panel_in_place()
    {
        using var g = Started(new GameFixture());
        // No frame is run between these presses. The second 4 closes what the first opened, and 2
        // then opens alone.
        foreach (var tab in new[] { 0, 3, 1, 4, 4, 2 }) g.Press("Tab_" + tab);
        g.Wait(1f);
        Assert.Same(Menu.ScrollList[2], Menu.bottomPanel);
        var rest = Menu.ScrollList[2]!.CanvasRect;
        // The panel's lower edge must come to rest at 1150, within half a unit, even after the
        // interrupted slides.
        Assert.Equal(1280 - 130, rest.Y + rest.Height, 0.5f);
    }

    /// <summary>
    /// "short" matches none of the three states, which gives a row that is unlocked and unfinished
    /// but whose button cannot be pressed.
    /// </summary>
    private static SecUpgradeBtn ManagerRow(string state, int level) => new()
    {
        UpgradeLock = Flag("lock", state == "locked"),
        UpgradeClear = Flag("clear", state == "maxed"),
        upgradeBtn = new Button { Interactable = state == "affordable" },
        level = level,
    };

    /// <summary>
    /// Care rows are built without a lock or a level; "short" again means unfinished with a dead
    /// button.
    /// </summary>
    private static SecPerNonBtn CareRow(string state) => new()
    {
        UpgradeClear = Flag("clear", state == "maxed"),
        upgradeBtn = new Button { Interactable = state == "affordable" },
    };

    private static GameObject Flag(string name, bool shown)
    {
        var go = new GameObject(name);
        go.SetActive(shown);
        return go;
    }

    /// <summary>Rows in scene order as "state:level"; the scan runs from the last row to the first.</summary>
    [Theory]
    [InlineData("affordable:3 maxed:12", false, true)]
    [InlineData("affordable:12 affordable:11", false, false)]
    [InlineData("affordable:12 affordable:11", true, true)]
    [InlineData("locked:1 locked:1", true, false)]
    [InlineData("affordable:10 short:4", false, true)]
    [InlineData("short:4 short:2", true, true)]
    [InlineData("affordable:2 locked:1", false, true)]
    public void The_manager_dot_scans_from_the_last_row(string rows, bool before, bool after)
    {
        using var g = Started(new GameFixture());
        var data = DataController.Instance;
        data.secUpgradeBtns = [.. rows.Split(' ').Select(r => r.Split(':')).Select(p => ManagerRow(p[0], int.Parse(p[1])))];
        var dot = Menu.RedIconList[0]!;
        // The dot is preset because some scans leave it alone: affordable rows at levels 11 and 12
        // keep it as it was, as do two short rows. An affordable row at level 10 lights it, and
        // rows that are all locked put it out.
        dot.SetActive(before);
        Menu.SecUpgradeBtn_ActiveCheck(data);
        Assert.Equal(after, dot.ActiveSelf);
    }

    /// <summary>
    /// Each case presets the dot to the opposite of the result, so the scan has to set it both
    /// ways. Maxed rows are passed over and the first unfinished one decides: "maxed affordable"
    /// lights the dot, "short maxed" puts it out.
    /// </summary>
    [Theory]
    [InlineData("maxed affordable", false, true)]
    [InlineData("short maxed", true, false)]
    [InlineData("short short", true, false)]
    [InlineData("affordable short", false, true)]
    public void The_care_dot_shows_for_the_first_unfinished_affordable_row(string rows, bool before, bool after)
    {
        using var g = Started(new GameFixture());
        var data = DataController.Instance;
        data.secPerNonBtns = [.. rows.Split(' ').Select(CareRow)];
        var dot = Menu.RedIconList[1]!;
        dot.SetActive(before);
        Menu.SecPerNonBtn_ActiveCheck(data);
        Assert.Equal(after, dot.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_shop_dot_follows_the_shop_reward_button_within_a_second(bool rewardReady)
    {
        using var g = Started(new GameFixture());
        var button = GameObject.CreateUi("TestGetBtn", g.Scene.Find("Canvas"));
        button.SetActive(rewardReady);
        Menu.ShopRewardButton = button;
        // The dot is refreshed from the button periodically rather than at once, so the wait is a
        // little over a second.
        g.Wait(1.1f);
        Assert.Equal(rewardReady, Menu.RedIconList[2]!.ActiveSelf);
    }
}
