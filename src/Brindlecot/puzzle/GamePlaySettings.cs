/*
 * Holds the puzzle's rules as read from content by Load, together with a check that lists what is
 * wrong with them. Problems goes through both shape lists, then the mode records, then the single
 * numbers, and yields a message for each fault as the caller enumerates, so an empty result means
 * none was found. Load does not run that check itself. GamePlayUI loads an instance in Awake
 * unless it already has one, and passes the numbers on through its own properties.
 */
using Brindlecot.Content;

namespace Quenfold;

/// <summary>The puzzle's rules as content: the two shape lists, the five mode records, clock, bomb and score numbers.</summary>
public sealed record GamePlaySettings : ISettings
{
    public const string ResourceName = "puzzleGamePlaySettings";

    public BlockShapeInfo[] standardBlockShapesInfo { get; init; } = [];
    public BlockShapeInfo[] advancedBlockShapesInfo { get; init; } = [];
    /// <summary>
    /// A record that the content leaves out stays null. Problems reports it by name, while
    /// GamePlayUI.GetCurrentModeSettings takes the record it picks as present.
    /// </summary>
    public GameModeSettings? tutorialModeSettings { get; init; }
    public GameModeSettings? classicModeSettings { get; init; }
    public GameModeSettings? timeModeSettings { get; init; }
    public GameModeSettings? blastModeSettings { get; init; }
    public GameModeSettings? advancedModeSettings { get; init; }
    public int initialTime { get; init; } = 60;
    public int addSecondsOnLineBreak { get; init; } = 10;
    public int blastModeCounter { get; init; } = 9;
    public int addBombAfterMoves { get; init; } = 5;
    public bool rewardOnGameOver { get; init; } = true;
    public bool giveFixedReward { get; init; }
    public float rewardPerLineCompleted { get; init; } = 1.0f;
    public int blockScore { get; init; } = 20;
    public int singleLineBreakScore { get; init; } = 100;
    public int multiLineScoreMultiplier { get; init; } = 50;

    public static GamePlaySettings Load() => SettingsLoader.Load<GamePlaySettings>(ResourceName);

    /// <summary>
    /// Pairs each record with its property name, so a message from Problems names the field to
    /// correct.
    /// </summary>
    public IEnumerable<(string Field, GameModeSettings? Mode)> ModeRecords() =>
    [
        (nameof(tutorialModeSettings), tutorialModeSettings),
        (nameof(classicModeSettings), classicModeSettings),
        (nameof(timeModeSettings), timeModeSettings),
        (nameof(blastModeSettings), blastModeSettings),
        (nameof(advancedModeSettings), advancedModeSettings),
    ];

    public IEnumerable<string> Problems()
    {
        foreach (var p in ListProblems(nameof(standardBlockShapesInfo), standardBlockShapesInfo)) yield return p;
        foreach (var p in ListProblems(nameof(advancedBlockShapesInfo), advancedBlockShapesInfo)) yield return p;
        foreach (var (field, mode) in ModeRecords())
        {
            if (mode == null)
            {
                yield return $"{field} is missing";
                continue;
            }
            foreach (var p in mode.Problems(field)) yield return p;
            // One list that is both allowed and holds a shape of probability 1 or more is enough.
            // A mode that allows only the standard list is reported when all its shapes are at 0,
            // even if the advanced list has one at 1.
            bool dealable = (mode.standardShapeAllowed && standardBlockShapesInfo.Any(s => s.spawnProbability >= 1))
                || (mode.advancedShapeAllowed && advancedBlockShapesInfo.Any(s => s.spawnProbability >= 1));
            if (!dealable) yield return $"{field}: the shape lists it allows must hold a shape with spawnProbability of at least 1";
        }
        // The clock must start above 0, but a line break may add 0 seconds.
        if (initialTime <= 0) yield return "initialTime must be above 0";
        if (addSecondsOnLineBreak < 0) yield return "addSecondsOnLineBreak must not be negative";
        if (blastModeCounter < 1) yield return "blastModeCounter must be at least 1";
        if (addBombAfterMoves < 1) yield return "addBombAfterMoves must be at least 1";
        if (rewardPerLineCompleted < 0) yield return "rewardPerLineCompleted must not be negative";
        if (blockScore < 0) yield return "blockScore must not be negative";
        if (singleLineBreakScore < 0) yield return "singleLineBreakScore must not be negative";
        if (multiLineScoreMultiplier < 0) yield return "multiLineScoreMultiplier must not be negative";
    }

    private static IEnumerable<string> ListProblems(string field, BlockShapeInfo[]? list)
    {
        if (list == null)
        {
            yield return $"{field} is missing";
            yield break;
        }
        var theme = SettingsLoader.Load<PuzzleThemeSettings>(PuzzleThemeSettings.ResourceName);
        // Names are compared by exact case and within one list only: "A" and "a" can stand
        // together, and both lists may hold the same name. The first use passes and each later one
        // is reported.
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < list.Length; i++)
        {
            var entry = list[i];
            var at = $"{field}[{i}]";
            if (entry == null)
            {
                yield return $"{at} is missing";
                // The checks below read the entry, so a null one is reported and skipped while the
                // rest of the list is still checked.
                continue;
            }
            foreach (var p in entry.Problems(at)) yield return p;
            if (entry.blockShape?.name is { } name && !names.Add(name)) yield return $"{at}.blockShape.name \"{name}\" is used twice in {field}";
            // An empty tag is passed over here; only a tag that is set must be a key of the
            // theme's sprites.
            if (!string.IsNullOrEmpty(entry.blockSpriteTag) && !theme.sprites.ContainsKey(entry.blockSpriteTag))
                yield return $"{at}.blockSpriteTag \"{entry.blockSpriteTag}\" has no sprite in {PuzzleThemeSettings.ResourceName}";
        }
    }
}
