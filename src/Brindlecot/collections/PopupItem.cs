using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Collections;

/// <summary>A prop pop-up: the picture springs up out of the box with a glow, floats a moment and fades, then returns to the pool.</summary>
public sealed class PopupItem : Component
{
    public SpriteRenderer? image { get; set; }
    public SpriteRenderer? glow { get; set; }
    public float rise { get; set; } = 1.1f;
    public float showSeconds { get; set; } = 1.6f;

    public void ShowPicture(string sprite)
    {
        if (image != null) image.Sprite = sprite;
    }

    protected internal override void OnEnable()
    {
        var tweens = Scene.Tweens;
        tweens.KillAll(gameObject);
        var start = gameObject.LocalPosition;
        gameObject.LocalScale = new Vector3(0.2f, 0.2f, 1f);
        SetAlpha(1f);
        tweens.Scale(gameObject, 1f, 0.45f, Ease.OutBack);
        tweens.MoveLocal(gameObject, start + new Vector3(0, rise, 0), 0.6f, Ease.OutCubic);
        tweens.Value(gameObject, 1f, 0f, 0.4f, SetAlpha, Ease.InQuad, showSeconds - 0.4f).OnComplete(PopupFishAni_False);
        if (glow != null) tweens.Rotate(glow.gameObject, glow.gameObject.LocalRotation - 180f, showSeconds);
    }

    /// <summary>The end of the pop-up's animation: it returns to the pool.</summary>
    public void PopupFishAni_False() => gameObject.SetActive(false);

    private void SetAlpha(float a)
    {
        if (image != null) image.Alpha = a;
        if (glow != null) glow.Alpha = a * 0.85f;
    }
}
