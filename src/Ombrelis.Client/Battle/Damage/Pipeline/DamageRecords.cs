namespace KDamageAble;

public record struct CriticalDamageAbleData(int HpLost, BaseCharacter? Victim);

public record struct DamageAbleData(long HpLost, BaseCharacter? Victim);

/// <summary>A hit on its way into the resistance step. Hooks may change it during the call, and must not keep it.</summary>
public sealed class IgnoreResistanceInfo
{
    public float damageAmount;
    public float ignoreAmount;
    public DamageType damageType;
    public IgnoreResistant ignoreType;
}
