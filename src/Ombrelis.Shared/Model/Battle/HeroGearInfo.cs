using MessagePack;
using Newtonsoft.Json;

/// <summary>A piece of gear or an artifact that a snapshot hero wears.</summary>
[MessagePackObject]
public sealed class HeroGearInfo
{
    [Key(0), JsonProperty("0")]
    public int idx;

    [Key(1), JsonProperty("1")]
    public int id;

    /// <summary>Stars.</summary>
    [Key(2), JsonProperty("2")]
    public int lv;

    [Key(3), JsonProperty("3")]
    public int rarity;

    [Key(4), JsonProperty("4")]
    public bool isRaceBonus;

    /// <summary>The enhance stone of Ultimate gear.</summary>
    [Key(5), JsonProperty("5")]
    public int tier;

    /// <summary>The item itself, when the snapshot was taken from an inventory at hand.</summary>
    [IgnoreMember, JsonIgnore]
    public ItemInstance? itemInstance;
}
