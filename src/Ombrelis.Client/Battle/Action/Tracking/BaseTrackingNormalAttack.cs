namespace KSkill;

/// <summary>Hears of every basic attack that a watched unit lands, and hands it to its kind.</summary>
public abstract class BaseTrackingNormalAttack : ActionOverTime
{
    /// <summary>Unhooks every watched unit when the skill ends.</summary>
    [Authored]
    public bool IsResetWhenEndSkill;

    [Authored]
    public VFXSettings? EffectOnMarker;

    public int counterTargetTrigger;
    public List<ICharacter> beAdded = [];
    public IAbilityExecuter? caster;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        this.caster = caster;
        counterTargetTrigger = 0;
        foreach (var target in targets ?? [])
        {
            if (target is not BaseCharacter unit || beAdded.Contains(unit))
                continue;
            unit.OnCreatedNormalAttackData += AttackData;
            beAdded.Add(unit);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is not BaseCharacter unit)
                continue;
            unit.OnCreatedNormalAttackData -= AttackData;
            beAdded.Remove(unit);
        }
    }

    public override void Reset()
    {
        if (IsResetWhenEndSkill)
        {
            foreach (var target in beAdded)
            {
                if (target is BaseCharacter unit)
                    unit.OnCreatedNormalAttackData -= AttackData;
            }
            beAdded.Clear();
        }
        counterTargetTrigger = 0;
    }

    /// <summary>A watched unit's basic attack has landed on <paramref name="target"/>.</summary>
    public abstract void AttackData(BaseCharacter attacker, BaseCharacter target);
}
