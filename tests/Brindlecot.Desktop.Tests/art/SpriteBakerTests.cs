using Brindlecot.Desktop.Art;
using Brindlecot.Desktop.Tests.Rendering;
using Raylib_cs;

namespace Brindlecot.Desktop.Tests.Art;

/// <summary>A large sprite is painted premultiplied and bottom row first; it must come out upright in straight alpha.</summary>
public sealed class SpriteBakerTests(WindowFixture fixture) : IClassFixture<WindowFixture>
{
    [Fact]
    public void A_large_sprite_is_upright_and_straight_alpha_to_its_middle_row()
    {
        Assert.NotNull(fixture.Window);
        // An odd height: the middle row has no partner to change places with.
        const int w = 520, h = 601;
        var texture = SpriteBaker.BakeLarge(w, w, h, () =>
        {
            Raylib.DrawRectangle(0, 0, w, 100, new Color(255, 0, 0, 255));
            Raylib.DrawRectangle(0, h - 100, w, 100, new Color(0, 255, 0, 128));
            Raylib.DrawRectangle(0, h / 2, w, 1, new Color(40, 80, 200, 64));
        });
        var image = Raylib.LoadImageFromTexture(texture);
        try
        {
            // Texture rows as a sprite is drawn from them: the first is the picture's top.
            AssertTexel(image, 10, (255, 0, 0, 255), "top band");
            AssertTexel(image, h - 10, (0, 255, 0, 128), "bottom band");
            AssertTexel(image, h / 2, (40, 80, 200, 64), "middle row");
            AssertTexel(image, h / 2 - 40, (0, 0, 0, 0), "clear rows");
        }
        finally
        {
            Raylib.UnloadImage(image);
            Raylib.UnloadTexture(texture);
        }
    }

    private static void AssertTexel(Image image, int row, (int R, int G, int B, int A) expected, string what)
    {
        var got = Raylib.GetImageColor(image, 260, row);
        Assert.True(Math.Abs(got.R - expected.R) <= 2 && Math.Abs(got.G - expected.G) <= 2 && Math.Abs(got.B - expected.B) <= 2 && Math.Abs(got.A - expected.A) <= 1,
            $"{what}, row {row}: ({got.R}, {got.G}, {got.B}, {got.A}), not {expected}");
    }
}
