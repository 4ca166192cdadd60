using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Claims a gacha pack bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.SHOP_GACHA_BUY_IAP)]
public sealed class ShopGachaBuyIAPRequest(int packId, string? transactionId, string? receipt)
    : NetRequest<ShopGachaBuyIAPResponse>
{
    [Key(0)]
    public int packId = packId;

    [Key(1)]
    public string? transactionId = transactionId;

    [Key(2)]
    public string? receipt = receipt;
}

[MessagePackObject]
public sealed class ShopGachaBuyIAPResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ShopGachaBuyIAPResponse() { }

    public ShopGachaBuyIAPResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Saves the item wished for on the gacha wheel.</summary>
[MessagePackObject, Command(NetAPICommand.SHOP_GACHA_INIT_ITEM)]
public sealed class ShopGachaInitItemGachaRequest(string? itemWish) : NetRequest<ShopGachaInitItemGachaResponse>
{
    [Key(0)]
    public string? itemWish = itemWish;
}

[MessagePackObject]
public sealed class ShopGachaInitItemGachaResponse : NetResponse
{
    public ShopGachaInitItemGachaResponse() { }

    public ShopGachaInitItemGachaResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Spins the gacha wheel.</summary>
[MessagePackObject, Command(NetAPICommand.SHOP_GACHA_SPIN)]
public sealed class ShopGachaSpinRequest : NetRequest<ShopGachaSpinResponse>;

[MessagePackObject]
public sealed class ShopGachaSpinResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    [Key(1)]
    public int indexSpin;

    public ShopGachaSpinResponse() { }

    public ShopGachaSpinResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Rolls one of the two wishing bundles.</summary>
[MessagePackObject, Command(NetAPICommand.WISHING_BUNDLE_ROLL_RETQUEST)]
public sealed class WishingBundleRollRequest(
    ConfigWishingBundle.WishingType wishingType,
    WishingBundleRollRequest.RollAmount amount
) : NetRequest<WishingBundleRollResponse>
{
    public enum RollAmount
    {
        One = 1,
        Ten = 10,
    }

    [Key(0)]
    public ConfigWishingBundle.WishingType WishingType = wishingType;

    [Key(1)]
    public RollAmount Amount = amount;
}

[MessagePackObject]
public sealed class WishingBundleRollResponse : NetResponse
{
    [Key(0)]
    public ConfigWishingBundle.WishingType WishingType;

    [Key(1)]
    public GiftPack? giftPack;

    public WishingBundleRollResponse() { }

    public WishingBundleRollResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
