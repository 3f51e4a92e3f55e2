namespace Brindlecot.Pacing;

/// <summary>The timed rewards a simulated player takes, each through its own buttons.</summary>
[Flags]
public enum TimedRewards
{
    None = 0,
    /// <summary>The shop's free gems whenever its key is back.</summary>
    Shop = 1,
    /// <summary>The roulette's key spin whenever the key is back, and its prize.</summary>
    Roulette = 2,
    /// <summary>Every reward box on the floor, opened as it lands.</summary>
    Boxes = 4,
    /// <summary>The level pass's rewards as the levels are reached.</summary>
    Pass = 8,
    /// <summary>Gems spent on boosts.</summary>
    Boosts = 16,
    All = Shop | Roulette | Boxes | Pass | Boosts,
}

public static class TimedRewardNames
{
    private static readonly (TimedRewards Reward, string Name, string Said)[] Table =
    [
        (TimedRewards.Shop, "shop", "the shop's free gems"),
        (TimedRewards.Roulette, "roulette", "the roulette's key spins"),
        (TimedRewards.Boxes, "boxes", "every reward box"),
        (TimedRewards.Pass, "pass", "the level pass"),
        (TimedRewards.Boosts, "boosts", "boosts"),
    ];

    public static string Choices => "all, none or a list of " + string.Join(",", Table.Select(t => t.Name));

    /// <summary>Reads "all", "none" or a comma-separated list of names; null when a name is unknown.</summary>
    public static TimedRewards? Parse(string text)
    {
        if (text == "all") return TimedRewards.All;
        if (text == "none") return TimedRewards.None;
        var taken = TimedRewards.None;
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            int i = Array.FindIndex(Table, t => t.Name == part);
            if (i < 0) return null;
            taken |= Table[i].Reward;
        }
        return taken;
    }

    /// <summary>What the player takes, as the report says it.</summary>
    public static string Describe(TimedRewards taken)
    {
        var said = Table.Where(t => t.Reward != TimedRewards.Boosts && taken.HasFlag(t.Reward)).Select(t => t.Said).ToList();
        string takes = said.Count switch
        {
            0 => "takes no timed reward",
            1 => "takes " + said[0],
            _ => "takes " + string.Join(", ", said[..^1]) + " and " + said[^1],
        };
        if (taken.HasFlag(TimedRewards.Boosts)) takes += ", spends its gems on x100 boosts";
        return takes + "; watches no advert, never leaves (no offline reward), plays no puzzle";
    }
}
