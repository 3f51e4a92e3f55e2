using System.Numerics;
using Brindlecot.Platform;
using Image = Brindlecot.Platform.Image;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// A fingerprint of everything that decides how a subtree looks (placement, activity, widget state), and the
/// box its visible rectangles cover relative to the subtree's root. Equal fingerprints draw the same picture.
/// What a mask clips away is left out of the box: a scrolling list's rows below its window are in the fingerprint
/// but not in the picture, which is then only as large as what shows.
/// </summary>
public static class SubtreeSignature
{
    // A mask's scissor is rounded outwards to whole pixels, so its children are kept a little past its edge.
    private const float MaskSlack = 2f;

    public static (int Hash, RectF Bounds) Of(GameObject root)
    {
        var hash = new HashCode();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        Walk(root, Transform2D.Identity, true, ref hash, ref min, ref max, new Vector2(float.MinValue), new Vector2(float.MaxValue));
        var bounds = min.X > max.X ? new RectF(0, 0, 0, 0) : new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        return (hash.ToHashCode(), bounds);
    }

    private static void Walk(GameObject go, Transform2D parent, bool isRoot, ref HashCode hash, ref Vector2 min, ref Vector2 max, Vector2 clipMin, Vector2 clipMax)
    {
        if (!go.ActiveSelf) return;
        var scale = new Vector2(go.LocalScale.X, go.LocalScale.Y);
        var look = go.GetComponent<IWidgetLook>();
        if (look != null) scale *= look.DrawScale;
        // The root's own place on the canvas is not part of its picture: a sliding panel is the same picture moved.
        var frame = isRoot ? new Transform2D(Vector2.Zero, scale, go.LocalRotation, YDown: go.Space == Brindlecot.Platform.Space.Ui) : parent.Then(go.LocalPivotInParent(), scale, go.LocalRotation);
        hash.Add(go.Children.Count);
        if (!isRoot) hash.Add(frame.Position);
        hash.Add(frame.Scale);
        hash.Add(frame.Rotation);
        bool draws = false, masks = false;
        foreach (var c in go.Components)
        {
            switch (c)
            {
                case Image image when image.Enabled:
                    hash.Add(image.Sprite);
                    hash.Add(look?.ImageTint(image.Color) ?? image.Color);
                    hash.Add(image.FillMethod);
                    hash.Add(image.FillAmount);
                    draws |= image.Color.A > 0;
                    break;
                case TextLabel label when label.Enabled:
                    hash.Add(label.Text);
                    hash.Add(label.Color);
                    hash.Add(label.FontSize);
                    hash.Add(label.Align);
                    hash.Add(label.Outline);
                    draws |= label.Color.A > 0 && label.Text.Length > 0;
                    break;
                case CanvasGroup g:
                    hash.Add(g.Alpha);
                    break;
                case Mask m:
                    hash.Add(m.Enabled);
                    masks |= m.Enabled;
                    break;
            }
        }
        if (draws || masks)
        {
            var r = go.LocalRect;
            var a = frame.Apply(r.Min);
            var b = frame.Apply(r.Min + r.Size);
            if (draws)
            {
                // Outlines and shadows reach a little past the rectangle; a mask above cuts them.
                var low = Vector2.Max(clipMin, Vector2.Min(a, b) - new Vector2(6));
                var high = Vector2.Min(clipMax, Vector2.Max(a, b) + new Vector2(6));
                if (low.X < high.X && low.Y < high.Y)
                {
                    min = Vector2.Min(min, low);
                    max = Vector2.Max(max, high);
                }
            }
            if (masks)
            {
                clipMin = Vector2.Max(clipMin, Vector2.Min(a, b) - new Vector2(MaskSlack));
                clipMax = Vector2.Min(clipMax, Vector2.Max(a, b) + new Vector2(MaskSlack));
            }
        }
        foreach (var child in go.Children) Walk(child, frame, false, ref hash, ref min, ref max, clipMin, clipMax);
    }
}
