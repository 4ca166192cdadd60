using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>How many of the recently active players have finished each chapter.</summary>
public sealed class PFSegmentPlayerCompletedCampaign
{
    [JsonProperty("a")]
    public int allPlayerActive7Days;

    [JsonProperty("data")]
    public Dictionary<int, int> playersCompletedChapter = [];
}
