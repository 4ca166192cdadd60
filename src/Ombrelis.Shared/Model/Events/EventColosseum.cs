/*
 * Stores a player's colosseum season: tickets, refreshes, opponents, quests and claimed rewards.
 * Two inherited values are saved in JSON through private properties under longer names, and the
 * daily reset restarts the ticket counts while the rest of the season's own fields carry on.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The player's colosseum season.</summary>
[MessagePackObject]
public sealed class EventColosseum : EventModel
{
    [Key(100), JsonProperty("freeTicket")]
    public int freeColosseumTicketUsed;

    [Key(101), JsonProperty("init")]
    public bool initialized;

    [Key(102), JsonProperty("leagueReward")]
    public List<int> listRewardLeagueClaimed = [];

    [Key(103), JsonProperty("seasonReward")]
    public bool claimedSeasonReward;

    [Key(104), JsonProperty("heroClaimed")]
    public List<int> listRewardHeroClaimed = [];

    [Key(105), JsonProperty("r")]
    public int resetMatchmaking;

    [Key(106), JsonProperty("o")]
    public string? opponentId;

    [Key(107), JsonProperty("c")]
    public int countBuyTicket;

    [Key(108), JsonProperty("a")]
    public bool hasActive;

    [Key(109), JsonProperty("fr")]
    public int freeRefreshUsed;

    [Key(110), JsonProperty("cf")]
    public int countRefreshByGem;

    [Key(111), JsonProperty("lo")]
    public List<PlayerColosseumProfile> listOpponents = [];

    [Key(112), JsonProperty("qd")]
    public List<ColosseumQuest> questDaily = [];

    [Key(113), JsonProperty("qs")]
    public List<ColosseumQuest> questSeason = [];

    // The season's own fields have taken the keys that other events store these two under.
    [JsonProperty("countDailyActive")]
    int StoredDailyActive
    {
        // Json.NET includes a private property once it has JsonProperty, so saving and loading
        // pass through this pair while other code uses the inherited field.
        get => countDailyActive;
        set => countDailyActive = value;
    }

    [JsonProperty("CumTimeItemEventAFK")]
    long StoredIdleTime
    {
        get => CumTimeItemEventAFK;
        set => CumTimeItemEventAFK = value;
    }

    public override void OnDailyReset()
    {
        base.OnDailyReset();
        // Set after the base class's step, so that tomorrow is the value that remains.
        timeReset = UtcTime.Tomorrow;
        // Quests, claims, opponents and refresh counts are left untouched here.
        freeColosseumTicketUsed = countBuyTicket = 0;
    }
}
