/*
 * Gives shields that differ mainly in how CalculateFlatValueFromAttribute derives their strength
 * from the caster, with CreateShield as their common base. Some also override its other steps: one
 * picks its values in Act, one keeps its own account of absorbed damage and heals from it, and one
 * renews itself through two timer lists. Percent values are not on one scale: some are fractions,
 * others are divided by 100, so check the formula before changing an authored number.
 */
namespace KSkill;

/// <summary>A shield of a share of the caster's maximum HP.</summary>
public class ShieldBasedOnMaxHp : CreateShield
{
    [Authored]
    public FlatValue PercentBasedOnMaxHP = new();

    /// <summary>
    /// The share is a fraction: 0.2 at 1000 MaxHP gives 200. A caster that is no CCharacter gives
    /// 0.
    /// </summary>
    public override float CalculateFlatValueFromAttribute(IAbilityExecuter? caster, List<IVisitor>? extra) =>
        caster is CCharacter unit ? unit.MaxHP * PercentBasedOnMaxHP.Accept(extra) : 0f;
}

/// <summary>A shield of a share of one of the caster's HP measures.</summary>
public class ShieldBasedOnHealth : CreateShield
{
    [Authored]
    public EBuffHPType _Type;

    [Authored]
    public FlatValue PercentBased = new();

    /// <summary>The HP measure of the last calculation.</summary>
    public float ShieldHealth;

    public override float CalculateFlatValueFromAttribute(IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        // ShieldHealth keeps its earlier value when the caster is no CCharacter.
        if (caster is not CCharacter unit)
            return 0f;
        ShieldHealth = CalculateHpReceive(unit, _Type);
        return ShieldHealth * PercentBased.Accept(extra);
    }

    public static float CalculateHpReceive(CCharacter unit, EBuffHPType type) =>
        type switch
        {
            EBuffHPType.Maximum => unit.MaxHP,
            EBuffHPType.Lost => MathF.Max(0f, 1f - unit.CurrentHpPercent / 100f) * unit.MaxHP,
            EBuffHPType.CurrentHP => unit.CurrentHp,
            _ => 0f,
        };
}

/// <summary>A shield whose strength and length depend on the caster's signature level.</summary>
public class ShieldBuffFromSignature : CreateShield
{
    [Authored]
    public FlatValue PercentBasedOnCasterAttackDamage = new();

    [Authored]
    public FlatValue PercentBasedOnCasterDefense = new();

    [Authored]
    public FlatValue BasedPercentBasedOnCasterAttackDamage = new();

    [Authored]
    public FlatValue BasedDuration = new();

    [Authored]
    public FlatValue flatDamage = new();

    [Authored]
    public bool isSignatureActivated;

    [Authored]
    public float SignatureLevelActivated;

    [Authored]
    public FlatValue bonusStat = new();

    [Authored]
    public FlatValue bonusDuration = new();

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        // A caster that is no BaseCharacter counts as level -1.
        var level = (caster as BaseCharacter)?.levelSignature ?? -1;
        // The bonus values apply from SignatureLevelActivated upwards: with 3, level 2 gets the
        // base values and level 3 the bonus. A hero test gets the bonus at any level, provided
        // both test flags are on and its signature level is not -1; without a TestHeroManager only
        // the real level decides.
        if (
            level < SignatureLevelActivated
            && TestHeroManager.instance
                is not { isTestingHero: true, isTestingSignature: true, playerSignatureLevel: not -1 }
        )
        {
            TimeExsist = BasedDuration._Value;
            PercentBasedOnCasterAttackDamage = new(BasedPercentBasedOnCasterAttackDamage._Value);
        }
        else
        {
            TimeExsist = bonusDuration._Value;
            // Either branch overwrites PercentBasedOnCasterAttackDamage, so a value authored in
            // that field does not last beyond Act. The choice is made before base.Act so that the
            // base already works with it.
            PercentBasedOnCasterAttackDamage = bonusStat;
        }
        base.Act(caster, targets, extra);
    }

    public override float CalculateFlatValueFromAttribute(IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        if (caster is not CCharacter unit)
            return flatDamage.Accept(extra);
        // Here the percentages are divided by 100: 500 attack at 120 gives 600, 200 defense at 50
        // gives 100, and with 30 flat the shield is 730. A caster without these stats gives the
        // flat part alone.
        return unit.AttackDamage * PercentBasedOnCasterAttackDamage.Accept(extra) / 100f
            + flatDamage.Accept(extra)
            + unit.Defense * PercentBasedOnCasterDefense.Accept(extra) / 100f;
    }
}

/// <summary>A shield that heals the shielded unit by a share of what it takes, in the caster's name.</summary>
public class ShieldHealByDame : CreateShield
{
    [Authored]
    public FlatValue percentBasedOnCasterAttackDamage = new();

    [Authored]
    public float percentHealFromDame;

    public BaseCharacter? _Caster;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (caster is BaseCharacter unit)
            _Caster = unit;
        base.Act(caster, targets, extra);
    }

    public override float CalculateFlatValueFromAttribute(IAbilityExecuter? caster, List<IVisitor>? extra) =>
        caster is CCharacter unit ? unit.AttackDamage * percentBasedOnCasterAttackDamage.Accept(extra) / 100f : 0f;

    /// <summary>
    /// Takes the hit from the victim's entry in CacheShieldWithObject. With 100 cached, a blocked
    /// hit of 30.5 and percentHealFromDame at 20, the entry drops to 69.5, the victim is healed by
    /// 6.1 and 31 is returned. Only the returned value is rounded up; the heal uses the exact one.
    /// </summary>
    public override float _OnReceiveDamaged(ICharacter? attacker, ICharacter victim, DamagedHasVistior hit)
    {
        // A victim without an entry absorbs nothing and gets no heal.
        if (!CacheShieldWithObject.TryGetValue(victim, out var cached))
            return 0f;
        var absorbed = 0f;
        if (EDamageType.IsBlocked(damageType, hit.TypeOfDamaged))
        {
            absorbed = cached;
            if (cached > hit._Value)
            {
                CacheShieldWithObject[victim] = cached - hit._Value;
                absorbed = hit._Value;
            }
        }
        if (_Caster.OrNull() is { } healer && percentHealFromDame > 0f)
            HealingSystem.Instance.Heal(healer, [victim], new(absorbed * percentHealFromDame / 100f), null, 0f);
        return Maths.CeilToInt(absorbed);
    }
}

/// <summary>A shield that comes back after a cooldown for as long as its use runs.</summary>
public class ShieldWithinCooldown : CreateShield
{
    public sealed class ShieldCooldown(ICharacter owner, float Timer)
    {
        public ICharacter owner = owner;
        public float Timer = Timer;
    }

    [Authored]
    public float Cooldown = 8f;

    [Authored]
    public float DurationOfShield = 4f;

    [Authored]
    public FlatValue PercentBasedOnCasterAttackDamage = new();

    public List<ShieldCooldown> ShieldsExists { get; } = [];
    public List<ShieldCooldown> CooldownShields { get; } = [];

    public override float CalculateFlatValueFromAttribute(IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        if (caster is null)
            Log.Error("Hmmmmmmm");
        // A fraction, not divided by 100: 200 attack at 1.5 gives 300.
        return caster is CCharacter unit ? unit.AttackDamage * PercentBasedOnCasterAttackDamage.Accept(extra) : 0f;
    }

    public override void AddShield(ICharacter victim, IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        base.AddShield(victim, caster, extra);
        // DurationOfShield is counted here, apart from the shield itself; when it runs out,
        // DoUpdate breaks the shield.
        ShieldsExists.Add(new(victim, DurationOfShield));
    }

    public override void Break(ICharacter victim)
    {
        base.Break(victim);
        // The break is what queues the return, so a shield must go through Break to come back.
        CooldownShields.Add(new(victim, Cooldown));
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        // An expired shield moves from ShieldsExists to CooldownShields by way of Break, and back
        // by way of AddShield. With the default values, a shield that runs its full 4 seconds
        // returns about 12 seconds after it was put on, if the use is still being updated.
        base.DoUpdate(caster, targets, delaTime, extra);
        for (var i = 0; i < ShieldsExists.Count; i++)
        {
            var entry = ShieldsExists[i];
            entry.Timer -= delaTime;
            if (entry.Timer > 0f)
                continue;
            // Stepping the index back keeps the entry that moves into this place from being
            // skipped.
            ShieldsExists.RemoveAt(i--);
            Break(entry.owner);
        }
        // Runs second, so a cooldown queued by the loop above already loses this update's time.
        for (var i = 0; i < CooldownShields.Count; i++)
        {
            var entry = CooldownShields[i];
            entry.Timer -= delaTime;
            if (entry.Timer > 0f)
                continue;
            CooldownShields.RemoveAt(i--);
            AddShield(entry.owner, caster, extra);
        }
    }
}
