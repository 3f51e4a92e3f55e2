using Brindlecot.Platform;

namespace Quenfold;

/// <summary>A shape slot below the board. A slot whose shape was placed (and so destroyed) counts as empty.</summary>
public sealed class ShapeContainer : Component
{
    public GameObject blockParent { get; set; } = null!;
    public BlockShape? blockShape { get; set; }

    public bool IsEmpty => blockShape == null || blockShape.gameObject.IsDestroyed || blockShape.gameObject.IsDestroyPending;

    /// <summary>The shape resting in the slot, or none.</summary>
    public BlockShape? Shape => IsEmpty ? null : blockShape;

    protected internal override void Awake() => blockParent ??= gameObject;

    protected internal override void Start() => blockParent ??= gameObject;

    public void Reset()
    {
        if (Shape is { } shape)
        {
            shape.gameObject.SetActive(false);
            Scene.Destroy(shape.gameObject);
        }
        blockShape = null;
    }
}
