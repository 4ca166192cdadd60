using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Starts a battle of the cake challenge.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_CAKE_BEGIN)]
public sealed class EventCakeBeginRequest : NetRequest<EventCakeBeginResponse>;

[MessagePackObject]
public sealed class EventCakeBeginResponse : NetResponse
{
    [Key(0)]
    public Dictionary<int, BattleHeroInfo>? opponentTeam;

    public EventCakeBeginResponse() { }

    public EventCakeBeginResponse(INetData request)
        : base(request) { }

    /// <summary>The seed the server drew for the battle, which the client fights it from. A reader of the answer as it was skips it.</summary>
    [Key(1)]
    public long seed;
}

/// <summary>Reports how a battle of the cake challenge ended.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_CAKE_COMPLETED)]
public sealed class EventCakeCompletedRequest(BattleResult result)
    : NetRequest<EventCakeCompletedResponse>,
        ISyncedCompletion
{
    [Key(0)]
    public BattleResult result = result;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(1)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class EventCakeCompletedResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public EventCakeCompletedResponse() { }

    public EventCakeCompletedResponse(INetData request)
        : base(request) { }
}

/// <summary>Asks for a new opponent in the cake challenge.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_CAKE_REFRESH_OPPONENT)]
public sealed class EventCakeRefreshOpponentRequest : NetRequest<EventCakeRefreshOpponentResponse>;

[MessagePackObject]
public sealed class EventCakeRefreshOpponentResponse : NetResponse
{
    public EventCakeRefreshOpponentResponse() { }

    public EventCakeRefreshOpponentResponse(INetData request)
        : base(request) { }
}

/// <summary>Saves the opponent picked for the cake challenge.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_CAKE_UPDATE_OPPONENT_FORMATION)]
public sealed class EventCakeUpdateOpponentFormationRequest(
    PlayerMatchmakeProfile? opponentProfile,
    PlayerBattleDataInfo? opponentTeam
) : NetRequest<EventCakeUpdateOpponentFormationResponse>
{
    [Key(0)]
    public PlayerMatchmakeProfile? opponentProfile = opponentProfile;

    [Key(1)]
    public PlayerBattleDataInfo? opponentTeam = opponentTeam;
}

[MessagePackObject]
public sealed class EventCakeUpdateOpponentFormationResponse : NetResponse
{
    public EventCakeUpdateOpponentFormationResponse() { }

    public EventCakeUpdateOpponentFormationResponse(INetData request)
        : base(request) { }
}

/// <summary>Combines slices into cakes.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_CAKE_COMBINE_ITEM)]
public sealed class EventCakeCombineItemRequest : NetRequest<EventCakeCombineItemResponse>;

[MessagePackObject]
public sealed class EventCakeCombineItemResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public EventCakeCombineItemResponse() { }

    public EventCakeCombineItemResponse(INetData request)
        : base(request) { }
}
