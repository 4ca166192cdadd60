/*
 * Routes a crowd control amount to the CCValue overloads of IVisitor, while the summing of extras
 * stays in VisitedValue; passing this as a CCValue picks the overload.
 */
namespace Ombrelis.Battle;

/// <summary>An amount of crowd control.</summary>
[Authored]
public class CCValue : VisitedValue, IShallowCopy
{
    public CCValue() { }

    public CCValue(float _v) => _Value = _v;

    public static implicit operator CCValue(float value) => new(value);

    public virtual object DeepCopy() => MemberwiseClone();

    protected override float Visit(IVisitor visitor) => visitor.CalculateExtra(this);

    protected override float Visit(IVisitor visitor, object? data) => visitor.CalculateExtraWithData(this, data);
}
