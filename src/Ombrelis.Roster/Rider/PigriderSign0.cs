using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// The Rider's signature: foes that strike him may be frosted, and when a frost of his ends in a stun his next blow,
/// or the next tick of his stamp, burns a share of each target's health; at its height his first stamp comes early.
/// </summary>
public class PigriderSign0 : RiderSignature
{
    [Authored]
    public CharacterCustomEffectSettings? enhanceEffectSettings;

    System.Action<FrostEffect>? onFrost;
    System.Action<PigriderUltimateAbility, List<ICharacter>>? onTick;

    System.Action<FrostEffect> Frosted => onFrost ??= OnTargetAfterSubAction;
    System.Action<PigriderUltimateAbility, List<ICharacter>> Tick => onTick ??= OnUltDealDameToTargets;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        (isEnhanceNextAttackOrAbility, enhanceNextAttackStack) = (false, 0);
        if (_Owner?.skillController is not { } skills)
            return;
        if (Frosts is { } frosts)
        {
            frosts.OnTargetAfterSubAction -= Frosted;
            frosts.OnTargetAfterSubAction += Frosted;
        }
        foreach (var skill in skills.AllSkills.ToList())
        {
            if (skill.ability is not PigriderAbility1 && skill is UltimateSkill)
                HearUltimate(skill, skills);
            else if (
                skill.ability is PigriderAbility1
                && percentApplyFrostToEnemyAttack > 0f
                && skill._AbilityController?.currentState is PigriderAbility1 first
            )
                HearStrikes(first.frostActionConfig);
        }
        HearBlows(_Owner);
    }

    /// <summary>A frost of his that ended in a stun arms the bonus; a second one before it is spent arms nothing more.</summary>
    public void OnTargetAfterSubAction(FrostEffect frost)
    {
        if (_Owner is null || StunnedByHisFrost(frost) is null)
            return;
        isEnhanceNextAttackOrAbility = true;
        enhanceEffectSettings?.InitChange(_Owner.Transform);
    }

    public override void OnNormalAttackWhenDo(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        if (!isEnhanceNextAttackOrAbility)
            return;
        StackArmedBonus();
        if (enhanceNextAttackStack <= 1)
            enhanceEffectSettings?.ForceStopAll();
    }

    public override void OnUltimateAbilityBeforeStart(AbilityController controller, BaseAbility? starting)
    {
        if (starting is not PigriderUltimateAbility stamp)
            return;
        stamp.OnDealDameToTargets -= Tick;
        stamp.OnDealDameToTargets += Tick;
    }

    public void OnUltDealDameToTargets(PigriderUltimateAbility stamp, List<ICharacter> targets)
    {
        stamp.OnDealDameToTargets -= Tick;
        if (!isEnhanceNextAttackOrAbility)
            return;
        isEnhanceNextAttackOrAbility = false;
        if (enhanceNextAttackStack <= 1)
            enhanceEffectSettings?.ForceStopAll();
        foreach (var target in targets)
        {
            if (target is BaseCharacter victim)
                Bonus(victim);
        }
    }

    public override void Exit(AbilityController controller)
    {
        if (Frosts is { } frosts)
            frosts.OnTargetAfterSubAction -= Frosted;
        enhanceEffectSettings?.ForceStopAll();
    }
}
