using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Content;

/// <summary>
/// Hands the idle scene's controllers the readouts and labels that other builders made under the controller's
/// field names, once every builder has run. What is still missing is reported by <see cref="SceneWiring.Check"/>.
/// </summary>
public static class ControllerWiring
{
    public static void Wire(Scene scene, IdleScene s, GameManager game, UIManager ui)
    {
        game.offlinePanel ??= scene.Find(nameof(GameManager.offlinePanel));
        game.LvPassPanel ??= scene.Find(nameof(GameManager.LvPassPanel));

        ui.goldTapDisplayer ??= Label(scene, nameof(UIManager.goldTapDisplayer));
        ui.goldSecDisplayer ??= Label(scene, nameof(UIManager.goldSecDisplayer));
        ui.HexaDiaText ??= Label(scene, nameof(UIManager.HexaDiaText));
        ui.TapScrollPanelText_collect ??= Label(scene, nameof(UIManager.TapScrollPanelText_collect));
        ui.SecScrollPanelText_upgarde ??= Label(scene, nameof(UIManager.SecScrollPanelText_upgarde));
        ui.SecScrollPanelText_non ??= Label(scene, nameof(UIManager.SecScrollPanelText_non));
        ui.TestPercentText ??= Label(scene, nameof(UIManager.TestPercentText));

        var language = s.Language;
        language.ItemText_0 ??= Label(scene, nameof(Language_Ctrl.ItemText_0));
        language.ItemText_1 ??= Label(scene, nameof(Language_Ctrl.ItemText_1));
        language.ItemText_2 ??= Label(scene, nameof(Language_Ctrl.ItemText_2));
        language.TapScrollText_detail ??= Label(scene, nameof(Language_Ctrl.TapScrollText_detail));
        language.shopAdsText ??= Label(scene, nameof(Language_Ctrl.shopAdsText));
        language.OutOfMoveText ??= Label(scene, nameof(Language_Ctrl.OutOfMoveText));
        language.HexaRewardPanelText ??= Label(scene, nameof(Language_Ctrl.HexaRewardPanelText));
        for (int i = 0; i < language.RescueGameText.Length; i++)
            language.RescueGameText[i] ??= Label(scene, nameof(Language_Ctrl.RescueGameText) + "_" + i);
    }

    /// <summary>The text on the first object of that name (or under it), or null when the scene has none.</summary>
    private static TextLabel? Label(Scene scene, string objectName)
    {
        var found = scene.FindAllNamed(objectName);
        return found.Count == 0 ? null : found[0].GetComponent<TextLabel>() ?? found[0].GetComponentInChildren<TextLabel>(includeInactive: true);
    }
}
