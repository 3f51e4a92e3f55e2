/*
 * Holds the state and picture of one tutorial cell and plays its clearing animation. A dragged
 * BlockShape finds cells through their colliders, previews itself with Highlight and takes the
 * preview back with Reset. PlaceBlock makes the fill permanent until Clear empties the cell. Two
 * flags tell these states apart: a preview is filled but still available, while a placed block is
 * filled and not available.
 */
using System.Numerics;
using Brindlecot.Platform;

namespace Quenfold.Tutorial;

/// <summary>A cell of the tutorial board: it takes a block only while its collider is on (the marked line).</summary>
public sealed class Block : Component
{
    public const string CellTag = "TutorialCell";
    public const float DimAlpha = 0.35f, MarkedAlpha = 1f;

    public int RowId { get; set; }
    public int ColumnId { get; set; }
    public int ColumnIdL { get; set; }
    public int ColumnIdR { get; set; }
    public bool isFilled { get; set; }
    public bool isAvailable { get; set; } = true;
    public string defaultSpriteTag { get; set; } = "";
    public string assignedSpriteTag { get; set; } = "";
    public CircleCollider2D? thisCollider { get; set; }
    public Image background { get; set; } = null!;
    public Image blockImage { get; set; } = null!;
    public GameObject? clearParticle { get; set; }

    private GameObject Overlay => blockImage.gameObject;

    public void SetBlockLocation(int rowIndex, int columnIndex)
    {
        RowId = rowIndex;
        ColumnId = columnIndex;
    }

    /// <summary>Marks the cell as part of the line to fill (collider on) or not (collider off, dimmed).</summary>
    public void SetMarked(bool marked)
    {
        // A cell that already holds a block keeps its collider off even when its line is marked.
        if (thisCollider != null) thisCollider.Enabled = marked && isAvailable;
        background.Color = Rgba.White.WithAlpha(marked ? MarkedAlpha : DimAlpha);
    }

    public void Highlight(string? sprite)
    {
        blockImage.Sprite = sprite;
        blockImage.Color = Rgba.White.WithAlpha(0.55f);
        Overlay.SetActive(true);
        // isAvailable stays true here, which is how Reset knows this is only a preview.
        isFilled = true;
    }

    public void Reset()
    {
        // A placed block is left alone, so taking back a preview cannot erase it.
        if (!isAvailable) return;
        Overlay.SetActive(false);
        isFilled = false;
    }

    public void PlaceBlock(string? sprite, string spriteTag)
    {
        if (thisCollider != null) thisCollider.Enabled = false;
        // A shrink from an earlier Clear may still be running; left alive, it would scale the new
        // block down and its completion would hide it.
        Scene.Tweens.KillAll(Overlay);
        Overlay.LocalScale = Vector3.One;
        blockImage.Sprite = sprite;
        blockImage.Color = Rgba.White;
        Overlay.SetActive(true);
        isFilled = true;
        isAvailable = false;
        assignedSpriteTag = spriteTag;
    }

    /// <summary>Empties the cell at once; the block shrinks and fades while the background flashes back in.</summary>
    public void Clear()
    {
        isFilled = false;
        isAvailable = true;
        if (thisCollider != null) thisCollider.Enabled = true;
        assignedSpriteTag = defaultSpriteTag;
        var tweens = Scene.Tweens;
        // The opacity is read before it is set to 0, so a dimmed cell fades back to 0.35 and a
        // marked one to 1.
        float keep = background.Color.Alpha;
        background.Color = background.Color.WithAlpha(0f);
        tweens.Fade(background.gameObject, keep, 0.35f, Ease.OutQuad, 0.3f);
        tweens.Scale(Overlay, 0f, 0.35f, Ease.InBack).OnComplete(() =>
        {
            Overlay.SetActive(false);
            // The scale is restored once the overlay is hidden, because the next Highlight shows
            // it without setting a scale.
            Overlay.LocalScale = Vector3.One;
            if (clearParticle == null) return;
            clearParticle.SetActive(true);
            clearParticle.LocalScale = new(0.6f, 0.6f, 1f);
            tweens.Scale(clearParticle, 1.5f, 0.35f, Ease.OutQuad);
            tweens.Fade(clearParticle, 0f, 0.35f).OnComplete(() =>
            {
                clearParticle.SetActive(false);
                // The fade leaves the particle at opacity 0; without this it would be invisible at
                // the next clear.
                if (clearParticle.GetComponent<IFadeable>() is { } fade) fade.Alpha = 1f;
            });
        });
    }
}
