using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>Which boot camp the player is in, and until when.</summary>
[MessagePackObject]
public sealed class BootCampInfo
{
    [Key(0), JsonProperty("0")]
    public int bootCampVersion;

    [Key(1), JsonProperty("1")]
    public DateTime expiredBootCampAt;
}
