/*
 * Carries a hit's amount together with its damage type and critical flag, and sends itself to the
 * DamagedHasVistior overloads of IVisitor, so visitors can read both when they choose an extra.
 */
namespace Ombrelis.Battle;

/// <summary>The damage of one hit.</summary>
[Authored]
public class DamagedHasVistior : VisitedValue, IShallowCopy
{
    public bool IsCritical;
    public DamageType TypeOfDamaged = DamageType.Magical;

    public DamagedHasVistior() { }

    /// <summary>
    /// The type stays Magical here, and so also for a float converted implicitly.
    /// </summary>
    public DamagedHasVistior(float _v) => _Value = _v;

    public DamagedHasVistior(DamageType _type) => TypeOfDamaged = _type;

    public DamagedHasVistior(float _v, DamageType _type) => (_Value, TypeOfDamaged) = (_v, _type);

    public static implicit operator DamagedHasVistior(float value) => new(value);

    public virtual object DeepCopy() => MemberwiseClone();

    protected override float Visit(IVisitor visitor) => visitor.CalculateExtra(this);

    protected override float Visit(IVisitor visitor, object? data) => visitor.CalculateExtraWithData(this, data);
}
