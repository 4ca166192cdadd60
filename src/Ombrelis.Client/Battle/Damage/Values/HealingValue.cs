/*
 * Routes a healing amount to the HealingValue overloads of IVisitor, so a visitor can raise heals
 * apart from other numbers; VisitedValue adds the extras to the base.
 */
namespace Ombrelis.Battle;

/// <summary>An amount of HP to heal.</summary>
[Authored]
public class HealingValue : VisitedValue, IShallowCopy
{
    public HealingValue() { }

    public HealingValue(float _v) => _Value = _v;

    public static implicit operator HealingValue(float value) => new(value);

    public virtual object DeepCopy() => MemberwiseClone();

    protected override float Visit(IVisitor visitor) => visitor.CalculateExtra(this);

    protected override float Visit(IVisitor visitor, object? data) => visitor.CalculateExtraWithData(this, data);
}
