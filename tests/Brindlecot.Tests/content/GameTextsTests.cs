/*
 * Checks the Korean and English tables against each other field by field, and then the labels of a
 * running scene against the characters the font is built for. Fields are found by reflection, so a
 * new one is tested without a change here. The font's set comes from GameTexts.All(), so a text
 * that reaches a label from elsewhere shows up as missing characters.
 */
using System.Reflection;
using Brindlecot.Content;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Tests.Content;

public sealed class GameTextsTests
{
    private static readonly HashSet<int> FontCodePoints = CodePoints(GameTexts.All());

    /// <summary>
    /// Characters up to 126, plain ASCII, are left out. Runes are used so that a character stored
    /// as a surrogate pair counts as one.
    /// </summary>
    private static HashSet<int> CodePoints(IEnumerable<string> texts) =>
        [.. texts.SelectMany(t => t.EnumerateRunes()).Select(r => r.Value).Where(c => c > 126)];

    public static TheoryData<string> TextFields() =>
        [.. typeof(LanguageTexts).GetProperties(BindingFlags.Public | BindingFlags.Instance).Select(p => p.Name)];

    [Theory]
    [MemberData(nameof(TextFields))]
    public void Every_text_has_both_languages(string field)
    {
        var property = typeof(LanguageTexts).GetProperty(field)!;
        // Brings a field to a flat list, whatever its shape. A property of another type throws, so
        // it cannot slip through unchecked.
        string[] Values(LanguageTexts column) => property.GetValue(column) switch
        {
            string one => [one],
            string[] many => many,
            OptionTexts options => [.. options.All()],
            var other => throw new InvalidOperationException($"{field} is a {other?.GetType().Name}"),
        };
        var korean = Values(LanguageTable.Korean);
        var english = Values(LanguageTable.English);
        Assert.Equal(korean.Length, english.Length);
        Assert.All(korean.Concat(english), t => Assert.False(string.IsNullOrWhiteSpace(t)));
        // Each text must also be listed by All(), so a field forgotten there fails here.
        Assert.All(korean.Concat(english), t => Assert.Contains(t, LanguageTable.Korean.All().Concat(LanguageTable.English.All())));
    }

    [Fact]
    public void The_table_keeps_its_exact_spacing()
    {
        // These spaces are part of the texts; trimming the table would break them.
        Assert.EndsWith("? ", LanguageTable.English.reviewText);
        Assert.Contains(" \n", LanguageTable.English.LoadingText);
        Assert.Equal(12, LanguageTable.Korean.secpercentstr.Length);
        Assert.Equal("take a bath", LanguageTable.English.secpercentstr[6]);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void The_font_covers_every_text_the_scene_shows(string language)
    {
        using var g = new GameFixture(language);
        g.Wait(3f);
        var labels = new List<TextLabel>();
        // Inactive objects are included, so the labels of closed panels are checked too.
        foreach (var root in g.Scene.Roots) root.GetComponentsInChildren(labels, includeInactive: true);
        var missing = labels
            .SelectMany(l => l.Text.EnumerateRunes().Where(r => r.Value > 126 && !FontCodePoints.Contains(r.Value)).Select(r => $"'{r}' in {l.gameObject.Path}"))
            .Distinct()
            .ToList();
        Assert.Empty(missing);
    }
}
