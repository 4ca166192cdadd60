namespace Ombrelis.Battle;

/// <summary>Says how much to add to a number. The data, where given, is as a rule the unit that receives the effect.</summary>
public interface IVisitor
{
    float CalculateExtra(FlatValue value);

    float CalculateExtra(HealingValue value);

    float CalculateExtra(CCValue value);

    float CalculateExtra(TimerValue value);

    float CalculateExtra(DamagedHasVistior value);

    float CalculateExtra(ShieldValue value);

    float CalculateExtraWithData(FlatValue value, object? data);

    float CalculateExtraWithData(HealingValue value, object? data);

    float CalculateExtraWithData(CCValue value, object? data);

    float CalculateExtraWithData(TimerValue value, object? data);

    float CalculateExtraWithData(DamagedHasVistior value, object? data);

    float CalculateExtraWithData(ShieldValue value, object? data);
}
