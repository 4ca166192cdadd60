/*
 * Runs a tournament match from entry to settlement, together with the search for a single
 * challenger. A player enters once. Begin then freezes the attack and the defence, takes a free
 * fight or a ticket and opens a match through TournamentJudging, and Complete closes that match
 * and hands it to TournamentSettlement. BotTeam has to run before a begin against a bot, because
 * the begin reads back the bot served last. Register and Reroll share the day's matchmaking
 * fields, which NewDay clears along with the free fight count.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>The tournament: entering, tickets, bot teams, the three-team fight and its end, and the one-opponent search.</summary>
[Handlers]
static class TournamentFights
{
    const string TicketPrice = "COST_BUY_TOURNAMENT_TICKET";
    public const string Ticket = nameof(ItemRewardType.TOURNAMENT_TICKET);

    static TournamentActiveResponse Enter(Player player, TournamentActiveRequest request)
    {
        RequireUnlocked(player);
        Refuse.If(TournamentLadder.HasEntered(player), TOURNAMENT_ACTIVE_ALREADY);
        TournamentLadder.Enter(player);
        return new(request);
    }

    /// <summary>One ticket for the single value's gems; an unset price is never met.</summary>
    static TournamentBuyTicketResponse BuyTicket(Player player, TournamentBuyTicketRequest request)
    {
        RequireUnlocked(player);
        // The int.MaxValue default stands in for a missing price. Paying comes before the counter
        // and the grant, so a refused payment changes neither.
        player.Pay(GEM, ConfigTables.ConfigSingleValue.GetIntValue(TicketPrice, int.MaxValue));
        player.Blocks.Activity.tournamentActivity.countBuyTicket++;
        var ticket = GameShareUtils.ConvertCustomItemToGiftPack(
            new CustomItemReward { itemId = Ticket, quantity = 1 }
        )!;
        return new(request) { giftPack = player.Grant(ticket) };
    }

    static TournamentGetBotTeamResponse BotTeam(Player player, TournamentGetBotTeamRequest request)
    {
        RequireEntered(player);
        // Serving also stores the bot on the player, which is where Begin finds it. The index runs
        // from 0 to 2: a player on 100 points asking for 0 is shown the bot on 101.
        return new(request) { opponentTeam = TournamentBots.Serve(player, request.idxRank).teams };
    }

    /// <summary>
    /// The teams and the opponent are checked before SpendTicket, so a begin refused by those
    /// checks costs no free fight and no ticket. Keep new checks above that call.
    /// </summary>
    static TournamentBeginResponse Begin(Player player, TournamentBeginRequest request)
    {
        RequireEntered(player);
        Refuse.If(ConfigTimeResetSeason.IsTimeResetSeasonTournament(), TOURNAMENT_IN_RESET_SEASON);
        var points = TournamentLadder.PointsOf(player);
        // Refuses when fewer teams are saved than the match needs, when a team has no owned hero,
        // or when one hero stands in two teams.
        var attack = TeamSets.AttackOf(player, player.Blocks.Formation.tournament.atkTeam, TournamentJudging.Teams);

        string opponentId;
        List<Dictionary<int, BattleHeroInfo>> defence;
        PlayerBattleDataResult? served = null;
        var botPoints = 0;
        if (request.opponentId == TournamentBots.Id)
        {
            // Null when no bot is held, as after TournamentBots.Forget has emptied its teams.
            var bot = TournamentBots.LastServed(player) ?? throw new Refusal(TOURNAMENT_BOT_TOURNAMENT_INVALID);
            // The player's points can move between the serving and the begin. A bot served on 101
            // to a player on 100 is refused once that player has reached 101.
            Refuse.Unless(bot.points > points && bot.points <= TournamentLadder.Top, TOURNAMENT_BOT_TOURNAMENT_INVALID);
            (opponentId, defence, botPoints, served) = (
                TournamentBots.Id,
                bot.teams,
                bot.points,
                TournamentBots.Served(bot)
            );
        }
        else
        {
            var opponent = Challengeable(player, request.opponentId);
            opponentId = opponent.Id;
            served = DefendingTeams.BattleDataOf(opponent, GameMode.TOURNAMENT);
            defence = TeamSets.SlotMaps(served, TournamentJudging.Teams);
            // SlotMaps returns one map per team even when it placed nobody, so the count of maps
            // proves nothing. One hero in one team is enough to pass.
            Refuse.Unless(defence.Exists(team => team.Count > 0), TOURNAMENT_OPPONENT_GET_DATA_FAILED);
        }

        // Holds which free fight of the day this was, counting from 1, or 0 when a ticket item was
        // taken. The match's paidWithTicket is read from that 0.
        var free = SpendTicket(player);
        var now = UtcTime.Now;
        // Cuts the time to the whole second, so 12:00:00.7 becomes 12:00:00. The stored last use
        // and the stamp given to the match both come from this one value and have to stay equal.
        var stamped = new DateTime(now.Ticks - now.Ticks % TimeSpan.TicksPerSecond, DateTimeKind.Utc);
        player.Blocks.Reward.TournamentReward.lastTimeUsedTournamentTicket = stamped;
        var match = TournamentJudging.Open(player, opponentId, attack, defence, served, PvPSeed.StampOf(stamped));
        (match.isBot, match.botPoints, match.paidWithTicket) = (opponentId == TournamentBots.Id, botPoints, free == 0);
        return new(request)
        {
            freeTicketUsed = free,
            tournamentBattleId = [.. match.battleIds],
            seeds = [.. match.seeds],
            awakenings = [.. match.awakenings],
        };
    }

    static TournamentCompletedResponse Complete(Player player, TournamentCompletedRequest request)
    {
        // The order matters: a late match is turned away first, then a result already settled is
        // answered from its record, and only what remains is closed and settled. Settling before
        // the record is consulted could apply one match twice.
        if (TournamentJudging.DroppedAsLate(player))
            return LateCompletions.Refused(new TournamentCompletedResponse(request), TOURNAMENT_IN_RESET_SEASON);
        // The recorded figures are read by position: the player's new points and change, then the
        // opponent's new points and change.
        if (TournamentJudging.Recorded(player, request.result) is { } recorded)
            return recorded.late
                ? LateCompletions.Refused(new TournamentCompletedResponse(request), TOURNAMENT_IN_RESET_SEASON)
                : new(request)
                {
                    battleResult = recorded.won ? BattleResult.WIN : BattleResult.LOSE,
                    playerNewTP = recorded.figures[0],
                    playerTPChanged = recorded.figures[1],
                    oppNewTP = recorded.figures[2],
                    oppTPChanged = recorded.figures[3],
                };
        var (match, won) = TournamentJudging.Close(
            player,
            request.result,
            request.logwinlose,
            [request.playerStatisticsTeam1, request.playerStatisticsTeam2, request.playerStatisticsTeam3],
            [request.opponentStatisticsTeam1, request.opponentStatisticsTeam2, request.opponentStatisticsTeam3],
            request.syncs
        );
        var settled = TournamentSettlement.Apply(
            player,
            match,
            won,
            [
                (request.playerStatisticsTeam1, request.opponentStatisticsTeam1),
                (request.playerStatisticsTeam2, request.opponentStatisticsTeam2),
                (request.playerStatisticsTeam3, request.opponentStatisticsTeam3),
            ]
        );
        // The answer is built from what the settlement returned, its Won included, and not from
        // the result the client claimed.
        return new(request)
        {
            battleResult = settled.Won ? BattleResult.WIN : BattleResult.LOSE,
            playerNewTP = settled.PlayerPoints,
            playerTPChanged = settled.PlayerChange,
            oppNewTP = settled.OpponentPoints,
            oppTPChanged = settled.OpponentChange,
        };
    }

    /// <summary>
    /// The one-opponent panel registers the challenger it found: another entered player of the server, above the
    /// player within the window, not matched before.
    /// </summary>
    static TournamentUpdateMatchmakingResponse Register(Player player, TournamentUpdateMatchmakingRequest request)
    {
        RequireEntered(player);
        var activity = player.Blocks.Activity.tournamentActivity;
        // One challenger is held at a time; Reroll or NewDay empties the field for another.
        Refuse.Unless(string.IsNullOrEmpty(activity.opponentId), TOURNAMENT_OPPONENT_ID_INVALID);
        var opponent = Challengeable(player, request.opponentId);
        Refuse.If(activity.listOpponentIdMatched.Contains(opponent.Id), TOURNAMENT_OPPONENT_ID_INVALID);
        activity.opponentId = opponent.Id;
        // Reroll leaves this list alone, so a challenger let go cannot be registered again until
        // NewDay clears it.
        activity.listOpponentIdMatched.Add(opponent.Id);
        return new(request);
    }

    /// <summary>The one reroll of the day: the registered challenger is let go.</summary>
    static TournamentRefreshMatchmakingResponse Reroll(Player player, TournamentRefreshMatchmakingRequest request)
    {
        RequireEntered(player);
        var activity = player.Blocks.Activity.tournamentActivity;
        // Reroll sets this flag to 1 and NewDay puts it back to 0.
        Refuse.If(activity.resetMatchmaking != 0, TOURNAMENT_OPPONENT_ID_INVALID);
        (activity.resetMatchmaking, activity.opponentId) = (1, "");
        return new(request);
    }

    [On(Moment.NewDay)]
    static void NewDay(Player player)
    {
        player.Blocks.Reward.TournamentReward.freeTournamentTicketUsed = 0;
        var activity = player.Blocks.Activity.tournamentActivity;
        (activity.resetMatchmaking, activity.opponentId, activity.freeTicketUsed) = (0, "", 0);
        activity.listOpponentIdMatched.Clear();
    }

    /// <summary>An entered player of the same server who stands above the player, at most the window above.</summary>
    static Player Challengeable(Player player, string? opponentId)
    {
        // An empty id and the player's own id both become null, which the next check refuses
        // before any field of the opponent is read.
        var opponent =
            string.IsNullOrEmpty(opponentId) || opponentId == player.Id ? null : player.Realm.FindPlayer(opponentId);
        Refuse.Unless(
            opponent is not null
                && TournamentLadder.HasEntered(opponent)
                && opponent.Account.Server == player.Account.Server,
            TOURNAMENT_OPPONENT_ID_INVALID
        );
        var (own, theirs) = (TournamentLadder.PointsOf(player), TournamentLadder.PointsOf(opponent));
        // Equal points are refused: a player on 100 may challenge from 101 up to 100 plus the
        // window, that last value included.
        Refuse.Unless(theirs > own && theirs <= own + TournamentLadder.Window, TOURNAMENT_OPPONENT_ID_INVALID);
        return opponent;
    }

    // Today's five free fights go first, then the ticket items.
    static int SpendTicket(Player player)
    {
        var reward = player.Blocks.Reward.TournamentReward;
        if (reward.freeTournamentTicketUsed < GameFormula.FreeDailyTournamentTicket)
            return ++reward.freeTournamentTicketUsed;
        player.Inventory.Consume(Ticket, 1, NOT_ENOUGH_TOURNAMENT_TICKET);
        return 0;
    }

    static void RequireUnlocked(Player player) =>
        Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.Tournament, player.Stage, 0), LOCK_FEATURE);

    static void RequireEntered(Player player)
    {
        RequireUnlocked(player);
        Refuse.Unless(TournamentLadder.HasEntered(player), LOCK_FEATURE);
    }
}
