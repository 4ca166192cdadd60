/*
 * Follows a clan boss from the opened hunt through the fight to the members' battle log, and also
 * covers the realm challenge's reset and leaderboard. A fight takes two exchanges: the begin
 * answer hands the client a seed and battle data, and the completed request then reports damage, a
 * log and a sync check for the server to compare. The answering constructors here fill the header
 * alone, so the server sets the payload members afterwards, before the answer is sent.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Opens the hunt for a clan boss.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_START_HUNTING)]
public sealed class ClanStartHuntingRequest(ClanBossType bossType)
    : INetData(DeclaredHeader<ClanStartHuntingRequest>(ENetType.REQUEST)),
        INetRequest<ClanStartHuntingResponse>
{
    [Key(0)]
    public ClanBossType bossType = bossType;
}

/// <summary>
/// Confirms the request through its header; the hunt's details reach clients as
/// ClanStartHuntingBossMessageServer, which carries the boss type, session time and hunting points.
/// </summary>
[MessagePackObject]
public sealed class ClanStartHuntingResponse : INetData, INetResponse
{
    public ClanStartHuntingResponse()
        : base(new ResponseHeader()) { }

    public ClanStartHuntingResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Starts a fight with a clan boss, or repeats the last one as a quick battle.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_BOSS_FIGHT_BEGIN)]
public sealed class ClanBossFightBeginRequest(ClanBossType bossType, bool useQuickBattle)
    : INetData(DeclaredHeader<ClanBossFightBeginRequest>(ENetType.REQUEST)),
        INetRequest<ClanBossFightBeginResponse>
{
    [Key(0)]
    public ClanBossType bossType = bossType;

    /// <summary>
    /// Chooses between the two uses of this command: false starts a fight, true repeats the last
    /// one as a quick battle.
    /// </summary>
    [Key(1)]
    public bool useQuickBattle = useQuickBattle;
}

[MessagePackObject]
public sealed class ClanBossFightBeginResponse : INetData, INetResponse, IServedBegin
{
    [Key(0)]
    public GiftPack? giftPack;

    public ClanBossFightBeginResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Leaves giftPack, lineUp, states and heroes null and seed at 0 until the caller assigns them.
    /// </summary>
    public ClanBossFightBeginResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }

    /// <summary>The seed the server drew for the battle, which the client fights it from. A reader that knows only the answer's first entry skips it.</summary>
    [Key(1)]
    public long seed { get; set; }

    /// <summary>
    /// Comes after the seed, so a reader that knows fewer entries skips it as well. An entry
    /// inserted before it would shift the later positions and break such readers.
    /// </summary>
    [Key(2)]
    public string? lineUp { get; set; }

    [Key(3)]
    public List<BattleHeroInfo>? states { get; set; }

    /// <summary>
    /// Has the same type as states, so swapping keys 3 and 4 would still deserialize and silently
    /// exchange the two lists.
    /// </summary>
    [Key(4)]
    public List<BattleHeroInfo>? heroes { get; set; }
}

/// <summary>Reports the damage dealt to a clan boss.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_BOSS_FIGHT_COMPLETED)]
public sealed class ClanBossFightCompletedRequest(long damage, ClanBattleLog? log)
    : INetData(DeclaredHeader<ClanBossFightCompletedRequest>(ENetType.REQUEST)),
        INetRequest<ClanBossFightCompletedResponse>,
        ISyncedCompletion
{
    /// <summary>
    /// A long, so damage above the int limit of 2,147,483,647 still fits.
    /// </summary>
    [Key(0)]
    public long damage = damage;

    /// <summary>
    /// The last value the constructor takes. The sync check at key 2 is not a parameter, so the
    /// sender assigns it after construction, and MessagePack sets it through its setter when
    /// reading.
    /// </summary>
    [Key(1)]
    public ClanBattleLog? log = log;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(2)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class ClanBossFightCompletedResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public ClanBossFightCompletedResponse()
        : base(new ResponseHeader()) { }

    public ClanBossFightCompletedResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches the members' fights with a clan boss.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_GET_BATTLE_LOG)]
public sealed class ClanGetBattleLogRequest(int logType)
    : INetData(DeclaredHeader<ClanGetBattleLogRequest>(ENetType.REQUEST)),
        INetRequest<ClanGetBattleLogResponse>
{
    [Key(0)]
    public int logType = logType;
}

[MessagePackObject]
public sealed class ClanGetBattleLogResponse : INetData, INetResponse
{
    /// <summary>
    /// Null, not an empty list, until the server assigns it.
    /// </summary>
    [Key(0)]
    public List<ClanBattleLog>? battleLogs;

    public ClanGetBattleLogResponse()
        : base(new ResponseHeader()) { }

    public ClanGetBattleLogResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Resets the player's realm challenge.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_REALM_RESET_CHALLENGE)]
public sealed class ClanRealmChallengeResetRequest()
    : INetData(DeclaredHeader<ClanRealmChallengeResetRequest>(ENetType.REQUEST)),
        INetRequest<ClanRealmChallengeResetResponse>;

/// <summary>
/// Carries no new challenge state, so a client learns from the header alone that the reset was
/// answered.
/// </summary>
[MessagePackObject]
public sealed class ClanRealmChallengeResetResponse : INetData, INetResponse
{
    public ClanRealmChallengeResetResponse()
        : base(new ResponseHeader()) { }

    public ClanRealmChallengeResetResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches the realm challenge's leaderboard.</summary>
[MessagePackObject, Command(NetAPICommand.GET_CLAN_REALM_LEADERBOARD)]
public sealed class ClanRealmGetLeaderboardRequest()
    : INetData(DeclaredHeader<ClanRealmGetLeaderboardRequest>(ENetType.REQUEST)),
        INetRequest<ClanRealmGetLeaderboardResponse>;

[MessagePackObject]
public sealed class ClanRealmGetLeaderboardResponse : INetData, INetResponse
{
    [Key(0)]
    public List<CacheLeaderboardEntry>? data;

    /// <summary>
    /// Stays 0 unless assigned, so an unfilled value looks the same as a score of zero.
    /// </summary>
    [Key(1)]
    public int legendPointLastSession;

    public ClanRealmGetLeaderboardResponse()
        : base(new ResponseHeader()) { }

    public ClanRealmGetLeaderboardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
