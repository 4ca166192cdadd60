using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>Today's gifts between the player and friends.</summary>
[MessagePackObject]
public sealed class FriendReward
{
    [Key(0), JsonProperty("0")]
    public DateTime lastUpdate;

    [Key(1), JsonProperty("1")]
    public List<string> todaySent = [];

    /// <summary>Friends whose gift the player has taken.</summary>
    [Key(2), JsonProperty("2")]
    public List<string> todayReceived = [];

    [Key(3), JsonProperty("3")]
    public List<string> todayGiftsFromFriends = [];

    public void Clear()
    {
        todaySent.Clear();
        todayReceived.Clear();
        todayGiftsFromFriends.Clear();
    }
}
