using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The hero chosen for the desire summon.</summary>
[MessagePackObject]
public sealed class ShopDesireSummon
{
    [Key(0), JsonProperty("dt")]
    public DateTime expiredAt;

    [Key(1), JsonProperty("ce")]
    public int countSummonEpic;

    [Key(2), JsonProperty("he")]
    public string? heroEpicSelected;
}

/// <summary>The hero chosen for the grand summon.</summary>
[MessagePackObject]
public sealed class ShopGrandSummon
{
    [Key(0), JsonProperty("uf")]
    public int usedFirst10;

    [Key(1), JsonProperty("es")]
    public int itemHeroEpicSelected;

    [Key(2), JsonProperty("ei")]
    public int newestHeroEpicId;
}

/// <summary>The hero chosen for the awakened summon.</summary>
[MessagePackObject]
public sealed class ShopAwakenSummon
{
    [Key(0), JsonProperty("ls")]
    public int itemHeroAwakenSelected;
}

/// <summary>Which rarities of rune are recycled as soon as they are summoned.</summary>
[MessagePackObject]
public sealed class ShopRuneDivine
{
    [Key(0), JsonProperty("se")]
    public bool recylceEpic;

    [Key(1), JsonProperty("sl")]
    public bool recylceLegend;

    [Key(2), JsonProperty("si")]
    public bool recylceImmotal;

    [Key(3), JsonProperty("cs")]
    public int countSummonRune;
}
