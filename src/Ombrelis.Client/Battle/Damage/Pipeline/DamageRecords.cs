namespace Ombrelis.Battle;

/// <summary>What a hit ignores.</summary>
[Flags]
public enum IgnoreResistant
{
    None = 0,
    Defense = 1,
    Physical = 2,
    Magical = 4,
    Shield = 8,
    ImmuneDamaged = 16,
    All = 31,
}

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
