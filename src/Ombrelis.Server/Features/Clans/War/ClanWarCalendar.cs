namespace Ombrelis.Server.Features;

/// <summary>
/// The clan war's week: which clans were paired on its Tuesday, and whom each meets in its three rounds; which rounds
/// have opened and closed; and the hall of fame of the seasons gone by.
/// </summary>
sealed class ClanWarCalendar
{
    /// <summary>The weeks of war so far; the week paired last.</summary>
    public int week;

    /// <summary>The Monday of the week paired last.</summary>
    public DateTime pairedWeek;

    /// <summary>Each paired clan's three opponents, one a round; an empty id is a round without one.</summary>
    public Dictionary<string, List<string>> opponents = [];

    /// <summary>The preparation day last opened, and the battle day last closed.</summary>
    public DateTime opened;
    public DateTime closed;

    /// <summary>The first clans of each season, by season.</summary>
    public Dictionary<int, List<ClanLeaderboard>> hallOfFame = [];

    /// <summary>What a close, a pairing or an opening still has to do, a clan or a player a chore.</summary>
    public List<string> chores = [];

    /// <summary>The clans' standings that a pairing under way has read so far.</summary>
    public List<ClanWarStanding> standings = [];

    /// <summary>The season a week belongs to: four weeks a season, from 1.</summary>
    public static int SeasonOf(int week) => Math.Max(0, week - 1) / ClanWarRounds.WeeksASeason + 1;

    public int Season => SeasonOf(week);

    /// <summary>The clan's opponent in the round that a day belongs to; null on a day without one.</summary>
    public string? OpponentOf(string? clanId, DateTime day)
    {
        if (clanId is null || MondayOf(day) != pairedWeek || ClanWarRounds.RoundOf(day) is not { } round)
            return null;
        return opponents.GetValueOrDefault(clanId)?.ElementAtOrDefault(round) is { Length: > 0 } id ? id : null;
    }

    public static DateTime MondayOf(DateTime day) => day.Date.AddDays(-(((int)day.DayOfWeek + 6) % 7));
}

/// <summary>A clan as the week's pairing saw it.</summary>
sealed class ClanWarStanding
{
    public string id = "";
    public bool qualifies;
    public int seasonPoint;
    public int expPoint;
    public ClanLeaderboard card = new();
}

/// <summary>What a clan's side of the war keeps beside its towers: the attacks, each member's record, the results, the chat.</summary>
sealed class ClanWarSide
{
    public const int KeptResults = 10;
    public const int KeptChat = 50;

    public List<ClanWarLog> logs = [];
    public Dictionary<string, ClanWarMemberStatus> members = [];
    public List<ClanWarResult> results = [];
    public ClanChatHistory chat = new();

    /// <summary>The bases of the opponent under attack by a member, "tower/base" to the attacker and when it began.</summary>
    public Dictionary<string, BaseLock> attacking = [];

    public ClanWarMemberStatus MemberOf(string id) =>
        members.TryGetValue(id, out var status) ? status : members[id] = new();

    /// <summary>Forgets the round's attacks and records when the next one opens.</summary>
    public void StartRound()
    {
        logs.Clear();
        members.Clear();
        attacking.Clear();
    }
}

sealed class BaseLock
{
    public string attacker = "";
    public DateTime began;
}

/// <summary>A member's attack between its begin and its completion.</summary>
sealed class ClanWarAttack
{
    public int tower;
    public int defenseBase;
    public string opponentClan = "";
    public string defender = "";
    public DateTime round;
    public long battleId;
}
