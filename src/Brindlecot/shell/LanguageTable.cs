/*
 * Holds one full set of display texts per language and chooses between them by a number.
 * DeviceCode turns the system language into a starting code, and For turns a code into a set of
 * texts. For has no failing input: 23 gives Korean, while 0, 200 or an unknown number gives
 * English. Both sets are built once and shared, so callers asking for the same language receive
 * the same object.
 */
namespace Brindlecot.Shell;

/// <summary>The idle scene's texts in Korean and in English.</summary>
public static class LanguageTable
{
    /// <summary>
    /// The one value For compares against, so it alone decides which texts appear. DeviceCode
    /// returns it when the system language begins with "ko" in any letter case: "ko-KR" gives 23,
    /// "en-US" gives 200.
    /// </summary>
    public const int KoreanCode = 23;

    /// <summary>The code a non-Korean device gets.</summary>
    public const int EnglishCode = 200;

    /// <summary>
    /// The arrays are positional, so an entry's index carries its meaning and must match the
    /// English set: Warnings runs heart, dia, previous step, and BottomText names the five
    /// bottom-menu entries in order. Reordering or dropping an entry in one language alone would
    /// pair an index with the wrong text there. The \n marks are line breaks within the text.
    /// </summary>
    public static readonly LanguageTexts Korean = new()
    {
        LoadingText = "게임 삭제 시 데이터가 초기화되오니 주의하시기 바랍니다.",
        Warnings = ["하트가 부족합니다.", "다이아가 부족합니다.", "이전 단계를 먼저 구매하세요."],
        GuideTexts = ["탭 업그레이드 5단계마다\n새로운 강아지를 획득합니다.", "화면을 탭 하여 하트를 획득하세요."],
        tapstr = "탭당",
        secstr = "초당",
        AutoItemText = "오토",
        BottomText = ["강아지", "수집", "매니저", "케어", "상점"],
        secpercentstr =
        [
            "산책하기", "종합검진받기", "사진찍기", "빗질하기", "훈련하기", "예방접종하기",
            "목욕하기", "특식먹기", "영양제", "발톱깎이", "강아지 호텔", "귀청소하기",
        ],
        TapScrollText_detail = "신규 +10%\n중복 +1%",
        SecUpgradeBtnstr = "이전단계 Lv. 10 완료",
        shopAdsText = "광고",
        reviewText = "재밌게 플레이 하고 있다면\n리뷰를 남겨 주시겠어요?",
        exitText = "다시 돌아 오실거죠?",
        OutOfMoveText = "배치할 곳이 없습니다.",
        RescueGameText = ["OUT OF MOVE!", "포기하지 마세요, 한 번 더 기회가 있습니다!", "계속하기"],
        HexaRewardPanelText = "헥사 퍼즐로 보상을 받으세요",
        LoadingTitle = "불러오는 중...",
        OptionTitle = "설정",
        BackgroundLabel = "배경",
        SoundLabel = "사운드",
        SoundOn = "켜짐",
        SoundOff = "꺼짐",
        ReviewTitle = "리뷰",
        ReviewYes = "리뷰 쓰기",
        ReviewLater = "다음에",
        ExitTitle = "게임 종료",
        ExitYes = "나가기",
        ExitNo = "계속하기",
        PuzzleButton = "퍼즐",
        PuzzleComingSoon = "헥사 퍼즐이 곧 열려요!",
        PanelComingSoon = "곧 만나요!",
        Options = OptionTexts.Korean,
        ExportSave = "저장 내보내기",
        ImportSave = "저장 가져오기",
    };

    /// <summary>
    /// Mirrors the Korean set property by property, with equal array lengths, such as twelve
    /// entries in secpercentstr. For returns a whole set and does not fill gaps from the other, so
    /// a new text has to be added to both.
    /// </summary>
    public static readonly LanguageTexts English = new()
    {
        LoadingText = "Please note that the data will be initialized \nwhen you delete the game.",
        Warnings = ["Not enough Heart", "Not enough dia", "Buy the previous step first"],
        GuideTexts = ["Upgrade 5 steps\nAcquire a new puppy.", "Tap the screen to get hearts."],
        tapstr = "Tap",
        secstr = "Sec",
        AutoItemText = "Auto",
        BottomText = ["Puppy", "Collect", "Manager", "Care", "Shop"],
        secpercentstr =
        [
            "take a walk", "medical testing", "take pictures", "to comb", "training", "Get vaccinated",
            "take a bath", "eat special", "nutritional supplement", "toenail clippers", "puppy hotel", "ear cleaning",
        ],
        TapScrollText_detail = "New +10%\nDup +1%",
        SecUpgradeBtnstr = "Previous Lv. 10 complete",
        shopAdsText = "Ads",
        reviewText = "if you are playing fun\nCould you leave a review ? ",
        exitText = "Will you come back?",
        OutOfMoveText = "Out Of Move",
        RescueGameText = ["OUT OF MOVE!", "Don't give up, you have one more chance!", "CONTINUE"],
        HexaRewardPanelText = "Reward with Hexa Puzzle",
        LoadingTitle = "Loading...",
        OptionTitle = "Options",
        BackgroundLabel = "Background",
        SoundLabel = "Sound",
        SoundOn = "On",
        SoundOff = "Off",
        ReviewTitle = "Review",
        ReviewYes = "Sure!",
        ReviewLater = "Later",
        ExitTitle = "Leaving?",
        ExitYes = "Leave",
        ExitNo = "Stay",
        PuzzleButton = "Puzzle",
        PuzzleComingSoon = "Hexa Puzzle is coming soon!",
        PanelComingSoon = "Coming soon!",
        Options = OptionTexts.English,
        ExportSave = "Export save",
        ImportSave = "Import save",
    };

    /// <summary>The language a device starts in: Korean on a Korean system, English everywhere else. Asked once, by the scene's builder.</summary>
    public static int DeviceCode(string systemLanguage) =>
        systemLanguage.StartsWith("ko", StringComparison.OrdinalIgnoreCase) ? KoreanCode : EnglishCode;

    /// <summary>The column for a language code: 23 is Korean, anything else English.</summary>
    public static LanguageTexts For(int languageCode) => languageCode == KoreanCode ? Korean : English;
}
