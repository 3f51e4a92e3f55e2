using System.Numerics;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// The tip bubble: placed by its anchor and position on the screen, with one line of advice. Anchors and
/// positions are given with y up (anchor y 1 = the top edge), as the tips are written; the canvas has y down.
/// </summary>
public sealed class TipView : Component
{
    public GameObject? tipContent { get; set; }
    public TextLabel? txtTip { get; set; }

    public void Show(Vector2 position, Vector2 anchor, string text)
    {
        var content = tipContent ?? gameObject;
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(anchor.X, 1f - anchor.Y);
        content.LocalPosition = new Vector3(position.X, -position.Y, 0f);
        if (txtTip != null) txtTip.Text = text;
        gameObject.Activate(false);
    }
}
