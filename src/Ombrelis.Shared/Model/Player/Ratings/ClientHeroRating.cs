using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.RatingSystem;

/// <summary>What players think of a hero: the average score, and the reviews by id.</summary>
[MessagePackObject]
public sealed class ClientHeroRating
{
    [Key(0), JsonProperty("0")]
    public Dictionary<string, ClientHeroRatingData>? ratingData = [];

    [Key(1), JsonProperty("1")]
    public float avgScore;

    [Key(2), JsonProperty("2")]
    public int numRate;

    public float GetHeroAverageScore() => avgScore;

    public int GetTotalRated() => numRate;

    public void UpdateScoreData(float newScore, int numRated) => (avgScore, numRate) = (newScore, numRated);
}
