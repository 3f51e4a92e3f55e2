/*
 * Creates the UI objects and components that the scene builders share. Picture, Label and Button
 * each start from Node, which fixes an object to one point of its parent; Fill stretches an object
 * with its parent instead, and Panel adds an image to an object that already exists. The methods
 * attach what they make at once and return it, so callers can adjust it afterwards.
 */
using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Content;

/// <summary>Small builders for the scene's widgets, so the scene reads as layout rather than plumbing.</summary>
public static class UiKit
{
    /// <summary>
    /// Anchors are fractions of the parent's size with y growing downwards, so (0, 0) is the top
    /// left and (1, 1) the bottom right.
    /// </summary>
    public static readonly Vector2 TopLeft = new(0, 0);
    public static readonly Vector2 TopCenter = new(0.5f, 0);
    public static readonly Vector2 TopRight = new(1, 0);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 LeftCenter = new(0, 0.5f);
    public static readonly Vector2 RightCenter = new(1, 0.5f);
    public static readonly Vector2 BottomCenter = new(0.5f, 1);
    public static readonly Vector2 BottomLeft = new(0, 1);
    public static readonly Vector2 BottomRight = new(1, 1);

    /// <summary>An empty UI object anchored at one point of its parent, its pivot at the same point.</summary>
    public static GameObject Node(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = GameObject.CreateUi(name, parent);
        // Sharing one point between anchors and pivot makes the position an inset from that edge.
        // With TopRight, x = -18 leaves 18 units between the right edges.
        go.AnchorMin = go.AnchorMax = go.Pivot = anchor;
        go.LocalPosition = new Vector3(position, 0);
        go.Size = size;
        return go;
    }

    /// <summary>A UI object that fills its parent, less a margin on each side.</summary>
    public static GameObject Fill(GameObject parent, string name, float margin = 0)
    {
        var go = GameObject.CreateUi(name, parent);
        go.AnchorMin = Vector2.Zero;
        go.AnchorMax = Vector2.One;
        // With the anchors at opposite corners, the size is a difference from the parent's size: a
        // margin of 10 gives -20, so a 720 wide parent yields 700.
        go.Size = new Vector2(-2 * margin, -2 * margin);
        return go;
    }

    /// <summary>
    /// Lets touches through unless blocks is set, and keeps the sprite's proportions inside the
    /// given size. A null colour means white.
    /// </summary>
    public static Image Picture(GameObject parent, string name, string sprite, Vector2 anchor, Vector2 position, Vector2 size, Rgba? color = null, bool blocks = false)
    {
        var go = Node(parent, name, anchor, position, size);
        var image = new Image { Sprite = sprite, Color = color ?? Rgba.White, RaycastTarget = blocks, PreserveAspect = true };
        go.AddComponent(image);
        return image;
    }

    /// <summary>
    /// Unlike Picture, this creates no object, stretches the sprite to the object's size and blocks
    /// touches by default, so decorative panels must pass blocks: false.
    /// </summary>
    public static Image Panel(GameObject go, string sprite, Rgba color, bool blocks = true)
    {
        var image = new Image { Sprite = sprite, Color = color, RaycastTarget = blocks };
        go.AddComponent(image);
        return image;
    }

    /// <summary>
    /// Null stands for Palette.Cocoa because a default argument must be a compile-time constant; a
    /// null outline is passed on as it is.
    /// </summary>
    public static TextLabel Label(GameObject parent, string name, string text, float fontSize, Vector2 anchor, Vector2 position, Vector2 size, Rgba? color = null, TextAlign align = TextAlign.Center, Rgba? outline = null)
    {
        var go = Node(parent, name, anchor, position, size);
        var label = new TextLabel { Text = text, FontSize = fontSize, Color = color ?? Palette.Cocoa, Align = align, Outline = outline };
        go.AddComponent(label);
        return label;
    }

    /// <summary>
    /// The panel keeps its blocking default, which gives the button a surface to be touched on.
    /// Without onClick the caller can subscribe to Clicked on the returned button.
    /// </summary>
    public static Button Button(GameObject parent, string name, string sprite, Rgba color, Vector2 anchor, Vector2 position, Vector2 size, Action? onClick = null)
    {
        var go = Node(parent, name, anchor, position, size);
        Panel(go, sprite, color);
        var button = go.AddComponent<Button>();
        if (onClick != null) button.Clicked += onClick;
        return button;
    }
}
