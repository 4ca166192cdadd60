using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The recurring offers whose contents the player picks.</summary>
[MessagePackObject]
public sealed class ShopCustomOffer
{
    [Key(0), JsonProperty("d")]
    public Dictionary<int, PFShopCustomOffer>? dailyOffers;

    [Key(1), JsonProperty("w")]
    public Dictionary<int, PFShopCustomOffer>? weeklyOffers;

    [Key(2), JsonProperty("bw")]
    public Dictionary<int, PFShopCustomOffer>? biweeklyOffers;

    [Key(3), JsonProperty("m")]
    public Dictionary<int, PFShopCustomOffer>? monthlyOffers;

    [Key(4), JsonProperty("c")]
    public int countRefreshDailyOffer;

    [Key(5), JsonProperty("td")]
    public DateTime timeResetDailyOffer;

    [Key(6), JsonProperty("tw")]
    public DateTime timeResetWeeklyOffer;

    [Key(7), JsonProperty("tbw")]
    public DateTime timeResetBiweeklyOffer;

    [Key(8), JsonProperty("tm")]
    public DateTime timeResetMonthlyOffer;
}

/// <summary>The offers that a dungeon run has brought up.</summary>
[MessagePackObject]
public sealed class ShopDungeonPersonalCustom
{
    [Key(0), JsonProperty("0")]
    public Dictionary<int, ShopDungeonCustomOffer> listCustomOfferPack = [];

    [Key(1), JsonProperty("1")]
    public bool isFirstInit;

    [Key(2), JsonProperty("2")]
    public int nextShowUp;

    /// <summary>The tiers by what a player has spent in whole dollars: free below 5, dolphin to 50, whale above.</summary>
    public const int Free = 1;
    public const int Dolphin = 2;
    public const int Whale = 3;

    public bool HasAnyActive()
    {
        var now = UtcTime.Now;
        return listCustomOfferPack.Values.Any(offer => offer.expiredAt > now);
    }

    /// <summary>The tier that a player who has spent this much is offered.</summary>
    public static int TierOf(int spendMoney) =>
        spendMoney switch
        {
            < 5 => Free,
            <= 50 => Dolphin,
            _ => Whale,
        };

    /// <summary>The name of a tier, which its choices are filed under; any number past the dolphin is the whale.</summary>
    public static string PackName(int tier) =>
        tier switch
        {
            Free => "free",
            Dolphin => "dolphin",
            _ => "whale",
        };

    /// <summary>The tier's offer while it is open, bought out or not.</summary>
    public ShopDungeonCustomOffer? OpenOffer(int tier, DateTime now) =>
        listCustomOfferPack.GetValueOrDefault(tier) is { } offer && offer.expiredAt > now ? offer : null;
}

/// <summary>One offer found in the dungeon.</summary>
[MessagePackObject]
public sealed class ShopDungeonCustomOffer
{
    [Key(0), JsonProperty("0")]
    public PFShopCustomOffer customOfferPack = new();

    [Key(1), JsonProperty("1")]
    public DateTime expiredAt;

    [Key(2), JsonProperty("2")]
    public bool bought;
}
