namespace KSkill;

/// <summary>Takes a flat amount and a percent off every hit that its units take from an attacker.</summary>
public class DecreaseDamaged : HitReducer
{
    /// <summary>The unit adds the answer to the hit, so a reduction answers less than 0.</summary>
    public virtual int RecalculateDamageCharacterReceive(
        float dame,
        DamageType type,
        bool IsCritical,
        SceneObject? Attacker
    ) => -Maths.CeilToInt(PrevCalculateDamaged(dame, cachingSpellPower));

    public override void Setup(ICharacter target)
    {
        if (target is BaseCharacter unit)
            unit.OnRecalculateDamaged += RecalculateDamageCharacterReceive;
    }

    public override void UnSet(ICharacter target)
    {
        if (target is BaseCharacter unit)
            unit.OnRecalculateDamaged -= RecalculateDamageCharacterReceive;
    }

    protected void Remember(IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        this.caster = caster;
        cachingSpellPower.Clear();
        if (extra is { Count: > 0 })
            cachingSpellPower.AddRange(extra);
    }
}
