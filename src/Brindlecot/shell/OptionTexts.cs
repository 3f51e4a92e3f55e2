/*
 * Holds one language's wording for the options, the statistics page and the share card, with the
 * two ready columns as static instances. LanguageTexts carries one of them in Options and passes
 * its texts on through All, while StatisticsCtrl takes the play time pattern from it. The compiler
 * makes each instance set every required property, but it checks neither the length nor the order
 * of the arrays, so both columns must be kept in step by hand.
 */
namespace Brindlecot.Shell;

/// <summary>One language's texts of the player's options: sound, number notation, motion, colour marks, statistics and sharing.</summary>
public sealed record OptionTexts
{
    public required string MusicLabel { get; init; }
    public required string EffectsLabel { get; init; }
    public required string NotationLabel { get; init; }
    /// <summary>
    /// The two notation labels are samples of the notation rather than words, so both languages
    /// hold the same text.
    /// </summary>
    public required string NotationLetters { get; init; }
    public required string NotationScientific { get; init; }
    public required string MotionLabel { get; init; }
    public required string ColourMarksLabel { get; init; }
    public required string SwitchOn { get; init; }
    public required string SwitchOff { get; init; }
    public required string StatisticsButton { get; init; }
    public required string ShareButton { get; init; }
    public required string StatisticsTitle { get; init; }

    /// <summary>Lifetime taps, hearts earned, highest balance, boxes opened, puppies, props, time played, puzzle games.</summary>
    public required string[] StatisticsRows { get; init; }

    /// <summary>Best puzzle score in Classic, Timed, Blast and Advance.</summary>
    public required string[] BestScoreRows { get; init; }

    public required string ShareTitle { get; init; }
    public required string ShareCopy { get; init; }
    public required string ShareOpen { get; init; }
    public required string ShareCopied { get; init; }

    /// <summary>Hours and minutes of play: "{0} h {1} min".</summary>
    public required string PlayTimeFormat { get; init; }

    /// <summary>
    /// Flattens the column lazily, arrays element by element, 29 texts as the columns stand. The
    /// list is kept by hand: a property added to the record compiles without a line here, but its
    /// text would then be missing from LanguageTexts.All as well. PlayTimeFormat comes out with its
    /// placeholders unfilled.
    /// </summary>
    public IEnumerable<string> All()
    {
        yield return MusicLabel;
        yield return EffectsLabel;
        yield return NotationLabel;
        yield return NotationLetters;
        yield return NotationScientific;
        yield return MotionLabel;
        yield return ColourMarksLabel;
        yield return SwitchOn;
        yield return SwitchOff;
        yield return StatisticsButton;
        yield return ShareButton;
        yield return StatisticsTitle;
        // StatisticsCtrl.Refresh builds its values in this same order, eight figures and then four
        // best scores, so moving a title without its value would label the wrong number.
        foreach (var t in StatisticsRows) yield return t;
        foreach (var t in BestScoreRows) yield return t;
        yield return ShareTitle;
        yield return ShareCopy;
        yield return ShareOpen;
        yield return ShareCopied;
        yield return PlayTimeFormat;
    }

    /// <summary>
    /// One shared instance whose arrays can still be written to, so readers must treat them as
    /// read-only.
    /// </summary>
    public static readonly OptionTexts Korean = new()
    {
        MusicLabel = "배경음악",
        EffectsLabel = "효과음",
        NotationLabel = "숫자 표기",
        NotationLetters = "1.5a",
        NotationScientific = "1.5e3",
        MotionLabel = "움직임 줄이기",
        ColourMarksLabel = "색약 모양 표시",
        SwitchOn = "켜짐",
        SwitchOff = "꺼짐",
        StatisticsButton = "통계",
        ShareButton = "공유",
        StatisticsTitle = "통계",
        StatisticsRows = ["총 탭 수", "모은 하트", "최고 보유 하트", "연 상자", "강아지", "소품", "플레이 시간", "퍼즐 게임"],
        BestScoreRows = ["클래식 최고 점수", "타임 최고 점수", "폭탄 최고 점수", "어드밴스 최고 점수"],
        ShareTitle = "공유하기",
        ShareCopy = "복사",
        ShareOpen = "링크 열기",
        ShareCopied = "클립보드에 복사했어요",
        PlayTimeFormat = "{0}시간 {1}분",
    };

    /// <summary>
    /// With 5400 seconds played, Refresh passes 5400 / 3600 = 1 and 5400 / 60 % 60 = 30, and
    /// PlayTimeFormat gives "1 h 30 min".
    /// </summary>
    public static readonly OptionTexts English = new()
    {
        MusicLabel = "Music",
        EffectsLabel = "Effects",
        NotationLabel = "Numbers",
        NotationLetters = "1.5a",
        NotationScientific = "1.5e3",
        MotionLabel = "Reduce motion",
        ColourMarksLabel = "Colour marks",
        SwitchOn = "On",
        SwitchOff = "Off",
        StatisticsButton = "Statistics",
        ShareButton = "Share",
        StatisticsTitle = "Statistics",
        StatisticsRows = ["Taps", "Hearts earned", "Highest balance", "Boxes opened", "Puppies", "Props", "Time played", "Puzzle games"],
        BestScoreRows = ["Best in Classic", "Best in Timed", "Best in Blast", "Best in Advance"],
        ShareTitle = "Share",
        ShareCopy = "Copy",
        ShareOpen = "Open link",
        ShareCopied = "Copied to the clipboard",
        PlayTimeFormat = "{0} h {1} min",
    };
}
