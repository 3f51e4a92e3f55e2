using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Content.Economy;

/// <summary>A popup card that springs in from a little smaller each time it is shown.</summary>
public sealed class PopIn : Component
{
    protected internal override void OnEnable()
    {
        Scene.Tweens.KillAll(gameObject);
        gameObject.LocalScale = new Vector3(0.82f, 0.82f, 1f);
        Scene.Tweens.Scale(gameObject, 1f, 0.28f, Ease.OutBack);
    }
}
