/*
 * Builds the puzzle's home screen and returns it hidden, along with its HomeScreen component and
 * the gem icon, which the caller gets as a separate object. The component is created first so that
 * the button callbacks can capture it, is given the gem and best score labels on the way, and is
 * attached once the screen is laid out. Flower only draws decoration and keeps no link to the
 * component.
 */
using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Platform;
using Quenfold;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Puzzle;

/// <summary>The puzzle's home screen ("HomeScreen"): title, a painted hexagon, the best score, play, the option buttons.</summary>
public sealed class HomeScreenBuilder(GameObject parent, PuzzleWindowKit kit)
{
    /// <summary>
    /// Cell i of the flower takes sprite i, so this list needs at least as many entries as there
    /// are positions in Flower, which is seven.
    /// </summary>
    private static readonly string[] FlowerTags = ["hex_block_0", "hex_block_1", "hex_block_2", "hex_block_3", "hex_block_4", "hex_block_5", "hex_block_6"];

    public (GameObject Screen, HomeScreen Home, GameObject GemsIcon) Build()
    {
        var screen = Fill(parent, UIController.HomeScreenName);
        screen.AddComponent(new Image { Sprite = "bg_puzzle", RaycastTarget = true, Opaque = true });
        var home = new HomeScreen();

        PuzzleWindowKit.Round(screen, "CafeButton", "icon_paw", TopLeft, new Vector2(26, 34), 96, () => home.OnCafeButtonPressed());
        // The gem counter is itself a button and opens the shop through the same handler as the
        // shop button in the bottom row.
        var gems = Button(screen, "GemsButton", "pill", PuzzleLook.GlassStrong, TopRight, new Vector2(-26, 44), new Vector2(210, 76), () => home.OnShopButtonPressed());
        var gemIcon = Picture(gems.gameObject, "ShopButtonGemsIcon", "icon_gem", LeftCenter, new Vector2(-12, -2), new Vector2(84, 84)).gameObject;
        home.txtGems = Label(gems.gameObject, "txtGems", "0", 36, LeftCenter, new Vector2(74, 0), new Vector2(100, 56), PuzzleLook.Ink);
        Picture(gems.gameObject, "Plus", "icon_arrow_up", RightCenter, new Vector2(-8, 0), new Vector2(40, 40), new Rgba(123, 216, 181));

        kit.Text(screen, "Title", "txtHomeTitle", 88, TopCenter, new Vector2(0, 190), new Vector2(640, 110), Rgba.White, new Rgba(170, 50, 90));
        kit.Text(screen, "Subtitle", "txtHomeSubtitle", 32, TopCenter, new Vector2(0, 300), new Vector2(620, 48), PuzzleLook.SoftInk);
        Flower(screen);

        var best = Node(screen, "BestRow", TopCenter, new Vector2(0, 852), new Vector2(330, 78));
        Panel(best, "pill", PuzzleLook.GlassStrong, blocks: false);
        Picture(best, "BestIcon", "icon_trophy", LeftCenter, new Vector2(-14, 0), new Vector2(86, 86));
        home.txtBestScore = Label(best, "txtBestScore", "0", 40, LeftCenter, new Vector2(84, 0), new Vector2(220, 60), PuzzleLook.Ink);

        kit.Chunky(screen, "PlayButton", PuzzleLook.Play, new Rgba(40, 140, 110), TopCenter, new Vector2(0, 962), new Vector2(440, 136), "txtPlay",
            () => home.OnPlayButtonPressed(), "icon_play", 54);

        // The four buttons in this row are placed 152 units apart and mirrored about the middle.
        // At 104 wide they leave gaps of 48.
        float[] xs = [-228, -76, 76, 228];
        PuzzleWindowKit.Round(screen, "SettingsButton", "icon_gear", TopCenter, new Vector2(xs[0], 1144), 104, () => home.OnSettingsButtonPressed());
        PuzzleWindowKit.Round(screen, "ShopButton", "icon_shop", TopCenter, new Vector2(xs[1], 1144), 104, () => home.OnShopButtonPressed());
        // This one shows two letters instead of an icon, so it is put together by hand at the size
        // of its neighbours, with its own PressedSpriteSwap.
        var language = Button(screen, "LanguageButton", "button", PuzzleLook.GlassStrong, TopCenter, new Vector2(xs[2], 1144), new Vector2(104, 104), () => home.OnLanguageButtonPressed());
        language.gameObject.AddComponent<PressedSpriteSwap>();
        Label(language.gameObject, "Glyphs", "가A", 38, Center, new Vector2(0, -4), new Vector2(90, 60), PuzzleLook.Ink);
        PuzzleWindowKit.Round(screen, "RateButton", "icon_star", TopCenter, new Vector2(xs[3], 1144), 104, () => home.OnRateButtonPressed());

        screen.AddComponent(home);
        screen.SetActive(false);
        return (screen, home, gemIcon);
    }

    /// <summary>A hexagon of seven pastel cells on the board's plate: the puzzle at a glance.</summary>
    private static void Flower(GameObject screen)
    {
        var holder = Node(screen, "Flower", TopCenter, new Vector2(0, 590), new Vector2(10, 10));
        // With the centre pivot, 590 is the middle of the flower and not its top. The 470 plate
        // then reaches from 355 to 825, between the subtitle, which ends at 348, and the best
        // score row, which starts at 852.
        holder.Pivot = Center;
        Picture(holder, "Plate", "hex_board", Center, Vector2.Zero, new Vector2(470, 470));
        // The spacing puts the six outer cells equally far from the middle one: the side cells are
        // 112 away, and the upper and lower ones are 56 across and 97 down or up, which is also
        // about 112. Change w and v together, with v near 0.866 times w.
        const float w = 112f, v = 97f;
        (float X, float Y)[] at = [(0, 0), (-w, 0), (w, 0), (-w / 2, -v), (w / 2, -v), (-w / 2, v), (w / 2, v)];
        for (int i = 0; i < at.Length; i++)
        {
            // Cells are drawn 4 units narrower than their spacing, which leaves a thin gap between
            // neighbours in a row.
            var cell = Picture(holder, "Cell" + i, FlowerTags[i], Center, new Vector2(at[i].X, at[i].Y), new Vector2(w - 4, (w - 4) * 1.146f)).gameObject;
            cell.Pivot = Center;
        }
    }
}
