/*
 * Turns a unit's id, rarity and level into skills on its controller. The config tables give one
 * level for the ultimate and one for the first ability, the unit's ability names lead to skill
 * data, and SkillManager builds a skill from that data. In the names array, slot 0 is the ultimate
 * and slot 1 the first ability, while the boss path gives each name at level 1. The controller is
 * made on first need, so these methods may be called on a unit that has none yet.
 */
namespace KSkill;

/// <summary>Gives a unit its skill controller.</summary>
public static class FlowInitSkillController
{
    public static SkillController? InitSkillController(CCharacter owner)
    {
        // The manager also lists the new controller, which is how its reset finds and destroys it.
        // Without a manager the unit keeps no controller and gets no skills.
        if (SkillManager.Instance.OrNull()?.GetSkillController(owner) is not { } controller)
            return null;
        controller.owner = owner;
        owner.skillController = controller;
        return controller;
    }
}

/// <summary>Gives units their skills when a battle starts fighting, at the levels that their rarity and level give.</summary>
public static class FlowInitSkill
{
    const int UnitWhoseAbilityComesFirst = 67;

    public static void InitSkill(CCharacter owner, int Level)
    {
        var rarity = RarityOf(owner);
        var levels = GameConfigManager.configSkillLevel;
        var ultimateLevel = levels.GetLevelUltimateSkill(rarity, Level);
        var abilityLevel = levels.GetLevelSkill1(rarity, Level);
        if (ControllerWithAbilities(owner) is not ({ } controller, { } abilities))
            return;
        // Order matters: it becomes the order in AllSkills, and a skill without triggers asks for
        // its first use while it is being given.
        if (owner.Id == UnitWhoseAbilityComesFirst)
        {
            GiveAbility1(controller, abilities, abilityLevel);
            GiveUltimate(controller, abilities, ultimateLevel);
            return;
        }
        GiveUltimate(controller, abilities, ultimateLevel);
        GiveAbility1(controller, abilities, abilityLevel);
    }

    public static void InitUltimateSkill(CCharacter owner, int Level)
    {
        var level = GameConfigManager.configSkillLevel.GetLevelUltimateSkill(RarityOf(owner), Level);
        if (ControllerWithAbilities(owner) is ({ } controller, { } abilities))
            GiveUltimate(controller, abilities, level);
    }

    public static void InitPassiveSkill(CCharacter owner, int Level)
    {
        var level = GameConfigManager.configSkillLevel.GetLevelSkill1(RarityOf(owner), Level);
        if (ControllerWithAbilities(owner) is ({ } controller, { } abilities) && level > 0)
            GiveAbility1(controller, abilities, level);
    }

    public static void InitBossSkill(BaseCharacter owner)
    {
        if (ControllerWithAbilities(owner) is not ({ } controller, { } abilities))
            return;
        foreach (var name in abilities)
            Give(controller, name, 1);
    }

    /// <summary>
    /// Null stands for both a missing controller and an empty list of names, so callers make one
    /// test and may then read slot 0.
    /// </summary>
    static (SkillController Controller, string[] Abilities)? ControllerWithAbilities(CCharacter owner)
    {
        var controller = owner.skillController.OrNull() ?? FlowInitSkillController.InitSkillController(owner);
        var abilities = owner.AttributeRef.abilities;
        return controller is null || abilities is not { Length: > 0 } ? null : (controller, abilities);
    }

    /// <summary>
    /// Passes any level on, whereas GiveAbility1 needs at least 1.
    /// </summary>
    static void GiveUltimate(SkillController controller, string[] abilities, int level) =>
        Give(controller, abilities[0], level);

    // A list too short for a first ability gives none.
    static void GiveAbility1(SkillController controller, string[] abilities, int level)
    {
        if (level >= 1 && abilities.Length > 1)
            Give(controller, abilities[1], level);
    }

    /// <summary>
    /// The name "Fireball" is looked up as "[DataSkill]Fireball"; a name that finds no data gives
    /// no skill.
    /// </summary>
    static void Give(SkillController controller, string name, int level)
    {
        if (AbilityManager.Get("[DataSkill]" + name) is { } data)
            SkillManager.Instance.OrNull()?.InitSkill(controller, data, level);
    }

    /// <summary>
    /// A unit without a hero record counts as Common, so the level tables can still be asked.
    /// </summary>
    static ItemRarity RarityOf(CCharacter owner) =>
        GameConfigManager.configHero.GetConfigRecordById(owner.Id)?.GetHeroRarity ?? ItemRarity.Common;
}
