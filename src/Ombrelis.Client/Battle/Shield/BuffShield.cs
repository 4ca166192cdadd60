namespace KSkill;

/// <summary>A shield valued from the caster's attack and defence.</summary>
public class BuffShield : CreateShield
{
    [Authored]
    public bool infiniteShieldAmount;

    [Authored]
    public FlatValue PercentBasedOnCasterAttackDamage = new();

    [Authored]
    public FlatValue PercentBasedOnCasterDefense = new();

    [Authored]
    public FlatValue flatDamage = new();

    public override float CalculateFlatValueFromAttribute(IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        if (infiniteShieldAmount)
            return 999f;
        if (caster is not BaseCharacter unit)
            return flatDamage.Accept(extra);
        return unit.AttackDamage * PercentBasedOnCasterAttackDamage.Accept(extra) / 100f
            + flatDamage.Accept(extra)
            + unit.Defense * PercentBasedOnCasterDefense.Accept(extra) / 100f;
    }

    /// <summary>Infinite, it takes all of a hit of its own kind; its amount still limits it.</summary>
    public override int OnCharacterReceiveDamage(
        float damage,
        DamageType type,
        bool IsCritical,
        BaseCharacter? attacker,
        ICharacter? victim
    ) =>
        infiniteShieldAmount && type == damageType
            ? Maths.CeilToInt(damage)
            : base.OnCharacterReceiveDamage(damage, type, IsCritical, attacker, victim);
}
