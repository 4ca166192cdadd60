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
    public PlayerBattleDataResult attack = new();
    public List<Dictionary<int, BattleHeroInfo>> defence = [];

    /// <summary>The defence as it was served, with what its heroes wear; null where the server fights nothing.</summary>
    public PlayerBattleDataResult? served;
    public DateTime began;

    /// <summary>Whether the begin took a ticket item rather than one of the day's free fights.</summary>
    public bool paidWithTicket;

    /// <summary>The server's own result of each team battle, from the player's side, once it has fought it.</summary>
    public List<TournamentJudging.Verdict> verdicts = [];

    /// <summary>Takes the server's own result of the team battle with this id, if it is one of the match's.</summary>
    public void Hear(long battleId, TournamentJudging.Verdict verdict, bool ifWaiting = false)
    {
        var team = battleIds.IndexOf(battleId);
        if (team >= 0 && (!ifWaiting || verdicts[team] == TournamentJudging.Verdict.Waiting))
            verdicts[team] = verdict;
    }
}
