/*
 * Reports summons, hero choices and upgrades of heroes and gear. Callers pass catalog ids,
 * rarities and counts, which go to Report with little change; the ten-fold summon and the tier-up
 * first reshape their input.
 */
namespace Ombrelis.Services;

public static partial class GameAnalytic
{
    public static void Summon1(string type, ItemRarity rarity) =>
        Report(Event.normal_summon_1, ("summon_type", type), ("rarity", rarity));

    public static void Summon10(string type, IReadOnlyDictionary<ItemRarity, int>? counts)
    {
        // A null dictionary or a missing rarity counts as zero, so the event carries its four
        // counts in every case. With 7 Common and 3 Rare, epic_count and legend_count are 0.
        int Count(ItemRarity rarity) => counts?.GetValueOrDefault(rarity) ?? 0;

        Report(
            Event.normal_summon_10,
            ("summon_type", type),
            ("common_count", Count(ItemRarity.Common)),
            ("rare_count", Count(ItemRarity.Rare)),
            ("epic_count", Count(ItemRarity.Epic)),
            ("legend_count", Count(ItemRarity.Legendary))
        );
    }

    /// <summary>
    /// The hero's catalog id takes the place of a summon type here and in AwakenSummon, though
    /// Summon1 and Summon10 send a type.
    /// </summary>
    public static void GrandSummon(string? heroCatalogId) => Report(Event.grand_summon, ("summon_type", heroCatalogId));

    public static void AwakenSummon(string? heroCatalogId) =>
        Report(Event.awaken_summon, ("summon_type", heroCatalogId));

    public static void HeroChoiceSummon(string? heroId) => Report(Event.hero_choice_summon, ("hero_id", heroId));

    public static void HeroChoiceChest(string? heroId) => Report(Event.hero_choice_chest, ("hero_id", heroId));

    public static void SummonCount(int count) => Report(Event.summon_count, ("count", count));

    /// <summary>
    /// Numbered turns the hero ids into separate parameters whose names begin with reward_.
    /// </summary>
    public static void SummonComplete(string type, IEnumerable<int>? heroIds) =>
        Report(Event.summon_complete, [("summon_type", type), .. Numbered("reward_", heroIds)]);

    /// <summary>
    /// Tier and division are merged into one name by GameFormula, whereas the growth pack events
    /// send them as two parameters.
    /// </summary>
    public static void CharacterTierUp(string heroCatalogId, int tier, int division) =>
        Report(
            Event.character_tier_up,
            ("hero_id", heroCatalogId),
            ("tier", GameFormula.GetNameTierDivision(tier, division))
        );

    /// <summary>
    /// The rarity sent is fixed at Epic and does not depend on the gear passed in.
    /// </summary>
    public static void WeaponEnhance(string gearCatalogId, int level) =>
        Report(
            Event.weapon_enhance,
            ("weapon_id", gearCatalogId),
            ("weapon_rarity", ItemRarity.Epic),
            ("weapon_level", level)
        );

    public static void GearEquip(string? type, string? gearId) =>
        Report(Event.gear_equip, ("type", type), ("gear_id", gearId));

    // A level-up and the experience it spends send no event; the level-up calls these so that one can be added here.
    public static void CharacterLevelUp(string? heroCatalogId, int level) { }

    public static void SpendHeroExp(string? heroId, long value) { }

    /// <summary>A dungeon's claimed rune sends no event either.</summary>
    public static void DungeonRelicClaim(string runeId) { }
}
