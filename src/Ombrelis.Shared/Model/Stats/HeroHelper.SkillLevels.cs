/*
 * Compares a hero's skill levels at two hero levels and reports one skill that differs. The item
 * overloads resolve the config row and current level, then hand over to the last overload, which
 * asks the level table.
 */
using SkillChange = (bool changed, int levelAfter, int levelBefore, string abilityName);

namespace Ombrelis.Model;

public static partial class HeroHelper
{
    public static SkillChange GetChangeSkillLevel(ItemInstance hero, int levelChanged) =>
        GetChangeSkillLevel_Compare(hero, PFHero.GetLevel(hero) + levelChanged);

    public static SkillChange GetChangeSkillLevel_Compare(ItemInstance hero, int compareLevel) =>
        GetChangeSkillLevel_Compare(HeroRows.Of(hero), PFHero.GetLevel(hero), compareLevel);

    /// <summary>The skill whose level differs between two hero levels. The ultimate is named first.</summary>
    public static SkillChange GetChangeSkillLevel_Compare(ConfigHeroRecord hero, int heroLevel, int compareLevel)
    {
        var levels = ConfigTables.configSkillLevel;
        // When both skills change, only the ultimate is reported; the second is looked up only
        // after a null.
        return Compare(levels.GetLevelUltimateSkill, ability: 0)
            ?? Compare(levels.GetLevelSkill1, ability: 1)
            ?? (false, 0, 0, "");

        SkillChange? Compare(Func<ItemRarity, int, int> skillLevelAt, int ability)
        {
            if (!Enum.IsDefined(hero.GetHeroRarity))
                return null;

            var before = skillLevelAt(hero.GetHeroRarity, heroLevel);
            var after = skillLevelAt(hero.GetHeroRarity, compareLevel);
            // Lowering counts as a change too, so after may be below before.
            return before == after ? null : (true, after, before, hero.abilities.ElementAtOrDefault(ability) ?? "");
        }
    }
}
