/*
 * Turns a text tag into the string to show, using two fixed dictionaries, one Korean and one
 * English. The one-argument Get takes the column from Language_Ctrl, or the English column when
 * there is no instance or no column, and hands it to the two-argument Get, which picks the
 * dictionary and looks the tag up. ReasonTag and ModeTag build tags from enum values, so those
 * tags have to agree with the dictionary keys. An unknown tag comes back unchanged instead of
 * failing, so a missing entry shows up on screen as its raw tag.
 */
using Brindlecot.Shell;

namespace Quenfold;

/// <summary>
/// The puzzle's texts by tag, in Korean and in English, read through the café's text table: the language is the
/// one <see cref="Language_Ctrl"/> shows.
/// </summary>
public static class PuzzleTexts
{
    /// <summary>
    /// A tag has to be added here and in English alike, because a lookup in one dictionary does not
    /// go on to the other. The index initializer lets a repeated tag silently replace the earlier
    /// text instead of throwing. The txtGameOver_ and txtMode keys are put together in ReasonTag
    /// and ModeTag, so renaming one means changing it there too. Get returns "{0}" in
    /// txtDailyGiftDay as it stands; the caller has to format the day number into it.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Korean = new Dictionary<string, string>
    {
        ["txtHomeTitle"] = "헥사 퍼즐",
        ["txtHomeSubtitle"] = "조각을 맞춰 줄을 없애 보세요",
        ["txtPlay"] = "플레이",
        ["txtSelectMode"] = "모드 선택",
        ["txtModeClassic"] = "클래식",
        ["txtModeTimed"] = "타임 어택",
        ["txtModeBlast"] = "폭탄",
        ["txtModeAdvance"] = "어드밴스",
        ["txtModeClassicInfo"] = "천천히 줄을 채워 보세요",
        ["txtModeTimedInfo"] = "시간 안에! 줄마다 +10초",
        ["txtModeBlastInfo"] = "폭탄이 터지기 전에 치우세요",
        ["txtModeAdvanceInfo"] = "큰 조각, 탭해서 돌리기",
        ["txtPaused"] = "일시 정지",
        ["txtResume"] = "계속하기",
        ["txtRestart"] = "다시 시작",
        ["txtHome"] = "홈",
        ["txtGameOver_gridfull"] = "놓을 곳이 없어요",
        ["txtGameOver_timeover"] = "시간이 다 됐어요",
        ["txtGameOver_bombexplode"] = "폭탄이 터졌어요",
        ["txtNoThanks"] = "괜찮아요",
        ["txtWatchAd"] = "광고 보고 계속",
        ["txtScore"] = "점수",
        ["txtNewBest"] = "최고 기록!",
        ["txtReward"] = "카페 다이아",
        ["txtReplay"] = "다시 하기",
        ["txtSettings"] = "설정",
        ["txtSound"] = "효과음",
        ["txtMusic"] = "음악",
        ["txtVibration"] = "진동",
        ["txtOn"] = "켜짐",
        ["txtOff"] = "꺼짐",
        ["txtLanguage"] = "언어",
        ["txtPrivacy"] = "개인정보 처리방침",
        ["txtDataSettings"] = "데이터 설정",
        ["txtColourMarks"] = "색약 모양 표시",
        ["txtReduceMotion"] = "움직임 줄이기",
        ["txtStatistics"] = "통계",
        ["txtShop"] = "퍼즐 상점",
        ["txtShopInfo"] = "보석으로 게임을 이어갈 수 있어요",
        ["txtDailyGift"] = "오늘의 선물",
        ["txtDailyGiftDay"] = "{0}일째 연속 방문",
        ["txtClaim"] = "받기",
        ["txtClaimed"] = "내일 또 만나요",
        ["txtRateTitle"] = "평가하기",
        ["txtRateMessage"] = "퍼즐이 마음에 드셨나요?\n별점을 남겨 주세요!",
        ["txtSubmit"] = "보내기",
        ["txtLater"] = "나중에",
        ["txtOk"] = "확인",
        ["txtConsentTitle"] = "데이터 설정",
        ["txtConsentMessage"] = "게임 기록은 이 기기에만 저장되며\n어디에도 보내지 않아요.",
        ["txtTutorial1"] = "조각을 끌어서 표시된 줄을 채워 보세요",
        ["txtTutorial2"] = "줄이 가득 차면 사라져요!",
        ["txtTutorial3"] = "이번에는 가운데 가로줄을 채워 보세요",
        ["txtTutorialDone"] = "잘했어요!",
        ["txtTutorialDoneInfo"] = "이제 진짜 게임을 시작해요",
        ["txtLetsGo"] = "시작하기",
        ["txtTimeTip1"] = "시간이 다 되기 전에 줄을 채우세요!",
        ["txtTimeTip2"] = "줄을 없앨 때마다 10초가 늘어나요",
        ["txtBombTip"] = "숫자가 0이 되기 전에 폭탄의 줄을 없애세요!",
        ["txtRewardPanelInfo"] = "퍼즐 점수만큼 카페 다이아를 받아요",
        ["txtGo"] = "하러 가기",
    };

    /// <summary>
    /// Serves each column other than the Korean one, and also the case where no language is set.
    /// Figures in the wording, such as the 10 seconds in txtModeTimedInfo and txtTimeTip2, are
    /// plain text and do not follow a change to the game's timing. Keep "{0}" and the "\n" breaks
    /// in step with the Korean entries, since callers use the same tag for both.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>
    {
        ["txtHomeTitle"] = "Hexa Puzzle",
        ["txtHomeSubtitle"] = "Fit the pieces, clear the lines",
        ["txtPlay"] = "Play",
        ["txtSelectMode"] = "Choose a Mode",
        ["txtModeClassic"] = "Classic",
        ["txtModeTimed"] = "Time Attack",
        ["txtModeBlast"] = "Blast",
        ["txtModeAdvance"] = "Advance",
        ["txtModeClassicInfo"] = "Take your time, fill the lines",
        ["txtModeTimedInfo"] = "Beat the clock: +10 s a line",
        ["txtModeBlastInfo"] = "Clear bombs before they blow",
        ["txtModeAdvanceInfo"] = "Big pieces, tap to turn",
        ["txtPaused"] = "Paused",
        ["txtResume"] = "Resume",
        ["txtRestart"] = "Restart",
        ["txtHome"] = "Home",
        ["txtGameOver_gridfull"] = "No room left",
        ["txtGameOver_timeover"] = "Time's up",
        ["txtGameOver_bombexplode"] = "A bomb went off",
        ["txtNoThanks"] = "No thanks",
        ["txtWatchAd"] = "Watch an ad",
        ["txtScore"] = "SCORE",
        ["txtNewBest"] = "NEW BEST!",
        ["txtReward"] = "Cafe gems",
        ["txtReplay"] = "Play again",
        ["txtSettings"] = "Settings",
        ["txtSound"] = "Sound",
        ["txtMusic"] = "Music",
        ["txtVibration"] = "Vibration",
        ["txtOn"] = "On",
        ["txtOff"] = "Off",
        ["txtLanguage"] = "Language",
        ["txtPrivacy"] = "Privacy policy",
        ["txtDataSettings"] = "Data settings",
        ["txtColourMarks"] = "Colour marks",
        ["txtReduceMotion"] = "Reduce motion",
        ["txtStatistics"] = "Statistics",
        ["txtShop"] = "Puzzle Shop",
        ["txtShopInfo"] = "Gems keep a game going",
        ["txtDailyGift"] = "Daily Gift",
        ["txtDailyGiftDay"] = "Day {0} in a row",
        ["txtClaim"] = "Claim",
        ["txtClaimed"] = "Come back tomorrow",
        ["txtRateTitle"] = "Rate Us",
        ["txtRateMessage"] = "Enjoying the puzzle?\nLeave us a rating!",
        ["txtSubmit"] = "Submit",
        ["txtLater"] = "Later",
        ["txtOk"] = "OK",
        ["txtConsentTitle"] = "Data Settings",
        ["txtConsentMessage"] = "Your progress stays on this device\nand is never sent anywhere.",
        ["txtTutorial1"] = "Drag a piece to fill the marked line",
        ["txtTutorial2"] = "A full line clears!",
        ["txtTutorial3"] = "Now fill the middle row",
        ["txtTutorialDone"] = "Well done!",
        ["txtTutorialDoneInfo"] = "Now for a real game",
        ["txtLetsGo"] = "Let's go",
        ["txtTimeTip1"] = "Fill lines before the time runs out!",
        ["txtTimeTip2"] = "Every line you clear adds 10 seconds",
        ["txtBombTip"] = "Clear a bomb's line before it reaches 0!",
        ["txtRewardPanelInfo"] = "Puzzle scores pay gems to the cafe",
        ["txtGo"] = "Let's play",
    };

    /// <summary>The text of a tag in a column of the café's text table; the tag itself when it has none.</summary>
    public static string Get(LanguageTexts column, string tag)
    {
        // Compares by reference: only the very object in LanguageTable.Korean selects Korean, and
        // another table with equal contents would get English.
        var table = ReferenceEquals(column, LanguageTable.Korean) ? Korean : English;
        // With the Korean column, "txtOk" gives "확인", while a tag without an entry, say "txtFoo",
        // gives "txtFoo". A null tag throws, as dictionary keys may not be null.
        return table.TryGetValue(tag, out var text) ? text : tag;
    }

    /// <summary>The text of a tag in the language on screen.</summary>
    public static string Get(string tag) => Get(Language_Ctrl.instance?.Texts ?? LanguageTable.English, tag);

    /// <summary>
    /// TIME_OVER, for example, becomes "txtGameOver_timeover" and then "Time's up" when the English
    /// column is on screen.
    /// </summary>
    public static string ForReason(GameOverReason reason) => Get(ReasonTag(reason));

    /// <summary>
    /// The last arm takes in each reason not named above it, so the method does not throw. A newly
    /// added reason reads as "No room left" until it gets its own arm and an entry in both
    /// dictionaries.
    /// </summary>
    public static string ReasonTag(GameOverReason reason) => reason switch
    {
        GameOverReason.TIME_OVER => "txtGameOver_timeover",
        GameOverReason.BOMB_BLAST => "txtGameOver_bombexplode",
        _ => "txtGameOver_gridfull",
    };

    /// <summary>
    /// Apart from Timed, the suffix is the enum member's own name, so Blast gives "txtModeBlast".
    /// Renaming a member therefore breaks its lookup, and the player would see the raw tag, unless
    /// the keys in both dictionaries are renamed with it.
    /// </summary>
    public static string ModeTag(GameMode mode) => "txtMode" + (mode == GameMode.Timed ? "Timed" : mode.ToString());

    /// <summary>Every puzzle text, and the language names the language selection shows in their own script.</summary>
    public static IEnumerable<string> All() => Korean.Values.Concat(English.Values).Concat(["한국어", "English", "가A"]);
}
