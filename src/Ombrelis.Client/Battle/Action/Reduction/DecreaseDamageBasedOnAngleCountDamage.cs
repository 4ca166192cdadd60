namespace KSkill;

/// <summary>An angle reducer of basic attacks that, once it has counted enough of their damage, acts on its caster.</summary>
public class DecreaseDamageBasedOnAngleCountDamage : DecreaseDamagedBasedOnAngle
{
    /// <summary>The threshold, in percent of the caster's base maximum hit points.</summary>
    [Authored]
    public float HealthTriggerActions;

    public float HealthTrDamageAbsorbAmountTrigger;
    public float currentDamageAbsorb;

    [Authored]
    public List<Action> DebuffList = [];

    public event System.Action<BaseCharacter?>? OnReachHealthThreshold;

    /// <summary>Set once the threshold has been passed; it fires once a copy.</summary>
    public bool isCooldown;

    public override void Setup(ICharacter target)
    {
        if (target is BaseCharacter unit)
            unit.OnTakeNormalAttackData += Recalculate;
    }

    public override void UnSet(ICharacter target)
    {
        if (target is BaseCharacter unit)
            unit.OnTakeNormalAttackData -= Recalculate;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        base.Act(caster, targets, extra);
        var guard = (BaseCharacter)caster!;
        HealthTrDamageAbsorbAmountTrigger = HealthTriggerActions * guard.AttributeRef.baseAttr.maxHP / 100f;
    }

    public override void Recalculate(BaseCharacter Attacker, BaseCharacter Def, BasicAttackData HitInfo)
    {
        if (!Reduce(Attacker, Def, HitInfo) || isCooldown)
            return;
        currentDamageAbsorb += HitInfo.dmgDealt;
        if (currentDamageAbsorb <= HealthTrDamageAbsorbAmountTrigger)
            return;
        isCooldown = true;
        var guard = caster as BaseCharacter;
        List<ICharacter> self = guard is null ? [] : [guard];
        var powers = guard?.GetPowerSpellFactor();
        foreach (var action in DebuffList)
        {
            if (guard is not null)
                ((Action)action.DeepCopy()).Act(guard, self, powers);
        }
        OnReachHealthThreshold?.Invoke(guard);
        currentDamageAbsorb = 0f;
    }
}
