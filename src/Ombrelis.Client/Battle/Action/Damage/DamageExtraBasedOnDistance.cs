/*
 * Scales attack damage by how much of MaxDistance lies between caster and target, with MinPercent
 * as the floor. Act first refreshes MaxDistance from the caster, then values and hits the targets
 * in list order through CalculateFlatValueFromAttribute. A single leech follows the loop, paid on
 * the last target's value and not on the total.
 */
namespace KSkill;

/// <summary>Hits that grow with the hex distance between caster and target, up to the caster's attack range.</summary>
public class DamageExtraBasedOnDistance : Action, IAbilityTag
{
    [Authored]
    public AbilityTag Tag;

    [Authored]
    public DamageType damageType;

    [Authored]
    public HUDTextBehaviour.Type typeHudText;

    /// <summary>The fraction of attack damage at full distance.</summary>
    [Authored]
    public FlatValue MaxPercent = new();

    /// <summary>
    /// A plain fraction like MaxPercent; it wins whenever the share scaled by distance is lower.
    /// </summary>
    [Authored]
    public FlatValue MinPercent = new();

    [Authored]
    public float MinDistance;

    [Authored]
    public FlatValue PercentLifeLeech = new(0f);

    /// <summary>The caster's attack range, as of its last use.</summary>
    [Authored]
    public float MaxDistance;

    public int A_Tag => (int)Tag;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        var unit = caster as BaseCharacter;
        unit?.OnCreateSkillDamage?.Invoke(this);
        // Set before the loop, because the valuation divides by it.
        if (unit is not null)
            MaxDistance = unit.AttackRange;
        DamagedHasVistior? last = null;
        foreach (var target in targets ?? [])
        {
            // Stored before the type check, so a last target that is no BaseCharacter still
            // decides the leech, though it is not hit.
            last = CalculateFlatValueFromAttribute(caster as ICharacter, target, extra);
            if (target is not BaseCharacter victim)
                continue;
            var damage = MathF.Round(last._Value * SkillHits.RaceFactor(caster, victim));
            SkillHits.ShowNumber(
                SkillHits.Hit(victim, damage, damageType, last.IsCritical, caster, Tag),
                victim.Position
            );
        }
        // The value is the one before race factor and rounding. An empty or null list leaves last
        // null, which skips the leech.
        if (caster is ICharacter leecher && last?._Value > 0f)
            SkillHits.Leech(leecher, last._Value, PercentLifeLeech);
        ViewUltimate.Remove(this);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }

    public virtual DamagedHasVistior CalculateFlatValueFromAttribute(
        ICharacter? caster,
        ICharacter target,
        List<IVisitor>? extra
    )
    {
        if (caster is not CCharacter unit)
            return new();
        var distance = KMathf.RangeHexOdd_R(
            BoardGeometryHexagon.KGridFromPoint(target.Position),
            BoardGeometryHexagon.KGridFromPoint(caster.Position)
        );
        // At distance 3 of 4 with a MaxPercent of 0.8 the fraction is 0.6, so an attack of 200
        // gives 120 before extras. Beyond the range it stays at 0.8.
        var fraction = Maths.Clamp01(distance / MaxDistance) * MaxPercent;
        // The extras change the fraction after the floor is applied, so MinPercent does not bound
        // their result.
        return new(unit.AttackDamage * new FlatValue(MathF.Max(MinPercent, fraction)).Accept(extra));
    }
}
