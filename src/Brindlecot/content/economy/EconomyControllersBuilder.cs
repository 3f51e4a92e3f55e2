/*
 * Loads the economy settings and creates the controllers, each on its own child of one holder
 * object. The rows come first, then the scene's data object receives the click button, managers
 * and cares, and the remaining controllers are made while the returned EconomyParts is filled in.
 * Panel builders later attach widgets through those parts, so this has to run before them.
 */
using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Content.Economy;

/// <summary>
/// Makes the economy's controllers on objects that are always active (the rows' widgets live in panels that
/// open and close), gives them their settings, and hands the rows to the store in unlock order.
/// </summary>
public static class EconomyControllersBuilder
{
    public static EconomyParts Build(IdleScene s)
    {
        var settings = SettingsLoader.Load<EconomySettings>("economy");
        var scene = s.Data.gameObject.Scene!;
        // The holder sits beside the data object, under the same parent, and not inside a panel,
        // so closing a panel does not deactivate the controllers.
        var holder = scene.Create("EconomyRows", s.Data.gameObject.Parent!);
        // Read once here; it picks the care titles below and travels on in the parts for the panel
        // builders.
        bool korean = s.Korean;

        var click = Add(scene, holder, nameof(ClickButton), new ClickButton
        {
            upgradeName = settings.tapUpgradeName,
            startCurrentCost = settings.tapStartCost,
            maxlevel = settings.tapMaxLevel,
            BtnColorList = [EconomyColors.Mint, EconomyColors.Short],
        });
        // Select is lazy and its lambda creates scene objects, so ToArray is what runs it, exactly
        // once. Without it, each pass over the rows would create another set of controllers.
        var tapRows = settings.tapPercentRows.Select((r, i) => Add(scene, holder, nameof(TapPerNonBtn) + "_" + i, new TapPerNonBtn
        {
            upgradeName = r.upgradeName,
            startCurrentCost = r.startCurrentCost,
            PercentInt = r.PercentInt,
            costPowInt = r.costPowInt,
            maxlevel = r.maxlevel,
            BtnColorList = [EconomyColors.Sky, EconomyColors.Short],
        })).ToArray();
        // The position i ties a manager to its table entries: it becomes upgradeNumber, and
        // ManagerMaxLevel(i) works out the last level from that row's first price and income.
        // Reordering the names alone would pair them with other rows' prices.
        var managers = settings.managerNames.Select((name, i) => Add(scene, holder, nameof(SecUpgradeBtn) + "_" + i, new SecUpgradeBtn
        {
            upgradeName = name,
            upgradeNumber = i,
            maxlevel = settings.ManagerMaxLevel(i),
            ManagerColor = [EconomyColors.LockedPicture, Rgba.White],
        })).ToArray();
        // careMaxLevels is read at the same index as the name, so it needs an entry for each care
        // row; a shorter table would throw here.
        var cares = settings.careNames.Select((name, i) => Add(scene, holder, nameof(SecPerNonBtn) + "_" + i, new SecPerNonBtn
        {
            upgradeName = name,
            costPowInt = settings.careCostPow,
            maxlevel = settings.careMaxLevels[i],
            BtnColorList = [EconomyColors.Pink, EconomyColors.Short],
        })).ToArray();

        // The data object gets the same instances that go into the parts, in settings order, so
        // both sides work on the same rows.
        s.Data.clickButton = click;
        s.Data.secUpgradeBtns = managers;
        s.Data.secPerNonBtns = cares;
        return new EconomyParts
        {
            Settings = settings,
            Korean = korean,
            ClickButton = click,
            TapRows = tapRows,
            Managers = managers,
            Cares = cares,
            BigReader = Add(scene, holder, nameof(BigReaderController), new BigReaderController
            {
                secbyupgrade = settings.secbyupgrade,
                secstartcost = settings.secstartcost,
                secpercent = settings.secpercent,
                secpercentstr = [.. (korean ? LanguageTable.Korean : LanguageTable.English).secpercentstr],
            }),
            MyLevel = Add(scene, holder, nameof(MyLevelCtrl), new MyLevelCtrl { myname = settings.myname, startMax = settings.startMax, startOffers = s.StartOffers }),
            Multiply = Add(scene, holder, nameof(MultiplyValueCtrl), new MultiplyValueCtrl()),
            AutoItem = Add(scene, holder, nameof(AutoItemCtrl), new AutoItemCtrl()),
            BuyValues = Add(scene, holder, nameof(BestBuyBoard), new BestBuyBoard
            {
                TapsPerSecond = settings.paybackTapsPerSecond,
                KoreanWords = EconomyTexts.Korean.Payback,
                EnglishWords = EconomyTexts.English.Payback,
                Ink = BuyValueLook.Ink,
                NeverInk = BuyValueLook.NeverInk,
            }),
        };
    }

    /// <summary>
    /// The component arrives with its settings already in place, because its initializer runs
    /// before this call, so nothing triggered by AddComponent sees unset values. Returning the
    /// typed component lets callers create and store it in one expression.
    /// </summary>
    private static T Add<T>(Scene scene, GameObject holder, string name, T component) where T : Component
    {
        scene.Create(name, holder).AddComponent(component);
        return component;
    }
}
