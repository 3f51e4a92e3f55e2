using System.Numerics;
using Brindlecot.Platform;
using Quenfold;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Puzzle;

/// <summary>The board: its backing plate, the root the cells are made under, and the cell and bomb templates.</summary>
public sealed class BoardBuilder(GameObject parent, GameModeSettings geometry, string emptyCellTag)
{
    /// <summary>How near a dragged cell's centre must come to a board cell's centre, as a share of the cell width.</summary>
    public const float SnapRadiusShare = 0.5f;

    /// <summary>The hexagon's height as a share of the cell sprite's height; the rest is its soft edge.</summary>
    private const float CellHeightShare = 104f / 110f;

    private const float PlateMargin = 24f;

    public GamePlay Build()
    {
        var board = Node(parent, "Board", TopCenter, new Vector2(0, PuzzleLook.BoardCentreY), new Vector2(660, 600));
        board.Pivot = new Vector2(0.5f, 0.5f);
        // The board changes only when a highlight, a drop or a clear changes it; between those it is one picture.
        board.AddComponent<RenderCache>();
        // The plate sprite is a flat-top hexagon (centre (360, 354), 348 to a corner, in a 720 square) around the cells.
        int rows = geometry.boardSize.RowCount();
        float apothem = (rows - 1) / 2f * geometry.VerticalPitch + geometry.blockHeight * CellHeightShare / 2f + PlateMargin;
        float k = apothem * 2f / MathF.Sqrt(3f) / 348f;
        Node(board, "Plate", Center, new Vector2(0, 6f * k), new Vector2(720f * k, 720f * k))
            .AddComponent(new Image { Sprite = "hex_board", RaycastTarget = false });
        var blockRoot = Node(board, "BlockRoot", Center, Vector2.Zero, Vector2.Zero);

        var gamePlay = board.AddComponent<GamePlay>();
        var generator = board.AddComponent<BoardGenerator>();
        generator.blockTemplate = CellTemplate();
        generator.blockRoot = blockRoot;
        gamePlay.boardGenerator = generator;
        gamePlay.bombTemplate = BombTemplate();
        return gamePlay;
    }

    private GameObject CellTemplate()
    {
        var cell = GameObject.CreateUi("block");
        cell.Size = new Vector2(geometry.blockWidth, geometry.blockHeight);
        cell.Tag = Block.CellTag;
        cell.AddComponent(new Image { RaycastTarget = false });
        cell.AddComponent(new CircleCollider2D { Radius = geometry.blockWidth * SnapRadiusShare });
        var overlay = Fill(cell, "blockImage");
        var image = new Image { RaycastTarget = false };
        overlay.AddComponent(image);
        image.Enabled = false;
        overlay.SetActive(false);
        var glow = Fill(cell, "lineGlow");
        glow.AddComponent(new Image { Sprite = "hex_highlight", RaycastTarget = false });
        glow.SetActive(false);
        cell.AddComponent(new Block { defaultSpriteTag = emptyCellTag, assignedSpriteTag = emptyCellTag, blockImage = image, lineGlow = glow });
        return cell;
    }

    private GameObject BombTemplate()
    {
        float size = geometry.blockWidth * 0.92f;
        var bomb = GameObject.CreateUi("Bomb");
        bomb.Size = new Vector2(size, size);
        var ring = Node(bomb, "Ring", Center, Vector2.Zero, new Vector2(size * 1.5f, size * 1.5f));
        ring.AddComponent(new Image { Sprite = "glow", Color = Rgba.Hex("#FF9F5A"), RaycastTarget = false });
        ring.SetActive(false);
        bomb.AddComponent(new Image { Sprite = "bomb", RaycastTarget = false, PreserveAspect = true });
        var counter = Label(bomb, "txtCounter", "9", size * 0.46f, Center, new Vector2(0, size * 0.1f), new Vector2(size, size * 0.6f),
            Rgba.White, TextAlign.Center, new Rgba(70, 40, 50));
        bomb.AddComponent(new Bomb { txtCounter = counter, ringParticle = ring });
        return bomb;
    }
}
