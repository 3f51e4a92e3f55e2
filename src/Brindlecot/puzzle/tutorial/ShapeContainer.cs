using Brindlecot.Platform;

namespace Quenfold.Tutorial;

/// <summary>A slot of the tutorial's tray; a placed (destroyed) shape leaves it empty.</summary>
public sealed class ShapeContainer : Component
{
    public GameObject blockParent { get; set; } = null!;
    public BlockShape? blockShape { get; set; }

    public bool IsEmpty => blockShape == null || blockShape.gameObject.IsDestroyed || blockShape.gameObject.IsDestroyPending;

    public void Reset()
    {
        if (!IsEmpty)
        {
            blockShape!.gameObject.SetActive(false);
            Scene.Destroy(blockShape.gameObject);
        }
        blockShape = null;
    }
}
