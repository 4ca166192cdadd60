/*
 * Turns the damage dealt to a clan boss into a reward tier and an amount of gold. Both rest on
 * TiersReached, which counts the tiers from the start, so the rows must rise by requiredDamage.
 * The gold method is static and reads the rows that the latest RebuildIndex stored.
 */
namespace Ombrelis.Config;

public sealed class ConfigClanBossRewardRecord
{
    public int itemChest;
    public long requiredDamage;
    public int clanCoinPerBattle;
    public int clanCoinPerDay;
    public string catalogId = "";
    public int goldMileStone;
    public float goldFactor;
}

/// <summary>The tiers of a clan boss fight by rising damage, and the gold that damage earns.</summary>
public sealed class ConfigClanBossReward : DVConfigDataTable<ConfigClanBossRewardRecord>
{
    const float DamagePerGoldBelowTiers = 2.67f;

    static List<ConfigClanBossRewardRecord> sRecords = [];

    public static int GetGoldRewardByDamage(long damage)
    {
        // With tier one at 1000 damage and milestone 500, and tier two at 3000 with factor 4,
        // damage 5000 pays 500 + (5000 - 1000) / 4 = 1500. The milestone and starting damage come
        // from the tier before the one reached.
        var gold = sRecords[..TiersReached(sRecords, damage)] switch
        {
            [] => damage / DamagePerGoldBelowTiers,
            [var first] => damage / first.goldFactor,
            [.., var previous, var tier] => previous.goldMileStone
                + (damage - (float)previous.requiredDamage) / tier.goldFactor,
        };
        // Rounds to the nearest whole number, halves to even, and throws if the gold exceeds an
        // int.
        return Convert.ToInt32(gold);
    }

    /// <summary>
    /// Below the first tier the position is -1, which ElementAtOrDefault turns into null.
    /// </summary>
    public ConfigClanBossRewardRecord? GetConfigByDamage(long damage) =>
        Records.ElementAtOrDefault(TiersReached(Records, damage) - 1);

    /// <summary>The position of the next tier to reach, or -1 when all are reached.</summary>
    public int GetNextIndexConfigRecordByDamage(long damage) => Records.FindIndex(row => row.requiredDamage > damage);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>("itemChest");
        sRecords = Records;
    }

    static int TiersReached(List<ConfigClanBossRewardRecord> tiers, long damage) =>
        tiers.TakeWhile(tier => tier.requiredDamage <= damage).Count();
}
