namespace KSkill;

/// <summary>Hits valued from the hit points of the caster or of each target.</summary>
public class CreateDamageBasedOnHp : _PointsBlow
{
    [Authored]
    public EBuffHPType _Type;

    [Authored]
    public bool capOnCasterAttack;

    [Authored]
    public float capOnCasterAttackPercent = 100f;

    protected override void Announce(IAbilityExecuter caster) =>
        (caster as BaseCharacter)?.OnCreateSkillDamage?.Invoke(this);

    public override DamagedHasVistior CalculateFlatValueFromAttribute(ICharacter? unit, List<IVisitor>? extra) =>
        new(unit is null ? 0f : HitPoints.Amount(unit, _Type) * PercentFactor.Accept(extra));

    protected override float? Cap => capOnCasterAttack ? capOnCasterAttackPercent : null;
}
