using Brindlecot.Platform;

namespace Brindlecot.Content.Shell;

/// <summary>The shell's settings: the store page, the return timer, the loading time, the banners' time and colours.</summary>
public sealed record ShellSettings : ISettings
{
    /// <summary>The game's store page, opened by the review button.</summary>
    public required string storePageLink { get; init; }

    /// <summary>Seconds in the background after which the idle scene is loaded afresh.</summary>
    public required float MaxTime { get; init; }

    /// <summary>Seconds the loading bar takes to fill.</summary>
    public required float coolTime { get; init; }

    /// <summary>Seconds a warning or note stays before it fades.</summary>
    public required float bannerSeconds { get; init; }

    /// <summary>"#RRGGBB" colours: [0] the chosen background's button, [1] the others.</summary>
    public required string[] BGtypeColorList { get; init; }

    public Rgba[] BackgroundButtonColors() => [.. BGtypeColorList.Select(Rgba.Hex)];

    public IEnumerable<string> Problems()
    {
        if (!Uri.TryCreate(storePageLink, UriKind.Absolute, out var link) || link.Scheme != Uri.UriSchemeHttps)
            yield return "storePageLink must be an https link";
        if (MaxTime <= 0) yield return "MaxTime must be above 0";
        if (coolTime <= 0) yield return "coolTime must be above 0";
        if (bannerSeconds <= 0) yield return "bannerSeconds must be above 0";
        if (BGtypeColorList is not { Length: 2 }) yield return "BGtypeColorList must hold two colours";
        else if (!BGtypeColorList.All(IsColor)) yield return "BGtypeColorList entries must be #RRGGBB or #RRGGBBAA";
    }

    private static bool IsColor(string text)
    {
        var hex = text.StartsWith('#') ? text[1..] : "";
        return hex.Length is 6 or 8 && hex.All(Uri.IsHexDigit);
    }
}
