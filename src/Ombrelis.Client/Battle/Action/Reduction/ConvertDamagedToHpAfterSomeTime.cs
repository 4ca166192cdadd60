namespace KSkill;

/// <summary>Absorbs part of each hit, and after a delay heals every unit it covers by a multiple of the whole.</summary>
public class ConvertDamagedToHpAfterSomeTime : AbsorbDamagedOT
{
    [Authored]
    public TargetBehaviour? reflectDamageTargetsFinder;

    [Authored]
    public bool reflectAbsorbedDamageBack;

    /// <summary>A plain multiplier of the absorbed total.</summary>
    [Authored]
    public FlatValue PercentConvert = new();

    [Authored]
    public float delayToHeal;

    public float currentOverTime;

    /// <summary>All that this copy has absorbed.</summary>
    public int absorbedDamage;

    public override int RecalculateDamageCharacterReceive(
        float dame,
        DamageType type,
        bool IsCritical,
        BaseCharacter? Attacker,
        ICharacter Victim
    )
    {
        var absorbed = base.RecalculateDamageCharacterReceive(dame, type, IsCritical, Attacker, Victim);
        if (!Absorbers.IsHealProof(Attacker))
            absorbedDamage += absorbed;
        return absorbed;
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    )
    {
        if (IsCompleted)
            return;
        currentOverTime += deltaTime;
        if (delayToHeal > currentOverTime)
            return;
        Heal();
        Completed();
        Reset();
    }

    /// <summary>Each unit gets the multiple of the whole total, not only of what it absorbed itself.</summary>
    public void Heal()
    {
        var amount = (long)(PercentConvert.Accept(cachingSpellPower) * absorbedDamage);
        foreach (var target in cachingBuff)
            (target as CCharacter)?.ReceiveHp(target, amount, 0f);
    }

    public override void Reset()
    {
        base.Reset();
        currentOverTime = 0f;
    }
}
