namespace KDamageAble;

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
