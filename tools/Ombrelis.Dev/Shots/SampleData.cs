/*
 * Compares the sample player, that player's clan and the clan shown on an open card with the
 * game's config tables, and yields one sentence per mismatch. Faults is the entry point: it reads
 * the shared game state, hands each subject it finds to PlayerFaults or ClanFaults, and puts the
 * subject's name before what they return. All three are lazy iterators, so the state is read while
 * the caller enumerates, and the sample must be in place by then. Nothing is changed, and a
 * subject that is absent yields nothing.
 */
using Ombrelis.Features.Clans;

namespace Ombrelis.Dev.Shots;

/// <summary>
/// Where a shot's sample contradicts itself as a player would see it: a count beside a list that holds another number,
/// a level that its own points do not reach, a figure above the bound that the game's rules set on it.
/// </summary>
static class SampleData
{
    public static IEnumerable<string> Faults()
    {
        if (ServerAPINetwork.GetPlayerMe() is { } player)
        {
            foreach (var fault in PlayerFaults(player))
                yield return $"the sample player: {fault}";
        }
        if (ClientClanManager.myClan is { sharedInfo: { } mine } clan)
        {
            foreach (var fault in ClanFaults(mine, mine.CountMember, clan.members))
                yield return $"the player's clan {mine.name}: {fault}";
        }
        // The type pattern also fails on null, so without this dialog, or with nothing in its
        // Shows, the card is skipped.
        if (
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClanInfo) is PopupClanInfo
            {
                Shows: { } card
            }
        )
        {
            foreach (var fault in ClanFaults(card.clanInfo, card.countMember, card.listMembers))
                yield return $"the clan {card.clanInfo.name} on its card: {fault}";
        }
    }

    static IEnumerable<string> PlayerFaults(ClientDataPlayer player)
    {
        var statistic = player.Statistic;
        var vip = ConfigTables.ConfigVip;
        // Here a row's cumXP is the total at which its level begins. With rows at 100 and 300, the
        // lower level fits 100 to 299 points; a level with no next row has no upper bound.
        if (vip.GetConfigRecordByLevel(statistic.VipLevel) is not { } reached)
            yield return $"VIP {statistic.VipLevel} has no row";
        else if (
            statistic.VipExp < reached.cumXP
            || vip.GetConfigRecordByLevel(statistic.VipLevel + 1) is { } next && statistic.VipExp >= next.cumXP
        )
            yield return $"VIP {statistic.VipLevel} with {statistic.VipExp} VIP points, which make another level";

        var levels = ConfigTables.configAccountLevel;
        // Account rows work the other way from VIP rows: cumXP is the total that ends a level, so
        // a level starts at the previous row's figure. With 100 for level 1 and 250 for level 2,
        // level 2 fits 100 to 249.
        var (start, end) = (
            levels.GetConfigByLevel(statistic.Level - 1)?.cumXP ?? 0,
            levels.GetConfigByLevel(statistic.Level)?.cumXP
        );
        // The last level has no upper bound, and a missing row leaves end null, which makes the
        // comparison false.
        if (
            statistic.Level > 1 && statistic.Exp < start
            || statistic.Level < levels.Records.Count && statistic.Exp >= end
        )
            yield return $"level {statistic.Level} with {statistic.Exp} experience, which makes another level";

        var (heroes, slots) = (player.Inventory.CountHeroAvailable(), player.Data.KeyShop.shopHeroSlot.currentHeroSlot);
        if (heroes > slots)
            yield return $"{heroes} heroes in {slots} slots";

        var caps = ConfigTables.ConfigHeroLevelCap;
        foreach (var hero in player.Inventory.FindFromItemClass(PFConstants.CLASS_HERO))
        {
            var (level, tier, division) = (PFHero.GetLevel(hero), PFHero.GetTier(hero), PFHero.GetDivision(hero));
            // This test comes first because the level check below needs the cap it binds.
            if (
                caps.GetConfigByHeroTierAndDivision(tier, division) is not { } cap
                || division > caps.GetMaxDivisonByTier(tier)
            )
                yield return $"{hero.ItemId} at a grade the game does not have (tier {tier}, division {division})";
            else if (level > cap.levelCap)
                yield return $"{hero.ItemId} at level {level}, above the cap of {cap.levelCap} of its grade";
        }

        var resonance = player.Data.KeyShop.shopResonate;
        if (resonance.IsOpenedStrengthenBlessing)
        {
            if (!GameShareUtils.CanOpenStrengthenBlessing(player.Inventory, ConfigTables.configHero, []))
                yield return "the strengthen blessing open without the five heroes that open it";
            // A levelStrengthen of 30 gives level 243.
            var (level, limit) = (
                240 + resonance.levelStrengthen / 10,
                GameShareUtils.GetLevelLimitStrengthenBlessing(player.Inventory, ConfigTables.configHero)
            );
            if (level > limit)
                yield return $"the strengthen blessing at level {level}, above its limit of {limit}";
        }
    }

    /// <summary>A clan's count against its list and its level's places, its level against its points, its ranks.</summary>
    public static IEnumerable<string> ClanFaults(
        SharedClanInfo clan,
        int count,
        IReadOnlyCollection<ClanMember> members
    )
    {
        var row = ClanLook.LevelRow(clan.level);
        if (count != members.Count)
            yield return $"counts {count} members and lists {members.Count}";
        if (count > row.maxMember)
            yield return $"{count} members, above the {row.maxMember} places of level {clan.level}";
        // As with account levels, cumXP closes a level, so the previous row gives the start, and
        // level 1 starts at 0.
        var start = clan.level > 1 ? ClanLook.LevelRow(clan.level - 1).cumXP : 0;
        if (clan.expPoint < start || clan.level < ConfigTables.configClan.Records.Count && clan.expPoint >= row.cumXP)
            yield return $"level {clan.level} with {clan.expPoint} points, which make another level";
        // An empty list has no ranks to judge; going on would also report a missing master.
        if (members.Count == 0)
            yield break;
        foreach (var role in new[] { ClanRoleType.MASTER, ClanRoleType.DEPUTY, ClanRoleType.ELDER })
        {
            var (held, places) = (members.Count(member => member.role == role), row.GetMaxRoleMemberAvalable(role));
            // A master must be there exactly once, so none is a fault too, while the other ranks
            // may stay below their places.
            if (held > places || role == ClanRoleType.MASTER && held != 1)
                yield return $"{held} of rank {role}, where level {clan.level} has {places}";
        }
    }
}
