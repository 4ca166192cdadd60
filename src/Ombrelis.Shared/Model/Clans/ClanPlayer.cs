using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>A player as a clan sees one.</summary>
[MessagePackObject]
public class ClanPlayer
{
    [Key(0), JsonProperty("i")]
    public string? playFabId;

    [Key(1), JsonProperty("n")]
    public string? displayName;

    [Key(2), JsonProperty("l")]
    public int level;

    [Key(3), JsonProperty("a")]
    public int avatar;

    [Key(4), JsonProperty("f")]
    public int frame;

    [Key(5), JsonProperty("s")]
    public int server;

    [Key(6), JsonProperty("aUrl")]
    public string? avatarUrl;

    [IgnoreMember, JsonIgnore]
    public int status;
}

/// <summary>A player who asks to join.</summary>
[MessagePackObject]
public sealed class ClanApplication : ClanPlayer
{
    [Key(7), JsonProperty("t")]
    public long timeSent;
}
