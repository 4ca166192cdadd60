/*
 * Keeps a player's resonance state under array keys 0 to 3 and answers two questions from it,
 * neither of which is serialized.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The resonance slots and the blessing that strengthens them.</summary>
[MessagePackObject]
public sealed class ShopResonate
{
    [Key(0), JsonProperty("c")]
    public int countBoughtByGem;

    [Key(1), JsonProperty("s")]
    public List<PFShopSlotResonate>? slotData;

    [Key(2), JsonProperty("b")]
    public int strengthBlessing;

    [Key(3), JsonProperty("l")]
    public int levelStrengthen;

    [IgnoreMember, JsonIgnore]
    public bool IsOpenedStrengthenBlessing => strengthBlessing == 1;

    /// <summary>
    /// A null slot list counts as holding no hero, so the answer is false.
    /// </summary>
    public bool IsHeroResonating(string? heroInstanceId) =>
        slotData?.Exists(slot => slot.heroInstanceId == heroInstanceId) ?? false;
}
