/*
 * Holds the Korean and English wording side by side as two columns of the same shape. Builders
 * pass matching entries from both columns to bilingual labels, while PuppyDrawShow picks one
 * column by language code. The lengths of the English name lists also serve CollectionSettings as
 * the upper limits for configured puppies and props.
 */
namespace Brindlecot.Content.Collections;

/// <summary>The collections' own texts in Korean and in English.</summary>
public static class CollectionTexts
{
    public const string NewBadge = "NEW";

    public static readonly CollectionTextColumn Korean = new()
    {
        PuppyNames = ["시바견", "말티즈", "토이 푸들", "웰시 코기", "달마시안", "비글", "허스키", "퍼그", "골든 리트리버", "닥스훈트", "치와와", "사모예드"],
        PropNames =
        [
            "뼈다귀", "테니스공", "원반", "밥그릇", "푹신한 방석", "방울 목걸이", "리본", "고무 오리",
            "곰돌이 인형", "밧줄 장난감", "왕관", "니트 스웨터", "강아지 쿠키", "선글라스", "당근 인형",
        ],
        DrawTitle = "새 강아지!",
        DrawHint = "누가 우리 집에 올까요?",
        DrawWelcome = "반가워요!",
        Adopt = "데려오기",
        PuppiesTitle = "내 강아지",
        PropsTitle = "소품 컬렉션",
        UseStar = "별로 뽑기",
        AllPuppies = "모든 강아지를 모았어요!",
    };

    /// <summary>
    /// Entries must keep the order of the Korean column, because one number selects the name in
    /// either language: puppy 3 is "웰시 코기" there and "Corgi" here.
    /// </summary>
    public static readonly CollectionTextColumn English = new()
    {
        PuppyNames = ["Shiba Inu", "Maltese", "Toy Poodle", "Corgi", "Dalmatian", "Beagle", "Husky", "Pug", "Golden Retriever", "Dachshund", "Chihuahua", "Samoyed"],
        PropNames =
        [
            "Bone", "Tennis Ball", "Frisbee", "Food Bowl", "Comfy Bed", "Bell Collar", "Bow", "Rubber Duck",
            "Teddy Bear", "Rope Toy", "Crown", "Knit Sweater", "Dog Cookie", "Sunglasses", "Carrot Plush",
        ],
        DrawTitle = "New Puppy!",
        DrawHint = "Who is coming home?",
        DrawWelcome = "Nice to meet you!",
        Adopt = "Adopt!",
        PuppiesTitle = "My Puppies",
        PropsTitle = "Props",
        UseStar = "Star draw",
        AllPuppies = "Every puppy is home!",
    };

    /// <summary>
    /// The badge belongs to neither column, so it is appended once after both.
    /// </summary>
    public static IEnumerable<string> All() => Korean.All().Concat(English.All()).Append(NewBadge);
}
