/*
 * Describes one hero in two wire forms, a MessagePack array ordered by Key number and JSON under
 * short names, and copies it field by field into a BattleHeroInfo.
 */
using MessagePack;
using Newtonsoft.Json;

/// <summary>An enemy or a helper as the matrix's tiles describe it.</summary>
[MessagePackObject]
public sealed class HeroConfigInfo
{
    [Key(0), JsonProperty("i")]
    public int id;

    [Key(1), JsonProperty("l")]
    public int level;

    [Key(2), JsonProperty("t")]
    public int tier;

    [Key(3), JsonProperty("d")]
    public int division;

    [Key(4), JsonProperty("g")]
    public List<HeroGearInfo>? listGearEquipped = [];

    /// <summary>
    /// JSON without "sig" leaves the initializer's -1, which ToBattleHeroInfo passes on unchanged
    /// as signatureLevel.
    /// </summary>
    [Key(5), JsonProperty("sig")]
    public int levelSign = -1;

    public BattleHeroInfo ToBattleHeroInfo() =>
        new()
        {
            id = id,
            level = level,
            tier = tier,
            division = division,
            signatureLevel = levelSign,
            listGearEquipped = listGearEquipped,
        };
}
