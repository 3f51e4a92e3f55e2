/*
 * Checks the order in which a scene calls its components' handlers, and how activation,
 * destruction, delayed calls, tweens, template copies and presses behave around it. Small private
 * components write their calls to the static Probe.Log, which tests that read it clear first
 * because it outlives a single test. The lifecycle tests build a Scene over the fixture's
 * services, call Begin once, step it with RunFrame and unload it. The template and press tests use
 * the fixture's own scene instead.
 */
using System.Collections;
using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Tests.Platform;

public class SceneLifecycleTests
{
    private sealed class Probe : Component
    {
        public static readonly List<string> Log = [];
        public string Id { get; set; } = "";
        /// <summary>
        /// A template to copy during the next Update. It is cleared after use, so one copy is made
        /// and not one per frame.
        /// </summary>
        public GameObject? Spawn { get; set; }

        protected internal override void Awake() => Log.Add(Id + ".awake");
        protected internal override void OnEnable() => Log.Add(Id + ".enable");
        protected internal override void Start() => Log.Add(Id + ".start");
        protected internal override void Update()
        {
            Log.Add(Id + ".update");
            if (Spawn != null)
            {
                var made = Scene.Instantiate(Spawn, gameObject);
                // The copy has already woken and been enabled under the template's Id when it is
                // renamed here. That is why the log shows "t.awake" and "t.enable", but
                // "child.start" later.
                made.GetComponent<Probe>()!.Id = "child";
                Spawn = null;
            }
        }
        protected internal override void OnDisable() => Log.Add(Id + ".disable");
        protected internal override void OnDestroy() => Log.Add(Id + ".destroy");
    }

    private sealed class Ticker : Component
    {
        public List<double> Ticks { get; } = [];
        public int Bumps { get; private set; }

        public void Bump() => Bumps++;

        /// <summary>
        /// Records a tick at once and then one per interval, without end; only stopping the routine
        /// finishes it.
        /// </summary>
        public IEnumerator Every(float seconds)
        {
            while (true)
            {
                Ticks.Add(Services.Clock.Time);
                yield return Wait.Seconds(seconds);
            }
        }
    }

    /// <summary>
    /// Makes the new scene current as well. The caller still has to add objects, call Begin and
    /// unload it.
    /// </summary>
    private static Scene NewScene(GameFixture game)
    {
        var scene = new Scene("test", game.Host.Services);
        Scene.Current = scene;
        return scene;
    }

    [Fact]
    public void Every_creation_handler_runs_before_any_start_and_later_objects_start_before_their_first_frame()
    {
        using var game = new GameFixture();
        Probe.Log.Clear();
        var scene = NewScene(game);
        var a = scene.CreateRoot("a", Space.World);
        // The template belongs to no scene, so adding a Probe to it logs nothing; "t" appears only
        // once a copy is made.
        var template = new GameObject("t");
        template.AddComponent(new Probe { Id = "t" });
        a.AddComponent(new Probe { Id = "a", Spawn = template });
        scene.CreateRoot("b", Space.World).AddComponent(new Probe { Id = "b" });
        scene.Begin();
        Assert.Equal(["a.awake", "a.enable", "b.awake", "b.enable", "a.start", "b.start"], Probe.Log);
        Probe.Log.Clear();
        scene.RunFrame(0.1f);
        // The child is created in the middle of this frame: it wakes at once but neither starts
        // nor updates until the next one.
        Assert.Equal(["a.update", "t.awake", "t.enable", "b.update"], Probe.Log);
        Probe.Log.Clear();
        scene.RunFrame(0.1f);
        // The child starts before any update of the frame and updates last. It joined after b, and
        // being nested under a does not move it forward.
        Assert.Equal(["child.start", "a.update", "b.update", "child.update"], Probe.Log);
        scene.Unload();
    }

    /// <summary>
    /// Logs its turn before running OnUpdate, so the log shows who was updated even when the
    /// callback hides or shows other objects.
    /// </summary>
    private sealed class Switcher : Component
    {
        public string Id { get; set; } = "";
        public Action? OnUpdate { get; set; }

        protected internal override void Update()
        {
            Probe.Log.Add(Id);
            OnUpdate?.Invoke();
        }
    }

    [Fact]
    public void A_frame_updates_in_joining_order_and_sees_what_earlier_handlers_of_the_frame_showed_or_hid()
    {
        using var game = new GameFixture();
        Probe.Log.Clear();
        var scene = NewScene(game);
        var objects = new GameObject[5];
        var switchers = new Switcher[5];
        for (int i = 0; i < 5; i++)
        {
            objects[i] = scene.CreateRoot("o" + i, Space.World);
            switchers[i] = (Switcher)objects[i].AddComponent(new Switcher { Id = "u" + i });
        }
        scene.Begin();
        scene.RunFrame(0.1f);
        Assert.Equal(["u0", "u1", "u2", "u3", "u4"], Probe.Log);

        // Hidden, disabled and shown again between frames: they keep their places.
        objects[1].SetActive(false);
        // Disabling one component and hiding a whole object are tried side by side; neither may
        // lose its place in the order.
        switchers[3].Enabled = false;
        scene.RunFrame(0.1f);
        objects[1].SetActive(true);
        switchers[3].Enabled = true;
        Probe.Log.Clear();
        scene.RunFrame(0.1f);
        Assert.Equal(["u0", "u1", "u2", "u3", "u4"], Probe.Log);

        // During a frame: what an earlier handler shows later in the order runs now, what it hides does not,
        // and one shown earlier in the order waits for the next frame.
        objects[4].SetActive(false);
        scene.RunFrame(0.1f);
        // Runs during u2's turn. Object 0 is shown too late for this frame, 3 is hidden before its
        // turn and 4 is shown before its turn, which leaves u1, u2 and u4.
        switchers[2].OnUpdate = () => { objects[0].SetActive(true); objects[3].SetActive(false); objects[4].SetActive(true); };
        objects[0].SetActive(false);
        Probe.Log.Clear();
        scene.RunFrame(0.1f);
        Assert.Equal(["u1", "u2", "u4"], Probe.Log);
        // If the callback stayed, it would hide object 3 again in the next frame and u3 would be
        // missing.
        switchers[2].OnUpdate = null;
        objects[3].SetActive(true);
        Probe.Log.Clear();
        scene.RunFrame(0.1f);
        Assert.Equal(["u0", "u1", "u2", "u3", "u4"], Probe.Log);
        scene.Unload();
    }

    [Fact]
    public void Deactivating_disables_and_stops_routines_while_destroy_waits_for_the_end_of_the_frame()
    {
        using var game = new GameFixture();
        Probe.Log.Clear();
        var scene = NewScene(game);
        var go = scene.CreateRoot("x", Space.World);
        var probe = go.AddComponent(new Probe { Id = "x" });
        var ticker = go.AddComponent<Ticker>();
        scene.Begin();
        ticker.StartRoutine(ticker.Every(1f));
        // 30 frames of 0.1 s make 3 s, so the ticks fall at about 0, 1, 2 and 3 s after the start:
        // four in all.
        for (int i = 0; i < 30; i++) scene.RunFrame(0.1f);
        Assert.Equal(4, ticker.Ticks.Count);
        go.SetActive(false);
        for (int i = 0; i < 30; i++) scene.RunFrame(0.1f);
        // Another 3 s would have added about three ticks had the routine survived the
        // deactivation.
        Assert.Equal(4, ticker.Ticks.Count);
        Assert.Contains("x.disable", Probe.Log);
        scene.Destroy(go);
        // Destroy only marks the object; it stays usable until the next frame has run.
        Assert.False(go.IsDestroyed);
        scene.RunFrame(0.1f);
        Assert.True(go.IsDestroyed);
        Assert.Empty(scene.Roots);
        _ = probe;
        scene.Unload();
    }

    [Fact]
    public void Delayed_calls_and_tweens_run_on_the_frame_clock_and_can_be_cancelled()
    {
        using var game = new GameFixture();
        var scene = NewScene(game);
        var go = scene.CreateRoot("x", Space.World);
        var ticker = go.AddComponent<Ticker>();
        scene.Begin();
        int called = 0, completed = 0;
        ticker.Invoke(() => called++, 0.5f);
        // Adding 100 instead of 1 makes the total show which calls ran: 101 means both did, once
        // each.
        ticker.Invoke(() => called += 100, 0.5f);
        ticker.Invoke(nameof(Ticker.Bump), 0.5f);
        // Cancelling by name removes the Bump call but leaves the two lambdas due at the same
        // time.
        ticker.CancelInvoke(nameof(Ticker.Bump));
        scene.Tweens.Move(go, new Vector3(2, 0, 0), 1f, Ease.Linear).OnComplete(() => completed++);
        var killed = scene.Tweens.Scale(go, 3f, 1f);
        scene.Tweens.Kill(killed);
        // Five frames reach 0.5 s: the calls are due, and the linear move to x = 2 is halfway, at
        // 1.
        for (int i = 0; i < 5; i++) scene.RunFrame(0.1f);
        Assert.Equal(1f, go.Position.X, 3);
        Assert.Equal(101, called);
        Assert.Equal(0, ticker.Bumps);
        // Six more frames reach 1.1 s, just past the end of the move, so completion must have been
        // reported exactly once.
        for (int i = 0; i < 6; i++) scene.RunFrame(0.1f);
        Assert.Equal(2f, go.Position.X, 3);
        Assert.Equal(1, completed);
        Assert.Equal(Vector3.One, go.LocalScale);
        scene.Unload();
    }

    [Fact]
    public void A_copied_template_points_at_its_own_parts()
    {
        using var game = new GameFixture();
        var template = GameObject.CreateUi("row");
        var label = GameObject.CreateUi("label", template).AddComponent<TextLabel>();
        // FillImage refers to a child of the template. The copy must refer to its own child
        // instead, or moving one slider would redraw the other's fill.
        var slider = template.AddComponent(new Slider { FillImage = GameObject.CreateUi("fill", template).AddComponent<Image>() });
        _ = label;
        var copy = game.Scene.Instantiate(template, game.Scene.Find("Canvas"));
        var copiedSlider = copy.GetComponent<Slider>()!;
        Assert.NotSame(slider, copiedSlider);
        Assert.Same(copy.Find("fill")!.GetComponent<Image>(), copiedSlider.FillImage);
        // Instantiating must not pull the template itself into the scene.
        Assert.Null(template.Scene);
    }

    [Fact]
    public void A_press_goes_to_the_top_most_object_and_a_drag_is_not_a_click()
    {
        using var game = new GameFixture();
        var canvas = game.Scene.CreateRoot("TestCanvas", Space.Ui);
        int lower = 0, upper = 0;
        MakeButton(canvas, "lower", () => lower++);
        MakeButton(canvas, "upper", () => upper++);
        // Both buttons have the same size and no position of their own, so they overlap at this
        // point, and the sibling created later takes the press.
        game.Tap(360, 640);
        Assert.Equal((0, 1), (lower, upper));
        // Starts on the same button but moves 120 along y before release, so neither counter may
        // change.
        game.Script("drag 360 640 360 760 0.2");
        Assert.Equal((0, 1), (lower, upper));
    }

    private static void MakeButton(GameObject canvas, string name, Action onClick)
    {
        var go = GameObject.CreateUi(name, canvas);
        go.Size = new Vector2(200, 200);
        go.AddComponent<Image>();
        go.AddComponent<Button>().Clicked += onClick;
    }
}
