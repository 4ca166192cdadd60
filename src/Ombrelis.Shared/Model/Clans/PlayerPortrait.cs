using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>
/// Who a player is, as the rows of another player's screen show them: id, name, level, avatar, frame and server. Only
/// its kinds are written, each as itself, so it carries no mark of its own.
/// </summary>
public abstract class PlayerPortrait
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
}
