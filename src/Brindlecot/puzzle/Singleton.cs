using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// The puzzle's class-wide accessor: the one component of this kind in the loaded scene, or a new one on a new
/// object named "Controller" when the scene has none.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    public const string FallbackObjectName = "Controller";

    private static T? instance;

    public static T Instance
    {
        get
        {
            if (instance != null && !instance.gameObject.IsDestroyed && instance.gameObject.Scene is { IsUnloaded: false } s && s == Scene.Current)
                return instance;
            var scene = Scene.Current ?? throw new InvalidOperationException("no scene is loaded");
            instance = scene.FindObjectOfType<T>(includeInactive: true);
            if (instance != null) return instance;
            instance = scene.CreateRoot(FallbackObjectName, Space.Ui).AddComponent<T>();
            return instance;
        }
    }
}
