using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Clan.Data;

/// <summary>A player as a clan sees one.</summary>
[MessagePackObject]
public class ClanPlayer : PlayerPortrait
{
    [Key(6), JsonProperty("aUrl")]
    public string? avatarUrl;

    /// <summary>The player's key in the clan's group at the account backend.</summary>
    [IgnoreMember, JsonIgnore]
    public EntityKey? entityKey;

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
