using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The general store's stock.</summary>
[MessagePackObject]
public sealed class ShopDailyDeal
{
    [Key(0)]
    public List<PFShopDailyDealData>? l;

    /// <summary>The next refresh, in Unix seconds.</summary>
    [Key(1)]
    public long t;

    /// <summary>Refreshes used today.</summary>
    [Key(2)]
    public int c;

    [Key(3), JsonProperty("lt")]
    public List<PFShopDailyDealData>? listLimited;
}

/// <summary>The challenger store's stock.</summary>
[MessagePackObject]
public sealed class ShopChallenger
{
    [Key(0), JsonProperty("d")]
    public List<PFShopChallengerData>? data;

    [Key(1), JsonProperty("t")]
    public DateTime timeNextRefresh;
}

/// <summary>The clan store's stock.</summary>
[MessagePackObject]
public sealed class ShopClan
{
    [Key(0), JsonProperty("d")]
    public List<PFShopClanData>? data;

    [Key(1), JsonProperty("t")]
    public DateTime timeNextRefresh;

    [Key(2), JsonProperty("c")]
    public int countRefreshInDay;

    [Key(3), JsonProperty("lt")]
    public List<PFShopClanData>? listLimited;
}

/// <summary>The tournament store's stock.</summary>
[MessagePackObject]
public sealed class ShopTournament
{
    [Key(0), JsonProperty("d")]
    public List<PFShopTournamentData>? data;

    [Key(1), JsonProperty("t")]
    public DateTime timeNextRefresh;

    [Key(2), JsonProperty("c")]
    public int countBuyTicket;
}

/// <summary>The arena store's stock.</summary>
[MessagePackObject]
public sealed class ShopArena
{
    [Key(0), JsonProperty("d")]
    public List<PFShopArenaData>? data;

    [Key(1), JsonProperty("t")]
    public DateTime timeNextRefresh;

    [Key(2), JsonProperty("c")]
    public int countRefreshInDay;
}

/// <summary>The barracks' stock.</summary>
[MessagePackObject]
public sealed class ShopBarrack
{
    [Key(0)]
    public List<PFShopBarrackData>? l;

    /// <summary>The next refresh in Unix seconds, for a record without a date.</summary>
    [Key(1)]
    public long t;

    [Key(2), JsonProperty("n")]
    public DateTime timeNextRefresh;
}
