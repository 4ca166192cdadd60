namespace Ombrelis.Battle;

// Declared ahead of the damage pipeline for the unit's intake and hooks.

/// <summary>One basic attack on its way to its victim.</summary>
public partial class BasicAttackData
{
    [Unbuilt]
    public BaseCharacter? attacker;

    [Unbuilt]
    public float dmgDealt;

    [Unbuilt]
    public DamageType dmgType;

    [Unbuilt]
    public bool isCritDmg;

    [Unbuilt]
    public float ManaReceivePercent = 1f;

    [Unbuilt]
    public IgnoreResistant ignoreResist;

    [Unbuilt]
    public float ignoreAmount;
}

public partial class IgnoreResistanceInfo;

/// <summary>What a heal is measured against.</summary>
public enum EBuffHPType
{
    Maximum = 1,
    Lost = 2,
    CurrentHP = 3,
    CurrentHPPercent = 4,
}

/// <summary>Who attacks whom, by the units' numbers.</summary>
public static partial class TargetableSystem
{
    [Unbuilt]
    public static void AddNew(int udid) { }

    [Unbuilt]
    public static void Remove(int udid) { }
}
