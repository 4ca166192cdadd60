namespace Share.APIServer.Data.Entities;

/// <summary>The offer that a store product is being bought for.</summary>
public readonly record struct LimitOfferDestiny(MerchantShopType MerchantType, int MerchantItemId);
