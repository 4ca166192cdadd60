using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Seth's signature: his ultimate's blow steals life and terrifies the enemies when it kills, he heals by a share of
/// the damage it deals, and its shield is worth a share of his attack.
/// </summary>
public class SethSign0 : BaseSignature
{
    /// <summary>The blow's life-steal bonus, and the percent of its damage that heals Seth.</summary>
    [Authored]
    public float lifeLeechBuffFlatValue;

    /// <summary>The ultimate's shield, in percent of Seth's attack.</summary>
    [Authored]
    public float percentShieldByAttack;

    public BaseCharacter? _Owner;

    /// <summary>The blow of the running ultimate.</summary>
    public CreateDamageBasedOnTargetCurrentHP? trackSethUltiDamage;

    System.Action<Skill>? onUse;
    System.Action<AbilityController, BaseAbility?>? onStarted;
    System.Action<ICharacter, float>? onHeal;

    System.Action<Skill> Use => onUse ??= OnUseSkillUltimate;
    System.Action<AbilityController, BaseAbility?> Started => onStarted ??= OnUltimateAbilityBeforeStart;
    System.Action<ICharacter, float> Heal => onHeal ??= OnHealWithUltimate;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        if (_Owner?.skillController is not { } skills)
            return;
        foreach (var skill in skills.AllSkills)
        {
            if (skill.ability is not SethReworkUltimate)
                continue;
            skill.OnUseSkill -= Use;
            skill.OnUseSkill += Use;
        }
    }

    public void OnUseSkillUltimate(Skill skill)
    {
        if (skill._AbilityController.OrNull() is not { } controller)
            return;
        controller.OnAbilityAfterStart -= Started;
        controller.OnAbilityAfterStart += Started;
    }

    // Every cast leaps with copies of its actions, so the running blow is the one to strengthen and to listen to.
    public void OnUltimateAbilityBeforeStart(AbilityController controller, BaseAbility? ability)
    {
        if (ability is not SethReworkUltimate ultimate)
            return;
        if (ultimate.SethDamage is { } blow)
        {
            blow.IsTerrifyEnemy = true;
            blow.signatureLifeLeechFlatValue = lifeLeechBuffFlatValue;
            trackSethUltiDamage = blow;
            blow.OnHeal -= Heal;
            blow.OnHeal += Heal;
        }
        ultimate._SethShield?.PercentBasedOnCasterAttackDamage = new FlatValue(percentShieldByAttack);
    }

    public void OnHealWithUltimate(ICharacter unit, float damage)
    {
        if (_Owner is { } seth)
            HealingSystem.Instance.Heal(
                seth,
                [seth],
                new HealingValue(lifeLeechBuffFlatValue * damage / 100f),
                null,
                0f
            );
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
