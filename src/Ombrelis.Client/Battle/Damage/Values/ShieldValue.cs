/*
 * Routes a shield amount to the ShieldValue overloads of IVisitor, with the summing left to
 * VisitedValue.
 */
namespace Ombrelis.Battle;

/// <summary>An amount of shield.</summary>
[Authored]
public class ShieldValue : VisitedValue
{
    public ShieldValue() { }

    public ShieldValue(float _v) => _Value = _v;

    public static implicit operator ShieldValue(float value) => new(value);

    protected override float Visit(IVisitor visitor) => visitor.CalculateExtra(this);

    protected override float Visit(IVisitor visitor, object? data) => visitor.CalculateExtraWithData(this, data);

    /// <summary>
    /// Skips the error log that the base class writes.
    /// </summary>
    protected override float WithoutVisitor(string complaint) => _Value;
}
