/*
 * Holds the economy's own wording as two columns of the same shape, built once and read by the
 * panel builders. Builders take the same member, and for lists the same index, from both columns
 * to make a bilingual label, so the lists must match in length and order. All joins both columns
 * and Max, so a text kept outside them would be missing from the glyph set.
 */
namespace Brindlecot.Content.Economy;

/// <summary>The economy scene's own texts in Korean and in English.</summary>
public static class EconomyTexts
{
    /// <summary>
    /// Kept outside the columns because it reads the same in both languages; All appends it
    /// separately.
    /// </summary>
    public const string Max = "MAX";

    /// <summary>
    /// PanelTitles follows the tab order, so the care panel finds its title at index 3, and
    /// ManagerNames has one name per manager row, twelve in all. In Payback, {0} marks where the
    /// time goes, and Units runs from seconds up to years.
    /// </summary>
    public static readonly EconomyTextColumn Korean = new()
    {
        PanelTitles = ["강아지 파워", "컬렉션", "매니저", "강아지 케어", "상점"],
        TapUpgradeTitle = "탭 파워",
        TapRowTitles = ["말랑 발바닥", "튼튼 개껌", "행운의 별", "황금 트로피"],
        ManagerNames =
        [
            "산책 도우미", "수의사", "사진작가", "미용사", "훈련사", "간호사",
            "목욕 도우미", "요리사", "영양사", "네일 아티스트", "호텔 지배인", "귀 전문의",
        ],
        CollectionSoon = "강아지들의 소품을\n준비하고 있어요!",
        ShopSoon = "상점 문을 열 준비 중이에요!",
        ComingSoon = "곧 만나요!",
        NextPuppy = "새 강아지",
        LevelUpTitle = "레벨 업!",
        LevelUpNote = "축하해요! 다이아를 받으세요",
        Claim = "받기",
        Bonus = "보너스",
        LevelPassTitle = "레벨 패스",
        LevelPassNote = "레벨을 올리고 다이아를 받으세요",
        Payback = new() { PaysBackIn = "회수까지 {0}", Never = "회수 불가", Units = ["초", "분", "시간", "일", "년"], BestBuy = "추천" },
    };

    /// <summary>
    /// Units here carry a leading space, as in " min", while the Korean ones have none, so the
    /// spacing belongs to the text. Keep the {0} in PaysBackIn when rewording it.
    /// </summary>
    public static readonly EconomyTextColumn English = new()
    {
        PanelTitles = ["Puppy Power", "Collection", "Managers", "Puppy Care", "Shop"],
        TapUpgradeTitle = "Tap Power",
        TapRowTitles = ["Soft Paws", "Chew Bone", "Lucky Star", "Gold Trophy"],
        ManagerNames =
        [
            "Dog Walker", "Vet", "Photographer", "Groomer", "Trainer", "Nurse",
            "Bath Helper", "Chef", "Nutritionist", "Nail Artist", "Hotel Host", "Ear Doctor",
        ],
        CollectionSoon = "Props for your puppies\nare on their way!",
        ShopSoon = "The shop is getting ready!",
        ComingSoon = "Coming soon!",
        NextPuppy = "New puppy",
        LevelUpTitle = "Level Up!",
        LevelUpNote = "Well done! Take some gems",
        Claim = "Claim",
        Bonus = "Bonus",
        LevelPassTitle = "Level Pass",
        LevelPassNote = "Level up to collect gems",
        Payback = new() { PaysBackIn = "pays back in {0}", Never = "never pays back", Units = [" s", " min", " h", " days", " years"], BestBuy = "BEST" },
    };

    /// <summary>Every text of both columns, for the font's glyph set.</summary>
    public static IEnumerable<string> All() => Korean.All().Concat(English.All()).Append(Max);
}
