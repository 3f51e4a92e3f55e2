/*
 * Checks where objects land on the canvas from their anchors, pivot, size, scale and rotation, and
 * that world positions convert to canvas points and back. Canvas y grows downwards from the
 * top-left corner, while world y grows upwards and is mapped by the scene's camera. The tests set
 * properties and read the result at once, with no frame run in between, so a change has to show
 * without waiting for one.
 */
using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Tests.Platform;

public class GameObjectPlacementTests
{
    /// <summary>
    /// The size is added to the span between the anchors, and the position moves the pivot away
    /// from the anchor point. In the stretched case the width is 720 - 20 = 700 and the height 1280
    /// - 40 = 1240; around the centre (360, 640) that puts the corner at (10, 20).
    /// </summary>
    [Theory]
    // anchorMin, anchorMax, pivot, size, position → canvas rectangle (x, y, w, h); the canvas is 720 × 1280
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 100f, 100f, 0f, 0f, 310f, 590f, 100f, 100f)]     // centred
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, -20f, -40f, 0f, 0f, 10f, 20f, 700f, 1240f)]              // stretched, size is the difference
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, 200f, 50f, -10f, 10f, 510f, 10f, 200f, 50f)]                 // top-right corner
    [InlineData(0.5f, 1f, 0.5f, 1f, 0.5f, 1f, 300f, 80f, 0f, -20f, 210f, 1180f, 300f, 80f)]          // bottom edge
    [InlineData(0f, 0.5f, 1f, 0.5f, 0f, 0f, 0f, 60f, 5f, 0f, 5f, 640f, 720f, 60f)]                   // a horizontal band, pivot top-left
    public void Anchors_pivot_size_and_position_place_the_rectangle_on_the_canvas(
        float aMinX, float aMinY, float aMaxX, float aMaxY, float pivotX, float pivotY, float w, float h, float x, float y,
        float rx, float ry, float rw, float rh)
    {
        using var engine = new EngineScene();
        var go = GameObject.CreateUi("x", engine.Canvas);
        go.AnchorMin = new Vector2(aMinX, aMinY);
        go.AnchorMax = new Vector2(aMaxX, aMaxY);
        go.Pivot = new Vector2(pivotX, pivotY);
        go.Size = new Vector2(w, h);
        go.LocalPosition = new Vector3(x, y, 0);
        AssertRect(new RectF(rx, ry, rw, rh), go.CanvasRect);
    }

    [Fact]
    public void A_scaled_parent_scales_and_moves_its_children_and_a_move_of_the_parent_reaches_them()
    {
        using var engine = new EngineScene();
        var parent = GameObject.CreateUi("parent", engine.Canvas);
        parent.Size = new Vector2(200, 200);
        parent.LocalScale = new Vector3(2, 2, 1);
        var child = EngineScene.Box(parent, "child", 10, 10, 50, 50);
        // The parent is 200 × 2 = 400 wide around the centre (360, 640), so its corner is at (160,
        // 440). The child's offset of 10 and size of 50 are doubled too, giving (180, 460) and
        // 100.
        AssertRect(new RectF(160, 440, 400, 400), parent.CanvasRect);
        AssertRect(new RectF(180, 460, 100, 100), child.CanvasRect);

        parent.LocalPosition = new Vector3(-100, 0, 0);     // the child's kept placement must follow
        AssertRect(new RectF(80, 460, 100, 100), child.CanvasRect);
        // The parent shrinks around its pivot, now at (260, 640), so its corner moves to (160,
        // 540) and takes the child to (180, 560). A resize must reach the children just as a move
        // does.
        parent.Size = new Vector2(100, 100);
        AssertRect(new RectF(180, 560, 100, 100), child.CanvasRect);
    }

    /// <summary>
    /// Unequal anchor and pivot, scales other than 1 and turned parents each add a step that the
    /// position setter has to undo in the right order.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 1f, 0f)]
    [InlineData(0f, 1f, 1f, 0f)]
    [InlineData(0.5f, 0.5f, 2f, 0f)]
    [InlineData(0.2f, 0.8f, 0.5f, 90f)]
    [InlineData(1f, 0f, 3f, -60f)]
    public void Setting_the_world_position_reads_back_the_same_under_any_anchor_and_parent(float anchor, float pivot, float parentScale, float parentRotation)
    {
        using var engine = new EngineScene();
        var parent = GameObject.CreateUi("parent", engine.Canvas);
        parent.Size = new Vector2(300, 200);
        parent.LocalPosition = new Vector3(40, -70, 0);
        parent.LocalScale = new Vector3(parentScale, parentScale, 1);
        parent.LocalRotation = parentRotation;
        var ui = GameObject.CreateUi("ui", parent);
        ui.AnchorMin = ui.AnchorMax = new Vector2(anchor, anchor);
        ui.Pivot = new Vector2(pivot, pivot);

        var worldParent = engine.Scene.CreateRoot("world", Space.World);
        worldParent.LocalPosition = new Vector3(1, -2, 0);
        worldParent.LocalScale = new Vector3(parentScale, parentScale, 1);
        worldParent.LocalRotation = parentRotation;
        // The world object sits under a parent with the same scale and rotation as the UI one, so
        // both kinds of space face the same conversion.
        var body = engine.Scene.Create("body", worldParent);

        var target = new Vector3(-1.5f, 2.25f, 0);
        foreach (var go in new[] { ui, body })
        {
            go.Position = target;
            Assert.Equal(target.X, go.Position.X, 3);
            Assert.Equal(target.Y, go.Position.Y, 3);
        }
        // Reading back alone would pass if the setter and the getter shared one mistake, so the UI
        // object is also compared with the camera's own answer, here (168, 352). One decimal fewer
        // is asked because a world unit is 128 canvas units.
        var canvasPoint = engine.Scene.Camera.WorldToCanvas(new Vector2(target.X, target.Y));
        Assert.Equal(canvasPoint.X, ui.SpaceTransform.Position.X, 2);
        Assert.Equal(canvasPoint.Y, ui.SpaceTransform.Position.Y, 2);
    }

    [Fact]
    public void A_world_object_covers_its_size_in_camera_pixels_around_its_pivot()
    {
        using var engine = new EngineScene();
        var go = engine.Scene.CreateRoot("w", Space.World);
        go.Size = new Vector2(1, 1);
        go.LocalPosition = new Vector3(1, 2, 0);
        // orthographic size 5 on a 1280-unit-high canvas: 128 canvas units per world unit, y up
        AssertRect(new RectF(424, 320, 128, 128), go.CanvasRect);
        // The centre is (360 + 128, 640 - 256) = (488, 384), and it must come back as exactly (1,
        // 2), with no tolerance.
        var back = engine.Scene.Camera.CanvasToWorld(go.CanvasRect.Center);
        Assert.Equal(new Vector2(1, 2), back);
    }

    /// <summary>
    /// Compares part by part to three decimals, because scaling and rotating floats leaves small
    /// errors that exact equality would reject.
    /// </summary>
    private static void AssertRect(RectF expected, RectF actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Width, actual.Width, 3);
        Assert.Equal(expected.Height, actual.Height, 3);
    }
}
