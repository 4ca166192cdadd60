namespace Ombrelis.Battle;

public partial class CCharacter
{
    /// <summary>Raised for every stat modifier that is stored, with its set, its owner and this unit.</summary>
    public Action<SoftCCValueType, SoftCCValueTimer, object, CCharacter>? OnModifySoft;

    /// <summary>The timing of the unit's swing has changed.</summary>
    public Action? UpdateAttacking;

    // These are raised with the old value and the new.
    public Action<float, float>? OnAttackSpeedChanged;
    public Action<float, float>? OnCriticalRateChanged;
    public Action<float, float>? OnPercentDamageDealChange;

    public Action? OnMovementSpeed;
    public Action? OnReduceCC;
}
