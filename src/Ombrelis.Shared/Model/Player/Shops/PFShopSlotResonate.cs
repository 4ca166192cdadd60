using MessagePack;
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>A resonance slot: the hero in it, and when it can be filled again.</summary>
[MessagePackObject]
public sealed class PFShopSlotResonate
{
    [Key(0), JsonProperty("0")]
    public string? heroInstanceId;

    [Key(1), JsonProperty("1")]
    public DateTime nextReset;
}
