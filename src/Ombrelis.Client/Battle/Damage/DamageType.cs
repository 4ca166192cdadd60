namespace Ombrelis.Battle;

/// <summary>What kind of damage a hit deals or a shield stops.</summary>
[Flags]
public enum DamageType
{
    Physical = 1,
    Magical = 2,
    Pure = 4,
    All = Physical | Magical | Pure,
    None = 8,
}

/// <summary>The rule by which shields stop hits.</summary>
public static class EDamageType
{
    /// <summary>Short of stopping everything, a shield stops its exact type only, not each of its flags.</summary>
    public static bool IsBlocked(DamageType _Shield, DamageType _Attack) =>
        _Shield == DamageType.All || _Shield == _Attack;
}
