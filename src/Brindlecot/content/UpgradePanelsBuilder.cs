using Brindlecot.Content.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Content;

/// <summary>
/// The upgrade panels: the five bottom-menu panels (puppies, collection, managers, care, shop) and, on a
/// popup layer over the menu, the level-up and level-pass panels.
/// </summary>
public sealed class UpgradePanelsBuilder(IdleScene s)
{
    public void Build()
    {
        var parts = s.Economy;
        var t = EconomyTexts.English;
        var k = EconomyTexts.Korean;
        s.MenuPanels[0] = PuppyPanelBuilder.Build(s, parts);
        s.CollectionPanel = Collections.CollectionPanelBuilder.Build(s, parts, SettingsLoader.Load<Collections.CollectionSettings>("collections"));
        s.MenuPanels[1] = s.CollectionPanel.Panel;
        s.MenuPanels[2] = ManagerPanelBuilder.Build(s, parts);
        s.MenuPanels[3] = CarePanelBuilder.Build(s, parts);
        s.MenuPanels[4] = Rewards.ShopPanelBuilder.Build(s, parts);

        var scene = s.Canvas.Scene!;
        var popups = scene.CreateRoot("CanvasPopup", Space.Ui);
        LevelUpPanelBuilder.Build(popups, parts);
        LevelPassPanelBuilder.Build(popups, parts);
    }
}
