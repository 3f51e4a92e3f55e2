/*
 * Checks the two ways SceneInstance hands out a component by type. Publish, called from Awake,
 * makes the component Current until it is destroyed or its scene unloads. FindOrCreate searches
 * the scene in the static Scene.Current and builds a named object only when nothing is found
 * there, so its test sets Scene.Current first and clears it at the end.
 */
using Brindlecot.Platform;

namespace Brindlecot.Tests.Platform;

public class SceneInstanceTests
{
    private sealed class Published : Component
    {
        protected internal override void Awake() => SceneInstance<Published>.Publish(this);
    }

    private sealed class Lookup : Component;

    [Fact]
    public void A_published_component_is_current_until_it_is_destroyed_or_its_scene_unloaded()
    {
        using var engine = new EngineScene();
        var first = engine.Scene.CreateRoot("first", Space.World).AddComponent<Published>();
        Assert.Same(first, SceneInstance<Published>.Current);
        var second = engine.Scene.CreateRoot("second", Space.World).AddComponent<Published>();
        Assert.Same(second, SceneInstance<Published>.Current);   // the last one woken is published

        engine.Scene.Destroy(second.gameObject);
        // Destroying takes effect as the frame runs, so one is stepped before Current is read.
        // Current then becomes null and does not fall back to first, which is still alive.
        engine.Frames(1);
        Assert.Null(SceneInstance<Published>.Current);           // nothing to withdraw by hand

        var third = engine.Scene.CreateRoot("third", Space.World).AddComponent<Published>();
        engine.Scene.Unload();
        Assert.Null(SceneInstance<Published>.Current);
        _ = (first, third);
    }

    [Fact]
    public void The_lookup_finds_the_playing_scene_s_component_and_otherwise_makes_one_on_a_named_object()
    {
        using var engine = new EngineScene();
        Scene.Current = engine.Scene;
        var inactive = engine.Scene.CreateRoot("holder", Space.World);
        // The holder is inactive to show that the search also covers components on inactive
        // objects.
        inactive.SetActive(false);
        var placed = inactive.AddComponent<Lookup>();
        Assert.Same(placed, SceneInstance<Lookup>.FindOrCreate("Fallback", Space.World, static () => new Lookup()));

        using var other = new EngineScene();
        // With another scene current, the component placed in the first scene must not be
        // returned.
        Scene.Current = other.Scene;
        var made = SceneInstance<Lookup>.FindOrCreate("Fallback", Space.World, static () => new Lookup());
        Assert.NotSame(placed, made);
        Assert.Equal("Fallback", made.gameObject.Name);
        Assert.Same(other.Scene, made.gameObject.Scene);
        // The second call finds the object made by the first and adds no duplicate.
        Assert.Same(made, SceneInstance<Lookup>.FindOrCreate("Fallback", Space.World, static () => new Lookup()));
        Scene.Current = null;
    }
}
