namespace Ombrelis.Server.Features;

/// <summary>
/// The server decides who won a tournament match. At the begin it keeps both sides' three teams and each team battle's
/// seed, which the server draws then and answers the client with; the match is fought by index, the player's team i against the
/// opponent's team i, and decided by the majority. A completion without a begin, a second one, one that names heroes
/// the teams did not have, or one whose claim a decided battle of the server's own contradicts is refused.
/// </summary>
static class TournamentJudging
{
    public const int Teams = 3;

    /// <summary>A match that has begun and not yet been reported.</summary>
    public sealed class PendingMatch : TeamMatch
    {
        public bool isBot;
        public int botPoints;
        public long stamp;
    }

    public enum Verdict
    {
        Waiting,
        Won,
        Lost,

        /// <summary>The server's fight of it broke or never came: the team battle is lost.</summary>
        Undecided,

        /// <summary>Nothing for the server to fight (a team with no defenders, or a bot's): the claim stands as named.</summary>
        Unfought,
    }

    sealed class Pending : BegunMatches<PendingMatch>;

    /// <summary>The server's verdict on each team battle of the player's begun match, by team; null without one.</summary>
    public static List<Verdict>? VerdictsOf(Player player) => player.Private.Get<Pending>().match?.verdicts;

    public static PendingMatch Open(
        Player player,
        string opponentId,
        PlayerBattleDataResult attack,
        List<Dictionary<int, BattleHeroInfo>> defence,
        PlayerBattleDataResult? served,
        long stamp
    )
    {
        PendingMatch match = new()
        {
            opponentId = opponentId,
            stamp = stamp,
            attack = attack,
            defence = defence,
            served = served,
            began = UtcTime.Now,
            playerPoints = TournamentLadder.PointsOf(player),
        };
        for (var team = 0; team < Teams; team++)
        {
            match.battleIds.Add(Judge.NextBattleId(player));
            match.seeds.Add(Dice.FightSeed());
            match.verdicts.Add(Verdict.Waiting);
        }
        var pending = player.Private.Get<Pending>();
        // The match this begin replaces is spent: it settles at the server's verdicts, as if it had been reported.
        if (pending.match is { } replaced)
            Spend(player, replaced, replaced: true);
        (pending.match, pending.settled) = (match, null);
        FightAgain(player, match);
        BegunBattles.Mark(player);
        return match;
    }

    /// <summary>
    /// Has the server fight the team battles again from their seeds, with the teams kept here, a bot's as it was
    /// served. A team battle against an empty team is not fought: it is judged by the completion's checks alone.
    /// </summary>
    static void FightAgain(Player player, PendingMatch match)
    {
        var saved = player.Blocks.Formation.tournament;
        (List<Dictionary<int, string>>?, List<string>?, Func<int, int>) attack = (
            saved.atkTeam,
            saved.atkPetformation,
            team => team < saved.awk?.Count ? saved.awk[team] : 0
        );
        match.awakenings = TeamBattles.Awakenings(player, GameMode.TOURNAMENT, Teams, attack);
        TeamBattles.QueueEachTeam(
            player,
            GameMode.TOURNAMENT,
            Teams,
            (match.opponentId, match.battleIds, match.seeds, match.served, match.defence, match.verdicts),
            attack
        );
    }

    /// <summary>Records the server's own result of one team battle.</summary>
    /// <param name="ifWaiting">Only while that battle's verdict is still to come: the server's own fight of one whose runner
    /// failed decides nothing that was decided meanwhile.</param>
    public static void Hear(
        Player player,
        long battleId,
        Verdict verdict,
        bool ifWaiting = false,
        TeamBattleFigures? fought = null
    )
    {
        var pending = player.Private.Get<Pending>();
        if (pending.match is { } match && match.battleIds.Contains(battleId))
        {
            match.Hear(battleId, verdict, ifWaiting, fought);
            if (match.spent)
                Spend(player, match);
            return;
        }
        if (pending.spent.Find(each => each.battleIds.Contains(battleId)) is not { } spent)
            return;
        spent.Hear(battleId, verdict, ifWaiting, fought);
        Spend(player, spent);
    }

    static bool StillToCome(Player player, PendingMatch match) =>
        TeamBattles.StillToCome(
            player,
            GameMode.TOURNAMENT,
            match.battleIds.Where((_, team) => match.verdicts[team] == Verdict.Waiting)
        );

    /// <summary>
    /// Spends a begun match that its completion will not settle: at the server's verdicts, as the completion would
    /// have, with the statistics of its fights; one whose verdicts are still to come waits among the spent ones. A
    /// team battle that nothing fought is the player's loss, but against an empty team, which is a walkover.
    /// </summary>
    static void Spend(Player player, PendingMatch match, bool replaced = false)
    {
        var pending = player.Private.Get<Pending>();
        if (StillToCome(player, match))
        {
            match.spent = true;
            // A new begin takes the match's place: the match it replaced waits among the spent ones.
            if (replaced && pending.match == match)
            {
                pending.match = null;
                pending.spent.Add(match);
            }
            return;
        }
        if (pending.match == match)
            pending.match = null;
        pending.spent.Remove(match);
        if (LateCompletions.Passed(ConfigTimeResetSeason.listDateTimeResetTournament, match.began, UtcTime.Now))
        {
            var ticket = match.paidWithTicket ? TournamentFights.Ticket : null;
            ref var free = ref player.Blocks.Reward.TournamentReward.freeTournamentTicketUsed;
            LateCompletions.GiveBack(player, ref free, ticket, match.began);
            pending.settled = new() { battleId = match.battleIds[0], late = true };
            return;
        }
        List<bool> won =
        [
            .. match.verdicts.Select(
                (verdict, team) =>
                    verdict == Verdict.Won
                    || verdict == Verdict.Unfought
                        && match.defence.ElementAtOrDefault(team) is { Count: 0 }
                        && !match.isBot
            ),
        ];
        var settled = TournamentSettlement.Apply(
            player,
            match,
            won,
            [
                .. match.battleIds.Select(
                    (_, team) =>
                        (
                            match.figures.ElementAtOrDefault(team)?.attackers,
                            match.figures.ElementAtOrDefault(team)?.defenders
                        )
                ),
            ]
        );
        pending.settled = new()
        {
            battleId = match.battleIds[0],
            won = settled.Won,
            figures = [settled.PlayerPoints, settled.PlayerChange, settled.OpponentPoints, settled.OpponentChange],
        };
    }

    /// <summary>Spends the player's begun match when due (always when the player has left), and settles the spent ones whose verdicts came.</summary>
    public static void SpendDue(Player player, bool all) =>
        player.Private.Get<Pending>().SpendDue(player, all, (who, match) => Spend(who, match));

    /// <summary>When the player's begun match falls due, if there is one.</summary>
    public static DateTime? DueBy(Player player) => player.Private.Get<Pending>().DueBy(player);

    /// <summary>What a match spent before its completion came did; once, and only while no match is begun.</summary>
    public static SettledBattle? Recorded(Player player, BattleResult claim) =>
        player.Private.Get<Pending>().Recorded(player, claim, "TOURNAMENT");

    /// <summary>
    /// Drops a match begun before the season closed, giving back its ticket or free fight: it settles nothing, since its
    /// points would land on the new season's.
    /// </summary>
    public static bool DroppedAsLate(Player player)
    {
        var pending = player.Private.Get<Pending>();
        if (
            pending.match is not { } match
            || !LateCompletions.Passed(ConfigTimeResetSeason.listDateTimeResetTournament, match.began, UtcTime.Now)
        )
            return false;
        pending.match = null;
        var ticket = match.paidWithTicket ? TournamentFights.Ticket : null;
        ref var free = ref player.Blocks.Reward.TournamentReward.freeTournamentTicketUsed;
        LateCompletions.GiveBack(player, ref free, ticket, match.began);
        return true;
    }

    /// <summary>The begun match, once the claim has passed; the player's won battles by team.</summary>
    public static (PendingMatch Match, List<bool> Won) Close(
        Player player,
        BattleResult claim,
        Dictionary<int, bool>? claims,
        IReadOnlyList<List<BattleStatisticsHeroData>?> attackers,
        IReadOnlyList<List<BattleStatisticsHeroData>?> defenders,
        Dictionary<int, BattleSync>? syncs = null
    )
    {
        var pending = player.Private.Get<Pending>();
        var match = pending.match ?? throw new Refusal(TOURNAMENT_BATTLE_SESSION_NULL);
        Refuse.Unless(claim is BattleResult.WIN or BattleResult.LOSE, TOURNAMENT_END_INVALID);
        // Until the server's own fights are in, or will no longer come, the client asks again.
        Refuse.If(
            TeamBattles.StillToCome(
                player,
                GameMode.TOURNAMENT,
                match.battleIds.Where((_, team) => match.verdicts[team] == Verdict.Waiting)
            ),
            REQUEST_PROCESSING
        );
        List<bool> won = [];
        var saidWins = 0;
        for (var team = 0; team < Teams; team++)
        {
            var said = false;
            Refuse.Unless(claims is not null && claims.TryGetValue(team, out said), TOURNAMENT_END_INVALID);
            // A team battle the server could not decide, or whose fight never came, is lost, whatever was claimed.
            won.Add(match.verdicts[team] == Verdict.Won || match.verdicts[team] == Verdict.Unfought && said);
            saidWins += said ? 1 : 0;
            Refuse.Unless(Fielded(attackers.ElementAtOrDefault(team), AttackIds(match, team)), TOURNAMENT_END_INVALID);
            Refuse.Unless(Fielded(defenders.ElementAtOrDefault(team), DefenceIds(match, team)), TOURNAMENT_END_INVALID);
            var verdict = match.verdicts[team];
            Refuse.If(verdict == Verdict.Won && !said || verdict == Verdict.Lost && said, TOURNAMENT_END_INVALID);
        }
        Refuse.Unless(claim == (saidWins >= 2 ? BattleResult.WIN : BattleResult.LOSE), TOURNAMENT_END_INVALID);
        pending.match = null;
        BegunBattles.Mark(player);
        // The whole of each team battle, and not only its result.
        for (var team = 0; team < Teams; team++)
            match.Compare(
                player,
                GameMode.TOURNAMENT,
                team,
                attackers.ElementAtOrDefault(team),
                defenders.ElementAtOrDefault(team),
                syncs?.GetValueOrDefault(team)
            );
        return (match, won);
    }

    static HashSet<int> AttackIds(PendingMatch match, int team) =>
        [
            .. (match.attack.heroes ?? [])
                .Where(hero => hero.f == team)
                .Select(hero => ConfigTables.configHero.GetConfigRecordByCatalogId(hero.id)?.id ?? 0),
        ];

    static HashSet<int> DefenceIds(PendingMatch match, int team) =>
        [.. (match.defence.ElementAtOrDefault(team) ?? []).Values.Select(hero => hero.id)];

    // Only heroes that stood in the team served at the begin can have fought in it, with the units their skills bring.
    static bool Fielded(List<BattleStatisticsHeroData>? claimed, HashSet<int> served) =>
        (claimed ?? []).All(hero => served.Contains(hero.heroId) || Judge.IsSummoned(hero.heroId));
}
