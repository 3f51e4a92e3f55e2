using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Tests.Platform;

/// <summary>
/// An empty scene on its own virtual clock with a full-canvas UI root, for testing the engine layer
/// without the game built into it. Frames advance by <see cref="Step"/>.
/// </summary>
internal sealed class EngineScene : IDisposable
{
    public const float Step = 0.25f;

    public EngineScene()
    {
        Services = GameServices.InMemory(GameClock.CreateVirtual(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local)));
        Scene = new Scene("engine-test", Services);
        Canvas = Scene.CreateRoot("Canvas", Space.Ui);
        Host = Scene.CreateRoot("host", Space.World).AddComponent<HostComponent>();
        Scene.Begin();
    }

    public GameServices Services { get; }
    public Scene Scene { get; }
    public GameObject Canvas { get; }

    /// <summary>A component on an always-active object, for starting routines and delayed calls.</summary>
    public HostComponent Host { get; }

    public double Time => Services.Clock.Time;
    public long Frame => Services.Clock.FrameCount;

    public void Frames(int count, float step = Step)
    {
        for (int i = 0; i < count; i++) RunFrame(step);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Step));

    public void PointerDown(float x, float y)
    {
        Services.Input.PointerDown(new Vector2(x, y));
        RunFrame(Step);
    }

    public void PointerMove(float x, float y)
    {
        Services.Input.PointerMove(new Vector2(x, y));
        RunFrame(Step);
    }

    public void PointerUp(float x, float y)
    {
        Services.Input.PointerUp(new Vector2(x, y));
        RunFrame(Step);
    }

    public void Tap(float x, float y)
    {
        PointerDown(x, y);
        PointerUp(x, y);
    }

    /// <summary>A UI object under the given parent, placed by its top-left corner in the parent's rectangle.</summary>
    public static GameObject Box(GameObject parent, string name, float x, float y, float width, float height)
    {
        var go = GameObject.CreateUi(name, parent);
        go.AnchorMin = go.AnchorMax = Vector2.Zero;
        go.Pivot = Vector2.Zero;
        go.Size = new Vector2(width, height);
        go.LocalPosition = new Vector3(x, y, 0);
        return go;
    }

    public void Dispose()
    {
        Scene.Unload();
        Services.Log.Dispose();
    }

    private void RunFrame(float step)
    {
        Scene.RunFrame(step);
        Services.Input.BeginFrame();
    }

    internal sealed class HostComponent : Component
    {
        public List<string> Calls { get; } = [];

        public void Ping() => Calls.Add("ping");

        public void Pong() => Calls.Add("pong");
    }
}
