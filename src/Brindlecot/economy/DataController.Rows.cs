using System.Globalization;
using System.Numerics;

namespace Brindlecot.Economy;

/// <summary>Loading and saving of the upgrade rows, the player level and the level-pass rows.</summary>
public sealed partial class DataController
{
    /// <summary>Suffix of the player level's key that keeps an unanswered level-up card (our own key).</summary>
    public const string LevelUpCardSuffix = "_levelUpCard";

    public void LoadClickButton(ClickButton row)
    {
        row.level = ReadLevel(RowKey(row.upgradeName, "_level"), row.maxlevel);
        row.currentCost = ReadRowAmount(RowKey(row.upgradeName, "_cost"), Text(row.startCurrentCost));
    }

    public void SaveClickButton(ClickButton row)
    {
        Store.SetInt(RowKey(row.upgradeName, "_level"), row.level);
        WriteAmount(RowKey(row.upgradeName, "_cost"), row.currentCost);
    }

    public void LoadTapPerNonBtn(TapPerNonBtn row) => LoadPercentRow(row);

    public void SaveTapPerNonBtn(TapPerNonBtn row) => SavePercentRow(row);

    public void LoadSecPerNonBtn(SecPerNonBtn row) => LoadPercentRow(row);

    public void SaveSecPerNonBtn(SecPerNonBtn row) => SavePercentRow(row);

    // A percentage or manager row keeps a stored level above its cap (the cap is a setting that may have come
    // down since): the row shows complete, and a later raise of the cap goes on from the real level.
    private void LoadPercentRow(PercentUpgradeRow row)
    {
        row.level = ReadLevel(RowKey(row.upgradeName, "_level"), int.MaxValue);
        row.currentCost = ReadRowAmount(RowKey(row.upgradeName, "_cost"), row.startCurrentCost);
    }

    private void SavePercentRow(PercentUpgradeRow row)
    {
        Store.SetInt(RowKey(row.upgradeName, "_level"), row.level);
        WriteAmount(RowKey(row.upgradeName, "_cost"), row.currentCost);
    }

    public void LoadSecUpgradeBtn(SecUpgradeBtn row)
    {
        row.level = ReadLevel(RowKey(row.upgradeName, "_level"), int.MaxValue);
        row.goldByUpgrade = ReadRowAmount(RowKey(row.upgradeName, "_goldByUpgrade"), row.startgoldByUpgrade);
        row.currentCost = ReadRowAmount(RowKey(row.upgradeName, "_cost"), row.startCurrentCost);
    }

    public void SaveSecUpgradeBtn(SecUpgradeBtn row)
    {
        Store.SetInt(RowKey(row.upgradeName, "_level"), row.level);
        WriteAmount(RowKey(row.upgradeName, "_goldByUpgrade"), row.goldByUpgrade);
        WriteAmount(RowKey(row.upgradeName, "_cost"), row.currentCost);
    }

    public void LoadMyLevel(MyLevelCtrl row)
    {
        row.level = ReadLevel(RowKey(row.myname, "_level"), int.MaxValue);
        row.max = ReadRowAmount(RowKey(row.myname, "_max"), Text(row.startMax));
        if (row.max < 1) row.max = Math.Max(1, row.startMax);
        var current = ReadRowAmount(RowKey(row.myname, "_current"), "0");
        row.current = BigInteger.Min(current, row.max);
        if (current > row.max) Services.Log.Write($"stored level progress under '{RowKey(row.myname, "_current")}' is over its threshold; reading the threshold");
    }

    public void SaveMyLevel(MyLevelCtrl row)
    {
        Store.SetInt(RowKey(row.myname, "_level"), row.level);
        WriteAmount(RowKey(row.myname, "_max"), row.max);
        WriteAmount(RowKey(row.myname, "_current"), row.current);
    }

    /// <summary>Saves only the taps counted towards the next level: a tap changes nothing else of the row.</summary>
    public void SaveMyLevelProgress(MyLevelCtrl row) => WriteAmount(RowKey(row.myname, "_current"), row.current);

    /// <summary>Whether the level-up card was open, its reward unpaid, when the game last stopped (1 = open).</summary>
    public bool LoadLevelUpCardOpen(MyLevelCtrl row) => Store.GetInt(RowKey(row.myname, LevelUpCardSuffix), 0) == 1;

    public void SaveLevelUpCardOpen(MyLevelCtrl row, bool open) => Store.SetInt(RowKey(row.myname, LevelUpCardSuffix), open ? 1 : 0);

    /// <summary>Pass rows are keyed by the store object's own name, not by the prefix.</summary>
    public void LoadLvPassInfo(LvPassInfo row) => row.isPurchased = Store.GetInt(PassKey(row), 0) == 1;

    public void SaveLvPassInfo(LvPassInfo row) => Store.SetInt(PassKey(row), row.isPurchased ? 1 : 0);

    // Joined once per row and suffix (a tap saves the level row's progress), again only after the prefix changed.
    private readonly Dictionary<(string Name, string Suffix), string> rowKeys = [];
    private string rowKeysPrefix = "";

    private string RowKey(string name, string suffix)
    {
        if (!ReferenceEquals(rowKeysPrefix, key))
        {
            rowKeys.Clear();
            rowKeysPrefix = key;
        }
        if (!rowKeys.TryGetValue((name, suffix), out var joined)) rowKeys[(name, suffix)] = joined = name + key + suffix;
        return joined;
    }

    private string PassKey(LvPassInfo row) => gameObject.Name + row.itemName + "_isPurchased";

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
