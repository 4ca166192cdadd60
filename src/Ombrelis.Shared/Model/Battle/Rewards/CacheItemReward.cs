using MessagePack;
using Newtonsoft.Json;

/// <summary>A reward that the server holds for a player, with the words to send it under.</summary>
[MessagePackObject]
public sealed class CacheItemReward
{
    [Key(0), JsonProperty("t")]
    public string? title;

    [Key(1), JsonProperty("c")]
    public string? content;

    [Key(2), JsonProperty("i")]
    public string? itemId;

    [Key(3), JsonProperty("q")]
    public int quantity;

    [Key(4), JsonProperty("p")]
    public string? customParam;
}
