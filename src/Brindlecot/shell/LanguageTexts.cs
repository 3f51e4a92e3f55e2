namespace Brindlecot.Shell;

/// <summary>One language's column of the idle scene's texts: the table's targets first, then the scene's own labels.</summary>
public sealed record LanguageTexts
{
    public required string LoadingText { get; init; }

    /// <summary>0 not enough hearts, 1 not enough gems, 2 buy the previous step first.</summary>
    public required string[] Warnings { get; init; }

    public required string[] GuideTexts { get; init; }
    public required string tapstr { get; init; }
    public required string secstr { get; init; }
    public required string AutoItemText { get; init; }

    /// <summary>Puppy, collection, manager, care, shop.</summary>
    public required string[] BottomText { get; init; }

    /// <summary>The twelve care actions, in the order of the per-second percentage rows.</summary>
    public required string[] secpercentstr { get; init; }

    public required string TapScrollText_detail { get; init; }
    public required string SecUpgradeBtnstr { get; init; }
    public required string shopAdsText { get; init; }
    public required string reviewText { get; init; }
    public required string exitText { get; init; }
    public required string OutOfMoveText { get; init; }

    /// <summary>The rescue offer's title, message and continue button.</summary>
    public required string[] RescueGameText { get; init; }

    public required string HexaRewardPanelText { get; init; }

    // The scene's own labels, which the table leaves to the scene.
    public required string LoadingTitle { get; init; }
    public required string OptionTitle { get; init; }
    public required string BackgroundLabel { get; init; }
    public required string SoundLabel { get; init; }
    public required string SoundOn { get; init; }
    public required string SoundOff { get; init; }
    public required string ReviewTitle { get; init; }
    public required string ReviewYes { get; init; }
    public required string ReviewLater { get; init; }
    public required string ExitTitle { get; init; }
    public required string ExitYes { get; init; }
    public required string ExitNo { get; init; }
    public required string PuzzleButton { get; init; }
    public required string PuzzleComingSoon { get; init; }
    public required string PanelComingSoon { get; init; }
    public required string ExportSave { get; init; }
    public required string ImportSave { get; init; }

    /// <summary>The player's options and the statistics page.</summary>
    public required OptionTexts Options { get; init; }

    /// <summary>Every text of this column (multiplier labels are built from tapstr and secstr at run time).</summary>
    public IEnumerable<string> All()
    {
        yield return LoadingText;
        foreach (var t in Warnings) yield return t;
        foreach (var t in GuideTexts) yield return t;
        yield return tapstr;
        yield return secstr;
        yield return AutoItemText;
        foreach (var t in BottomText) yield return t;
        foreach (var t in secpercentstr) yield return t;
        yield return TapScrollText_detail;
        yield return SecUpgradeBtnstr;
        yield return shopAdsText;
        yield return reviewText;
        yield return exitText;
        yield return OutOfMoveText;
        foreach (var t in RescueGameText) yield return t;
        yield return HexaRewardPanelText;
        yield return LoadingTitle;
        yield return OptionTitle;
        yield return BackgroundLabel;
        yield return SoundLabel;
        yield return SoundOn;
        yield return SoundOff;
        yield return ReviewTitle;
        yield return ReviewYes;
        yield return ReviewLater;
        yield return ExitTitle;
        yield return ExitYes;
        yield return ExitNo;
        yield return PuzzleButton;
        yield return PuzzleComingSoon;
        yield return PanelComingSoon;
        foreach (var t in Options.All()) yield return t;
        yield return ExportSave;
        yield return ImportSave;
    }
}
