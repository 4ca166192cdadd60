/*
 * Carries the gacha shop's messages: claiming a store pack, saving a wished item, spinning the
 * wheel and rolling a wishing bundle. The spin request has no fields, so the wish reaches the
 * server only through its own earlier request. Replies that grant something hold a GiftPack, which
 * stays null until the code that builds the reply assigns it. None of these requests overrides
 * IsValid, so the version inherited from INetData applies.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Claims a gacha pack bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.SHOP_GACHA_BUY_IAP)]
public sealed class ShopGachaBuyIAPRequest(int packId, string? transactionId, string? receipt)
    : INetData(DeclaredHeader<ShopGachaBuyIAPRequest>(ENetType.REQUEST)),
        INetRequest<ShopGachaBuyIAPResponse>
{
    [Key(0)]
    public int packId = packId;

    [Key(1)]
    public string? transactionId = transactionId;

    [Key(2)]
    public string? receipt = receipt;
}

[MessagePackObject]
public sealed class ShopGachaBuyIAPResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ShopGachaBuyIAPResponse()
        : base(new ResponseHeader()) { }

    public ShopGachaBuyIAPResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Saves the item wished for on the gacha wheel.</summary>
[MessagePackObject, Command(NetAPICommand.SHOP_GACHA_INIT_ITEM)]
public sealed class ShopGachaInitItemGachaRequest(string? itemWish)
    : INetData(DeclaredHeader<ShopGachaInitItemGachaRequest>(ENetType.REQUEST)),
        INetRequest<ShopGachaInitItemGachaResponse>
{
    [Key(0)]
    public string? itemWish = itemWish;
}

[MessagePackObject]
public sealed class ShopGachaInitItemGachaResponse : INetData, INetResponse
{
    public ShopGachaInitItemGachaResponse()
        : base(new ResponseHeader()) { }

    public ShopGachaInitItemGachaResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Spins the gacha wheel.</summary>
[MessagePackObject, Command(NetAPICommand.SHOP_GACHA_SPIN)]
public sealed class ShopGachaSpinRequest()
    : INetData(DeclaredHeader<ShopGachaSpinRequest>(ENetType.REQUEST)),
        INetRequest<ShopGachaSpinResponse>;

[MessagePackObject]
public sealed class ShopGachaSpinResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    /// <summary>
    /// Defaults to 0, which a real index may also be, so test reward for null to learn whether a
    /// spin result was filled in.
    /// </summary>
    [Key(1)]
    public int indexSpin;

    public ShopGachaSpinResponse()
        : base(new ResponseHeader()) { }

    public ShopGachaSpinResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Rolls one of the two wishing bundles.</summary>
[MessagePackObject, Command(NetAPICommand.WISHING_BUNDLE_ROLL_RETQUEST)]
public sealed class WishingBundleRollRequest(
    ConfigWishingBundle.WishingType wishingType,
    WishingBundleRollRequest.RollAmount amount
) : INetData(DeclaredHeader<WishingBundleRollRequest>(ENetType.REQUEST)), INetRequest<WishingBundleRollResponse>
{
    /// <summary>
    /// Each value equals the number in its name, so a cast to int gives 1 or 10. MessagePack also
    /// writes the enum as that integer, so changing a value changes the message. The enum's
    /// default, 0, matches neither member.
    /// </summary>
    public enum RollAmount
    {
        One = 1,
        Ten = 10,
    }

    [Key(0)]
    public ConfigWishingBundle.WishingType WishingType = wishingType;

    /// <summary>
    /// Deserializing does not check that the number is a defined member: a 5 arrives as
    /// (RollAmount)5, so a switch over it needs a default case.
    /// </summary>
    [Key(1)]
    public RollAmount Amount = amount;
}

[MessagePackObject]
public sealed class WishingBundleRollResponse : INetData, INetResponse
{
    /// <summary>
    /// Lets the receiver tell which bundle was rolled without keeping the request. The constructor
    /// below takes only the header from the request, so this field must be set by hand.
    /// </summary>
    [Key(0)]
    public ConfigWishingBundle.WishingType WishingType;

    [Key(1)]
    public GiftPack? giftPack;

    public WishingBundleRollResponse()
        : base(new ResponseHeader()) { }

    public WishingBundleRollResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
