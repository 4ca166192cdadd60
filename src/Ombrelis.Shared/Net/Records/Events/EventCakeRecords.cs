using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Starts a battle of the cake challenge.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_CAKE_BEGIN)]
public sealed class EventCakeBeginRequest()
    : INetData(DeclaredHeader<EventCakeBeginRequest>(ENetType.REQUEST)),
        INetRequest<EventCakeBeginResponse>;

[MessagePackObject]
public sealed class EventCakeBeginResponse : INetData, INetResponse
{
    [Key(0)]
    public Dictionary<int, BattleHeroInfo>? opponentTeam;

    public EventCakeBeginResponse()
        : base(new ResponseHeader()) { }

    public EventCakeBeginResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }

    /// <summary>The seed the server drew for the battle, which the client fights it from. A reader of the answer as it was skips it.</summary>
    [Key(1)]
    public long seed;
}

/// <summary>Reports how a battle of the cake challenge ended.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_CAKE_COMPLETED)]
public sealed class EventCakeCompletedRequest(BattleResult result)
    : INetData(DeclaredHeader<EventCakeCompletedRequest>(ENetType.REQUEST)),
        INetRequest<EventCakeCompletedResponse>,
        ISyncedCompletion
{
    [Key(0)]
    public BattleResult result = result;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(1)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class EventCakeCompletedResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public EventCakeCompletedResponse()
        : base(new ResponseHeader()) { }

    public EventCakeCompletedResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Asks for a new opponent in the cake challenge.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_CAKE_REFRESH_OPPONENT)]
public sealed class EventCakeRefreshOpponentRequest()
    : INetData(DeclaredHeader<EventCakeRefreshOpponentRequest>(ENetType.REQUEST)),
        INetRequest<EventCakeRefreshOpponentResponse>;

[MessagePackObject]
public sealed class EventCakeRefreshOpponentResponse : INetData, INetResponse
{
    public EventCakeRefreshOpponentResponse()
        : base(new ResponseHeader()) { }

    public EventCakeRefreshOpponentResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Saves the opponent picked for the cake challenge.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_CAKE_UPDATE_OPPONENT_FORMATION)]
public sealed class EventCakeUpdateOpponentFormationRequest(
    PlayerMatchmakeProfile? opponentProfile,
    PlayerBattleDataInfo? opponentTeam
)
    : INetData(DeclaredHeader<EventCakeUpdateOpponentFormationRequest>(ENetType.REQUEST)),
        INetRequest<EventCakeUpdateOpponentFormationResponse>
{
    [Key(0)]
    public PlayerMatchmakeProfile? opponentProfile = opponentProfile;

    [Key(1)]
    public PlayerBattleDataInfo? opponentTeam = opponentTeam;
}

[MessagePackObject]
public sealed class EventCakeUpdateOpponentFormationResponse : INetData, INetResponse
{
    public EventCakeUpdateOpponentFormationResponse()
        : base(new ResponseHeader()) { }

    public EventCakeUpdateOpponentFormationResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Combines slices into cakes.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_CAKE_COMBINE_ITEM)]
public sealed class EventCakeCombineItemRequest()
    : INetData(DeclaredHeader<EventCakeCombineItemRequest>(ENetType.REQUEST)),
        INetRequest<EventCakeCombineItemResponse>;

[MessagePackObject]
public sealed class EventCakeCombineItemResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public EventCakeCombineItemResponse()
        : base(new ResponseHeader()) { }

    public EventCakeCombineItemResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
