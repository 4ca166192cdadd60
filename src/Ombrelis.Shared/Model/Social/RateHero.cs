using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The scores that the player has given to heroes.</summary>
public sealed class RateHero
{
    [JsonProperty("l")]
    public List<RateHeroCache> rateCache = [];

    public RateHeroCache? GetCachedByHeroId(int heroId) => rateCache.Find(rating => rating.heroId == heroId);
}

/// <summary>The player's score for one hero, and when it may be changed.</summary>
[MessagePackObject]
public sealed class RateHeroCache
{
    [Key(0), JsonProperty("0")]
    public int heroId;

    [Key(1), JsonProperty("1")]
    public int score;

    [Key(2), JsonProperty("2")]
    public DateTime canReviewAt;

    [Key(3), JsonProperty("3")]
    public DateTime canScoreAt;
}
