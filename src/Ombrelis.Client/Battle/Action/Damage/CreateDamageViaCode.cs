/*
 * Replaces the inherited base values with damageIn, which nothing here resets, so it stays in
 * force until written again.
 */
namespace KSkill;

/// <summary>Skill damage whose base the owning ability writes just before it acts.</summary>
public class CreateDamageViaCode : CreateDamageReduceResWithCrit
{
    public float damageIn;

    /// <summary>
    /// Applies neither extra nor record; the overload with a target hands extra on to RollRecord.
    /// </summary>
    public override DamagedHasVistior CalculateFlatValueFromAttribute(
        ICharacter? caster,
        List<IVisitor>? extra,
        DamagedHasVistior? record
    ) => caster is CCharacter ? new(damageIn) : new();

    public override DamagedHasVistior CalculateFlatValueFromAttributeWithTarget(
        ICharacter caster,
        List<IVisitor>? extra,
        BaseCharacter? target
    ) => caster is CCharacter unit ? RollRecord(unit, extra, target, damageIn) : new();
}
