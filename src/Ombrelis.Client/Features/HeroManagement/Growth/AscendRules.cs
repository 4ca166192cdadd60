namespace Ombrelis.Features.HeroManagement;

/// <summary>Which heroes an ascension takes, as the ascension tables say, and what the consumed ones give back.</summary>
public static class AscendRules
{
    public static HeroAscendReq? RequireOf(ItemInstance hero) =>
        RequireOf(HeroCells.RowOf(hero), HeroCells.Grade(hero));

    public static HeroAscendReq? RequireOf(ConfigHeroRecord? row, (int tier, int division) grade) =>
        row is null
            ? null
            : GameFormula.GetHeroAscendRequire(grade, GameFormula.IsSpecialRace(row._Race), row.isAwakenHero == 1);

    public static bool IsMax(ItemInstance hero) =>
        HeroCells.RowOf(hero) is not { } row
        || GameShareUtils.IsMaxAscend(HeroCells.Grade(hero).tier, HeroCells.Grade(hero).division, row.GetHeroRarity);

    /// <summary>Whether the material fits the target's requirement: the same hero or race, at the asked grade, and not the target.</summary>
    public static bool Fits(ItemInstance material, ItemInstance target, HeroAscendReq price)
    {
        if (material.ItemInstanceId == target.ItemInstanceId)
            return false;
        var kind = price.sameHero
            ? material.ItemId == target.ItemId
            : !price.sameRace || HeroCells.RowOf(material)?._Race == HeroCells.RowOf(target)?._Race;
        return kind && HeroCells.Grade(material) == price.tierReq;
    }

    /// <summary>
    /// Whether enough of the other heroes fit the hero's own requirement. A hero at its maximum still answers by its
    /// table; the list's marker leaves it out.
    /// </summary>
    public static bool CanAscend(ItemInstance hero, IReadOnlyList<ItemInstance> heroes)
    {
        if (RequireOf(hero) is not { } price)
            return false;
        var count = 0;
        foreach (var other in heroes)
            if (Fits(other, hero, price) && ++count >= price.cost)
                return true;
        return false;
    }

    /// <summary>
    /// The heroes that can take their first step of a rarity on copies of themselves: each candidate with its materials,
    /// the strongest first, the weakest copies consumed.
    /// </summary>
    public static List<(ItemInstance Hero, List<ItemInstance> Materials)> AutoGroups(
        IHeroOwner owner,
        IEnumerable<ItemInstance> heroes
    )
    {
        var sorted = HeroRanking.Descending(
            heroes,
            hero =>
            {
                var (tier, division) = HeroCells.Grade(hero);
                var rarity = HeroCells.RowOf(hero)?.GetHeroRarity ?? ItemRarity.Common;
                return [owner.GetLevelHero(hero), tier, division, (int)rarity];
            }
        );
        HashSet<string> used = [];
        List<(ItemInstance, List<ItemInstance>)> groups = [];
        foreach (var hero in sorted)
        {
            if (used.Contains(hero.ItemInstanceId))
                continue;
            var (tier, division) = HeroCells.Grade(hero);
            if (tier >= (int)ItemRarity.Legendary || division >= 1)
            {
                used.Add(hero.ItemInstanceId);
                continue;
            }
            if (IsMax(hero))
                continue;
            used.Add(hero.ItemInstanceId);
            if (RequireOf(hero) is not { } price)
                continue;
            List<ItemInstance> taken = [];
            for (var index = sorted.Count - 1; index >= 0 && taken.Count < price.cost; index--)
                if (!used.Contains(sorted[index].ItemInstanceId) && Fits(sorted[index], hero, price))
                    taken.Add(sorted[index]);
            if (taken.Count < price.cost)
                continue;
            taken.ForEach(material => used.Add(material.ItemInstanceId));
            groups.Add((hero, taken));
        }
        return groups;
    }

    /// <summary>What a consumed hero gives back: the cost of its levels and the gear it wore.</summary>
    public static void AddRefund(GiftPack pack, IHeroOwner owner, ItemInstance hero)
    {
        if (
            owner.Data.KeyEquippedGear.GetEquippedGearsOfHero(hero.ItemInstanceId) is { } worn
            && worn.CountNumOfWearingGears() > 0
        )
            foreach (var id in worn.Filled)
            {
                if (owner.Inventory.FindFromInstanceId(id) is { } gear)
                    pack.AddItemInstance(gear);
                else
                    Log.Error($"Equiped Gear not exist in Inventory, hero={hero.ItemInstanceId}");
            }
        AddLevelCosts(pack, PFHero.GetLevel(hero));
    }

    /// <summary>Levels 1 to the given one, each by its row of the level-up table.</summary>
    public static void AddLevelCosts(GiftPack pack, int level)
    {
        var (gold, exp, essence) = LevelCosts(1, level);
        if (gold > 0)
            pack.IncGold(gold);
        if (exp > 0)
            pack.IncHeroExp(exp);
        if (essence > 0)
            pack.IncHeroEssence(essence);
    }

    public static (int Gold, int HeroExp, int HeroEssence) LevelCosts(int from, int to)
    {
        var (gold, exp, essence) = (0, 0, 0);
        for (var level = from; level <= to; level++)
        {
            if (GameConfigManager.ConfigLevelUpHeroRequire.GetConfigByLevel(level) is not { } row)
                continue;
            (gold, exp, essence) = (gold + row.Gold, exp + row.HeroExp, essence + row.HeroEssence);
        }
        return (gold, exp, essence);
    }
}
