/*
 * Turns two VIP levels into the list of perk lines to draw. MakeRowData reads both rows of the VIP
 * table, passes each entry of Perks over them and lets IsNew judge the difference. Browsing
 * compares a level with the one below, while the level-up dialog passes the old and new levels,
 * which may lie further apart.
 */
namespace Ombrelis.Features.Stores;

// The perks of a VIP level, each set against the level below.
public sealed partial class VipPackTab
{
    public enum RowState
    {
        NEW = 0,
        CHANGED = 1,
        SAME = 2,
    }

    public sealed record RowData(string Text, int Value, int sortValue, RowState state);

    /// <summary>
    /// Each entry reads one column, names its term and gives its rank, where a higher rank comes
    /// earlier. Entries sharing a rank, such as those at 5, keep the order written here, since the
    /// sort is stable.
    /// </summary>
    static readonly (Func<ConfigVipRecord, int> Of, string Term, int Rank)[] Perks =
    [
        (row => row.afkGoldBonus, "UI_VIP_AFK_GOLD", 1),
        (row => row.afkHeroXP, "UI_VIP_AFK_HERO_XP", 2),
        (row => row.fastRewardCount, "UI_VIP_FAST_REWARD_COUNT", 3),
        (row => row.freeArenaTicket, "UI_VIP_FREE_ARENA_TICKET", 4),
        (row => row.afkCumTime, "UI_VIP_AFK_CUM_TIME", 5),
        (row => row.bountyNormalQuest, "UI_VIP_SOLO_BOUNTY_QUEST", 6),
        (row => row.bountyEliteQuest, "UI_VIP_TEAM_BOUNTY_QUEST", 7),
        (row => row.unlockAutoFillBounty, "UI_VIP_AUTOFILL_BOUNTY_HUNTER", 5),
        (row => row.unlockX2Speed, "UI_VIP_UNLOCK_BATTLE_SPEED", 5),
        (row => row.coinDungeonTrial, "UI_VIP_COIN_DUNGEON", 5),
        (row => row.goldDungeonTrial, "UI_VIP_GOLD_DUNGEON", 5),
        (row => row.bonusDesiredSummon, "UI_VIP_DESIRED_SUMMON", 8),
    ];

    /// <summary>
    /// From 0 to 2 is NEW, 2 to 3 is CHANGED, and 3 to 3 is SAME, as is a fall from 3 to 2.
    /// </summary>
    public static RowState IsNew(int preValue, int curValue) =>
        preValue == 0 && curValue >= 1 ? RowState.NEW
        : preValue < curValue ? RowState.CHANGED
        : RowState.SAME;

    /// <summary>New perks first, then by rank, highest first.</summary>
    public static List<RowData> MakeRowData(int beforeLevel, int afterLevel)
    {
        // A missing row before counts as zeros, which makes all the later level's perks new; a
        // missing row after gives an empty list.
        var (before, after) = (Row(beforeLevel), Row(afterLevel));
        if (after is null)
            return [];
        // Perks still at zero are dropped. State outweighs rank: a new perk of rank 1 stands above
        // a changed one of rank 8.
        return
        [
            .. Perks
                .Where(perk => perk.Of(after) > 0)
                .Select(perk => new RowData(
                    Localization.Get(perk.Term),
                    perk.Of(after),
                    perk.Rank,
                    IsNew(before is null ? 0 : perk.Of(before), perk.Of(after))
                ))
                .OrderBy(row => row.state == RowState.NEW ? 0 : 1)
                .ThenByDescending(row => row.sortValue),
        ];
    }

    static ConfigVipRecord? Row(int level) => GameConfigManager.ConfigVip.GetConfigRecordByLevel(level);
}
