/*
 * Builds the shell under the scene's canvas in one pass and records on the shared IdleScene the
 * parts that other builders use. The language controller comes first because the builders of
 * buttons, panels and banners take it. Finished parts that belong to the scene controller stay in
 * locals, captured by the LinkShell callback until that controller exists. Calling LinkShell
 * therefore builds nothing: it only copies references and settings across.
 */
using Brindlecot.Content.Shell;
using Brindlecot.Rewards;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content;

/// <summary>The shell: the bottom menu, the option, review and exit panels, the loading cover, the warning bar, the guide and the text table.</summary>
public sealed class ShellBuilder(IdleScene s)
{
    public void Build()
    {
        // Load keeps parsed settings by name, so a preload of "shell" is reused here. Missing or
        // invalid settings throw before any shell object is made.
        var settings = SettingsLoader.Load<ShellSettings>("shell");
        var colors = settings.BackgroundButtonColors();
        var controllers = Fill(s.Canvas, "ShellControllers");
        var language = new Language_Ctrl { LanguageCode = s.LanguageCode };
        Fill(controllers, "Language_Ctrl").AddComponent(language);
        s.Language = language;

        var (hexaButton, hexaFinger) = new PuzzleButtonBuilder(s, language).Build();
        var guide = Fill(controllers, "GuideQuest_Ctrl").AddComponent<GuideQuest_Ctrl>();
        guide.Guidbar = new GuideBuilder(s, language).Build();
        s.BottomMenu = new BottomMenuBuilder(s, language).Build();

        var options = Fill(controllers, "GameOptions").AddComponent<GameOptions>();
        s.Options = options;
        var statistics = new StatisticsPanelBuilder(s, language);
        statistics.Build(controllers);
        s.Statistics = statistics.Statistics;
        s.StatisticsPage = statistics;
        var share = new SharePanelBuilder(s, language).Build(controllers, settings.storePageLink);
        // The option panel is given the share and statistics parts, so both are built before it.
        // The settings must supply at least two background colours, since colors[1] is read here.
        var (optionPanel, bgButtons) = new OptionPanelBuilder(s, language).Build(colors[1], options, share, statistics);
        // Both panels were made before the option panel, so they are moved behind it in child
        // order now that it exists. Doing this earlier would leave the option panel as the later
        // sibling.
        statistics.Panel.SetAsLastSibling();
        share.sharePanel!.SetAsLastSibling();
        var dialogs = new DialogBuilder(s, language);
        var reviewPanel = dialogs.BuildReview();
        var exitPanel = dialogs.BuildExit();
        var banners = new BannerBuilder(s, language);
        banners.BuildWarningbar(settings.bannerSeconds);
        var comingSoon = banners.BuildComingSoon(settings.bannerSeconds);
        var loading = new LoadingCoverBuilder(s, language).Build(settings.coolTime);

        var homeTimer = Fill(controllers, "GoHomeTimerCtrl").AddComponent<GoHomeTimerCtrl>();
        homeTimer.MaxTime = settings.MaxTime;
        // The scene controller is made after the shell; the idle builder hands it these once it exists.
        s.LinkShell = game =>
        {
            game.LoadingPanel = loading;
            game.ReviewPanel = reviewPanel;
            game.OptionPanel = optionPanel;
            game.ExitPanel = exitPanel;
            game.BGtype = s.Backgrounds;
            game.BGOptionBtn = bgButtons;
            game.BGtypeColorList = colors;
            game.HexaButton = hexaButton;
            game.Hexafinger = hexaFinger;
            game.goHomeTimerCtrl = homeTimer;
            game.StorePageLink = settings.storePageLink;
            game.PuzzleComingSoon = comingSoon;
        };
    }
}
