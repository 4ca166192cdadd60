/*
 * Stores a player's points, level, claimed entries and paid flag for one run of a mission pass,
 * plus the run's two dates.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The mission pass of the lost sigil challenge.</summary>
[MessagePackObject]
public sealed class LostSigilsMission
{
    [Key(0), JsonProperty("0")]
    public DateTime startAt;

    [Key(1), JsonProperty("1")]
    public DateTime endAt;

    [Key(2), JsonProperty("2")]
    public int lostsigilsMissionPoint;

    [Key(3), JsonProperty("3")]
    public int level;

    [Key(4), JsonProperty("4")]
    public List<int> claimed = [];

    [Key(5), JsonProperty("5")]
    public bool isPaid;

    [IgnoreMember, JsonIgnore]
    public int TotalLevel => level;

    /// <summary>
    /// Leaves startAt and endAt as they were, so the dates of a new run have to be set separately.
    /// </summary>
    public void Reset()
    {
        lostsigilsMissionPoint = level = 0;
        isPaid = false;
        claimed.Clear();
    }
}
