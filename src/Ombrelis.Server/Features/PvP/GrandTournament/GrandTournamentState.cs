namespace Ombrelis.Server.Features;

/// <summary>The region's grand tournament as the server runs it; <see cref="title"/> is what players read.</summary>
public sealed class GrandTournamentState
{
    public TitleGrandTournament title = new();

    /// <summary>Registered for the season being set up, in the order they came.</summary>
    public List<string> registered = [];

    /// <summary>The contestants, as published at the draw.</summary>
    public List<PFGrandTournamentTopPlayerInfo> players = [];

    /// <summary>Matches handed to the runner, by their key, with the time they were handed over.</summary>
    public Dictionary<string, DateTime> fighting = [];

    /// <summary>
    /// The seed of each player's match, by its key, drawn when it was first handed over and kept until it is decided,
    /// so that a match handed over again is fought from the same one.
    /// </summary>
    public Dictionary<string, long> seeds = [];

    /// <summary>The stakes on each knockout match, by <see cref="GrandTournamentState.PoolKey"/>.</summary>
    public Dictionary<string, GrandTournamentPoolBetInfo> pools = [];

    /// <summary>Who holds a wager this season, so that settling a round visits only them.</summary>
    public List<string> bettors = [];

    /// <summary>Mails still to send for the season just ended, a few each turn.</summary>
    public List<GrandTournamentPayout> payouts = [];

    /// <summary>The last finished season's contestants, best first.</summary>
    public List<PFGrandTournamentTopPlayerInfo> hallOfFame = [];

    /// <summary>Residents still to register this season, a slice a turn.</summary>
    public int residentsVisited;

    /// <summary>What the draw, a round's end or the season's end still has to do, a player or a clan a chore.</summary>
    public List<string> chores = [];

    /// <summary>Who the draw under way has found may enter, so far.</summary>
    public List<GrandTournamentEntrant> vetted = [];

    public static string PoolKey(int phase, int match) => $"{phase}_{match}";

    public PFGrandTournamentTopPlayerInfo? Contestant(string? id) => players.Find(entry => entry.playfabId == id);
}

/// <summary>A reward that a season's end owes one player: the season's, or the clan's share of gladiator coins.</summary>
public sealed record GrandTournamentPayout(string PlayerId, int Rank, bool Clan);

/// <summary>One who may enter the draw, with the standing it is drawn by.</summary>
public sealed record GrandTournamentEntrant(PFGrandTournamentTopPlayerInfo Info, bool Resident, long Power);

/// <summary>The battle logs of one group match.</summary>
public sealed class GrandTournamentMatchLogs
{
    public List<PFBattleLogInfo> logs = [];

    public static string KeyOf(int season, int match) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{season}_{match}");
}

/// <summary>The battle logs of the group matches of one season, by match number, as a store kept them before each match
/// had its own.</summary>
public sealed class GrandTournamentGroupLogs
{
    public Dictionary<int, List<PFBattleLogInfo>> matches = [];
}
