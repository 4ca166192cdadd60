/*
 * Turns a list of running experience totals into the VIP table, one row for each total, with the
 * place in the list as the level, 0 to 15. The benefits follow from the level alone, and those
 * that climb in steps do so by whole-number division.
 */
namespace Ombrelis.Dev.Tables;

/// <summary>The VIP ladder. Each row gives a level's benefits in all, not what it adds to the level before.</summary>
sealed class VipRecipe : Recipe
{
    const int IdleHours = 12;

    /// <summary>
    /// Totals, not steps: an entry lower than the one before it would make that row's deltaXP
    /// negative.
    /// </summary>
    static readonly int[] experience =
    [
        0,
        30,
        100,
        300,
        700,
        1500,
        3000,
        5500,
        9000,
        14000,
        21000,
        30000,
        45000,
        65000,
        95000,
        140000,
    ];

    public override IEnumerable<Sheet> Write() => [Table(experience.Select(Row))];

    /// <summary>
    /// Level is the index Select passes in. Level 4 needs 700 - 300 = 400 more, while level 0 is
    /// measured against itself and gives 0. The item ids and quantities pair up by position, so
    /// both lists must keep the same order and length.
    /// </summary>
    static ConfigVipRecord Row(int total, int level) =>
        new()
        {
            level = level,
            deltaXP = total - experience[Math.Max(level - 1, 0)],
            cumXP = total,
            idOfItems = level == 0 ? "" : $"GE;{ItemRewardType.HERO_SCROLL_COMMON};{ItemConsumableType.GOLD_2_HOURS}",
            quantityOfItems = level == 0 ? "" : $"{100 * level};{level};{level + 1}",
            afkGoldBonus = 10 * level,
            afkHeroXP = 10 * level,
            fastRewardCount = 3 + level / 2,
            freeArenaTicket = 2 + level / 3,
            afkCumTime = IdleHours + level,
            bountyNormalQuest = 4 + level / 4,
            bountyEliteQuest = 1 + level / 5,
            unlockAutoFillBounty = level >= 6 ? 1 : 0,
            unlockFastReward = level >= 1 ? 1 : 0,
            unlockX2Speed = level >= 2 ? 1 : 0,
            goldDungeonTrial = 5 * level,
            coinDungeonTrial = 5 * (level / 3),
            bonusDesiredSummon = 5 * (level / 3),
            dailyTicketCastleLord = 2 + level / 5,
        };
}
