using System.Numerics;
using Brindlecot.Collections;
using Brindlecot.Platform;

namespace Brindlecot.Content.Collections;

/// <summary>
/// The walking puppies of the café: one figure per puppy under "PuppyAnimalRoot" (each inactive until owned),
/// the four markers of the walking area, and the tap check that makes a puppy sit.
/// </summary>
public static class PuppyWorldBuilder
{
    public const string RootName = "PuppyAnimalRoot";
    private const float FigureSize = 1.2f;
    // The painted puppies stand on a line 232/256 of the way down their picture; the figure's origin is at the feet.
    private const float FeetToCentre = FigureSize * (232f / 256f - 0.5f);
    private static readonly Rgba ShadowTint = new(90, 50, 50, 120);

    public static (GameObject Root, GameObject?[] Animals) Build(GameObject world, CollectionSettings settings)
    {
        var root = new GameObject(RootName);
        root.SetParent(world);
        var minX = Marker(root, "RectminX", settings.walkMinX, settings.walkMinY);
        var maxX = Marker(root, "RectmaxX", settings.walkMaxX, settings.walkMinY);
        var minY = Marker(root, "RectminY", settings.walkMinX, settings.walkMinY);
        var maxY = Marker(root, "RectmaxY", settings.walkMinX, settings.walkMaxY);
        int n = settings.puppySaveNames.Length;
        var animals = new GameObject?[n];
        for (int i = 0; i < n; i++)
        {
            var animal = new GameObject("Animal_" + i) { Tag = AnimalClickCheck.AnimalTag };
            animal.SetParent(root);
            // Figures start spread over the floor, so a returning player does not see them all in one spot.
            float fx = (i * 0.37f % 1f) * 0.8f + 0.1f, fy = (i * 0.61f % 1f) * 0.8f + 0.1f;
            animal.LocalPosition = new Vector3(settings.walkMinX + (settings.walkMaxX - settings.walkMinX) * fx, settings.walkMinY + (settings.walkMaxY - settings.walkMinY) * fy, 0);
            var shadow = Sprite(animal, "Shadow", new Vector2(FigureSize * 1.05f, FigureSize * 0.24f), new Vector3(0, 0.0f, 0), ShadowTint);
            var picture = Sprite(animal, "Sprite", new Vector2(FigureSize, FigureSize), new Vector3(0, FeetToCentre, 0), Rgba.White);
            int breed = i;
            var anim = animal.AddComponent(new PuppyAnimator
            {
                picture = picture,
                standSprite = $"puppy_{breed}_stand",
                walkSprites = [$"puppy_{breed}_walk0", $"puppy_{breed}_stand", $"puppy_{breed}_walk1", $"puppy_{breed}_stand"],
                sitSprite = $"puppy_{breed}_sit",
            });
            animal.AddComponent(new AnimalPatrolCtrl
            {
                speed = settings.walkSpeed * (0.85f + 0.3f * (i * 0.53f % 1f)),
                startwaitTime = settings.standSeconds,
                RectminX = minX,
                RectmaxX = maxX,
                RectminY = minY,
                RectmaxY = maxY,
                anim = (PuppyAnimator)anim,
                mysprite = picture,
                shadowsprite = shadow,
            });
            animal.AddComponent(new BoxCollider2D { BoxSize = new Vector2(FigureSize * 0.7f, FigureSize * 0.62f), Offset = new Vector2(0, FigureSize * 0.33f) });
            animal.SetActive(false);
            animals[i] = animal;
        }
        return (root, animals);
    }

    private static GameObject Marker(GameObject root, string name, float x, float y)
    {
        var marker = new GameObject(name);
        marker.SetParent(root);
        marker.LocalPosition = new Vector3(x, y, 0);
        return marker;
    }

    private static SpriteRenderer Sprite(GameObject parent, string name, Vector2 size, Vector3 at, Rgba tint)
    {
        var go = new GameObject(name);
        go.SetParent(parent);
        go.Size = size;
        go.LocalPosition = at;
        return (SpriteRenderer)go.AddComponent(new SpriteRenderer { Color = tint });
    }
}
