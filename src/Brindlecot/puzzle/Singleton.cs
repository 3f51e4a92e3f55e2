using System.Runtime.CompilerServices;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// The puzzle's class-wide accessor: the one component of this kind in the loaded scene, or a new one on a new
/// object named "Controller" when the scene has none.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    public const string FallbackObjectName = "Controller";

    public static T Instance
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => SceneInstance<T>.FindOrCreate(FallbackObjectName, Space.Ui, static () => new T());
    }
}
