using Newtonsoft.Json;

namespace Share.Configs;

/// <summary>What the player does with a matrix item, and to which cells.</summary>
public sealed class TileItemCustomData
{
    [JsonProperty("u")]
    public TileItemUseType useType;

    [JsonProperty("l")]
    public List<int>? listTargets;

    [JsonProperty("f")]
    public int fromInventory;

    [JsonProperty("c")]
    public bool isCannon;

    [JsonProperty("i")]
    public int indexItemCombined = -1;

    public string ToJson() => Json.Write(this);
}

public enum TileItemUseType
{
    USE,
    COLLECT,
    DISCARD,
}
