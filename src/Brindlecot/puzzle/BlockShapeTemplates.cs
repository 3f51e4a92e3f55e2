using System.Numerics;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// Builds the shape templates from the settings' layouts, once per list and name: a root (the shape, its group
/// opacity) with one cell image per slot of its rows in row-major order (holes inactive) and a hit area last.
/// </summary>
public sealed class BlockShapeTemplates
{
    public const string HitAreaName = "HitArea";

    private readonly Dictionary<(bool Advanced, string Name), GameObject> built = [];

    /// <summary>Side of the square the player can press, in the shape's own units.</summary>
    public float HitAreaSize { get; init; } = 420f;

    public GameObject Get(BlockShapeInfo info, bool advanced)
    {
        var key = (advanced, info.blockShape.name);
        if (!built.TryGetValue(key, out var template))
        {
            template = Build(info.blockShape, advanced);
            built[key] = template;
        }
        return template;
    }

    private GameObject Build(ShapeLayout layout, bool advanced)
    {
        var root = GameObject.CreateUi(layout.name);
        root.Size = Vector2.Zero;
        root.AddComponent(new CanvasGroup());
        root.AddComponent(new BlockShape
        {
            allRowsInfo = layout.AllRowsInfo(),
            useExtraPositionOffset = layout.useExtraPositionOffset,
            isAdvanceShape = advanced,
            possibleRotations = layout.possibleRotations,
        });
        int index = 0;
        foreach (var row in layout.rows)
        {
            foreach (var slot in row)
            {
                var cell = GameObject.CreateUi("cell-" + index++, root);
                cell.AddComponent(new Image { RaycastTarget = false });
                cell.SetActive(slot == ShapeLayout.Cell);
            }
        }
        var hitArea = GameObject.CreateUi(HitAreaName, root);
        hitArea.Size = new Vector2(HitAreaSize, HitAreaSize);
        hitArea.BlocksPointer = true;
        return root;
    }
}
