namespace Brindlecot.Platform;

/// <summary>A message for the player in both of the game's languages; the banner shows the current one.</summary>
public readonly record struct NoticeText(string Korean, string English)
{
    public static NoticeText Plain(string text) => new(text, text);

    public string In(bool korean) => korean ? Korean : English;

    /// <summary>Both columns with {0} filled in: the same text in both, or each language's own.</summary>
    public NoticeText With(string arg) => With(Plain(arg));

    public NoticeText With(NoticeText arg) => new(
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Korean, arg.Korean),
        string.Format(System.Globalization.CultureInfo.InvariantCulture, English, arg.English));
}
