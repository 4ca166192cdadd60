namespace KSkill;

/// <summary>Adds damage to every n-th basic attack that lands, and heals the attacker by the victim's hit points.</summary>
public class IncreaseNormalAttackDamaged : _ModifyNormalAttackWhenDo
{
    const float DefaultCap = 200f;

    /// <summary>Takes the percent bonus from the attacker's hit points rather than the victim's.</summary>
    [Authored]
    public bool isCasterStatUsed;

    [Authored]
    public FlatValue flatBonusDamage = new();

    /// <summary>A fraction of hit points: 0.1 is a tenth.</summary>
    [Authored]
    public FlatValue percentBonusDamaged = new();

    [Authored]
    public FlatValue percentBonusDamagedAttackBased = new();

    [Authored]
    public FlatValue percentHealing = new();

    /// <summary>The most that a boosted hit deals, in percent of the attacker's attack damage.</summary>
    [Authored]
    public float capOnCasterAttackPercent = DefaultCap;

    [Authored]
    public DamageType DamageType = DamageType.Physical;

    public IncreaseNormalAttackDamaged() { }

    public IncreaseNormalAttackDamaged(
        FlatValue flat,
        FlatValue percent,
        FlatValue percentHeal,
        FlatValue? percentAttackBased = null
    ) =>
        (flatBonusDamage, percentBonusDamaged, percentHealing, percentBonusDamagedAttackBased) = (
            flat,
            percent,
            percentHeal,
            percentAttackBased ?? new FlatValue(0f)
        );

    public override void ModifyAttackData(BaseCharacter attack, BaseCharacter victim, BasicAttackData data)
    {
        if (capOnCasterAttackPercent == 0f)
            capOnCasterAttackPercent = DefaultCap;
        var triggers = Count();
        var flat = (int)(float)flatBonusDamage;
        if (!triggers)
            return;
        if (DamageType == DamageType.None)
            DamageType = DamageType.Physical;
        data.dmgType = DamageType;
        var powers = attack.GetPowerSpellFactor();
        var hp = (isCasterStatUsed ? attack : victim).MaxHP;
        data.dmgDealt += flat + percentBonusDamaged.Accept(powers) * hp;
        data.dmgDealt += percentBonusDamagedAttackBased * attack.AttackDamage;
        data.dmgDealt = MathF.Min(data.dmgDealt, capOnCasterAttackPercent * attack.AttackDamage * 0.01f);
        attack.ReceiveBuffHP((long)(percentHealing.Accept(powers) * victim.MaxHP), 0f);
        _Amount++;
    }
}
