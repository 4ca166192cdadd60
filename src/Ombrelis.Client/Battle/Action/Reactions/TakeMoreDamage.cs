/*
 * Hooks RecalCulate onto the damage recalculation of each target, where it returns the extra
 * amount for a hit. The registration list mirrors the subscriptions: Act adds to both, Remove
 * takes one of each per listed target, and Reset clears whatever is left.
 */
namespace KSkill;

/// <summary>A debuff under which its targets take a share more of every hit of the chosen kinds from an attacker.</summary>
public class TakeMoreDamage : DeBuffAct
{
    /// <summary>0.25 adds a quarter.</summary>
    [Authored]
    public FlatValue Percent = new();

    [Authored]
    public DamageType dmgType;

    /// <summary>One entry per registration, so a unit reached twice is listed twice.</summary>
    public List<ICharacter> cachingTakeMoreDamage = [];
    public List<IVisitor> extraCaching = [];

    public override object DeepCopy()
    {
        var copy = (TakeMoreDamage)base.DeepCopy();
        (copy.cachingTakeMoreDamage, copy.extraCaching) = ([], []);
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        // Kept because Percent is evaluated at each hit, not here; the modifiers stay until Reset.
        extraCaching.AddRange(extra ?? []);
        foreach (var target in targets ?? [])
        {
            if (target is not BaseCharacter unit)
                continue;
            cachingTakeMoreDamage.Add(unit);
            unit.OnRecalculateDamaged += RecalCulate;
        }
    }

    public int RecalCulate(float damage, DamageType type, bool isCritical, SceneObject attacker)
    {
        // One shared flag is enough to match; any other kind adds nothing.
        if ((type & dmgType) == 0)
            return 0;
        var share = Percent.Accept(extraCaching) * damage;
        // Halves go to the even number: a share of 0.25 on 50 damage is 12.5 and gives 12, on 70
        // it is 17.5 and gives 18.
        return (int)MathF.Round(share, MidpointRounding.ToEven);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            // Takes out a single entry, so a unit registered twice keeps one share; an unlisted
            // unit has no handler to drop.
            if (target is not BaseCharacter unit || !cachingTakeMoreDamage.Remove(unit))
                continue;
            unit.OnRecalculateDamaged -= RecalCulate;
        }
    }

    public override void Reset()
    {
        // A unit listed twice is met twice, which drops both of its handlers.
        foreach (var target in cachingTakeMoreDamage)
        {
            if (target is BaseCharacter unit)
                unit.OnRecalculateDamaged -= RecalCulate;
        }
        (cachingTakeMoreDamage, extraCaching) = ([], []);
    }

    public override void DoDeBuff(IBuffAction buff) { }

    public override void DoWhenTargetBeDead(ICharacter target) { }
}
