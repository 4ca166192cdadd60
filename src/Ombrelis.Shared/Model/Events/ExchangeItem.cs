using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>How often the player has taken one offer of an exchange shop.</summary>
[MessagePackObject]
public sealed class ExchangeItem
{
    [Key(0), JsonProperty("0")]
    public int id;

    [Key(1), JsonProperty("1")]
    public int numExchanged;
}
