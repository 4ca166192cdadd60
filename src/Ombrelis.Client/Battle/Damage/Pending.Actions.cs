namespace Ombrelis.Battle;

/// <summary>What a hit may leave out of its reckoning.</summary>
[Flags, Unbuilt]
public enum IgnoreResistant
{
    None = 0,
    Defense = 1,
    Physical = 2,
    Magical = 4,
    Shield = 8,
    ImmuneDamaged = 16,
    All = 31,
}

/// <summary>Which hit points a heal or a hit follows.</summary>
[Unbuilt]
public enum EBuffHPType
{
    Maximum = 1,
    Lost = 2,
    CurrentHP = 3,
    CurrentHPPercent = 4,
}

/// <summary>One basic attack, as its hooks see and change it.</summary>
[Unbuilt]
public class BasicAttackData
{
    public SceneObject? Launcher;
    public BaseCharacter? attacker;
    public BaseCharacter? victim;
    public float dmgDealt;
    public float preMitigatedDamage;
    public DamageType dmgType = DamageType.Physical;
    public IgnoreResistant ignoreResist;
    public float ignoreAmount;
    public float ManaReceivePercent;
    public float PercentIgnoreDodge;
    public bool isCritDmg;
    public List<EffectOnNormalAttack.__Effect> EffectsOnNormalAttack = [];
}

/// <summary>Heals units from the damage that they deal.</summary>
[Unbuilt]
public static class LifeLeechSystem
{
    [Unbuilt]
    public static void SkillLeech(ICharacter owner, ICharacter? victim, DamagedHasVistior damaged, float percent) { }
}

/// <summary>Heals units by the battle's current rule.</summary>
[Unbuilt]
public static class HealingSystem
{
    [Unbuilt]
    public static List<long> Heal(
        ICharacter healer,
        List<ICharacter> targets,
        HealingValue value,
        List<IVisitor>? extra,
        float percentToShield
    ) => [];

    [Unbuilt]
    public static List<long> _HealBasedOnAnotherHp(
        ICharacter healer,
        List<ICharacter> targets,
        FlatValue percent,
        EBuffHPType type,
        bool basedOnCaster,
        List<IVisitor>? extra,
        float percentToShield
    ) => [];
}

/// <summary>Damage that ticks on a unit for a while.</summary>
[Unbuilt]
public abstract class BaseBurned
{
    public TimerValue _Duration = new();
    public float _Interval = 1f;
    public ICharacter? owner;
    public ICharacter? victim;
    public float CurrentTime;
    public DamageType damageType = DamageType.Magical;
    public int amount;

    public virtual float CalculateDamagedValue(ICharacter? caster, ICharacter? victim, List<IVisitor>? extra) => 0f;

    public virtual BaseBurned DeepCopy() => (BaseBurned)MemberwiseClone();
}

/// <summary>The burns that run in a battle.</summary>
[Unbuilt]
public sealed class BurnedDamagedManager
{
    [Unbuilt]
    public void Apply(ICharacter? caster, ICharacter victim, BaseBurned burn) { }
}

/// <summary>Keeps the shields of a battle.</summary>
[Unbuilt]
public static class ShieldSystem
{
    public class ShieldFunc
    {
        public float Amount;
    }
}

/// <summary>A scripted movement run as a dash.</summary>
[Unbuilt]
public sealed class DashData
{
    public static DashData Setup(ICharacter? owner, ICharacter moved, Routine routine) => new();
}

/// <summary>The dashes that run in a battle.</summary>
[Unbuilt]
public static class DashSystem
{
    [Unbuilt]
    public static void Dash(DashData data) { }

    [Unbuilt]
    public static void Stop(Routine? routine) { }
}

/// <summary>A unit thrown by another, with the tween that carries it.</summary>
[Unbuilt]
public sealed record ThrowData(
    ICharacter? owner,
    ICharacter victim,
    IEnumerable<Wait> tween,
    IEnumerable<Wait>? interrupt
);

/// <summary>The throws that run in a battle.</summary>
[Unbuilt]
public static class ThrowSystem
{
    /// <summary>Starts the throw's tween.</summary>
    [Unbuilt]
    public static Routine? Throw(ThrowData data) => null;

    [Unbuilt]
    public static void StopPull(Routine? routine) { }
}
