using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// One board cell: its row and diagonals, whether it is taken, and its overlay image (a placed or highlighted
/// block; the bomb hangs under it). The overlay object is active exactly while it shows a block or carries a bomb.
/// </summary>
public sealed class Block : Component
{
    /// <summary>Tag of the cells' objects, so point queries see only board cells.</summary>
    public const string CellTag = "HexCell";

    /// <summary>Opacity of a block previewed over an empty cell.</summary>
    public const float PreviewAlpha = 0.55f;

    public int RowId { get; set; }
    public int ColumnId { get; set; }
    public int ColumnIdL { get; set; }
    public int ColumnIdR { get; set; }
    public bool isFilled { get; set; }
    public bool isAvailable
    {
        get => available;
        set
        {
            available = value;
            occupancy?.Set(cellIndex, !value);
        }
    }
    public bool isBomb { get; set; }
    public Bomb? thisBomb { get; set; }
    public string defaultSpriteTag { get; set; } = "";
    public string assignedSpriteTag { get; set; } = "";
    public string? defaultSprite { get; set; }
    public CircleCollider2D? thisCollider { get; set; }
    public Image blockImage { get; set; } = null!;

    /// <summary>This cell's place in the board's occupancy bits (row order); both set when the board is ready.</summary>
    public int cellIndex { get; set; }
    public BoardOccupancy? occupancy { get; set; }

    /// <summary>The glow over a cell whose line the dragged shape would complete; optional.</summary>
    public GameObject? lineGlow { get; set; }

    private bool available = true;

    private GameObject Overlay => blockImage.gameObject;

    private CircleCollider2D? Collider => thisCollider ??= GetComponent<CircleCollider2D>();

    protected internal override void Start() => thisCollider ??= GetComponent<CircleCollider2D>();

    public void SetBlockLocation(int rowIndex, int columnIndex)
    {
        RowId = rowIndex;
        ColumnId = columnIndex;
    }

    public void Highlight(string? sprite)
    {
        StopOverlayAnimation();
        ShowOverlay(sprite, isAvailable ? PreviewAlpha : 1f);
        isFilled = true;
    }

    /// <summary>Marks the cell as part of a line that the dragged shape would clear.</summary>
    public void HighlightAsLine(string? sprite)
    {
        Highlight(sprite);
        lineGlow?.SetActive(true);
    }

    /// <summary>Ends a highlight: an occupied cell shows its own block again, an empty one shows nothing.</summary>
    public void Reset()
    {
        lineGlow?.SetActive(false);
        if (!isAvailable)
        {
            if (defaultSprite != null) ShowOverlay(defaultSprite, 1f);
            else HideOverlay();
            isFilled = true;
        }
        else
        {
            HideOverlay();
            isFilled = false;
        }
    }

    public void PlaceBlock(string spriteTag) => PlaceBlock(ThemeManager.Instance.GetBlockSpriteWithTag(spriteTag), spriteTag);

    public void PlaceBlock(string? sprite, string spriteTag)
    {
        StopOverlayAnimation();
        SetColliderEnabled(false);
        ShowOverlay(sprite, 1f);
        isFilled = true;
        isAvailable = false;
        assignedSpriteTag = spriteTag;
        defaultSprite = sprite;
    }

    /// <summary>Empties the cell for a line clear: the flags change now, the block shrinks, turns and fades away.</summary>
    public void Clear()
    {
        lineGlow?.SetActive(false);
        isFilled = false;
        isAvailable = true;
        SetColliderEnabled(true);
        assignedSpriteTag = defaultSpriteTag;
        defaultSprite = null;
        if (isBomb)
        {
            isBomb = false;
            ClearBomb();
        }
        if (!blockImage.Enabled) return;
        var tweens = Scene.Tweens;
        tweens.Scale(Overlay, 0f, 0.35f, Ease.InBack).OnComplete(() =>
        {
            Overlay.LocalScale = Vector3One;
            blockImage.Sprite = null;
        });
        tweens.Rotate(Overlay, 90f, 0.2f, Ease.OutQuad).OnComplete(() => Overlay.LocalRotation = 0f);
        tweens.Fade(Overlay, 0.5f, 0.3f).OnComplete(() => HideOverlay());
    }

    public void PlaceBomb(int remainCounter)
    {
        StopOverlayAnimation();
        var bomb = Scene.Instantiate(GamePlay.Instance.bombTemplate, Overlay);
        bomb.LocalPosition = default;
        bomb.LocalScale = new(0f, 0f, 1f);
        thisBomb = bomb.GetComponent<Bomb>();
        thisBomb?.SetCounter(remainCounter);
        bomb.SetActive(true);
        Overlay.SetActive(true);
        Scene.Tweens.Scale(bomb, 1f, 0.25f, Ease.OutBack);
        SetColliderEnabled(false);
        isFilled = true;
        isAvailable = false;
        isBomb = true;
    }

    public void ClearBomb()
    {
        var bomb = thisBomb;
        if (bomb == null) return;
        Scene.Tweens.Scale(bomb.gameObject, 0f, 0.25f, Ease.InBack).OnComplete(() =>
        {
            Scene.Destroy(bomb.gameObject);
            if (thisBomb == bomb) thisBomb = null;
            if (!blockImage.Enabled && thisBomb == null) Overlay.SetActive(false);
        });
    }

    /// <summary>Removes a bomb without clearing its line: the cell becomes empty.</summary>
    public void ClearBombExplicitly()
    {
        isFilled = false;
        isAvailable = true;
        SetColliderEnabled(true);
        isBomb = false;
        assignedSpriteTag = defaultSpriteTag;
        ClearBomb();
    }

    /// <summary>The cell's availability and tag as a saved game writes it: "True-tag" or "False-tag".</summary>
    public string StatusText() => (isAvailable ? "True" : "False") + "-" + assignedSpriteTag;

    private void SetColliderEnabled(bool on)
    {
        if (Collider != null) Collider.Enabled = on;
    }

    private void ShowOverlay(string? sprite, float alpha)
    {
        blockImage.Sprite = sprite;
        blockImage.Color = blockImage.Color.WithAlpha(alpha);
        blockImage.Enabled = true;
        Overlay.SetActive(true);
    }

    private void HideOverlay()
    {
        blockImage.Enabled = false;
        blockImage.Color = blockImage.Color.WithAlpha(1f);
        if (thisBomb == null) Overlay.SetActive(false);
    }

    /// <summary>Cuts short a clear animation so that a new block or preview is not wiped by its end.</summary>
    private void StopOverlayAnimation()
    {
        if (!Scene.Tweens.IsTweening(Overlay)) return;
        Scene.Tweens.KillAll(Overlay);
        Overlay.LocalScale = Vector3One;
        Overlay.LocalRotation = 0f;
        if (isAvailable)
        {
            blockImage.Sprite = null;
            HideOverlay();
        }
    }

    private static readonly System.Numerics.Vector3 Vector3One = System.Numerics.Vector3.One;
}
