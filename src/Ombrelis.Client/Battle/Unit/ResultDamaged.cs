namespace Ombrelis.Battle;

public enum EResultDamaged
{
    NaN,
    Hit,
    Block,
}

/// <summary>What became of one hit: the amount that it came with, and the health that it took.</summary>
public record struct ResultDamaged(
    float Origin,
    float Damaged,
    bool IsCritical,
    DamageType type,
    EResultDamaged Status
);
