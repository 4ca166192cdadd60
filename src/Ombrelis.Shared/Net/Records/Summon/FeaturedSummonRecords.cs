using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Draws from the grand summon.</summary>
[MessagePackObject, Command(NetAPICommand.GRAND_SUMMON)]
public sealed class GrandSummonRequest(GrandSummonType summonType)
    : INetData(DeclaredHeader<GrandSummonRequest>(ENetType.REQUEST)),
        INetRequest<GrandSummonResponse>
{
    [Key(0)]
    public GrandSummonType summonType = summonType;
}

[MessagePackObject]
public sealed class GrandSummonResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public GrandSummonResponse()
        : base(new ResponseHeader()) { }

    public GrandSummonResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Picks the grand summon's featured hero.</summary>
[MessagePackObject, Command(NetAPICommand.GRAND_SUMMON_CHANGE_HERO)]
public sealed class GrandSummonChangeHeroRequest(int heroEpicId)
    : INetData(DeclaredHeader<GrandSummonChangeHeroRequest>(ENetType.REQUEST)),
        INetRequest<GrandSummonChangeHeroResponse>
{
    [Key(0)]
    public int heroEpicId = heroEpicId;
}

[MessagePackObject]
public sealed class GrandSummonChangeHeroResponse : INetData, INetResponse
{
    public GrandSummonChangeHeroResponse()
        : base(new ResponseHeader()) { }

    public GrandSummonChangeHeroResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Draws from the awakening summon.</summary>
[MessagePackObject, Command(NetAPICommand.AWAKEN_SUMMON)]
public sealed class AwakenSummonRequest(AwakenSummonType summonType)
    : INetData(DeclaredHeader<AwakenSummonRequest>(ENetType.REQUEST)),
        INetRequest<AwakenSummonResponse>
{
    [Key(0)]
    public AwakenSummonType summonType = summonType;
}

[MessagePackObject]
public sealed class AwakenSummonResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public AwakenSummonResponse()
        : base(new ResponseHeader()) { }

    public AwakenSummonResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Picks the hero that the awakening summon aims at.</summary>
[MessagePackObject, Command(NetAPICommand.AWAKEN_SUMMON_CHANGE_HERO)]
public sealed class AwakenSummonChangeHeroRequest(int heroAwakenId)
    : INetData(DeclaredHeader<AwakenSummonChangeHeroRequest>(ENetType.REQUEST)),
        INetRequest<AwakenSummonChangeHeroResponse>
{
    [Key(0)]
    public int heroAwakenId = heroAwakenId;
}

[MessagePackObject]
public sealed class AwakenSummonChangeHeroResponse : INetData, INetResponse
{
    public AwakenSummonChangeHeroResponse()
        : base(new ResponseHeader()) { }

    public AwakenSummonChangeHeroResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
