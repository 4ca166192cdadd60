namespace KSkill;

/// <summary>Skill damage whose base the owning ability writes just before it acts.</summary>
public class CreateDamageViaCode : CreateDamageReduceResWithCrit
{
    public float damageIn;

    public override DamagedHasVistior CalculateFlatValueFromAttribute(
        ICharacter? caster,
        List<IVisitor>? extra,
        DamagedHasVistior? record
    ) => caster is CCharacter ? new(damageIn) : new();

    public override DamagedHasVistior CalculateFlatValueFromAttributeWithTarget(
        ICharacter caster,
        List<IVisitor>? extra,
        BaseCharacter? target
    )
    {
        if (caster is not CCharacter unit)
            return new();
        var rate = UseSetting ? (float)PercentCriticalRate : unit.CriticalRate;
        var critical = CriticalHits.Rolls(unit, target, rate);
        DamagedHasVistior record = new(damageIn, damageType);
        if (critical)
        {
            OnSkillDamageCrit?.Invoke(caster as BaseCharacter);
            record._Value *= CriticalHits.Factor(FactorDamageCritical, unit, target!);
        }
        record._Value = record.Accept(extra);
        record.IsCritical = critical;
        OnSkillDamage?.Invoke(caster as BaseCharacter, record);
        return record;
    }
}
