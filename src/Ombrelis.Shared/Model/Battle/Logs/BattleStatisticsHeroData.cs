/*
 * Records one hero's battle totals beside the grade and skin it fought with, so that a stored log
 * can rebuild the hero without looking it up.
 */
using MessagePack;
using Newtonsoft.Json;

/// <summary>What one hero did in a battle.</summary>
[MessagePackObject]
public sealed class BattleStatisticsHeroData
{
    [Key(0), JsonProperty("i")]
    public int heroId;

    [Key(1), JsonProperty("l")]
    public int level;

    [Key(2), JsonProperty("t")]
    public int tier;

    [Key(3), JsonProperty("d")]
    public int division;

    [Key(4), JsonProperty("m")]
    public long dealDamage;

    [Key(5), JsonProperty("h")]
    public long heal;

    [Key(6), JsonProperty("k")]
    public long takeDamage;

    [Key(7), JsonProperty("f")]
    public int idxFormation;

    [Key(8), JsonProperty("s")]
    public int skinId;

    /// <summary>
    /// Drops the damage, heal and damage-taken totals, which belong to the finished battle;
    /// idxFormation becomes idx, and whatever is not set here, gear included, keeps
    /// BattleHeroInfo's defaults.
    /// </summary>
    public BattleHeroInfo ToBattleHeroInfo() =>
        new()
        {
            idx = idxFormation,
            id = heroId,
            level = level,
            tier = tier,
            division = division,
            skinId = skinId,
        };
}
