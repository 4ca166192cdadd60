/*
 * Carries the messages for two sorts of hero growth pack: packs named by a catalog id, and packs
 * for a hero of the player's choice. For the second sort, LockHeroGrowthCustomRequest sends the
 * hero, while the purchase sends only the pack id and type and so relies on the hero settled by
 * that other message. Only the free claim returns a GiftPack; the other replies have no fields
 * besides the header.
 */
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
) : INetData(DeclaredHeader<BuyHeroGrowthPackRequest>(ENetType.REQUEST)), INetRequest<BuyHeroGrowthPackResponse>
{
    [Key(0)]
    public string? catalogId = catalogId;

    [Key(1)]
    public int packId = packId;

    [Key(2)]
    public string? transactionId = transactionId;

    [Key(3)]
    public string? receipt = receipt;

    /// <summary>
    /// The pack type has a different position in each request that sends it: key 4 here, 2 in
    /// GetFreePackRequest and 1 in BuyHeroGrowthCustomRequest. Code that reads raw payloads cannot
    /// share one layout.
    /// </summary>
    [Key(4)]
    public GrowthPackType typePack = typePack;
}

[MessagePackObject]
public sealed class BuyHeroGrowthPackResponse : INetData, INetResponse
{
    /// <summary>
    /// This reply has no reward field, so a client has to learn what the pack gave in some other
    /// way.
    /// </summary>
    public BuyHeroGrowthPackResponse()
        : base(new ResponseHeader()) { }

    public BuyHeroGrowthPackResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims the free half of a hero growth pack.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_FREE_GROWTH_PACK)]
public sealed class GetFreePackRequest(string? catalogId, int packId, GrowthPackType typePack)
    : INetData(DeclaredHeader<GetFreePackRequest>(ENetType.REQUEST)),
        INetRequest<GetFreePackResponse>
{
    [Key(0)]
    public string? catalogId = catalogId;

    [Key(1)]
    public int packId = packId;

    [Key(2)]
    public GrowthPackType typePack = typePack;

    /// <summary>
    /// Both parts are needed to find a pack. The id is tested against 0, the value of an unset int,
    /// and not for being positive, so -1 would pass.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(catalogId) && packId != 0;
}

[MessagePackObject]
public sealed class GetFreePackResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public GetFreePackResponse()
        : base(new ResponseHeader()) { }

    public GetFreePackResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Buys a growth pack of the hero the player chose.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_HERO_GROWTH_CUSTOM_PACK)]
public sealed class BuyHeroGrowthCustomRequest(int packId, GrowthPackType typePack)
    : INetData(DeclaredHeader<BuyHeroGrowthCustomRequest>(ENetType.REQUEST)),
        INetRequest<BuyHeroGrowthCustomResponse>
{
    [Key(0)]
    public int packId = packId;

    [Key(1)]
    public GrowthPackType typePack = typePack;

    /// <summary>
    /// The hero is not in this message, so whether one has been settled cannot be judged here; only
    /// an unset pack id is refused.
    /// </summary>
    public override bool IsValid() => packId != 0;
}

[MessagePackObject]
public sealed class BuyHeroGrowthCustomResponse : INetData, INetResponse
{
    public BuyHeroGrowthCustomResponse()
        : base(new ResponseHeader()) { }

    public BuyHeroGrowthCustomResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Settles the hero of the custom growth pack.</summary>
[MessagePackObject, Command(NetAPICommand.LOCK_HERO_GROWTH_CUSTOM_PACK)]
public sealed class LockHeroGrowthCustomRequest(string? hero)
    : INetData(DeclaredHeader<LockHeroGrowthCustomRequest>(ENetType.REQUEST)),
        INetRequest<LockHeroGrowthCustomResponse>
{
    [Key(0)]
    public string? hero = hero;

    /// <summary>
    /// Refuses null and empty names only. Whether the name belongs to a hero has to be checked
    /// where the hero data is at hand.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(hero);
}

[MessagePackObject]
public sealed class LockHeroGrowthCustomResponse : INetData, INetResponse
{
    public LockHeroGrowthCustomResponse()
        : base(new ResponseHeader()) { }

    public LockHeroGrowthCustomResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
