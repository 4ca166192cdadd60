/*
 * Lists the player's wagers, each with its match, stake, outcome and both contenders, as plain
 * data for MessagePack and JSON. Key numbers and short names identify the values in written
 * records, so they must not be reused or reordered.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The player's wagers on the grand tournament.</summary>
[MessagePackObject]
public sealed class GrandTournamentBetMode
{
    [Key(0), JsonProperty("l")]
    public List<GrandTournamentBetInfo>? listBetRecord;

    [Key(1), JsonProperty("w")]
    public bool checkWinAllBet;
}

/// <summary>A wager on one match.</summary>
[MessagePackObject]
public sealed class GrandTournamentBetInfo
{
    [Key(0), JsonProperty("s")]
    public int season;

    [Key(1), JsonProperty("m")]
    public int match;

    [Key(2), JsonProperty("p")]
    public int phase;

    /// <summary>
    /// Starts at -1 because 0 could pass for a real index; JSON without "i" keeps it.
    /// </summary>
    [Key(3), JsonProperty("i")]
    public int idx = -1;

    [Key(4), JsonProperty("c")]
    public int costWager;

    [Key(5), JsonProperty("r")]
    public BattleResult result;

    [Key(6)]
    public PFGrandTournamentTopPlayerInfo? p1;

    [Key(7)]
    public PFGrandTournamentTopPlayerInfo? p2;

    [Key(8), JsonProperty("v")]
    public bool viewed;

    [Key(9), JsonProperty("t")]
    public int typeBet;
}
