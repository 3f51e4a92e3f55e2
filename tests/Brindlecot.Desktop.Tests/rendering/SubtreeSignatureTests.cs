/*
 * Checks the fingerprint and bounds computed for a tree of UI objects. Each test builds the same
 * small card, changes one thing and compares the new result with an earlier one. The hash must
 * follow what is drawn inside the tree, while the bounds must follow only what can be seen, so the
 * two are allowed to disagree, as they do for rows under a mask.
 */
using System.Numerics;
using Brindlecot.Desktop.Rendering;
using Brindlecot.Platform;

namespace Brindlecot.Desktop.Tests.Rendering;

public class SubtreeSignatureTests
{
    private static (GameObject Root, TextLabel Label, Image Back) Card()
    {
        var root = GameObject.CreateUi("card");
        root.Size = new Vector2(200, 80);
        var back = root.AddComponent(new Image { Sprite = "panel" }) as Image;
        var text = GameObject.CreateUi("label", root);
        text.Size = new Vector2(180, 40);
        var label = text.AddComponent<TextLabel>();
        label.Text = "50a";
        return (root, label, back!);
    }

    [Fact]
    public void Moving_the_whole_picture_keeps_its_fingerprint_but_any_change_inside_does_not()
    {
        var (root, label, back) = Card();
        var (hash, bounds) = SubtreeSignature.Of(root);
        // Only the root moves, so both hash and bounds must stay equal: they are taken relative to
        // the root, not to the canvas.
        root.LocalPosition = new Vector3(300, 500, 0);
        Assert.Equal((hash, bounds), SubtreeSignature.Of(root));

        label.Text = "51a";
        Assert.NotEqual(hash, SubtreeSignature.Of(root).Hash);
        // Putting the old text back must give the old hash, so the hash depends on the present
        // content and not on how many times it was changed.
        label.Text = "50a";
        Assert.Equal(hash, SubtreeSignature.Of(root).Hash);

        back.Color = new Rgba(250, 200, 200);
        Assert.NotEqual(hash, SubtreeSignature.Of(root).Hash);
        // The colour is put back first, so that the label's move is tested by itself.
        back.Color = Rgba.White;
        label.gameObject.LocalPosition = new Vector3(0, 4, 0);
        Assert.NotEqual(hash, SubtreeSignature.Of(root).Hash);
    }

    [Fact]
    public void The_bounds_cover_what_draws_with_a_margin_and_skip_what_is_hidden_or_invisible()
    {
        var (root, _, _) = Card();
        var (_, bounds) = SubtreeSignature.Of(root);
        Assert.True(bounds.Width >= 200 && bounds.Height >= 80);

        var far = GameObject.CreateUi("far", root);
        far.LocalPosition = new Vector3(400, 0, 0);
        far.Size = new Vector2(20, 20);
        far.AddComponent(new Image { Sprite = "dot" });
        Assert.True(SubtreeSignature.Of(root).Bounds.Width > 400);
        far.SetActive(false);
        Assert.Equal(bounds, SubtreeSignature.Of(root).Bounds);
        far.SetActive(true);
        // The object is active again here, so it is the clear colour alone that must keep it out
        // of the bounds.
        far.GetComponent<Image>()!.Color = Rgba.Clear;
        Assert.Equal(bounds, SubtreeSignature.Of(root).Bounds);
    }

    [Fact]
    public void A_masked_list_adds_only_what_shows_through_its_window_but_every_row_to_the_fingerprint()
    {
        var (root, _, _) = Card();
        var window = GameObject.CreateUi("window", root);
        window.Size = new Vector2(200, 80);
        window.AddComponent<Mask>();
        var rows = new List<GameObject>();
        for (int i = 0; i < 10; i++)
        {
            var row = GameObject.CreateUi("row" + i, window);
            row.LocalPosition = new Vector3(0, 50 * i, 0);
            row.Size = new Vector2(200, 50);
            row.AddComponent(new Image { Sprite = "row" });
            rows.Add(row);
        }
        var (hash, bounds) = SubtreeSignature.Of(root);
        // The ten rows span 500 units, but the mask's window is 80 high; the 12 on top leaves room
        // for the margin.
        Assert.InRange(bounds.Height, 80, 80 + 12);

        // A row scrolled into the window changes the picture; its bounds stay the window's.
        rows[9].LocalPosition = new Vector3(0, 10, 0);
        // Row 9 goes from offset 450, outside the window, to offset 10, inside it.
        Assert.NotEqual(hash, SubtreeSignature.Of(root).Hash);
        Assert.Equal(bounds, SubtreeSignature.Of(root).Bounds);

        // Without the mask every row is drawn, and the picture holds them all.
        window.GetComponent<Mask>()!.Enabled = false;
        Assert.True(SubtreeSignature.Of(root).Bounds.Height > 400);
    }
}
