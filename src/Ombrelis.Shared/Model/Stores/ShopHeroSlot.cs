using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>How many heroes the player has room for.</summary>
[MessagePackObject]
public sealed class ShopHeroSlot
{
    [Key(0), JsonProperty("s")]
    public int currentHeroSlot = 50;
}
