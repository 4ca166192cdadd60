/*
 * Routes a time to the TimerValue overloads of IVisitor; code that reads _Value directly, as
 * BurnDamaged.Duration does, gets it without extras.
 */
namespace Ombrelis.Battle;

/// <summary>A time in seconds.</summary>
[Authored]
public class TimerValue : VisitedValue
{
    public TimerValue() { }

    public TimerValue(float _v) => _Value = _v;

    public static implicit operator TimerValue(float value) => new(value);

    protected override float Visit(IVisitor visitor) => visitor.CalculateExtra(this);

    protected override float Visit(IVisitor visitor, object? data) => visitor.CalculateExtraWithData(this, data);
}
