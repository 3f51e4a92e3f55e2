/*
 * Checks that one angle turns a point the same way on screen in canvas and world transforms,
 * although their y axes point in opposite directions, and that Inverse undoes Apply.
 */
using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Tests.Platform;

public class Transform2DTests
{
    /// <summary>
    /// Canvas y grows downwards and world y upwards, hence the minus sign in the world check. At
    /// 90° the point (10, 0) lands on (0, -10) on the canvas and (0, 10) in the world, both
    /// straight up.
    /// </summary>
    [Theory]
    [InlineData(90f, 0f, -1f)]
    [InlineData(-90f, 0f, 1f)]
    [InlineData(180f, -1f, 0f)]
    [InlineData(-60f, 0.5f, 0.8660254f)]
    public void A_positive_turn_is_anticlockwise_on_screen_on_the_canvas_and_in_the_world(float degrees, float screenX, float screenDown)
    {
        var canvas = Transform2D.CanvasIdentity.Then(new Vector2(100, 200), Vector2.One, degrees);
        var world = Transform2D.Identity.Then(new Vector2(3, 4), Vector2.One, degrees);

        // A point to the right of the pivot, turned: where it lands on screen (x right, y down).
        var onCanvas = canvas.Apply(new Vector2(10, 0)) - new Vector2(100, 200);
        var inWorld = world.Apply(new Vector2(10, 0)) - new Vector2(3, 4);

        Assert.Equal(new Vector2(screenX, screenDown) * 10, onCanvas, new Vector2Comparer());
        Assert.Equal(new Vector2(screenX, -screenDown) * 10, inWorld, new Vector2Comparer());
        Assert.Equal(new Vector2(7, -2), canvas.Inverse(canvas.Apply(new Vector2(7, -2))), new Vector2Comparer());
    }

    /// <summary>
    /// Sine and cosine in floats rarely give exact results, so points closer than 0.001 count as
    /// equal.
    /// </summary>
    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        public int GetHashCode(Vector2 v) => 0;
    }
}
