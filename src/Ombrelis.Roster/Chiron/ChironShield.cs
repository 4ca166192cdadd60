/*
 * Sizes a shield from its caster's maximum HP and strikes back at attackers on a timer.
 * CalculateFlatValueFromAttribute also stores the modifiers that Reflect applies later, so it must
 * run before a reflection can use them. _Tick fills the timer, and _OnReceiveDamaged spends it and
 * calls Reflect. ChironAbility1 sets _Amount on each copy it hands out.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Chiron's shield: worth a share of his maximum HP, and at most once an interval it hurts the attacker by a share of
/// the shielded unit's (or the attacker's) HP.
/// </summary>
public class ChironShield : CreateShield
{
    /// <summary>A factor of the caster's maximum HP; a relic may overwrite it.</summary>
    [Authored]
    public float PercentHPBasedOn;

    [Authored]
    public float reflectDmgInterval;

    public int _Amount;

    [Authored]
    public bool reflectBasedOnCasterHp = true;

    [Authored]
    public EBuffHPType reflectDmgBasedOnHpType = EBuffHPType.CurrentHP;

    [Authored]
    public DamageType reflectDmgType = DamageType.Magical;

    [Authored]
    public FlatValue PercentReflectionDamaged = new();

    [Authored]
    public float _ReflecBonus = 0.01f;

    public List<IVisitor> _CachingModifer = [];
    /// <summary>
    /// Starts at 0, so with a positive interval the first reflection has to wait until the shield
    /// has ticked that long.
    /// </summary>
    public float currentReflectDmgInterval;

    public override KScriptableObject DeepCopy()
    {
        var copy = (ChironShield)base.DeepCopy();
        // Gives the copy a FlatValue of its own, so changing the reflect share of one shield
        // leaves the others alone.
        copy.PercentReflectionDamaged = new FlatValue(PercentReflectionDamaged._Value);
        return copy;
    }

    public override float _OnReceiveDamaged(ICharacter? attacker, ICharacter victim, DamagedHasVistior hit)
    {
        if (currentReflectDmgInterval >= reflectDmgInterval)
        {
            if (
                attacker is BaseCharacter striker
                && victim is BaseCharacter shielded
                && PercentReflectionDamaged._Value > 0f
            )
                Reflect(striker, shielded, hit);
            else
                hit._Value = 0f;
            currentReflectDmgInterval = 0f;
        }
        return base._OnReceiveDamaged(attacker, victim, hit);
    }

    public override void _Tick(ShieldSystem.ShieldTimer shield, float deltaTime)
    {
        base._Tick(shield, deltaTime);
        currentReflectDmgInterval += deltaTime;
    }

    public override float CalculateFlatValueFromAttribute(IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        // A null list becomes an empty one, so Reflect can test its count and pass it on without a
        // null check.
        _CachingModifer = extra ?? [];
        // A caster that is not a CCharacter counts as 0 HP. Otherwise a factor of 0.2 on 3000
        // maximum HP gives 600 before modifiers.
        var maxHp = caster is CCharacter unit ? unit.MaxHP : 0f;
        return new ShieldValue(PercentHPBasedOn * maxHp).Accept(extra);
    }

    /// <summary>
    /// Falls back to 1 for a unit without HP values or an unlisted type, which leaves the reflected
    /// damage equal to the bare factor.
    /// </summary>
    public float GetValueToCalReflectDmg(ICharacter? character, EBuffHPType type) =>
        character is not CCharacter unit
            ? 1f
            : type switch
            {
                EBuffHPType.Maximum => unit.MaxHP,
                EBuffHPType.Lost => unit.MaxHP - unit.CurrentHp,
                EBuffHPType.CurrentHP => unit.CurrentHp,
                EBuffHPType.CurrentHPPercent => unit.CurrentHpPercent,
                _ => 1f,
            };

    void Reflect(BaseCharacter attacker, BaseCharacter shielded, DamagedHasVistior hit)
    {
        var basis = GetValueToCalReflectDmg(reflectBasedOnCasterHp ? shielded : attacker, reflectDmgBasedOnHpType);
        var factor =
            _CachingModifer.Count > 0
                ? PercentReflectionDamaged.Accept(_CachingModifer)
                : PercentReflectionDamaged._Value;
        var reflected = new DamagedHasVistior();
        // With a basis of 2000, a factor of 0.05, a bonus of 0.01 and an _Amount of 3, this is
        // 2000 * (0.05 + 0.03) = 160, before the modifiers and the race factor on the next line.
        reflected._Value += basis * (factor + _ReflecBonus * _Amount);
        var amount = reflected.Accept(_CachingModifer) * RaceCounter.CalculateFactor(shielded, attacker);
        var result = attacker.OnTakeDamagedIgnoreNotify(
            amount,
            amount,
            reflectDmgType,
            hit.IsCritical,
            shielded.SceneObject,
            false,
            IgnoreResistant.None
        );
        if (HUDTextManager.IsInstanceValid)
            HUDTextManager.Instance.SpawnHUD(result, attacker.Position);
    }
}
