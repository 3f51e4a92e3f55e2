using Brindlecot.Platform;

namespace Brindlecot.Content;

/// <summary>The puzzle's game screen, built inactive inside the idle scene.</summary>
public static class PuzzleScreenBuilder
{
    public static GameObject? Build(Scene scene, IdleScene s)
    {
        _ = scene;
        _ = s;
        return null;
    }
}
