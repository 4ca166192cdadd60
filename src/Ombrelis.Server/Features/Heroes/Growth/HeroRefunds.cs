using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.APIServer.Data.Entities;

namespace Ombrelis.Server.Features;

/// <summary>What a hero gives back when it is consumed, retired or reset, and the teams it leaves.</summary>
static class HeroRefunds
{
    /// <summary>The gold, hero experience and essence that levels 1 to the hero's level cost.</summary>
    public static void AddLevelCosts(GiftPack pack, int level)
    {
        var table = ConfigTables.ConfigLevelUpHeroRequire;
        for (var step = 1; step <= level; step++)
        {
            if (table.GetConfigByLevel(step) is not { } row)
                continue;
            pack.IncGold(row.Gold);
            pack.IncHeroExp(row.HeroExp);
            pack.IncHeroEssence(row.HeroEssence);
        }
    }

    /// <summary>Grants the pack but for the gear that it lists, which the player holds already.</summary>
    public static GiftPack Pay(Player player, GiftPack refund)
    {
        var worn = refund.ItemInstances;
        refund.ItemInstances = null;
        player.Grant(refund);
        refund.ItemInstances = worn;
        return refund;
    }

    /// <summary>
    /// Takes the hero's gear off and lists it in the pack, its artifact too; the caller frees the artifact's place. The
    /// pieces stay in the bag, so they are not granted.
    /// </summary>
    public static void TakeOffGear(Player player, ItemInstance hero, GiftPack pack)
    {
        if (player.Blocks.EquippedGear.GetEquippedGearsOfHero(hero.ItemInstanceId) is not { } gears)
            return;
        for (var slot = EquippedGears.INDEX_WEAPON; slot <= EquippedGears.INDEX_LEG; slot++)
        {
            if (player.Inventory.Find(gears.Get(slot)) is { } piece)
                pack.AddItemInstance(piece);
            gears.Set(slot, null);
        }
        if (player.Inventory.Find(gears.GetArtifact()) is { } artifact)
            pack.AddItemInstance(artifact);
    }

    /// <summary>
    /// A hero that is consumed or retired leaves its gear in the bag, its place among an artifact's holders free, and
    /// every team it stood in.
    /// </summary>
    public static void SeeOff(Player player, ItemInstance hero, GiftPack pack)
    {
        // A hero lending its slot's level must be taken out of the slot before it can be given up.
        Refuse.If(player.Blocks.Shop.shopResonate.IsHeroResonating(hero.ItemInstanceId), HERO_HAD_RESONATED);
        Refuse.If(Mercenaries.IsLent(player, hero), ALREADY_RENT);
        TakeOffGear(player, hero, pack);
        var worn = player.Blocks.EquippedGear;
        worn.SetEquippedGearsOfHero(hero.ItemInstanceId, null);
        foreach (var holders in worn.EquipedArtifactOfHero.Values)
            holders?.Remove(hero.ItemInstanceId);
        LeaveTeams(player, hero.ItemInstanceId);
        player.Inventory.Remove(hero);
    }

    /// <summary>Removes a hero that is gone from every team it stood in.</summary>
    public static void LeaveTeams(Player player, string heroInstanceId)
    {
        var teams = player.Blocks.Formation;
        foreach (var team in TeamsOf(teams))
            if (team?.FirstOrDefault(slot => slot.Value == heroInstanceId) is { Value: not null } held)
                team.Remove(held.Key);
    }

    /// <summary>A hero that defends in a mode fought against other players stays where it is.</summary>
    public static bool IsDefending(Player player, string heroInstanceId)
    {
        var teams = player.Blocks.Formation;
        return teams.IsHeroInFormation(heroInstanceId, GameMode.ARENA)
            || teams.IsHeroInFormation(heroInstanceId, GameMode.ARENA_SEVEN_HEROES)
            || teams.IsHeroInFormation(heroInstanceId, GameMode.TOURNAMENT)
            || teams.IsHeroInFormation(heroInstanceId, GameMode.COLOSSEUM);
    }

    static IEnumerable<Dictionary<int, string>?> TeamsOf(KeyFormation teams)
    {
        yield return teams.camp.l;
        foreach (var extra in teams.camp.lt?.Values.AsEnumerable() ?? [])
            yield return extra.teamCampaign;
        yield return teams.raidBossFormation.l;
        foreach (
            var tower in new[]
            {
                teams.tower,
                teams.towerBeast,
                teams.towerElf,
                teams.towerGoblin,
                teams.towerHuman,
                teams.towerUndead,
                teams.towerGod,
                teams.towerDemon,
            }
        )
            yield return tower.l;
        for (var index = 0; index < 10; index++)
            yield return teams.GetSubFormationByIndex(index)?.l;
        yield return teams.sevenLordsFormation.l;
        foreach (var arena in new[] { teams.arena, teams.arenaSevenHeroes })
        {
            yield return arena.atkFormation;
            yield return arena.defFormation;
        }
    }
}
