using Brindlecot.Content.Collections;
using Brindlecot.Content.Economy;
using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Content;

/// <summary>Every text the game can show, for the font's glyph set and for checks that both languages are complete.</summary>
public static class GameTexts
{
    private static readonly string[] Extra =
    [
        "원만억조경", "+-×·…%/:!?", "♥★", UIManager.TestPercentLabel,
    ];

    public static IEnumerable<string> All() =>
        Extra.Concat(LanguageTable.Korean.All()).Concat(LanguageTable.English.All()).Concat(EconomyTexts.All()).Concat(Quenfold.PuzzleTexts.All())
            .Concat(StoreNotices.All()).Concat(Rewards.RewardTexts.All()).Concat(CollectionTexts.All());
}
