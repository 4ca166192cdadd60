/*
 * Defines the messages of the magician event: hat rolls with their chest, and circus battles with
 * chests, rankings and logs. Each request names its command in an attribute and its answer type
 * through INetRequest, and each answer has a constructor that builds its header from the
 * request's. A circus fight begins with the start request, whose answer carries the seed, and ends
 * with the complete request, which reports damage, team statistics and the client's sync check.
 * Integer keys are positions in the MessagePack array, so renumbering one breaks a reader or
 * sender that still uses the old order.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Rolls the magician's hat.</summary>
[MessagePackObject, Command(NetAPICommand.MAGICIAN_HAT_ROLL)]
public sealed class MagicianHatRollRequest(int rollCount)
    : INetData(DeclaredHeader<MagicianHatRollRequest>(ENetType.REQUEST)),
        INetRequest<MagicianHatRollResponse>
{
    [Key(0)]
    public int rollCount = rollCount;
}

[MessagePackObject]
public sealed class MagicianHatRollResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public MagicianHatRollResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// The header comes from the request's, so request must not be null. The reward stays null
    /// until the caller sets it.
    /// </summary>
    public MagicianHatRollResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Opens the hat's chest.</summary>
[MessagePackObject, Command(NetAPICommand.MAGICIAN_HAT_CLAIM_CHEST)]
public sealed class MagicianHatClaimChestRequest()
    : INetData(DeclaredHeader<MagicianHatClaimChestRequest>(ENetType.REQUEST)),
        INetRequest<MagicianHatClaimChestResponse>;

[MessagePackObject]
public sealed class MagicianHatClaimChestResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public MagicianHatClaimChestResponse()
        : base(new ResponseHeader()) { }

    public MagicianHatClaimChestResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Starts a circus battle.</summary>
[MessagePackObject, Command(NetAPICommand.MAGICIAN_CIRCUS_START_BATTLE)]
public sealed class MagicianCircusStartBattleRequest()
    : INetData(DeclaredHeader<MagicianCircusStartBattleRequest>(ENetType.REQUEST)),
        INetRequest<MagicianCircusStartBattleResponse>;

/// <summary>
/// The key decides the order on the wire, not the place in the class: the array holds reward first
/// and seed second, although seed is declared after the constructors.
/// </summary>
[MessagePackObject]
public sealed class MagicianCircusStartBattleResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public MagicianCircusStartBattleResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Leaves seed at 0 and reward at null, so whoever answers must set the drawn seed before
    /// sending.
    /// </summary>
    public MagicianCircusStartBattleResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }

    /// <summary>The seed the server drew for the battle, which the client fights it from. A reader that knows only the answer's first entry skips it.</summary>
    [Key(1)]
    public long seed;
}

/// <summary>Reports the damage dealt in a circus battle.</summary>
[MessagePackObject, Command(NetAPICommand.MAGICIAN_CIRCUS_COMPLETE_BATTLE)]
public sealed class MagicianCircusCompleteBattledRequest(
    long totalDamage,
    string? replayId,
    List<BattleStatisticsHeroData>? playerStatisticsTeam,
    List<BattleStatisticsHeroData>? opponentStatisticsTeam,
    KeyElderTree? myElderTree,
    List<BattlePetData>? myPets
)
    : INetData(DeclaredHeader<MagicianCircusCompleteBattledRequest>(ENetType.REQUEST)),
        INetRequest<MagicianCircusCompleteBattledResponse>,
        ISyncedCompletion
{
    /// <summary>
    /// The six constructor parameters stand in key order 0 to 5, and MessagePack relies on that
    /// when it reads the request. The sync check has key 6 and no parameter, so a sender must set
    /// it after construction or it goes out null.
    /// </summary>
    [Key(0)]
    public long totalDamage = totalDamage;

    [Key(1)]
    public string? replayId = replayId;

    /// <summary>
    /// This list and the opponent's share one type, so swapped constructor arguments would compile
    /// and silently exchange the two sides.
    /// </summary>
    [Key(2)]
    public List<BattleStatisticsHeroData>? playerStatisticsTeam = playerStatisticsTeam;

    [Key(3)]
    public List<BattleStatisticsHeroData>? opponentStatisticsTeam = opponentStatisticsTeam;

    [Key(4)]
    public KeyElderTree? myElderTree = myElderTree;

    [Key(5)]
    public List<BattlePetData>? myPets = myPets;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(6)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class MagicianCircusCompleteBattledResponse : INetData, INetResponse
{
    public MagicianCircusCompleteBattledResponse()
        : base(new ResponseHeader()) { }

    public MagicianCircusCompleteBattledResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches the circus rankings of players and of clans.</summary>
[MessagePackObject, Command(NetAPICommand.MAGICIAN_CIRCUS_LEADERBOARD)]
public sealed class MagicianCircusGetLeaderboardRequest()
    : INetData(DeclaredHeader<MagicianCircusGetLeaderboardRequest>(ENetType.REQUEST)),
        INetRequest<MagicianCircusGetLeaderboardResponse>;

[MessagePackObject]
public sealed class MagicianCircusGetLeaderboardResponse : INetData, INetResponse
{
    [Key(0)]
    public List<CacheLeaderboardEntry>? data;

    /// <summary>
    /// Holds 0 until it is filled in, as myClanRank does, unlike the rank in
    /// WorldBossGetLeaderboardResponse, which starts at -1.
    /// </summary>
    [Key(1)]
    public int myRank;

    [Key(2)]
    public CacheLeaderboardEntry? myData;

    [Key(3)]
    public List<CacheLeaderboardEntry>? dataClan;

    [Key(4)]
    public int myClanRank;

    [Key(5)]
    public CacheLeaderboardEntry? clanMember;

    public MagicianCircusGetLeaderboardResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// The attribute picks this constructor for MessagePack, which matches the parameters to keys 0
    /// to 5 by position and type. The player's list, rank and entry have the same types as the
    /// clan's, so swapping such a pair would compile and mix up the two. The parameters hide the
    /// fields of the same name, hence the "this." on the left.
    /// </summary>
    [SerializationConstructor]
    public MagicianCircusGetLeaderboardResponse(
        List<CacheLeaderboardEntry>? data,
        int myRank,
        CacheLeaderboardEntry? myData,
        List<CacheLeaderboardEntry>? dataClan,
        int myClanRank,
        CacheLeaderboardEntry? clanMember
    )
        : base(new ResponseHeader()) =>
        (this.data, this.myRank, this.myData, this.dataClan, this.myClanRank, this.clanMember) = (
            data,
            myRank,
            myData,
            dataClan,
            myClanRank,
            clanMember
        );

    public MagicianCircusGetLeaderboardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches past circus battles, each as JSON text.</summary>
[MessagePackObject, Command(NetAPICommand.MAGICIAN_CIRCUS_BATTLE_LOG)]
public sealed class MagicianCircusGetBattleLogRequest()
    : INetData(DeclaredHeader<MagicianCircusGetBattleLogRequest>(ENetType.REQUEST)),
        INetRequest<MagicianCircusGetBattleLogResponse>;

[MessagePackObject]
public sealed class MagicianCircusGetBattleLogResponse : INetData, INetResponse
{
    /// <summary>
    /// Doubles compare exactly, so look an entry up with a key taken from the dictionary itself,
    /// not one worked out again.
    /// </summary>
    [Key(0)]
    public Dictionary<double, string>? data;

    public MagicianCircusGetBattleLogResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Two constructors here take one parameter, so the attribute names the one MessagePack is to
    /// use; its parameter stands for key 0. It gives the answer a fresh header, not one built from
    /// a request.
    /// </summary>
    [SerializationConstructor]
    public MagicianCircusGetBattleLogResponse(Dictionary<double, string>? data)
        : base(new ResponseHeader()) => this.data = data;

    public MagicianCircusGetBattleLogResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Opens a circus chest.</summary>
[MessagePackObject, Command(NetAPICommand.MAGICIAN_CIRCUS_CLAIM_CHEST)]
public sealed class MagicianCircusClaimChestRequest(int chestIdx)
    : INetData(DeclaredHeader<MagicianCircusClaimChestRequest>(ENetType.REQUEST)),
        INetRequest<MagicianCircusClaimChestResponse>
{
    [Key(0)]
    public int chestIdx = chestIdx;
}

[MessagePackObject]
public sealed class MagicianCircusClaimChestResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public MagicianCircusClaimChestResponse()
        : base(new ResponseHeader()) { }

    public MagicianCircusClaimChestResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Buys another circus battle.</summary>
[MessagePackObject, Command(NetAPICommand.MAGICIAN_CIRCUS_BUY_CHANGE_BATTLE)]
public sealed class MagicianCircusBuyChangeRequest()
    : INetData(DeclaredHeader<MagicianCircusBuyChangeRequest>(ENetType.REQUEST)),
        INetRequest<MagicianCircusBuyChangeResponse>;

/// <summary>
/// Declares no keyed member, so the first one added here would take key 0.
/// </summary>
[MessagePackObject]
public sealed class MagicianCircusBuyChangeResponse : INetData, INetResponse
{
    public MagicianCircusBuyChangeResponse()
        : base(new ResponseHeader()) { }

    public MagicianCircusBuyChangeResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
