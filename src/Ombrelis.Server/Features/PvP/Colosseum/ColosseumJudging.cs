using System.Globalization;

namespace Ombrelis.Server.Features;

/// <summary>
/// The server's hold on a colosseum match. At the begin it keeps both sides' teams, one battle id per team and each
/// team battle's seed, which the server draws then and answers the client with; the match is fought team
/// against team of the same index. A completion without a begin, a second one, one with another number of teams,
/// one that names heroes the teams did not have, or one whose claim the walkovers or a decided battle of the
/// server's own contradict is refused.
/// </summary>
static class ColosseumJudging
{
    public sealed class PendingMatch : TeamMatch
    {
        public int opponentPoints;
        public int gain;

        /// <summary>The season's window the match began in.</summary>
        public int windowId;
    }

    sealed class ColosseumPending : BegunMatches<PendingMatch>;

    /// <summary>The server's verdict on each team battle of the player's begun match, by team; null without one.</summary>
    public static List<TournamentJudging.Verdict>? VerdictsOf(Player player) =>
        player.Private.Get<ColosseumPending>().match?.verdicts;

    public static PendingMatch Open(
        Player player,
        Player opponent,
        PlayerBattleDataResult attack,
        List<Dictionary<int, BattleHeroInfo>> defence,
        PlayerBattleDataResult served,
        int gain
    )
    {
        PendingMatch match = new()
        {
            opponentId = opponent.Id,
            attack = attack,
            defence = defence,
            served = served,
            began = UtcTime.Now,
            gain = gain,
            playerPoints = ColosseumSeason.PointsOf(player),
            opponentPoints = ColosseumSeason.PointsOf(opponent),
        };
        for (var team = 0; team < defence.Count; team++)
        {
            var battleId = Judge.NextBattleId(player);
            match.battleIds.Add(battleId);
            match.seeds.Add(Dice.FightSeed());
            match.verdicts.Add(TournamentJudging.Verdict.Waiting);
        }
        var pending = player.Private.Get<ColosseumPending>();
        // The match this begin replaces is spent: it settles at the server's verdicts, as if it had been reported.
        if (pending.match is { } replaced)
            Spend(player, replaced, replaced: true);
        (pending.match, pending.settled) = (match, null);
        FightAgain(player, match);
        BegunBattles.Mark(player);
        return match;
    }

    /// <summary>
    /// Has the server fight the team battles again at the colosseum's levels, each from its seed. A walkover is not
    /// fought: the opponent's empty team already decides it.
    /// </summary>
    static void FightAgain(Player player, PendingMatch match)
    {
        var saved = player.Blocks.Formation.colosseumFormation;
        (List<Dictionary<int, string>>?, List<string>?, Func<int, int>) attack = (
            saved.atkTeam,
            saved.atkPetformation,
            // A colosseum team keeps no awakened hero: its client lends the skill of the team's first one.
            _ => 0
        );
        match.awakenings = TeamBattles.Awakenings(player, GameMode.COLOSSEUM, match.defence.Count, attack);
        TeamBattles.QueueEachTeam(
            player,
            GameMode.COLOSSEUM,
            match.defence.Count,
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
        TournamentJudging.Verdict verdict,
        bool ifWaiting = false,
        TeamBattleFigures? fought = null
    )
    {
        var pending = player.Private.Get<ColosseumPending>();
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
            GameMode.COLOSSEUM,
            match.battleIds.Where((_, team) => match.verdicts[team] == TournamentJudging.Verdict.Waiting)
        );

    /// <summary>
    /// Spends a begun match that its completion will not settle: at the server's verdicts, as the completion would
    /// have, with the statistics of its fights; one whose verdicts are still to come waits among the spent ones. A
    /// team battle the server could not decide is lost; one against an empty team is a walkover.
    /// </summary>
    static void Spend(Player player, PendingMatch match, bool replaced = false)
    {
        var pending = player.Private.Get<ColosseumPending>();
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
        if (match.windowId != 0 && EventCalendar.Open(ColosseumSeason.Kind)?.Id != match.windowId)
        {
            var ticket = match.paidWithTicket ? ColosseumSeason.Ticket : null;
            LateCompletions.GiveBack(
                player,
                ref ColosseumSeason.RecordOf(player).freeColosseumTicketUsed,
                ticket,
                match.began
            );
            pending.settled = new() { battleId = match.battleIds[0], late = true };
            return;
        }
        var teams = match.defence.Count;
        var wins = Enumerable
            .Range(0, teams)
            .Count(team => match.defence[team].Count == 0 || match.verdicts[team] == TournamentJudging.Verdict.Won);
        var won = wins >= teams / 2 + 1;
        Dictionary<int, List<BattleStatisticsHeroData>> attackers = [],
            defenders = [];
        foreach (var (team, fought) in match.figures.Index())
        {
            if (fought?.attackers is { } own)
                attackers[team] = own;
            if (fought?.defenders is { } theirs)
                defenders[team] = theirs;
        }
        var opponent = player.Realm.RequirePlayer(match.opponentId);
        var (ownNow, theirsNow) = ColosseumSettlement.Apply(player, opponent, match, won, attackers, defenders);
        pending.settled = new()
        {
            battleId = match.battleIds[0],
            won = won,
            figures = [ownNow, ownNow - match.playerPoints, theirsNow, theirsNow - match.opponentPoints],
        };
    }

    /// <summary>Spends the player's begun match when due (always when the player has left), and settles the spent ones whose verdicts came.</summary>
    public static void SpendDue(Player player, bool all) =>
        player.Private.Get<ColosseumPending>().SpendDue(player, all, (who, match) => Spend(who, match));

    /// <summary>When the player's begun match falls due, if there is one.</summary>
    public static DateTime? DueBy(Player player) => player.Private.Get<ColosseumPending>().DueBy(player);

    /// <summary>What a match spent before its completion came did; once, and only while no match is begun.</summary>
    public static SettledBattle? Recorded(Player player, BattleResult claim) =>
        player.Private.Get<ColosseumPending>().Recorded(player, claim, "COLOSSEUM");

    /// <summary>
    /// Drops a match begun in a season that has closed since, giving back its ticket or free fight: it settles nothing,
    /// since its points, glory and logs would land on the next season's record.
    /// </summary>
    public static bool DroppedAsLate(Player player)
    {
        var pending = player.Private.Get<ColosseumPending>();
        // A match begun before windows were noted with it is taken to be of the open one.
        if (
            pending.match is not { windowId: not 0 } match
            || EventCalendar.Open(ColosseumSeason.Kind)?.Id == match.windowId
        )
            return false;
        pending.match = null;
        var ticket = match.paidWithTicket ? ColosseumSeason.Ticket : null;
        LateCompletions.GiveBack(
            player,
            ref ColosseumSeason.RecordOf(player).freeColosseumTicketUsed,
            ticket,
            match.began
        );
        return true;
    }

    /// <summary>The begun match, once the claim has passed; whether the player won it.</summary>
    public static (PendingMatch Match, bool Won) Close(
        Player player,
        BattleResult claim,
        Dictionary<int, List<BattleStatisticsHeroData>>? attackers,
        Dictionary<int, List<BattleStatisticsHeroData>>? defenders,
        Dictionary<int, BattleSync>? syncs = null
    )
    {
        var pending = player.Private.Get<ColosseumPending>();
        var match = pending.match ?? throw new Refusal(COLOSSEUM_BATTLE_SESSION_NULL);
        Refuse.Unless(claim is BattleResult.WIN or BattleResult.LOSE, COLOSSEUM_END_INVALID);
        // Until the server's own fights are in, or will no longer come, the client asks again.
        Refuse.If(
            TeamBattles.StillToCome(
                player,
                GameMode.COLOSSEUM,
                match.battleIds.Where((_, team) => match.verdicts[team] == TournamentJudging.Verdict.Waiting)
            ),
            REQUEST_PROCESSING
        );
        var teams = match.defence.Count;
        Refuse.Unless(attackers is not null && attackers.Count == teams, COLOSSEUM_END_INVALID);
        var (walkovers, wonByServer, lostByServer) = (0, 0, 0);
        for (var team = 0; team < teams; team++)
        {
            Refuse.Unless(attackers.TryGetValue(team, out var own), COLOSSEUM_END_INVALID);
            Refuse.Unless(
                Fielded(own, [.. AttackSlots(match.attack, team).Select(slot => slot.Item2)]),
                COLOSSEUM_END_INVALID
            );
            HashSet<int> served = [.. match.defence[team].Values.Select(hero => hero.id)];
            Refuse.Unless(Fielded(defenders?.GetValueOrDefault(team), served), COLOSSEUM_END_INVALID);
            if (served.Count == 0)
                walkovers++;
            else if (match.verdicts[team] == TournamentJudging.Verdict.Won)
                wonByServer++;
            else if (match.verdicts[team] == TournamentJudging.Verdict.Lost)
                lostByServer++;
        }
        // More than half the teams is a win: what is already certain must agree with the claim.
        var needed = teams / 2 + 1;
        var claimed = claim == BattleResult.WIN;
        Refuse.If(claimed && teams - lostByServer < needed, COLOSSEUM_END_INVALID);
        Refuse.If(!claimed && walkovers + wonByServer >= needed, COLOSSEUM_END_INVALID);
        pending.match = null;
        BegunBattles.Mark(player);
        // The whole of each team battle, and not only its result.
        for (var team = 0; team < teams; team++)
            match.Compare(
                player,
                GameMode.COLOSSEUM,
                team,
                attackers[team],
                defenders?.GetValueOrDefault(team),
                syncs?.GetValueOrDefault(team)
            );
        // A team battle the server could not decide, or whose fight never came, is lost, whatever was claimed.
        return (match, walkovers + wonByServer >= needed);
    }

    public static IEnumerable<(int, int)> AttackSlots(PlayerBattleDataResult attack, int team) =>
        from hero in attack.heroes ?? []
        where hero.f == team
        let row = ConfigTables.configHero.GetConfigRecordByCatalogId(hero.id)
        where row is not null
        select (hero.idx, row.id);

    // Only heroes that stood in the team served at the begin can have fought in it, with the units their skills bring.
    static bool Fielded(List<BattleStatisticsHeroData>? claimed, HashSet<int> served) =>
        (claimed ?? []).All(hero => served.Contains(hero.heroId) || Judge.IsSummoned(hero.heroId));
}
