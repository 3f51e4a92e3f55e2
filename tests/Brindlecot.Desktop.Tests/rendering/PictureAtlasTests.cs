using System.Numerics;
using Brindlecot.Desktop.Rendering;
using Raylib_cs;

namespace Brindlecot.Desktop.Tests.Rendering;

/// <summary>Pictures painted in one frame share the scratch target and reach their slots together: each must arrive whole.</summary>
public sealed class PictureAtlasTests(WindowFixture fixture) : IClassFixture<WindowFixture>
{
    public static TheoryData<int[]> Frames() => new()
    {
        new[] { 40, 20, 300, 20 },              // a wider picture after a narrow one: past the scratch's width
        new[] { 300, 20, 40, 20, 280, 30 },     // a second shelf
        new[] { 100, 200, 120, 300, 90, 500 },  // taller than the scratch has room left: copied out half way
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Every_picture_painted_in_a_frame_lands_whole_in_its_slot(int[] sizes)
    {
        Assert.NotNull(fixture.Window);
        using var atlas = new PictureAtlas();
        var slots = new List<(AtlasSlot Slot, Color Colour)>();
        for (int i = 0; i < sizes.Length; i += 2)
        {
            var slot = atlas.Allocate(sizes[i], sizes[i + 1]);
            var colour = new Color((byte)(60 + 60 * (i / 2)), (byte)(200 - 50 * (i / 2)), (byte)(40 * (i / 2)), (byte)255);
            atlas.Begin(slot, Vector2.Zero, 1f);
            Raylib.DrawRectangle(0, 0, slot.Width, slot.Height, colour);
            atlas.End();
            slots.Add((slot, colour));
        }
        atlas.Flush();

        foreach (var (slot, colour) in slots)
        {
            var (texture, _) = atlas.Source(slot, slot.Width, slot.Height);
            var image = Raylib.LoadImageFromTexture(texture);
            try
            {
                // Render targets keep their rows bottom first.
                int top = PictureAtlas.PageSize - slot.Y - slot.Height;
                foreach (var (x, y) in new[] { (0, 0), (slot.Width - 1, 0), (0, slot.Height - 1), (slot.Width - 1, slot.Height - 1), (slot.Width / 2, slot.Height / 2) })
                {
                    var got = Raylib.GetImageColor(image, slot.X + x, top + y);
                    Assert.True(got.R == colour.R && got.G == colour.G && got.B == colour.B,
                        $"the {slot.Width}×{slot.Height} picture at ({x}, {y}) is ({got.R}, {got.G}, {got.B}), not ({colour.R}, {colour.G}, {colour.B})");
                }
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
    }
}
