using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Tests.Shell;

/// <summary>Reaches into a running idle scene for the shell's tests.</summary>
public static class ShellScene
{
    public const string Prefix = "Tumblewick";

    public static GameManager Game => GameManager.instance ?? throw new InvalidOperationException("no GameManager in the scene");

    public static Language_Ctrl Language => Language_Ctrl.instance ?? throw new InvalidOperationException("no Language_Ctrl in the scene");

    /// <summary>The scene's tap row; a bare one is added when the scene has none, started like the real one.</summary>
    public static ClickButton TapRow(GameFixture g)
    {
        var data = DataController.Instance;
        if (data.clickButton is { } row) return row;
        var added = GameObject.CreateUi("TestTapRow", g.Scene.Find("Canvas"));
        data.clickButton = added.AddComponent<ClickButton>();
        g.Frames(1);
        return data.clickButton;
    }

    /// <summary>Starts the game again with the tap row's stored level set.</summary>
    public static void RestartAtTapLevel(GameFixture g, int level)
    {
        var name = TapRow(g).upgradeName;
        g.Store.SetInt(name + Prefix + "_level", level);
        g.Restart();
        TapRow(g);
        g.Frames(1);
    }

    /// <summary>The scene's player level; a bare one is added when the scene has none.</summary>
    public static MyLevelCtrl PlayerLevel(GameFixture g)
    {
        if (MyLevelCtrl.instance is { } level) return level;
        GameObject.CreateUi("TestPlayerLevel", g.Scene.Find("Canvas")).AddComponent<MyLevelCtrl>();
        g.Frames(1);
        return MyLevelCtrl.instance!;
    }

    /// <summary>Runs past the loading cover.</summary>
    public static GameFixture Started(GameFixture g)
    {
        g.Wait(3f);
        return g;
    }

    public static bool Logged(GameFixture g, string line) => g.Host.Services.Log.Contains(line);

    public static bool LoggedStartingWith(GameFixture g, string start) => g.Host.Services.Log.Recent.Any(l => l.StartsWith(start, StringComparison.Ordinal));
}
