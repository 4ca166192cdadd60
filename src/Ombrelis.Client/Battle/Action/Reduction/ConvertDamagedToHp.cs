namespace KSkill;

/// <summary>Absorbs part of each hit and heals the victim by a multiple of it at once.</summary>
public class ConvertDamagedToHp : AbsorbDamaged
{
    /// <summary>A plain multiplier of the absorbed amount.</summary>
    [Authored]
    public FlatValue PercentConvert = new();

    public override int RecalculateDamageCharacterReceive(
        float dame,
        DamageType type,
        bool IsCritical,
        BaseCharacter? Attacker,
        ICharacter Victim
    )
    {
        var absorbed = base.RecalculateDamageCharacterReceive(dame, type, IsCritical, Attacker, Victim);
        if (!Absorbers.IsHealProof(Attacker) && Victim is CCharacter healed)
            healed.ReceiveHp(Victim, (long)(PercentConvert.Accept(cachingSpellPower) * absorbed), 0f);
        return absorbed;
    }
}
