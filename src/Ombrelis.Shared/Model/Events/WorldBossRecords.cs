/*
 * Holds world boss data with no logic of its own: an entry per battle, a row per player, and a
 * leaderboard that pairs rows with one item total. MessagePack finds each field by its number and
 * JSON by its short name, so changing either breaks the reading of data already written.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>One battle against the world boss.</summary>
[MessagePackObject]
public sealed class EventWorldBossLog : BossBattleLog
{
    /// <summary>
    /// MessagePack numbers inherited and own members in one space, so a key added here must not
    /// repeat one used in BossBattleLog.
    /// </summary>
    [Key(10), JsonProperty("it")]
    public int itemGot;

    [Key(11), JsonProperty("me")]
    public KeyElderTree? myElderTree;

    [Key(12), JsonProperty("oe")]
    public KeyElderTree? opponentElderTree;

    [Key(13), JsonProperty("mpet")]
    public List<BattlePetData>? myPets;

    [Key(14), JsonProperty("opet")]
    public List<BattlePetData>? oppPets;
}

/// <summary>A player's row on the world boss leaderboard.</summary>
[MessagePackObject]
public sealed class EventWorldBossPlayerInfo
{
    [Key(0), JsonProperty("i")]
    public string? playfabId;

    [Key(1), JsonProperty("n")]
    public string? displayName;

    [Key(2), JsonProperty("l")]
    public int level;

    [Key(3), JsonProperty("a")]
    public int avatar;

    [Key(4), JsonProperty("r")]
    public long powerRating;

    [Key(5), JsonProperty("it")]
    public int itemGot;

    [Key(6), JsonProperty("f")]
    public int frame;

    [Key(7), JsonProperty("t")]
    public long timeUpdate;

    /// <summary>
    /// A row built in code, or read from JSON without this name, belongs to server 1.
    /// </summary>
    [Key(8), JsonProperty("s")]
    public int server = 1;
}

/// <summary>The world boss leaderboard of a server.</summary>
[MessagePackObject]
public sealed class WorldBossLeaderBoard
{
    [Key(0), JsonProperty("t")]
    public int totalItemAllServer;

    [Key(1), JsonProperty("lwb")]
    public Dictionary<int, EventWorldBossPlayerInfo> wbLeaderboard = [];
}
