namespace KSkill;

/// <summary>Absorbs a flat amount and a percent of every hit that its units take from an attacker.</summary>
public class AbsorbDamaged : HitReducer
{
    /// <summary>The unit subtracts the answer from the hit.</summary>
    public virtual int RecalculateDamageCharacterReceive(
        float dame,
        DamageType type,
        bool IsCritical,
        BaseCharacter? Attacker,
        ICharacter Victim
    ) => Maths.CeilToInt(PrevCalculateDamaged(dame, cachingSpellPower));

    public override void Setup(ICharacter target)
    {
        if (target is BaseCharacter unit)
            unit.OnCharacterReceiveDamage += RecalculateDamageCharacterReceive;
    }

    public override void UnSet(ICharacter target)
    {
        if (target is BaseCharacter unit)
            unit.OnCharacterReceiveDamage -= RecalculateDamageCharacterReceive;
    }
}
