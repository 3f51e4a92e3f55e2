/*
 * Registers each scene twice with the ArtLibrary, as a full background and as a 160-pixel
 * thumbnail, plus the puzzle backdrop. Registration only stores the draw actions; they run when a
 * sprite is first asked for.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>Full-screen backgrounds, their round thumbnails for the choice buttons, and the puzzle backdrop.</summary>
public static class BackgroundPainter
{
    private static readonly Action[] Scenes = { LivingRoomScene.Draw, ParkScene.Draw, BeachScene.Draw, BedroomScene.Draw };

    public static void PaintAll(ArtLibrary library)
    {
        for (int i = 0; i < Scenes.Length; i++)
        {
            // A local per iteration, because the thumbnail lambda runs later: capturing i instead
            // would read Scenes[4], past the end.
            var scene = Scenes[i];
            library.Paint($"bg_{i}", SceneKit.Width, SceneKit.Height, scene);
            library.Paint($"bg_thumb_{i}", 160, 160, () => Thumbnail(scene));
        }
        library.Paint("bg_puzzle", SceneKit.Width, SceneKit.Height, PuzzleBackdrop.Draw);
    }

    /// <summary>The middle of the scene, where the puppies play, in a rounded frame.</summary>
    private static void Thumbnail(Action scene)
    {
        const float scale = 160f / SceneKit.Width;
        PaintKit.Scaled(new Vector2(0f, -235f * scale), scale, scene);
        var frame = Shapes.RoundedRect(4, 4, 152, 152, 26);
        // Cuts the corners before the borders are drawn, since the outer band lies outside this
        // outline and would be erased too.
        PaintKit.EraseOutside(frame);
        PaintKit.InnerShade(frame, ColorMath.WithAlpha(Palette.Cocoa, 0.25f), 10f, new Vector2(0, 1));
        PaintKit.Band(PathMath.Offset(frame, 0.5f), PathMath.Offset(frame, -4f), _ => Palette.White, _ => Palette.White);
        PaintKit.Band(PathMath.Offset(frame, 3.5f), PathMath.Offset(frame, 0.5f), _ => ColorMath.WithAlpha(Palette.Cocoa, 0.5f), _ => ColorMath.WithAlpha(Palette.Cocoa, 0.5f));
    }
}
