using System.Numerics;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// A draggable shape: its cells laid out on the board's pitch, press / drag / release, the drag preview and the drop.
/// Pitfall: the children keep the opposite of the shape's turn, so cell images (and the hit area) stay upright.
/// </summary>
public sealed partial class BlockShape : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const float TapSeconds = 0.3f;

    /// <summary>Turns are degrees with y up (positive anticlockwise on screen) in the rules, the drawing and saved games; a tap turns clockwise.</summary>
    public const float TurnDegrees = -60f;

    private bool prepared;
    private float? turningTo;

    public List<int> allRowsInfo { get; set; } = [];
    public bool useExtraPositionOffset { get; set; }
    public int totalRows { get; set; }
    public List<Block> highlightingBlocks { get; set; } = [];
    public bool shouldDrag { get; set; }
    public GameObject thisTransform => gameObject;
    public string spriteTag { get; set; } = "";
    public bool isAdvanceShape { get; set; }
    public PossibleRotations possibleRotations { get; set; }
    public string? thisBlockSprite { get; set; }
    public float pointerDownTime { get; set; }
    public List<GameObject> activeBlocks { get; set; } = [];
    public float dragOffset { get; set; } = 1.0f;

    /// <summary>How far above a mouse pointer the dragged shape sits; <see cref="dragOffset"/> is for a finger.</summary>
    public float mouseDragOffset { get; set; }

    private GamePlayUI Ui => GamePlayUI.Instance;

    protected internal override void Awake()
    {
        dragOffset = Ui.currentModeSettings.shapeDragPositionOffset;
        mouseDragOffset = Ui.currentModeSettings.mouseDragPositionOffset;
        PrepareBlockShape();
    }

    protected internal override void Start() => PrepareBlockShape();

    /// <summary>Lays the cells out row by row with the board's pitches, so that they line up with board cells.</summary>
    public void PrepareBlockShape()
    {
        if (prepared) return;
        prepared = true;
        var settings = Ui.currentModeSettings;
        float w = settings.blockWidth, h = settings.blockHeight, s = settings.blockSpace;
        float pitchY = h - settings.blockOverlapAmount;
        totalRows = allRowsInfo.Count;
        thisBlockSprite = string.IsNullOrEmpty(spriteTag) ? null : ThemeManager.Instance.GetBlockSpriteWithTag(spriteTag);
        activeBlocks.Clear();
        float y = GetStartPointY(pitchY, totalRows);
        int index = 0;
        for (int r = 0; r < totalRows; r++)
        {
            int n = allRowsInfo[r];
            float x = GetStartPointX(w, n, r);
            for (int k = 0; k < n; k++, index++)
            {
                var cell = GetBlockInsideGrid(index);
                cell.LocalPosition = new Vector3(x, -y, 0f);
                cell.Size = new Vector2(w, h);
                if (thisBlockSprite != null && cell.GetComponent<Image>() is { } image) image.Sprite = thisBlockSprite;
                if (cell.ActiveSelf) activeBlocks.Add(cell);
                x += w + s;
            }
            y -= pitchY + s;
        }
    }

    public float GetStartPointX(float blockWidth, int totalBlocks, int rowId)
    {
        float s = Ui.currentModeSettings.blockSpace;
        float extra = useExtraPositionOffset ? (s + blockWidth) * 0.25f : 0f;
        return -((s * (totalBlocks - 1) + totalBlocks * blockWidth) / 2f - blockWidth / 2f + extra);
    }

    public float GetStartPointY(float blockHeight, int columnSize)
    {
        float s = Ui.currentModeSettings.blockSpace;
        return (s * (columnSize - 1) + columnSize * blockHeight) / 2f - blockHeight / 2f;
    }

    public GameObject GetBlockInsideGrid(int index) => gameObject.Children[index];

    public void SetSpriteTag(string tag)
    {
        spriteTag = tag;
        thisBlockSprite = ThemeManager.Instance.GetBlockSpriteWithTag(tag);
        foreach (var cell in activeBlocks)
            if (cell.GetComponent<Image>() is { } image) image.Sprite = thisBlockSprite;
    }

    /// <summary>Turns every child by the opposite of <paramref name="rot"/>, so the cells stay upright.</summary>
    public void BlockShapeRotationZero(float rot)
    {
        foreach (var child in gameObject.Children) child.LocalRotation = -rot;
    }

    /// <summary>The shape's turn about the view axis in degrees, 0 to 360.</summary>
    public float Rotation => NormalizeDegrees(gameObject.LocalRotation);

    /// <summary>Where the shape can lie on the board in every turn it can reach, kept by the fits-anywhere test.</summary>
    public ReachableSpots? reachableSpots { get; set; }

    /// <summary>The turn the shape rests in: while a tap's turn runs, the turn it ends in.</summary>
    public float RestingRotation => turningTo ?? Rotation;

    public static float NormalizeDegrees(float degrees)
    {
        float d = MathF.Round(degrees);
        // A turn already in range (nearly always) skips the remainder, a call into the C library.
        if (d >= 0f && d < 360f) return d;
        d %= 360f;
        return d < 0 ? d + 360f : d;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!InputManager.isTouchAvailable || !Ui.IsGameRunning || Ui.IsEnding) return;
        var tweens = Scene.Tweens;
        tweens.KillAll(gameObject);
        FinishTurn();
        if (!Ui.currentModeSettings.allowRotation)
        {
            PuzzleAudio.Instance.PlaySound(PuzzleAudio.Pick, 0.6f);
            tweens.Scale(gameObject, 1f, 0.05f);
            tweens.Move(gameObject, DragTarget(e), 0.05f);
        }
        else
        {
            gameObject.LocalScale = Vector3.One;
            pointerDownTime = (float)Services.Clock.Time;
        }
        shouldDrag = true;
        BringToFront();
    }

    public void OnDrag(PointerEvent e)
    {
        if (!shouldDrag) return;
        Scene.Tweens.KillAll(gameObject);
        FinishTurn();
        gameObject.LocalScale = Vector3.One;
        gameObject.Position = DragTarget(e);
        CheckCanPlaceShape();
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!shouldDrag) return;
        shouldDrag = false;
        if (DropHere())
        {
            return;
        }
        if (Ui.currentModeSettings.allowRotation)
        {
            CheckForShapeRotation();
        }
        else
        {
            PuzzleAudio.Instance.PlaySound(PuzzleAudio.Return, 0.5f);
            ResetShape();
        }
    }

    /// <summary>Places the shape where it lies (the release of a drag, or Enter from the keyboard); false when it does not fit there.</summary>
    public bool DropHere()
    {
        if (!TryPlacingShape()) return false;
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Place);
        Ui.OnShapePlaced();
        gameObject.SetActive(false);
        Scene.Destroy(gameObject);
        return true;
    }

    /// <summary>Picks the shape up for the keyboard: full size, above the other slots, its turn finished.</summary>
    public void LiftForKeyboard()
    {
        Scene.Tweens.KillAll(gameObject);
        FinishTurn();
        gameObject.LocalScale = Vector3.One;
        BringToFront();
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Pick, 0.6f);
    }

    /// <summary>Turns the shape where it lies (the keyboard's turn), when the mode lets shapes turn.</summary>
    public bool TurnInPlace()
    {
        if (!Ui.currentModeSettings.allowRotation) return false;
        FinishTurn();
        TurnTo(NormalizeDegrees(gameObject.LocalRotation + TurnDegrees));
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Rotate, 0.7f);
        return true;
    }

    /// <summary>Sends a shape the keyboard held back to its slot.</summary>
    public void ReturnToSlot()
    {
        StopHighlight();
        GamePlay.Instance.StopHighlight();
        ResetShape();
    }

    public void CheckForShapeRotation()
    {
        if (Services.Clock.Time - pointerDownTime < TapSeconds) ResetShapeWithAddRotation();
        else ResetShape();
    }

    public void ResetShapeWithAddRotation()
    {
        float from = gameObject.LocalRotation;
        float target = from + TurnDegrees;
        turningTo = NormalizeDegrees(target);
        InputManager.Instance.DisableTouchForDelay(0.2f);
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Rotate, 0.7f);
        Scene.Tweens.Value(gameObject, from, target, 0.2f, TurnTo, Ease.OutQuad).OnComplete(() =>
        {
            turningTo = null;
            TurnTo(NormalizeDegrees(target));
            ResetShape();
        });
    }

    public void ResetShape()
    {
        var tweens = Scene.Tweens;
        float size = Ui.currentModeSettings.shapeInactiveSize;
        tweens.MoveLocal(gameObject, Vector3.Zero, 0.25f, Ease.OutQuad);
        tweens.Scale(gameObject, size, 0.25f, Ease.OutQuad);
    }

    /// <summary>A turn cut short by a new press ends where it was going, never in between.</summary>
    private void FinishTurn()
    {
        if (turningTo is not { } target) return;
        turningTo = null;
        TurnTo(target);
    }

    private void TurnTo(float degrees)
    {
        gameObject.LocalRotation = degrees;
        BlockShapeRotationZero(degrees);
    }

    private Vector3 DragTarget(PointerEvent e) => new(e.WorldPosition.X, e.WorldPosition.Y + (e.IsTouch ? dragOffset : mouseDragOffset), 0f);

    /// <summary>The dragged shape draws above the other slots' shapes.</summary>
    private void BringToFront() => gameObject.Parent?.SetAsLastSibling();
}
