namespace Ombrelis.Server.Features;

/// <summary>
/// The legion war as the realm keeps it: the season and step the realm has reached, the groups, each group's pairings
/// stage by stage, the play-off bracket and every match of the season with its battles.
/// </summary>
sealed class LegionSeason
{
    public int season;

    /// <summary>The step the realm clock last brought the war to.</summary>
    public ClanLegionWarPhase phase;
    public ClanLegionWarBattlePhase battlePhase;

    /// <summary>The registered clans of each group, strongest seed first.</summary>
    public Dictionary<int, List<string>> groups = [];

    /// <summary>Each group's pairings: a row a match, a column a stage, each "idA_idB".</summary>
    public Dictionary<int, List<List<string>>> pairings = [];

    /// <summary>Every match of the season by its key.</summary>
    public Dictionary<string, ClanLegionWarBattleData> matches = [];

    /// <summary>The play-off's matches by round from 0, in bracket order.</summary>
    public Dictionary<int, List<ClanLegionWarBattleData>> playOff = [];

    /// <summary>The season whose rewards went out last.</summary>
    public int paidSeason;

    /// <summary>The clans whose residents have entered their teams this registration, a clan a turn.</summary>
    public List<string> enlisted = [];

    /// <summary>The residents who made their candidacy this season, each to the clan it was made for.</summary>
    public Dictionary<string, string> staged = [];

    /// <summary>Residents' attacks of the fight under way: when each falls due.</summary>
    public List<LegionResidentAttack> residentAttacks = [];

    /// <summary>What the beginning of the step still has to do, a clan or a member a chore.</summary>
    public List<string> chores = [];

    /// <summary>Read from seasons saved while every match was keyed with its stage's number; nothing sets it now.</summary>
    public bool keyedByStage;

    /// <summary>Read from seasons saved while an earlier meeting of two clans kept the stage's word; nothing reads it now.</summary>
    public bool keyedByWord;

    /// <summary>Whether <see cref="matches"/> is keyed by <see cref="Place"/>; a season saved before is keyed again on reading.</summary>
    public bool latestUnderWord;

    public IEnumerable<string> Registered => groups.Values.SelectMany(ids => ids);

    public int GroupOf(string clanId) =>
        groups.FirstOrDefault(entry => entry.Value.Contains(clanId)) is { Value: not null } found ? found.Key : -1;

    public ClanLegionWarBattleData? MatchOf(string clanId, ClanLegionWarPhase at) =>
        matches.Values.FirstOrDefault(match =>
            match.match == MatchNumber(at) && (match.clanA?.id == clanId || match.clanB?.id == clanId)
        );

    /// <summary>A match's number tells its stage: the phase times 100 and its place among the stage's matches.</summary>
    public static int MatchNumber(ClanLegionWarPhase phase) => (int)phase;

    /// <summary>
    /// The key of a stage's match between two clans: the stage's word and the two clans while it is their latest
    /// meeting under that word, and the word and the stage's number once they have met again at a later stage.
    /// </summary>
    public string KeyOf(ClanLegionWarPhase phase, string? one, string? other)
    {
        var plain = LegionCalendar.KeyOf(season, phase, one, other);
        if (matches.TryGetValue(plain, out var held) && held.match == MatchNumber(phase))
            return plain;
        var numbered = LegionCalendar.KeyOf(season, phase, one, other, numbered: true);
        return matches.ContainsKey(numbered) ? numbered : plain;
    }

    /// <summary>
    /// Keeps a new match under its stage's word; an earlier meeting of the same clans held there moves to its own
    /// stage's number, and the chores that name it follow it.
    /// </summary>
    public void Place(ClanLegionWarPhase phase, ClanLegionWarBattleData match) => Place(phase, match, renames: true);

    void Place(ClanLegionWarPhase phase, ClanLegionWarBattleData match, bool renames)
    {
        var plain = LegionCalendar.KeyOf(season, phase, match.clanA?.id, match.clanB?.id);
        if (matches.TryGetValue(plain, out var held) && held.match != match.match)
        {
            var earlier = LegionCalendar.KeyOf(
                season,
                (ClanLegionWarPhase)held.match,
                held.clanA?.id,
                held.clanB?.id,
                numbered: true
            );
            matches[earlier] = held;
            if (renames)
                Rename(plain, earlier);
        }
        matches[plain] = match;
    }

    void Rename(string key, string now)
    {
        for (var i = 0; i < chores.Count; i++)
        {
            if (chores[i].Split(' ') is ["judge", var step, var named] && named == key)
                chores[i] = $"judge {step} {now}";
        }
    }

    /// <summary>
    /// A season saved before its matches were keyed by <see cref="Place"/> (each with its stage's number, or with an
    /// earlier meeting under the word alone) is keyed again, stage by stage, and the chores that name a match follow it.
    /// </summary>
    public void KeyByWord()
    {
        if (latestUnderWord)
            return;
        (keyedByWord, latestUnderWord) = (true, true);
        var kept = matches.OrderBy(entry => entry.Value.match).ToList();
        matches = [];
        foreach (var (_, match) in kept)
            Place((ClanLegionWarPhase)match.match, match, renames: false);
        var was = kept.ToDictionary(entry => entry.Key, entry => entry.Value);
        var now = matches.ToDictionary(entry => entry.Value, entry => entry.Key);
        for (var i = 0; i < chores.Count; i++)
        {
            if (
                chores[i].Split(' ') is ["judge", var step, var named]
                && was.TryGetValue(named, out var match)
                && now.TryGetValue(match, out var key)
            )
                chores[i] = $"judge {step} {key}";
        }
    }

    public void StartSeason(int number)
    {
        season = number;
        groups = [];
        pairings = [];
        matches = [];
        playOff = [];
        residentAttacks = [];
        enlisted = [];
        staged = [];
    }
}

/// <summary>What the realm clock needs to know of the season on a quiet turn, kept apart from its matches.</summary>
sealed class LegionClock
{
    public int season;
    public ClanLegionWarPhase phase;
    public ClanLegionWarBattlePhase battlePhase;
    public DateTime? nextAttack;
    public int enlisted;

    /// <summary>Whether the season has chores left: the clock then carries on whatever the step.</summary>
    public bool busy;
}

/// <summary>
/// A resident's candidacy made while registration runs, kept on its own until its clan's side is next opened, so that
/// making one does not read and write the whole side.
/// </summary>
sealed class LegionEntry
{
    public int season;
    public string clanId = "";

    /// <summary>Null when the resident's saved team did not hold: it stays out of the season.</summary>
    public ClanTowerLegionBasePlayerDef? entry;
}

sealed class LegionResidentAttack
{
    public string clanId = "";
    public string residentId = "";
    public DateTime due;
}

/// <summary>A clan's side of the legion war: its own record, as its members are shown it, and the attacks under way.</summary>
sealed class LegionSide
{
    public ClanLegionWar war = new();

    /// <summary>The opponent's members whose base a member of this clan is attacking, to the attacker and its start.</summary>
    public Dictionary<string, BaseLock> attacking = [];

    public int wins;
    public int losses;
}

/// <summary>A member's attack between its begin and its completion.</summary>
sealed class LegionAttack
{
    public int tower;
    public int defenseBase;
    public string opponentClan = "";
    public string defender = "";
    public int season;
    public ClanLegionWarPhase phase;
    public long battleId;
}
