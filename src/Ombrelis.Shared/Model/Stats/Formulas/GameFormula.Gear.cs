/*
 * Grows a gear's stats by its stars and rates the result as one power figure. GetGearStatLevelUp
 * limits the level to the rarity's cap and hands on to GetGearStatNoLimit, which does the growing
 * and returns a new block.
 */
using static Ombrelis.Model.Rounding;

namespace Ombrelis.Model;

public static partial class GameFormula
{
    const float GainPerStar = 0.1f;

    /// <summary>
    /// Rarities that are not listed have cap 0, so GetGearStatLevelUp leaves their stats without
    /// growth.
    /// </summary>
    public static int GetGearLevelCap(int rarity) =>
        (ItemRarity)rarity switch
        {
            ItemRarity.Rare => 3,
            ItemRarity.Epic => 5,
            ItemRarity.Legendary => 7,
            ItemRarity.Immortal => 15,
            ItemRarity.Ultimate => 20,
            _ => 0,
        };

    /// <summary>Each star, up to the cap of the rarity, adds a tenth of the gear's stats.</summary>
    public static BaseAttribute GetGearStatLevelUp(BaseAttribute attr, int level, int rarity) =>
        GetGearStatNoLimit(attr, Math.Clamp(level, 0, GetGearLevelCap(rarity)), rarity);

    /// <summary>As <see cref="GetGearStatLevelUp"/>, but health, attack and defence grow past the cap.</summary>
    public static BaseAttribute GetGearStatNoLimit(BaseAttribute attr, int level, int rarity)
    {
        // For Epic gear at level 8 the cap is 5: 200 attack grows by eight tenths to 360, while 20
        // accuracy grows by five tenths to 30.
        var capped = Math.Clamp(level, 0, GetGearLevelCap(rarity));
        return new()
        {
            level = level,
            maxHP = RoundToLong(Grow(attr.maxHP, level)),
            atkDamage = RoundToInt(Grow(attr.atkDamage, level)),
            defense = RoundToInt(Grow(attr.defense, level)),
            atkSpeed = RoundToDecimals(Grow(attr.atkSpeed, capped), 3),
            criticalRate = Grow(attr.criticalRate, capped),
            evasion = Grow(attr.evasion, capped),
            accuracy = Grow(attr.accuracy, capped),
            recovery = RoundToInt(Grow(attr.recovery, capped)),
            lifeLeech = Grow(attr.lifeLeech, capped),
            magicResist = Grow(attr.magicResist, capped),
            physicResist = Grow(attr.physicResist, capped),
        };

        // Growth is linear on the base stat, not compounded, so pass the ungrown stats; grown ones
        // would be raised twice.
        static float Grow(float stat, int stars) => stat + stat * GainPerStar * stars;
    }

    /// <summary>
    /// Attack speed is a fraction, so 0.05 weighs 25. Only the final sum is rounded up.
    /// </summary>
    public static int GetGearPowerRating(BaseAttribute attr) =>
        GameMath.CeilToInt(
            attr.atkDamage * 3.7f
                + attr.atkSpeed * 100 * 5
                + attr.maxHP * 0.2f
                + attr.defense * 3.7f
                + attr.lifeLeech * 3
                + attr.accuracy * 3
                + attr.evasion * 3
                + attr.physicResist * 30
                + attr.magicResist * 30
                + attr.recovery * 3f
                + attr.criticalRate * 45
        );
}
