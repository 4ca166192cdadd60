/*
 * Holds a player's idle progress as plain data, with a separate running amount for each kind of
 * reward. Nothing here computes or resets the amounts; the calling code does both and keeps
 * lastCollect and DBVersion in step with them. Each field has a MessagePack position and a JSON
 * name, which do not always match, so stored records depend on both staying as they are.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>What has piled up toward each idle reward since it was last collected.</summary>
[MessagePackObject]
public sealed class IdleTime
{
    public const int VERSION_1_CUMULATIVE_TIME = 1;
    public const int VERSION_2_CUMULATIVE_TIME = 2;
    /// <summary>
    /// Points at the latest rule set. A freshly constructed record has DBVersion 0, which equals
    /// neither version constant, until a caller sets it.
    /// </summary>
    public const int NEW_VERSION = VERSION_2_CUMULATIVE_TIME;

    [Key(0), JsonProperty("0")]
    public int MaxCumulativeHours;

    /// <summary>Unix seconds.</summary>
    [Key(1), JsonProperty("1")]
    public long lastCollect;

    [Key(2), JsonProperty("2")]
    public long Gold;

    [Key(3), JsonProperty("3")]
    public long HeroExp;

    [Key(4), JsonProperty("4")]
    public long AccountExp;

    [Key(5), JsonProperty("5")]
    public long HeroEssence;

    [Key(6), JsonProperty("6")]
    public long RandomCommonItem;

    [Key(7), JsonProperty("7")]
    public long RandomRareItem;

    [Key(8), JsonProperty("8")]
    public long RandomEpicItem;

    [Key(9), JsonProperty("9")]
    public long RandomLegendaryItem;

    [Key(10), JsonProperty("10")]
    public long RandomUltimateItem;

    /// <summary>
    /// The JSON name is "a" although the MessagePack position is 11, so neither can be worked out
    /// from the other.
    /// </summary>
    [Key(11), JsonProperty("a")]
    public DateTime nextTimeAds;

    [Key(12), JsonProperty("12")]
    public long RandomImmortalItem;

    [Key(13), JsonProperty("13")]
    public long BlessingEssence;

    [Key(14), JsonProperty("14")]
    public long StoneT1;

    /// <summary>Which rules the amounts were gathered under.</summary>
    [Key(16), JsonProperty("15")]
    public int DBVersion;

    /// <summary>
    /// Position 15 goes with JSON name "16" here, while DBVersion has 16 with "15". Making the
    /// numbers agree would swap the two values when existing records are read.
    /// </summary>
    [Key(15), JsonProperty("16")]
    public long Artifact;

    [Key(17), JsonProperty("17")]
    public long EmblemRegular;

    [Key(18), JsonProperty("18")]
    public long EmblemSuper;

    [Key(19), JsonProperty("19")]
    public long EmblemMighty;

    [Key(20), JsonProperty("20")]
    public long StoneT2;

    [Key(21), JsonProperty("21")]
    public int stoneCumulative;

    [Key(22), JsonProperty("22")]
    public long StoneT3;

    [Key(23), JsonProperty("23")]
    public long countTimeAFK;

    [Key(24), JsonProperty("te")]
    public long TwistedEssence;

    [Key(25), JsonProperty("ib")]
    public long ItemBait;

    [Key(26), JsonProperty("rc")]
    public long ItemRelicCore;

    [Key(27), JsonProperty("rs")]
    public long ItemRelicShard;

    [Key(28), JsonProperty("28")]
    public long ClassArtifactFragment;

    [Key(29), JsonProperty("cfr")]
    public bool claimedFirstReward;
}
