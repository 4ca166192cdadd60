namespace Ombrelis.Server.Features;

/// <summary>
/// A match of team battles that has begun and not yet been reported, as the tournament and the colosseum keep it: both
/// sides' teams, one battle id and seed a team, and the server's own result of each team battle once it has fought it.
/// </summary>
abstract class TeamMatch
{
    public string opponentId = "";
    public int playerPoints;
    public List<long> battleIds = [];
    public List<long> seeds = [];

    /// <summary>
    /// The awakened hero each of the attacker's teams is fought with, by team, as the begin answered it: the one chosen
    /// for the team where it stands in it, else 0, when the team's first awakened hero lends its skill.
    /// </summary>
    public List<int> awakenings = [];
    public PlayerBattleDataResult attack = new();
    public List<Dictionary<int, BattleHeroInfo>> defence = [];

    /// <summary>The defence as it was served, with what its heroes wear; null where the server fights nothing.</summary>
    public PlayerBattleDataResult? served;
    public DateTime began;

    /// <summary>Whether the begin took a ticket item rather than one of the day's free fights.</summary>
    public bool paidWithTicket;

    /// <summary>The server's own result of each team battle, from the player's side, once it has fought it.</summary>
    public List<TournamentJudging.Verdict> verdicts = [];

    /// <summary>
    /// What the server's own fight of each team battle gave, by team, once it has fought it: each side's statistics
    /// and the board's sync check (none where a runner fought it).
    /// </summary>
    public List<TeamBattleFigures?> figures = [];

    /// <summary>
    /// Spent before the server's verdicts on it came (its player left, or its time is up): it settles as they come,
    /// unless its completion comes first.
    /// </summary>
    public bool spent;

    /// <summary>Takes the server's own result of the team battle with this id, if it is one of the match's.</summary>
    public void Hear(
        long battleId,
        TournamentJudging.Verdict verdict,
        bool ifWaiting = false,
        TeamBattleFigures? fought = null
    )
    {
        var team = battleIds.IndexOf(battleId);
        if (team < 0 || ifWaiting && verdicts[team] != TournamentJudging.Verdict.Waiting)
            return;
        verdicts[team] = verdict;
        while (figures.Count <= team)
            figures.Add(null);
        figures[team] = fought;
    }

    /// <summary>
    /// Logs where the client's report of team battle <paramref name="team"/> differs from the server's fight of it:
    /// each hero's part on either side, and the board's sync check. A team battle the server did not fight, or that
    /// the client reported nothing of, is not compared.
    /// </summary>
    public void Compare(
        Player player,
        GameMode mode,
        int team,
        List<BattleStatisticsHeroData>? attackers,
        List<BattleStatisticsHeroData>? defenders,
        BattleSync? sync
    )
    {
        if (figures.ElementAtOrDefault(team) is not { } fought)
            return;
        var fight = $"{mode} team battle {battleIds[team]} of {player.Id}";
        JudgedFights.CompareStatistics(fight, attackers, fought.attackers);
        JudgedFights.CompareStatistics(fight, defenders, fought.defenders);
        JudgedFights.CompareSync(fight, sync, fought.sync);
    }
}

/// <summary>What the server's own fight of one team battle gave: each side's statistics and its sync check.</summary>
sealed class TeamBattleFigures
{
    public List<BattleStatisticsHeroData>? attackers;
    public List<BattleStatisticsHeroData>? defenders;
    public BattleSync? sync;
}
