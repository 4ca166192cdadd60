/*
 * Turns granted experience into levels. Both gain methods add the amount to the running total,
 * compare the new total with a config table from the level held before, and stop if no level was
 * reached. Begin gives a new player the starting values of a fresh PFStatistic.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>Account and VIP experience, and the rewards for each level reached.</summary>
[Handlers]
static class Levels
{
    [On(Moment.NewPlayer, Order = -100)]
    static void Begin(Player player)
    {
        PFStatistic start = new();
        player.Statistics[STAT_LEVEL] = start.Level;
        player.Statistics[STAT_STAGE] = start.Stage;
        player.Statistics[STAT_TOWER_LEVEL] = start.TowerLevel;
        player.Statistics[STAT_AVATAR] = start.Avatar;
    }

    [Grants(STAT_EXP)]
    static void GainExperience(Player player, int amount)
    {
        var (table, before) = (ConfigTables.configAccountLevel, player.Level);
        var gained = table.LevelChangeOnUpdateExp(before, player.Statistics.Add(STAT_EXP, amount));
        if (gained == 0)
            return;

        player.Statistics[STAT_LEVEL] = before + gained;
        GiftPack reward = new() { source = (int)GiftSource.ACCOUNT_LEVEL_UP, tag = before };
        // Pays for each level passed, not just the last: from level 4 with 2 gained, the range is
        // 5 and 6.
        reward.IncGem(Enumerable.Range(before + 1, gained).Sum(table.GetGemReward));
        player.GrantAndAnnounce(reward);
    }

    [Grants(STAT_VIP_EXP)]
    static void GainVipExperience(Player player, int amount)
    {
        var (before, total) = (player.VipLevel, player.Statistics.Add(STAT_VIP_EXP, amount));
        // One grant may pass several levels; the last match becomes the new level, which relies on
        // the table being in ascending order.
        var reached = ConfigTables.ConfigVip.Records.FindAll(row => row.level > before && row.cumXP <= total);
        if (reached.Count == 0)
            return;

        // The levels' rewards wait to be claimed, once each: the news of the rise carries none.
        player.Statistics[STAT_VIP_LEVEL] = reached[^1].level;
        player.GrantAndAnnounce(new() { source = (int)GiftSource.VIP_LEVEL_UP, tag = before });
    }
}
