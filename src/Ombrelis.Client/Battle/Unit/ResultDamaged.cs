namespace Ombrelis.Battle;

public enum EResultDamaged
{
    NaN,
    Hit,
    Block,
}

/// <summary>What a hit may pass by.</summary>
[Flags]
public enum IgnoreResistant
{
    None = 0,
    Defense = 1,
    Physical = 2,
    Magical = 4,
    Shield = 8,
    ImmuneDamaged = 16,
    All = Defense | Physical | Magical | Shield | ImmuneDamaged,
}

/// <summary>What became of one hit: the amount that it came with, and the health that it took.</summary>
public record struct ResultDamaged(
    float Origin,
    float Damaged,
    bool IsCritical,
    DamageType type,
    EResultDamaged Status
);
