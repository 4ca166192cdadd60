namespace Ombrelis.Battle;

/// <summary>A plain setting of a skill: a percent or a flat amount.</summary>
[Authored]
public class FlatValue : VisitedValue, IShallowCopy
{
    public FlatValue() { }

    public FlatValue(float _v) => _Value = _v;

    public static implicit operator FlatValue(float value) => new(value);

    public virtual object DeepCopy() => MemberwiseClone();

    protected override float Visit(IVisitor visitor) => visitor.CalculateExtra(this);

    protected override float Visit(IVisitor visitor, object? data) => visitor.CalculateExtraWithData(this, data);
}
