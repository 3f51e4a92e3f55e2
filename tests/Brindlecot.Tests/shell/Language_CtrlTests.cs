/*
 * Checks which language table the scene's texts are taken from, and how the warning bar behaves.
 * The fixture's device language sets the code at start; later tests change the code, a label or a
 * stored factor on the live Language_Ctrl and call LanguageStart again, which must rewrite the
 * labels from the current values. Expected texts are read from LanguageTable, so rewording a table
 * does not break the tests.
 */
using Brindlecot.Platform;
using Brindlecot.Shell;
using static Brindlecot.Tests.Shell.ShellScene;

namespace Brindlecot.Tests.Shell;

public sealed class Language_CtrlTests
{
    /// <summary>
    /// Device languages without a table of their own, here fr and ja, fall back to English.
    /// </summary>
    [Theory]
    [InlineData("ko", LanguageTable.KoreanCode)]
    [InlineData("en", LanguageTable.EnglishCode)]
    [InlineData("fr", LanguageTable.EnglishCode)]
    [InlineData("ja", LanguageTable.EnglishCode)]
    public void The_language_follows_the_device(string device, int code)
    {
        using var g = new GameFixture(device);
        g.Frames(1);
        var texts = LanguageTable.For(code);
        Assert.Equal(code, Language.LanguageCode);
        Assert.Equal(texts.LoadingText, g.Text("LoadingText"));
        Assert.Equal(texts.Warnings[2], g.Text("Warningbar/Warning_2/Text"));
        Assert.Equal(texts.GuideTexts[1], g.Text("Guidbar_1/Bubble/guideText"));
        Assert.Equal(texts.BottomText[4], g.Text("BottomText_4"));
        Assert.Equal(texts.reviewText, g.Text("reviewText"));
        Assert.Equal(texts.tapstr, Language.tapstr);
        Assert.Equal(texts.SecUpgradeBtnstr, Language.SecUpgradeBtnstr);
        Assert.Equal(texts.secpercentstr, Language.secpercentstr);
    }

    [Theory]
    [InlineData(LanguageTable.KoreanCode, true)]
    [InlineData(0, false)]
    [InlineData(5, false)]
    [InlineData(LanguageTable.EnglishCode, false)]
    public void LanguageStart_writes_Korean_only_for_code_23(int code, bool korean)
    {
        // Starts in Korean, so the English cases prove that the labels are really rewritten and
        // not left from the start.
        using var g = new GameFixture("ko");
        g.Frames(1);
        Language.LanguageCode = code;
        Language.LanguageStart();
        var texts = korean ? LanguageTable.Korean : LanguageTable.English;
        Assert.Equal(texts.exitText, g.Text("exitText"));
        Assert.Equal(texts.Warnings[0], g.Text("Warningbar/Warning_0/Text"));
        Assert.Equal(texts.OptionTitle, g.Text("OptionPanel/Card/Ribbon/Title"));
    }

    [Fact]
    public void The_multiplier_labels_read_the_current_factor_each_time()
    {
        using var g = new GameFixture();
        g.Frames(1);
        // Both labels are created here and handed to the controller, so the test does not depend
        // on where the scene keeps its own.
        var tap = GameObject.CreateUi("ItemText_1", g.Scene.Find("Canvas")).AddComponent<TextLabel>();
        var sec = GameObject.CreateUi("ItemText_2", g.Scene.Find("Canvas")).AddComponent<TextLabel>();
        Language.ItemText_1 = tap;
        Language.ItemText_2 = sec;
        // Stored after the scene has started, so the labels can show x20 only if LanguageStart
        // reads the store anew.
        g.Store.SetInt("TapMultiply_" + Prefix, 20);
        g.Store.SetInt("SecMultiply_" + Prefix, 20);
        Language.LanguageStart();
        Assert.Equal(("Tap x20", "Sec x20"), (tap.Text, sec.Text));
    }

    [Fact]
    public void WarningbarReset_on_a_bar_without_children_does_nothing()
    {
        using var g = new GameFixture();
        g.Frames(1);
        var empty = GameObject.CreateUi("EmptyBar", g.Scene.Find("Canvas"));
        Language.Warningbar = empty;
        Language.WarningbarReset();
        // Index 1 has no child to show; the call must pass without an exception and still turn the
        // bar on.
        Language.ShowWarning(1);
        Assert.True(empty.ActiveSelf);
        Assert.Empty(empty.Children);
    }

    [Fact]
    public void A_warning_shows_one_message_then_fades_and_a_new_warning_starts_its_time_over()
    {
        using var g = Started(new GameFixture());
        var bar = Language.Warningbar!;
        Language.ShowWarning(1);
        Assert.Equal([false, true, false], bar.Children.Select(c => c.ActiveSelf));
        g.Wait(1f);
        Language.ShowWarning(2);
        // Now 2.2 seconds have passed since the first warning but 1.2 since the second. The bar
        // must still be up, and 1.5 seconds later, 2.7 after the second warning, it must be gone.
        g.Wait(1.2f);
        Assert.True(bar.ActiveSelf);
        Assert.Equal([false, false, true], bar.Children.Select(c => c.ActiveSelf));
        g.Wait(1.5f);
        Assert.False(bar.ActiveSelf);
    }
}
