/*
 * Checks GamePlaySettings.Problems() from both sides: the loaded settings must yield none, and a
 * copy with one thing spoiled must yield one that starts with the spoiled field's path. The copies
 * come from record with-expressions, so the shared Shipped instance stays unchanged between cases.
 */
namespace Quenfold.Tests;

public class GamePlaySettingsTests
{
    private static readonly GamePlaySettings Shipped = GamePlaySettings.Load();

    [Fact]
    public void The_shipped_settings_are_sound_and_lay_every_mode_out_on_a_hex_grid()
    {
        Assert.Empty(Shipped.Problems());
        // Neighbouring hex centres are equally far apart when the row pitch is √3/2 of the column
        // pitch, so 100 across needs 86.6 down. Both sides are rounded to one decimal.
        foreach (var (_, mode) in Shipped.ModeRecords())
            Assert.Equal(mode!.HorizontalPitch * MathF.Sqrt(3) / 2, mode.VerticalPitch, 1);
    }

    /// <summary>
    /// The first text picks the switch arm below, the second is how the reported problem must
    /// begin. "geometry" has no arm of its own and lands in the default one.
    /// </summary>
    public static TheoryData<string, string> BrokenFields => new()
    {
        { "addBombAfterMoves", "addBombAfterMoves" },
        { "initialTime", "initialTime" },
        { "missing mode", "timeModeSettings is missing" },
        { "rows", "standardBlockShapesInfo[0].blockShape.rows[1]" },
        { "duplicate", "advancedBlockShapesInfo[1].blockShape.name" },
        { "tag", "standardBlockShapesInfo[0].blockSpriteTag" },
        { "nothing to deal", "blastModeSettings: the shape lists" },
        { "geometry", "classicModeSettings.blockWidth" },
    };

    [Theory]
    [MemberData(nameof(BrokenFields))]
    public void A_broken_setting_is_reported_by_its_field(string broken, string named)
    {
        var first = Shipped.standardBlockShapesInfo[0];
        var settings = broken switch
        {
            "addBombAfterMoves" => Shipped with { addBombAfterMoves = 0 },
            "initialTime" => Shipped with { initialTime = 0 },
            "missing mode" => Shipped with { timeModeSettings = null },
            "rows" => Shipped with { standardBlockShapesInfo = [first with { blockShape = first.blockShape with { rows = ["XX", "XX"] } }] },
            "duplicate" => Shipped with { advancedBlockShapesInfo = [Shipped.advancedBlockShapesInfo[0], Shipped.advancedBlockShapesInfo[0]] },
            "tag" => Shipped with { standardBlockShapesInfo = [first with { blockSpriteTag = "violet" }] },
            "nothing to deal" => Shipped with { blastModeSettings = Shipped.blastModeSettings! with { standardShapeAllowed = true, advancedShapeAllowed = false }, standardBlockShapesInfo = [first with { spawnProbability = 0 }] },
            _ => Shipped with { classicModeSettings = Shipped.classicModeSettings! with { blockWidth = 0 } },
        };
        Assert.Contains(settings.Problems(), p => p.StartsWith(named, StringComparison.Ordinal));
    }
}
