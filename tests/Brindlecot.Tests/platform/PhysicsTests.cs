using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Tests.Platform;

/// <summary>Enter events reach the objects that answer them, also ones that began answering after their area joined; bodies at rest stay put until pushed.</summary>
public sealed class PhysicsTests
{
    private sealed class Entries : Component, ITriggerEnterHandler
    {
        public List<string> Seen { get; } = [];

        public void OnTriggerEnter(Collider2D other) => Seen.Add(other.gameObject.Name);
    }

    private static GameObject Area(EngineScene g, string name, float x)
    {
        var go = g.Scene.CreateRoot(name, Space.World);
        go.Position = new Vector3(x, 0, 0);
        go.AddComponent(new BoxCollider2D { BoxSize = new Vector2(1, 1) });
        return go;
    }

    [Fact]
    public void An_area_hears_each_entry_once_also_when_it_began_listening_after_it_joined()
    {
        using var g = new EngineScene();
        var marker = Area(g, "marker", 0);
        var slot = Area(g, "slot", 5);
        g.Frames(1);

        // The marker's object starts answering enter events only now.
        var entries = (Entries)marker.AddComponent(new Entries());
        slot.Position = new Vector3(0.5f, 0, 0);
        g.Frames(3);
        Assert.Equal(["slot"], entries.Seen);

        slot.Position = new Vector3(5, 0, 0);
        g.Frames(1);
        slot.Position = new Vector3(0.2f, 0, 0);
        g.Frames(1);
        Assert.Equal(["slot", "slot"], entries.Seen);

        // A new area that arrives on top is heard too; a hidden listener hears nothing.
        Area(g, "late", 0.1f);
        g.Frames(1);
        Assert.Equal(["slot", "slot", "late"], entries.Seen);
        marker.SetActive(false);
        slot.Position = new Vector3(5, 0, 0);
        g.Frames(1);
        slot.Position = new Vector3(0, 0, 0);
        g.Frames(1);
        Assert.Equal(["slot", "slot", "late"], entries.Seen);
    }

    [Fact]
    public void A_body_at_rest_stays_put_until_pushed_and_then_falls_back_to_its_floor()
    {
        using var g = new EngineScene();
        var box = g.Scene.CreateRoot("box", Space.World);
        var body = (FallingBody)box.AddComponent(new FallingBody { Floor = -3f });
        int landings = 0;
        body.Landed += () => landings++;
        g.Frames(40, 1f / 30f);
        Assert.True(body.IsResting);
        Assert.Equal(1, landings);
        Assert.Equal(-3f, box.Position.Y, 3);

        // Nothing moves a resting body, even when something else sets it elsewhere.
        box.Position = new Vector3(1, -1, 0);
        g.Frames(10, 1f / 30f);
        Assert.Equal(new Vector3(1, -1, 0), box.Position);

        body.Push(new Vector2(0, 4));
        g.Frames(2, 1f / 30f);
        Assert.False(body.IsResting);
        Assert.True(box.Position.Y > -1f);
        g.Frames(60, 1f / 30f);
        Assert.True(body.IsResting);
        Assert.Equal(2, landings);
        Assert.Equal(-3f, box.Position.Y, 3);
    }
}
