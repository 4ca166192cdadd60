using MessagePack;

namespace Share.APIServer.Request;

/// <summary>The headless runner asks which bot battles to fight.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_BOT_LIST_BATTLE)]
public sealed class ArenaBotGetListBattleRequest()
    : INetData(DeclaredHeader<ArenaBotGetListBattleRequest>(ENetType.REQUEST)),
        INetRequest<ArenaBotGetListBattleResponse>;

[MessagePackObject]
public sealed class ArenaBotGetListBattleResponse : INetData, INetResponse
{
    [Key(0)]
    public Dictionary<string, List<string>>? listBot;

    [Key(1)]
    public Dictionary<string, List<string>>? leaderboardArena;

    public ArenaBotGetListBattleResponse()
        : base(new ResponseHeader()) { }

    public ArenaBotGetListBattleResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>The headless runner reports a bot battle. It is not answered.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_BOT_COMPLETED_BATTLE)]
public sealed class ArenaBotCompletedBattle()
    : INetData(DeclaredHeader<ArenaBotCompletedBattle>(ENetType.REQUEST)),
        INetRequest
{
    [Key(0)]
    public BattleResult result;

    [Key(1)]
    public PFBattleLogInfo? battleLogInfo;

    [Key(2)]
    public string? myPlayfabId;

    /// <summary>
    /// For a war attack that carries its wounds: the attacker's heroes on the board as the battle ended, each fallen or
    /// standing; null for any other battle.
    /// </summary>
    [Key(3)]
    public List<BattleHeroInfo>? heroesStatus;
}
