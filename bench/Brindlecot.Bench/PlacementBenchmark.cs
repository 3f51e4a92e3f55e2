using Brindlecot.Content;
using Brindlecot.Content.Puzzle;
using Brindlecot.Platform;
using Quenfold;

namespace Brindlecot.Bench;

/// <summary>
/// A headless game screen with a half-full board and three shapes in the slots, for timing the fits-anywhere
/// test: build it once, then call <see cref="CheckAllSlots"/> as often as the measurement needs.
/// </summary>
public sealed class PlacementBenchmark : IDisposable
{
    private static readonly string[] BenchShapes = ["Flower", "Hook", "Line4"];

    private readonly Scene scene;
    private readonly BlockShapesController controller;

    private PlacementBenchmark(Scene scene, BlockShapesController controller)
    {
        this.scene = scene;
        this.controller = controller;
    }

    public static PlacementBenchmark Create(bool allowRotation, int seed = 1)
    {
        var services = GameServices.InMemory(random: new GameRandom(seed));
        var scene = new Scene("PlacementBenchmark", services);
        Scene.Current = scene;
        var loaded = GamePlaySettings.Load();
        var settings = loaded with { classicModeSettings = loaded.classicModeSettings! with { allowRotation = allowRotation } };
        var ui = new GameScreenBuilder(scene.CreateRoot("PuzzleScreen", Space.Ui), settings).Build();
        ui.StartMode = GameMode.Classic;
        scene.Begin();
        scene.RunFrame(1f / 60f);

        var shapes = BlockShapesController.Instance;
        var infos = ui.GetStandardBlockShapesInfo();
        for (int i = 0; i < shapes.allShapeContainers.Count; i++)
        {
            var slot = shapes.allShapeContainers[i];
            slot.Reset();
            var info = infos.Find(s => s.blockShape.name == BenchShapes[i % BenchShapes.Length]) ?? infos[i % infos.Count];
            shapes.FillShapeInContainer(slot, info, 0f);
        }
        scene.RunFrame(1f / 60f);
        var bench = new PlacementBenchmark(scene, shapes);
        bench.NewBoard();
        return bench;
    }

    /// <summary>Empties the board and fills a random half of its cells (the next board of the measurement).</summary>
    public void NewBoard()
    {
        var cells = GamePlay.Instance.AllBlocks().ToList();
        foreach (var cell in cells) if (!cell.isAvailable) cell.Clear();
        scene.Services.Random.Shuffle(cells);
        foreach (var cell in cells.Take(cells.Count / 2)) cell.PlaceBlock(ThemeManager.Instance.EmptyCellTag);
    }

    /// <summary>Runs the fits-anywhere test for the three shapes in the slots; returns how many fit.</summary>
    public int CheckAllSlots()
    {
        int fits = 0;
        foreach (var slot in controller.allShapeContainers)
            if (slot.Shape is { } shape && controller.Checker.CheckShapeCanbePlaced(shape)) fits++;
        return fits;
    }

    /// <summary>The same question answered by the plain scan (one point query per cell and spot), the baseline.</summary>
    public int CheckAllSlotsByScan()
    {
        int fits = 0;
        foreach (var slot in controller.allShapeContainers)
            if (slot.Shape is { } shape && controller.Checker.ScanShapeCanbePlaced(shape)) fits++;
        return fits;
    }

    /// <summary>One-call form: builds the screen, runs the test <paramref name="repetitions"/> times, tears it down.</summary>
    public static int RunFitsAnywhere(bool allowRotation, int repetitions = 1)
    {
        using var bench = Create(allowRotation);
        int fits = 0;
        for (int i = 0; i < repetitions; i++) fits = bench.CheckAllSlots();
        return fits;
    }

    public void Dispose()
    {
        scene.Unload();
        scene.Services.Log.Dispose();
    }
}
