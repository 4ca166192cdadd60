namespace Ombrelis.Roster;

/// <summary>What a nether ward took from one unit: given back when the unit is let go.</summary>
public sealed class TrackingManaLost(BaseCharacter hero, float manaLost, float originalManaRegen)
{
    public BaseCharacter Hero = hero;

    /// <summary>Percent points taken from the unit's fury gain.</summary>
    public float ManaLost = manaLost;

    /// <summary>The unit's fury gain before the ward took its share.</summary>
    public float OriginalManaRegen = originalManaRegen;
}
