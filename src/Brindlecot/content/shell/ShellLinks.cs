using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Content.Shell;

/// <summary>
/// Hands the shell's objects to the scene controller when the scene wakes: the controller's object is
/// made after the shell is built, but wakes before it.
/// </summary>
public sealed class ShellLinks : Component
{
    public Action<GameManager>? Apply { get; set; }

    protected internal override void Awake()
    {
        if (GameManager.instance is { } game) Apply?.Invoke(game);
    }
}
