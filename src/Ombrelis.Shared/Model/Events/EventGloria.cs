/*
 * Holds a player's state for the Gloria event and has no logic of its own: the inherited start,
 * end and daily steps touch only the base fields.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The player's own run of the Gloria key event.</summary>
[MessagePackObject]
public sealed class EventGloria : EventModel
{
    [Key(100), JsonProperty("ts")]
    public DateTime timeStart;

    [Key(101), JsonProperty("te")]
    public DateTime timeEnd;

    [Key(102)]
    public int countUsedKey;

    [Key(103)]
    public bool claimedAwaken;

    /// <summary>
    /// Keys start at 100 because the base class takes 0 to 3.
    /// </summary>
    [Key(104), JsonProperty("qc")]
    public List<int> questCompleted = [];

    [Key(105)]
    public List<int> claimedItem = [];
}
