using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Buys a slot of the daily deals.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_DAILY_DEAL)]
public sealed class BuyShopDailyDealRequest(int idx, bool isLimited)
    : INetData(DeclaredHeader<BuyShopDailyDealRequest>(ENetType.REQUEST)),
        INetRequest<BuyShopDailyDealResponse>
{
    [Key(0)]
    public int idx = idx;

    [Key(1)]
    public bool isLimited = isLimited;

    public override bool IsValid() => idx is >= 0 and < 12;
}

[MessagePackObject]
public sealed class BuyShopDailyDealResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public BuyShopDailyDealResponse()
        : base(new ResponseHeader()) { }

    public BuyShopDailyDealResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Buys a slot of the barrack store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_BARRACK)]
public sealed class BuyShopBarrackRequest(int idx)
    : INetData(DeclaredHeader<BuyShopBarrackRequest>(ENetType.REQUEST)),
        INetRequest<BuyShopBarrackResponse>
{
    [Key(0)]
    public int idx = idx;

    public override bool IsValid() => idx is >= 0 and < 16;
}

[MessagePackObject]
public sealed class BuyShopBarrackResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public BuyShopBarrackResponse()
        : base(new ResponseHeader()) { }

    public BuyShopBarrackResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Buys a slot of the arena store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_ARENA_SHOP)]
public sealed class BuyShopArenaRequest(int idx)
    : INetData(DeclaredHeader<BuyShopArenaRequest>(ENetType.REQUEST)),
        INetRequest<BuyShopArenaResponse>
{
    [Key(0)]
    public int idx = idx;

    public override bool IsValid() => idx is >= 0 and < 8;
}

[MessagePackObject]
public sealed class BuyShopArenaResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public BuyShopArenaResponse()
        : base(new ResponseHeader()) { }

    public BuyShopArenaResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Buys a slot of the tournament store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_TOURNAMENT)]
public sealed class BuyShopTournamentRequest(int idx)
    : INetData(DeclaredHeader<BuyShopTournamentRequest>(ENetType.REQUEST)),
        INetRequest<BuyShopTournamentResponse>
{
    [Key(0)]
    public int idx = idx;

    public override bool IsValid() => idx is >= 0 and < 16;
}

[MessagePackObject]
public sealed class BuyShopTournamentResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public BuyShopTournamentResponse()
        : base(new ResponseHeader()) { }

    public BuyShopTournamentResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Buys a slot of the challenger store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_CHALLENGER)]
public sealed class BuyShopChallengerRequest(int idx)
    : INetData(DeclaredHeader<BuyShopChallengerRequest>(ENetType.REQUEST)),
        INetRequest<BuyShopChallengerResponse>
{
    [Key(0)]
    public int idx = idx;
}

[MessagePackObject]
public sealed class BuyShopChallengerResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public BuyShopChallengerResponse()
        : base(new ResponseHeader()) { }

    public BuyShopChallengerResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Buys a slot of the clan store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_CLAN_SHOP)]
public sealed class BuyShopClanRequest(int idx, bool isLimited)
    : INetData(DeclaredHeader<BuyShopClanRequest>(ENetType.REQUEST)),
        INetRequest<BuyShopClanResponse>
{
    [Key(0)]
    public int idx = idx;

    [Key(1)]
    public bool isLimited = isLimited;
}

[MessagePackObject]
public sealed class BuyShopClanResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public BuyShopClanResponse()
        : base(new ResponseHeader()) { }

    public BuyShopClanResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
