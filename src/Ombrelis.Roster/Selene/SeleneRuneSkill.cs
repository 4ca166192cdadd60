/*
 * Changes two things at the start of battle: the per-stack gain held by her SeleneAbility1, and,
 * through her skill-damage event, the percent of strikes that pass the name filter. It keeps no
 * stacks of its own and completes once she is dead.
 */
namespace Ombrelis.Roster;

/// <summary>Selene's rune skill: each stack of her dances is worth more, and her named strikes hit harder.</summary>
public class SeleneRuneSkill : BaseRuneAbility
{
    [Authored]
    public float NewBonusEvasionAndDamage;

    /// <summary>Percent points added to a named strike's share of her attack.</summary>
    [Authored]
    public float BonusDamage;

    [Authored]
    public string BuffNameUltimate = "";

    public BaseCharacter? _Owner;
    public SeleneAbility1? Ability1;

    System.Action<KSkill.Action>? onDamage;

    System.Action<KSkill.Action> Damage => onDamage ??= OnCreateDamaged;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        if (_Owner is not { } selene)
            return;
        // Removing first keeps a repeated Initialize from adding BonusDamage twice to one strike.
        selene.OnCreateSkillDamage -= Damage;
        selene.OnCreateSkillDamage += Damage;
        foreach (var skill in selene.skillController?.AllSkills ?? [])
        {
            if (skill._AbilityController.OrNull()?.CachingInit is not SeleneAbility1 stacks)
                continue;
            Ability1 = stacks;
            // Timers already built keep their value; later strikes on two or more units add at
            // this rate.
            stacks.BonusEvasionAndDamage = NewBonusEvasionAndDamage;
        }
    }

    public void OnCreateDamaged(KSkill.Action action)
    {
        if (action is not CreateDamage strike || !strike.Passes(BuffNameUltimate))
            return;
        // Adds to the existing percent: 150 with a BonusDamage of 30 becomes 180.
        strike.PercentBasedOnCasterAttribute = new(strike.PercentBasedOnCasterAttribute._Value + BonusDamage);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is null || _Owner.IsDied)
            _IsCompleted = true;
    }
}
