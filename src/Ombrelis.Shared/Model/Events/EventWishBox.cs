using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities.Event;

/// <summary>The wish box: the player names four wishes among the rewards on offer.</summary>
[MessagePackObject]
public sealed class EventWishBox
{
    [Key(0), JsonProperty("sd")]
    public DateTime startDate;

    [Key(1), JsonProperty("ed")]
    public DateTime endDate;

    [Key(2), JsonProperty("ac")]
    public bool isActive;

    const int WishCount = 4;

    [Key(3), JsonProperty("rl")]
    public List<RewardAndRequire> rewardList = [];

    [Key(4), JsonProperty("wl")]
    public Dictionary<string, int> wishList = [];

    /// <summary>The free opening is used up.</summary>
    [Key(5), JsonProperty("fb")]
    public bool freeBuy;

    [Key(6), JsonProperty("b1")]
    public bool buyCount14;

    [Key(7), JsonProperty("b2")]
    public bool buyCount99;

    public void OnInitEvent(ConfigEventRecord schedule, List<RewardAndRequire> rewards)
    {
        (startDate, endDate, isActive) = (schedule.dtActiveAt, schedule.dtConcludedAt, schedule.active);
        freeBuy = buyCount14 = buyCount99 = false;
        rewardList = rewards;
        wishList = [];
    }

    /// <summary>Takes a full set of wishes and ignores any other.</summary>
    public void AddWishList(Dictionary<string, int> wishes)
    {
        if (wishes.Count == WishCount)
            wishList = wishes;
    }

    public void Refresh()
    {
        startDate = endDate = default;
        isActive = freeBuy = buyCount14 = buyCount99 = false;
        rewardList.Clear();
        wishList.Clear();
    }
}

/// <summary>A reward of the wish box and what unlocks it.</summary>
[MessagePackObject]
public sealed class RewardAndRequire
{
    [Key(0), JsonProperty("id")]
    public string? itemId;

    [Key(1), JsonProperty("q")]
    public int quantity;

    [Key(2), JsonProperty("rr")]
    public RequireForReward requireForReward = new();
}

/// <summary>What a player must have reached to wish for a reward.</summary>
[MessagePackObject]
public sealed class RequireForReward
{
    [Key(0), JsonProperty("t")]
    public RequireType requireType;

    [Key(1), JsonProperty("n")]
    public int requireNum;

    [Key(2), JsonProperty("nh")]
    public int requireNumHero;

    /// <summary>
    /// Whether a player at a stage, with so many awakened heroes and heroes above the fourth tier, may wish for it; the
    /// "stage and awakened heroes" kind is met by either one.
    /// </summary>
    public bool IsMetBy(int stage, int awakened, int ultimate) =>
        requireType switch
        {
            RequireType.Stage => stage >= requireNum,
            RequireType.AwakenHero => awakened >= requireNumHero,
            RequireType.UltimateHero => ultimate >= requireNumHero,
            RequireType.StageAndAwakenHero => awakened >= requireNumHero || stage >= requireNum,
            _ => false,
        };

    /// <summary>The awakened heroes, and those above the fourth tier, among a player's heroes.</summary>
    public static (int Awakened, int Ultimate) HeroCounts(IEnumerable<ItemInstance> heroes)
    {
        var (awakened, ultimate) = (0, 0);
        foreach (var hero in heroes)
        {
            if (ConfigTables.configHero.IsHeroAwaken(hero.ItemId))
                awakened++;
            if (PFHero.GetTier(hero, ConfigTables.configHero.GetHeroRarityByCatalogId(hero.ItemId)) > 4)
                ultimate++;
        }
        return (awakened, ultimate);
    }
}

/// <summary>The kinds of progress a wish can ask for.</summary>
public enum RequireType
{
    Stage = 0,
    AwakenHero = 1,
    UltimateHero = 2,
    StageAndAwakenHero = 3,
}
