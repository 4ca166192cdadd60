using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Draws from the grand summon.</summary>
[MessagePackObject, Command(NetAPICommand.GRAND_SUMMON)]
public sealed class GrandSummonRequest(GrandSummonType summonType) : NetRequest<GrandSummonResponse>
{
    [Key(0)]
    public GrandSummonType summonType = summonType;
}

[MessagePackObject]
public sealed class GrandSummonResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public GrandSummonResponse() { }

    public GrandSummonResponse(INetData request)
        : base(request) { }
}

/// <summary>Picks the grand summon's featured hero.</summary>
[MessagePackObject, Command(NetAPICommand.GRAND_SUMMON_CHANGE_HERO)]
public sealed class GrandSummonChangeHeroRequest(int heroEpicId) : NetRequest<GrandSummonChangeHeroResponse>
{
    [Key(0)]
    public int heroEpicId = heroEpicId;
}

[MessagePackObject]
public sealed class GrandSummonChangeHeroResponse : NetResponse
{
    public GrandSummonChangeHeroResponse() { }

    public GrandSummonChangeHeroResponse(INetData request)
        : base(request) { }
}

/// <summary>Draws from the awakening summon.</summary>
[MessagePackObject, Command(NetAPICommand.AWAKEN_SUMMON)]
public sealed class AwakenSummonRequest(AwakenSummonType summonType) : NetRequest<AwakenSummonResponse>
{
    [Key(0)]
    public AwakenSummonType summonType = summonType;
}

[MessagePackObject]
public sealed class AwakenSummonResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public AwakenSummonResponse() { }

    public AwakenSummonResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Picks the hero that the awakening summon aims at.</summary>
[MessagePackObject, Command(NetAPICommand.AWAKEN_SUMMON_CHANGE_HERO)]
public sealed class AwakenSummonChangeHeroRequest(int heroAwakenId) : NetRequest<AwakenSummonChangeHeroResponse>
{
    [Key(0)]
    public int heroAwakenId = heroAwakenId;
}

[MessagePackObject]
public sealed class AwakenSummonChangeHeroResponse : NetResponse
{
    public AwakenSummonChangeHeroResponse() { }

    public AwakenSummonChangeHeroResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
