/*
 * Hooks ConvertDamaged onto the basic-attack event of each target that is a BaseCharacter, so that
 * the unit's later attack records are rewritten in place until Remove or Reset unhooks it.
 * targetsCaching holds the units hooked by the latest Act, and casterCaching supplies the spell
 * power when the event fires.
 */
namespace KSkill;

/// <summary>Turns its units' basic attacks into another damage type and raises them by a share.</summary>
public class ConvertNormalAttackDamageToMagical : Action
{
    [Authored]
    public DamageType dmgTypeConvertTo = DamageType.Magical;

    /// <summary>0.3 adds 30 %.</summary>
    [Authored]
    public FlatValue percentIncreaseDamaged = new();

    public List<ICharacter> targetsCaching = [];
    public List<IVisitor>? cachingExtra;
    public IAbilityExecuter? casterCaching;

    public override object DeepCopy()
    {
        // The copy starts with no units: its handler is bound to the copy itself, so it could not
        // unhook what the source hooked.
        var copy = (ConvertNormalAttackDamageToMagical)base.DeepCopy();
        (copy.targetsCaching, copy.cachingExtra, copy.casterCaching) = ([], null, null);
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        (casterCaching, cachingExtra) = (caster, extra);
        targetsCaching = [];
        foreach (var target in targets ?? [])
        {
            if (target is not BaseCharacter unit)
                continue;
            unit.OnNormalAttackWhenDo += ConvertDamaged;
            targetsCaching.Add(unit);
        }
    }

    public void ConvertDamaged(BaseCharacter attacker, BaseCharacter victim, BasicAttackData record)
    {
        record.dmgType = dmgTypeConvertTo;
        // The share scales with the power of whoever cast this action, not of the attacker; a
        // caster that is no CCharacter gives the plain value.
        var bonus = casterCaching is CCharacter caster
            ? percentIncreaseDamaged.Accept(caster.GetPowerSpellFactor())
            : percentIncreaseDamaged._Value;
        // A bonus of 0.3 turns 100 damage into 130. A unit listed twice in Act is hooked twice and
        // reaches 169.
        record.dmgDealt *= 1f + bonus;
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is BaseCharacter unit && targetsCaching.Contains(unit))
                unit.OnNormalAttackWhenDo -= ConvertDamaged;
        }
    }

    public override void Reset()
    {
        foreach (var target in targetsCaching)
        {
            if (target is BaseCharacter unit)
                unit.OnNormalAttackWhenDo -= ConvertDamaged;
        }
        targetsCaching = [];
    }
}
