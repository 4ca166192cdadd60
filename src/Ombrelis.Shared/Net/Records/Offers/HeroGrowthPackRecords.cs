using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Claims a hero growth pack bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_HERO_GROWTH_PACK)]
public sealed class BuyHeroGrowthPackRequest(
    string? catalogId,
    int packId,
    string? transactionId,
    string? receipt,
    GrowthPackType typePack
) : NetRequest<BuyHeroGrowthPackResponse>
{
    [Key(0)]
    public string? catalogId = catalogId;

    [Key(1)]
    public int packId = packId;

    [Key(2)]
    public string? transactionId = transactionId;

    [Key(3)]
    public string? receipt = receipt;

    [Key(4)]
    public GrowthPackType typePack = typePack;
}

[MessagePackObject]
public sealed class BuyHeroGrowthPackResponse : NetResponse
{
    public BuyHeroGrowthPackResponse() { }

    public BuyHeroGrowthPackResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims the free half of a hero growth pack.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_FREE_GROWTH_PACK)]
public sealed class GetFreePackRequest(string? catalogId, int packId, GrowthPackType typePack)
    : NetRequest<GetFreePackResponse>
{
    [Key(0)]
    public string? catalogId = catalogId;

    [Key(1)]
    public int packId = packId;

    [Key(2)]
    public GrowthPackType typePack = typePack;

    public override bool IsValid() => !string.IsNullOrEmpty(catalogId) && packId != 0;
}

[MessagePackObject]
public sealed class GetFreePackResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public GetFreePackResponse() { }

    public GetFreePackResponse(INetData request)
        : base(request) { }
}

/// <summary>Buys a growth pack of the hero the player chose.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_HERO_GROWTH_CUSTOM_PACK)]
public sealed class BuyHeroGrowthCustomRequest(int packId, GrowthPackType typePack)
    : NetRequest<BuyHeroGrowthCustomResponse>
{
    [Key(0)]
    public int packId = packId;

    [Key(1)]
    public GrowthPackType typePack = typePack;

    public override bool IsValid() => packId != 0;
}

[MessagePackObject]
public sealed class BuyHeroGrowthCustomResponse : NetResponse
{
    public BuyHeroGrowthCustomResponse() { }

    public BuyHeroGrowthCustomResponse(INetData request)
        : base(request) { }
}

/// <summary>Settles the hero of the custom growth pack.</summary>
[MessagePackObject, Command(NetAPICommand.LOCK_HERO_GROWTH_CUSTOM_PACK)]
public sealed class LockHeroGrowthCustomRequest(string? hero) : NetRequest<LockHeroGrowthCustomResponse>
{
    [Key(0)]
    public string? hero = hero;

    public override bool IsValid() => !string.IsNullOrEmpty(hero);
}

[MessagePackObject]
public sealed class LockHeroGrowthCustomResponse : NetResponse
{
    public LockHeroGrowthCustomResponse() { }

    public LockHeroGrowthCustomResponse(INetData request)
        : base(request) { }
}
