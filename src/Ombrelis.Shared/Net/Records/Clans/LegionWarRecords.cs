using MessagePack;
using static Share.APIServer.Request.RecordRules;

namespace Share.APIServer.Request;

/// <summary>Registers the clan's roster for the legion war.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_LEGION_WAR_REGISTER)]
public sealed class ClanLegionWarRegisterRequest(List<string>? playerIds)
    : INetData(DeclaredHeader<ClanLegionWarRegisterRequest>(ENetType.REQUEST)),
        INetRequest<ClanLegionWarRegisterResponse>
{
    [Key(0)]
    public List<string>? playerIds = playerIds;
}

[MessagePackObject]
public sealed class ClanLegionWarRegisterResponse : INetData, INetResponse
{
    public ClanLegionWarRegisterResponse()
        : base(new ResponseHeader()) { }

    public ClanLegionWarRegisterResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Saves a member's legion war team.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_LEGION_WAR_UPDATE_FORMATION)]
public sealed class MemberSetupFormationLegionWarRequest(List<BattleHeroInfo>? listHeroes, long power)
    : INetData(DeclaredHeader<MemberSetupFormationLegionWarRequest>(ENetType.REQUEST)),
        INetRequest<MemberSetupFormationLegionWarResponse>
{
    [Key(0)]
    public List<BattleHeroInfo>? listHeroes = listHeroes;

    [Key(1)]
    public long power = power;
}

[MessagePackObject]
public sealed class MemberSetupFormationLegionWarResponse : INetData, INetResponse
{
    public MemberSetupFormationLegionWarResponse()
        : base(new ResponseHeader()) { }

    public MemberSetupFormationLegionWarResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Spreads the ten defenders over the three towers.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_LEGION_WAR_SETUP_TOWER_DEFENSE)]
public sealed class MasterSetupTowerDefenseLegionWarRequest(Dictionary<int, List<string>>? listTowerDefenseStatus)
    : INetData(DeclaredHeader<MasterSetupTowerDefenseLegionWarRequest>(ENetType.REQUEST)),
        INetRequest<MasterSetupTowerDefenseLegionWarResponse>
{
    [Key(0)]
    public Dictionary<int, List<string>>? listTowerDefenseStatus = listTowerDefenseStatus;

    /// <summary>Whether there is one tower each of two, three and five defenders, and nobody defends twice.</summary>
    public bool IsValidListTower() =>
        listTowerDefenseStatus?.Values is { } towers
        && towers.Select(defenders => defenders?.Count).Order().SequenceEqual([2, 3, 5])
        && !HasDuplicates([.. towers.SelectMany(defenders => defenders)]);
}

[MessagePackObject]
public sealed class MasterSetupTowerDefenseLegionWarResponse : INetData, INetResponse
{
    public MasterSetupTowerDefenseLegionWarResponse()
        : base(new ResponseHeader()) { }

    public MasterSetupTowerDefenseLegionWarResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Attacks a base in the legion war.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_LEGION_WAR_START_BATTLE)]
public sealed class MemberBattleLegionWarBeginRequest(int towerIdx, int baseIdx)
    : INetData(DeclaredHeader<MemberBattleLegionWarBeginRequest>(ENetType.REQUEST)),
        INetRequest<MemberBattleLegionWarBeginResponse>
{
    [Key(0)]
    public int towerIdx = towerIdx;

    [Key(1)]
    public int baseIdx = baseIdx;
}

[MessagePackObject]
public sealed class MemberBattleLegionWarBeginResponse : INetData, INetResponse
{
    [Key(0)]
    public long battleId;

    /// <summary>The seed the server fights the battle from, which the attacker's battle must draw from too.</summary>
    [Key(1)]
    public long seed;

    /// <summary>The defending team as the server fights it, with what its heroes wear, in the text a team is fetched in.</summary>
    [Key(2)]
    public string? defence;

    /// <summary>
    /// The awakened hero whose skill the server fights the battle with; 0 for none chosen, when the team's first
    /// awakened hero lends it.
    /// </summary>
    [Key(3)]
    public int awakening;

    public MemberBattleLegionWarBeginResponse()
        : base(new ResponseHeader()) { }

    public MemberBattleLegionWarBeginResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports how a legion war attack ended.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_LEGION_WAR_COMPLETED_BATTLE)]
public sealed class MemberBattleLegionWarCompletedRequest(int towerIdx, int baseIdx, PFBattleLogInfo? battleLog)
    : INetData(DeclaredHeader<MemberBattleLegionWarCompletedRequest>(ENetType.REQUEST)),
        INetRequest<MemberBattleLegionWarCompletedResponse>,
        ISyncedCompletion
{
    [Key(0)]
    public int towerIdx = towerIdx;

    [Key(1)]
    public int baseIdx = baseIdx;

    [Key(2)]
    public PFBattleLogInfo? battleLog = battleLog;

    /// <summary>The client's sync check of the attack, which the server compares with its judge's fight.</summary>
    [Key(3)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class MemberBattleLegionWarCompletedResponse : INetData, INetResponse
{
    [Key(0)]
    public PointResult? pointResult;

    public MemberBattleLegionWarCompletedResponse()
        : base(new ResponseHeader()) { }

    public MemberBattleLegionWarCompletedResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches the whole legion war, as a packed <see cref="DataFetchLegionWar"/>.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_LEGION_WAR_GET_DATA)]
public sealed class PlayerGetDataLegionWarRequest()
    : INetData(DeclaredHeader<PlayerGetDataLegionWarRequest>(ENetType.REQUEST)),
        INetRequest<PlayerGetDataLegionWarResponse>;

[MessagePackObject(SuppressSourceGeneration = true)]
public sealed class PlayerGetDataLegionWarResponse : INetData, INetResponse
{
    [Key(0)]
    public byte[]? dataBytes;

    public PlayerGetDataLegionWarResponse()
        : base(new ResponseHeader()) { }

    public PlayerGetDataLegionWarResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches both sides of the current legion war match.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_LEGION_WAR_FETCH_DATA)]
public sealed class MemberSyncDataMatchLegionWarRequest()
    : INetData(DeclaredHeader<MemberSyncDataMatchLegionWarRequest>(ENetType.REQUEST)),
        INetRequest<MemberSyncDataMatchLegionWarResponse>;

[MessagePackObject]
public sealed class MemberSyncDataMatchLegionWarResponse : INetData, INetResponse
{
    [Key(0)]
    public ClanLegionWar? myLegionWarData;

    [Key(1)]
    public ClanLegionWarOpponent? opponentData;

    /// <summary>Holds both sides as they are, with no header of its own; the codec reads the answer through it.</summary>
    [SerializationConstructor]
    public MemberSyncDataMatchLegionWarResponse(ClanLegionWar? myLegionWarData, ClanLegionWarOpponent? clanOpponent)
        : base(header: null!) => (this.myLegionWarData, opponentData) = (myLegionWarData, clanOpponent);

    public MemberSyncDataMatchLegionWarResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
