using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Buys a slot of the daily deals.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_DAILY_DEAL)]
public sealed class BuyShopDailyDealRequest(int idx, bool isLimited) : NetRequest<BuyShopDailyDealResponse>
{
    [Key(0)]
    public int idx = idx;

    [Key(1)]
    public bool isLimited = isLimited;

    public override bool IsValid() => idx is >= 0 and < 12;
}

[MessagePackObject]
public sealed class BuyShopDailyDealResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public BuyShopDailyDealResponse() { }

    public BuyShopDailyDealResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Buys a slot of the barrack store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_BARRACK)]
public sealed class BuyShopBarrackRequest(int idx) : NetRequest<BuyShopBarrackResponse>
{
    [Key(0)]
    public int idx = idx;

    public override bool IsValid() => idx is >= 0 and < 16;
}

[MessagePackObject]
public sealed class BuyShopBarrackResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public BuyShopBarrackResponse() { }

    public BuyShopBarrackResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Buys a slot of the arena store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_ARENA_SHOP)]
public sealed class BuyShopArenaRequest(int idx) : NetRequest<BuyShopArenaResponse>
{
    [Key(0)]
    public int idx = idx;

    public override bool IsValid() => idx is >= 0 and < 8;
}

[MessagePackObject]
public sealed class BuyShopArenaResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public BuyShopArenaResponse() { }

    public BuyShopArenaResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Buys a slot of the tournament store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_TOURNAMENT)]
public sealed class BuyShopTournamentRequest(int idx) : NetRequest<BuyShopTournamentResponse>
{
    [Key(0)]
    public int idx = idx;

    public override bool IsValid() => idx is >= 0 and < 16;
}

[MessagePackObject]
public sealed class BuyShopTournamentResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public BuyShopTournamentResponse() { }

    public BuyShopTournamentResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Buys a slot of the challenger store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_CHALLENGER)]
public sealed class BuyShopChallengerRequest(int idx) : NetRequest<BuyShopChallengerResponse>
{
    [Key(0)]
    public int idx = idx;
}

[MessagePackObject]
public sealed class BuyShopChallengerResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public BuyShopChallengerResponse() { }

    public BuyShopChallengerResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Buys a slot of the clan store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_CLAN_SHOP)]
public sealed class BuyShopClanRequest(int idx, bool isLimited) : NetRequest<BuyShopClanResponse>
{
    [Key(0)]
    public int idx = idx;

    [Key(1)]
    public bool isLimited = isLimited;
}

[MessagePackObject]
public sealed class BuyShopClanResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public BuyShopClanResponse() { }

    public BuyShopClanResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
