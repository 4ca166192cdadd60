/*
 * Gives a new player the first playable common heroes of the hero table, in table order, and
 * stores each one's instance id in the camp formation slot of its position.
 */
namespace Ombrelis.Server.Features;

/// <summary>The team with which a new player sets out.</summary>
[Handlers]
static class StarterHeroes
{
    [On(Moment.NewPlayer)]
    static void Recruit(Player player)
    {
        var starters = ConfigTables
            .configHero.Records.Where(hero => hero is { GetHeroRarity: ItemRarity.Common, unplayable: 0 })
            .Take(GameConst.MAX_HERO_EACH_SIDE);
        var team = player.Blocks.Formation.camp.l = [];
        foreach (var (slot, hero) in starters.Index())
            team[slot] = player.Inventory.Add(hero.catalogId, customData: null).ItemInstanceId;
    }
}
