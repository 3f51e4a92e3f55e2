/*
 * Holds the Korean and English wording of the timed rewards and gathers the characters they need.
 * Widgets read the same property from both columns, so the two must say the same thing. All joins
 * both columns with the fixed words and the digits that code writes into labels at run time.
 */
using Brindlecot.Rewards;

namespace Brindlecot.Content.Rewards;

/// <summary>The timed rewards' texts in Korean and in English; "Full" and "Complete" read the same in both.</summary>
public static class RewardTexts
{
    /// <summary>
    /// Numbers inside the texts are plain wording: FreeGemsNote promises 30 gems an hour and
    /// AutoNote five taps a second. Changing those amounts in the game does not change the texts,
    /// so both columns need editing along with them. Claim, Collect and Get share one Korean word
    /// but stay separate because the English differs.
    /// </summary>
    public static readonly RewardTextColumn Korean = new()
    {
        RouletteButton = "룰렛",
        RouletteTitle = "행운의 룰렛",
        RouletteNote = "룰렛을 돌려 다이아를 받으세요!",
        Spin = "돌리기",
        AdvertSpin = "한 번 더",
        Claim = "받기",
        GoodLuck = "행운을 빌어요!",
        AdvertSpinNote = "광고 보상으로 한 번 더 돌릴 수 있어요",
        NextKey = "다음 열쇠까지",
        OfflineTitle = "다시 오셨군요!",
        OfflineNote = "자리를 비운 동안 강아지들이 모았어요",
        Collect = "받기",
        WatchAdvert = "광고 보기",
        BonusTitle = "보너스!",
        BonusNote = "광고를 봐 주셔서 고마워요!",
        FreeGemsTitle = "무료 다이아",
        FreeGemsNote = "한 시간마다 다이아 30개!",
        FreeGemsWait = "다음 선물까지",
        Get = "받기",
        BoostsTitle = "부스트",
        AutoTitle = "자동 탭",
        AutoNote = "1초에 다섯 번 탭해 줘요",
        TapBoostTitle = "탭 부스트",
        TapBoostNote = "탭 수익을 곱해 줘요",
        SecBoostTitle = "초당 부스트",
        SecBoostNote = "초당 수익을 곱해 줘요",
        NoAdvert = "지금은 볼 수 있는 광고가 없어요",
        AdvertBadge = "광고",
        AdvertHeadline = "강아지 스파",
        AdvertTagline = "거품 목욕, 빗질, 배 쓰다듬기까지!",
        AdvertHint = "끝까지 보면 보상을 받아요",
    };

    /// <summary>
    /// An initializer that skips a property fails to compile, but a text left in the wrong language
    /// does not, so check new entries against the Korean column by eye.
    /// </summary>
    public static readonly RewardTextColumn English = new()
    {
        RouletteButton = "Roulette",
        RouletteTitle = "Lucky Roulette",
        RouletteNote = "Spin the wheel for gems!",
        Spin = "Spin",
        AdvertSpin = "Spin again",
        Claim = "Claim",
        GoodLuck = "Good Luck!",
        AdvertSpinNote = "Your advert earned one more spin",
        NextKey = "Next key in",
        OfflineTitle = "Welcome back!",
        OfflineNote = "Your puppies saved hearts while you were away",
        Collect = "Collect",
        WatchAdvert = "Watch ad",
        BonusTitle = "Bonus!",
        BonusNote = "Thanks for watching!",
        FreeGemsTitle = "Free Gems",
        FreeGemsNote = "30 gems every hour!",
        FreeGemsWait = "Next gift in",
        Get = "Get",
        BoostsTitle = "Boosts",
        AutoTitle = "Auto Tap",
        AutoNote = "Taps for you, five a second",
        TapBoostTitle = "Tap Boost",
        TapBoostNote = "Multiplies every tap",
        SecBoostTitle = "Income Boost",
        SecBoostNote = "Multiplies income per second",
        NoAdvert = "No advert available right now",
        AdvertBadge = "AD",
        AdvertHeadline = "Puppy Spa",
        AdvertTagline = "Bubbles, brushes and belly rubs!",
        AdvertHint = "Watch to the end for your reward",
    };

    /// <summary>Every text of both columns, for the font's glyph set.</summary>
    public static IEnumerable<string> All() =>
        Korean.All().Concat(English.All()).Append(RouleTimer_Ctrl.FullText).Append(ShopTimer.CompleteText).Append("x0123456789:");
}
