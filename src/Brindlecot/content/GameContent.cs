/*
 * Registers the idle scene's build callback under its name; a new builder is made inside the
 * callback for each call.
 */
using Brindlecot.Hosting;
using Brindlecot.Platform;

namespace Brindlecot.Content;

/// <summary>The game's scenes, by name.</summary>
public static class GameContent
{
    public const string IdleScene = "Tumblewick_0";

    public static void RegisterScenes(SceneLoader scenes, HostOptions options)
    {
        scenes.Register(IdleScene, scene => new IdleSceneBuilder(scene, options.PuzzleMode).Build());
    }
}
