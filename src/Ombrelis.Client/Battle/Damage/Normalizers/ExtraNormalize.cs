namespace Ombrelis.Battle;

/// <summary>Raises numbers by a factor and a flat part. Every kind raises heals; subclasses choose what else.</summary>
[Authored]
[Serializable]
public class ExtraNormalize : IVisitor
{
    /// <summary>1.25 adds a quarter.</summary>
    public float factor;

    /// <summary>Any value but 0 also confines the whole extra to the range from 0 to 1.</summary>
    public float flat;

    /// <summary>How much of the factor applies, from 0 to 1.</summary>
    public float normalizeTime;

    public float Result(float _Value)
    {
        var extra = flat + normalizeTime * (_Value * (factor - 1f));
        return flat == 0f ? extra : Maths.Clamp01(extra);
    }

    public ExtraNormalize Clone() => (ExtraNormalize)MemberwiseClone();

    public void EndNormalize() => normalizeTime = 1f;

    public virtual float CalculateExtra(FlatValue value) => 0f;

    public virtual float CalculateExtra(CCValue value) => 0f;

    public virtual float CalculateExtra(TimerValue value) => 0f;

    public virtual float CalculateExtra(DamagedHasVistior value) => 0f;

    public virtual float CalculateExtra(HealingValue value) => Result(value);

    public virtual float CalculateExtra(ShieldValue value) => 0f;

    public virtual float CalculateExtraWithData(FlatValue value, object? data) => 0f;

    public virtual float CalculateExtraWithData(CCValue value, object? data) => 0f;

    public virtual float CalculateExtraWithData(TimerValue value, object? data) => 0f;

    public virtual float CalculateExtraWithData(DamagedHasVistior value, object? data) => 0f;

    public virtual float CalculateExtraWithData(HealingValue value, object? data) => 0f;

    public virtual float CalculateExtraWithData(ShieldValue value, object? data) => 0f;
}
