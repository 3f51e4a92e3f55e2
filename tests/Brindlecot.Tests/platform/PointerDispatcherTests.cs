/*
 * Sends presses, moves and releases through an EngineScene and checks which UI object receives
 * them and whether they end as a click, a drag or nothing. The tests lay out buttons with
 * MakeButton, each of which adds its name to a shared list when clicked, so the list shows who
 * took a press and in what order. Points are in canvas units from the top-left corner. Each
 * pointer call runs one frame, so a tap takes two.
 */
using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Tests.Platform;

public class PointerDispatcherTests
{
    /// <summary>
    /// The position counts from the parent's top-left corner, so a child at (50, 50) in a button at
    /// (300, 300) starts at (350, 350). The order of calls matters: of two siblings, the one made
    /// later lies on top.
    /// </summary>
    private static Button MakeButton(GameObject parent, string name, float x, float y, float w, float h, List<string> clicks)
    {
        var go = EngineScene.Box(parent, name, x, y, w, h);
        go.AddComponent<Image>();
        var button = go.AddComponent<Button>();
        button.Clicked += () => clicks.Add(name);
        return button;
    }

    [Theory]
    [InlineData(150, 150, "inside")]      // inside the mask: the child takes it
    [InlineData(150, 350, "behind")]      // the child reaches out of the mask there: the press goes to what lies behind
    [InlineData(450, 150, "behind")]
    public void A_masked_child_takes_presses_only_inside_its_mask(float x, float y, string expected)
    {
        using var engine = new EngineScene();
        var clicks = new List<string>();
        // Made first and as large as the canvas, this button catches whatever the others let
        // through, so a refused press shows as "behind" and not as an empty list.
        MakeButton(engine.Canvas, "behind", 0, 0, 720, 1280, clicks);
        // The panel spans 100 to 300 on both axes and its child 100 to 500, so 350 and 450 lie
        // inside the child's own rectangle but outside the mask.
        var panel = EngineScene.Box(engine.Canvas, "panel", 100, 100, 200, 200);
        panel.AddComponent<Mask>();
        MakeButton(panel, "inside", 0, 0, 400, 400, clicks);   // twice the panel's size
        engine.Tap(x, y);
        Assert.Equal([expected], clicks);
    }

    /// <summary>
    /// The viewport spans y 200 to 500 and row i starts at 200 + 100 × i - offset. With offset 0,
    /// row2 covers 400 to 500 and row5 starts at 700; with offset 400, row5 covers 300 to 400 and
    /// row3 100 to 200.
    /// </summary>
    [Theory]
    [InlineData(0f, 420f, "row2")]       // a visible row
    [InlineData(0f, 720f, "behind")]     // row5 lies below the viewport: clipped, it takes no press
    [InlineData(400f, 320f, "row5")]     // scrolled into view
    [InlineData(400f, 150f, "behind")]   // row3 scrolled above the viewport
    public void Rows_a_scroll_list_clips_take_no_press(float offset, float y, string expected)
    {
        using var engine = new EngineScene();
        var clicks = new List<string>();
        MakeButton(engine.Canvas, "behind", 0, 0, 720, 1280, clicks);
        var viewport = EngineScene.Box(engine.Canvas, "viewport", 0, 200, 720, 300);
        var content = EngineScene.Box(viewport, "content", 0, 0, 720, 1000);
        for (int i = 0; i < 10; i++) MakeButton(content, "row" + i, 0, i * 100, 720, 100, clicks);
        var list = (ScrollView)viewport.AddComponent(new ScrollView { Content = content });
        // The content is 1000 high in a viewport of 300, so the list can scroll by up to 700 and
        // an offset of 400 is not cut short.
        list.ScrollTo(offset);
        engine.Tap(360, y);
        Assert.Equal([expected], clicks);
    }

    [Theory]
    [InlineData("siblings", "second")]
    [InlineData("child", "child")]
    [InlineData("roots", "upper-root")]
    [InlineData("group-off", "first")]       // a group that takes no input lets the press through
    public void The_top_most_object_under_the_pointer_takes_the_press(string layout, string expected)
    {
        using var engine = new EngineScene();
        var clicks = new List<string>();
        var first = MakeButton(engine.Canvas, "first", 300, 300, 200, 200, clicks);
        switch (layout)
        {
            case "siblings":
                MakeButton(engine.Canvas, "second", 300, 300, 200, 200, clicks);
                break;
            case "child":
                MakeButton(first.gameObject, "child", 50, 50, 100, 100, clicks);
                break;
            case "roots":
                // A root made later lies over everything in the earlier one, whatever the depth of
                // the objects inside it.
                var upper = engine.Scene.CreateRoot("Upper", Space.Ui);
                MakeButton(upper, "upper-root", 300, 300, 200, 200, clicks);
                break;
            case "group-off":
                var cover = MakeButton(engine.Canvas, "cover", 300, 300, 200, 200, clicks);
                // The cover is still the top-most object at that point, but with its group off it
                // must neither take the press nor swallow it.
                cover.gameObject.AddComponent(new CanvasGroup { Interactable = false });
                break;
        }
        engine.Tap(400, 400);
        Assert.Equal([expected], clicks);
    }

    [Fact]
    public void A_group_or_mask_added_after_a_press_governs_the_next_press()
    {
        using var engine = new EngineScene();
        var clicks = new List<string>();
        MakeButton(engine.Canvas, "first", 300, 300, 200, 200, clicks);
        var cover = MakeButton(engine.Canvas, "cover", 300, 300, 200, 200, clicks);
        // This tap comes before the group is added, so anything kept from it about who takes input
        // has to be renewed for the next press.
        engine.Tap(400, 400);
        cover.gameObject.AddComponent(new CanvasGroup { Interactable = false });
        engine.Tap(400, 400);
        var panel = EngineScene.Box(engine.Canvas, "panel", 0, 0, 100, 100);
        // The child reaches far beyond its small panel, and without a mask it takes the press at
        // (400, 400) all the same.
        MakeButton(panel, "reaching", 0, 0, 720, 1280, clicks);
        engine.Tap(400, 400);
        // Now the child is cut to the panel's 100 × 100, so the press passes it and the
        // switched-off cover and ends at "first" again.
        panel.AddComponent<Mask>();
        engine.Tap(400, 400);
        Assert.Equal(["cover", "first", "reaching", "first"], clicks);
    }

    /// <summary>
    /// A travel of exactly ClickSlop still counts as a click. Even 60 units end at x = 360, well
    /// inside a button that reaches to 500, so it is the distance that cancels the click and not
    /// leaving the button.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(10f, true)]
    [InlineData(PointerDispatcher.ClickSlop, true)]
    [InlineData(PointerDispatcher.ClickSlop + 1f, false)]
    [InlineData(60f, false)]
    public void A_press_that_travels_past_the_slop_is_a_drag_not_a_click(float travel, bool clicked)
    {
        using var engine = new EngineScene();
        var clicks = new List<string>();
        var button = MakeButton(engine.Canvas, "b", 200, 200, 300, 300, clicks);
        engine.PointerDown(300, 300);
        Assert.True(button.IsPressed);
        engine.PointerMove(300 + travel, 300);
        Assert.Equal(clicked, button.IsPressed);   // past the slop the button lets go at once
        engine.PointerUp(300 + travel, 300);
        Assert.Equal(clicked ? ["b"] : [], clicks);
    }

    [Fact]
    public void Releasing_over_another_object_is_no_click_and_the_drag_goes_to_the_pressed_object()
    {
        using var engine = new EngineScene();
        var clicks = new List<string>();
        MakeButton(engine.Canvas, "a", 0, 0, 300, 300, clicks);
        MakeButton(engine.Canvas, "b", 400, 0, 300, 300, clicks);
        var viewport = EngineScene.Box(engine.Canvas, "viewport", 0, 400, 720, 300);
        var content = EngineScene.Box(viewport, "content", 0, 0, 720, 900);
        var list = (ScrollView)viewport.AddComponent(new ScrollView { Content = content });
        engine.PointerDown(100, 100);
        // The release jumps from "a" to "b" with no move in between; neither may click, since a
        // click needs press and release on the same button.
        engine.PointerUp(500, 100);
        Assert.Empty(clicks);

        // The press starts on the list, which spans y 400 to 700. All 100 units of travel go into
        // the offset, the first few within the slop included.
        engine.PointerDown(360, 650);
        engine.PointerMove(360, 550);      // 100 units up: the list pressed follows the finger
        Assert.Equal(100f, list.Offset, 3);
        engine.PointerUp(360, 550);
        Assert.Empty(clicks);
    }

    [Theory]
    [InlineData(300f, 300f, 1)]   // a click on the greyed button: refused, and said so
    [InlineData(600f, 600f, 0)]   // released elsewhere: no click, nothing to refuse
    public void A_greyed_button_shows_no_press_runs_no_action_and_reports_the_refused_click(float upX, float upY, int refusals)
    {
        using var engine = new EngineScene();
        var clicks = new List<string>();
        var button = MakeButton(engine.Canvas, "b", 200, 200, 300, 300, clicks);
        int refused = 0;
        button.Refused += () => refused++;
        button.Interactable = false;
        engine.PointerDown(300, 300);
        Assert.False(button.IsPressed);
        // The button spans 200 to 500 on both axes, so (600, 600) is a release outside it.
        engine.PointerUp(upX, upY);
        // A direct call must run no action either, and it must not count as a refusal: the totals
        // stay at 1 and 0 although it is made in both cases.
        button.Click();
        Assert.Empty(clicks);
        Assert.Equal(refusals, refused);
    }
}
