/*
 * Builds the statistics modal and the StatisticsCtrl that fills its figures. Build must run before
 * Open, because it sets both properties that Open uses. The rows list the general statistics first
 * and the best scores after them, and valueTexts keeps that same order for the controller.
 */
using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Shell;

/// <summary>The statistics page: one row a figure, its name on the left and its value on the right.</summary>
public sealed class StatisticsPanelBuilder(IdleScene s, Language_Ctrl language)
{
    private static readonly Vector2 CardSize = new(668, 1150);
    /// <summary>
    /// Rows are 68 high, so 14 stays between them. Twelve end at 1058; a thirteenth would end at
    /// 1140, past the inset's end at 1128.
    /// </summary>
    private const float RowTop = 88f, RowStep = 82f;

    public GameObject Panel { get; private set; } = null!;
    public StatisticsCtrl Statistics { get; private set; } = null!;

    public void Build(GameObject controllers)
    {
        Statistics = Fill(controllers, "StatisticsCtrl").AddComponent<StatisticsCtrl>();
        Statistics.language = language;
        var (root, card) = ShellWidgets.Modal(s.Canvas, "StatisticsPanel", CardSize, language, t => t.Options.StatisticsTitle, Close);
        Panel = root;
        root.AddComponent(new BackClosable { Close = Close });
        // The English table sets the number of rows, so every other language needs at least as
        // many entries in both lists.
        var rows = LanguageTable.English.Options.StatisticsRows.Length + LanguageTable.English.Options.BestScoreRows.Length;
        var values = new TextLabel[rows];
        for (int i = 0; i < rows; i++)
        {
            // Captured by the binding below in place of the shared loop variable, which would end
            // past the last row.
            int index = i;
            var row = Node(card, "StatRow_" + i, TopCenter, new Vector2(0, RowTop + i * RowStep), new Vector2(580, 68));
            // Qualified because this class's own Panel property hides the imported method.
            UiKit.Panel(row, "panel_flat", i % 2 == 0 ? ShellColors.Card : ShellColors.Bar, blocks: false);
            var name = Label(row, "Name", "", 28, LeftCenter, new Vector2(24, 0), new Vector2(300, 50), ShellColors.TabInk, TextAlign.Left);
            int statCount = LanguageTable.English.Options.StatisticsRows.Length;
            // Indexes past the statistics carry on into the best scores: with 8 statistics, index
            // 9 reads BestScoreRows[1].
            language.Bind(name, t => index < statCount ? t.Options.StatisticsRows[index] : t.Options.BestScoreRows[index - statCount]);
            values[i] = Label(row, "Value", "0", 30, RightCenter, new Vector2(-24, 0), new Vector2(220, 50), ShellColors.RibbonInk, TextAlign.Right);
        }
        Statistics.valueTexts = values;
    }

    /// <summary>Fills the figures and shows the page over the options.</summary>
    public void Open()
    {
        Statistics.Refresh();
        // The options modal is on the same canvas, so this page must come last to be drawn over
        // it.
        Panel.SetAsLastSibling();
        Panel.SetActive(true);
    }

    private void Close() => Panel.SetActive(false);
}
