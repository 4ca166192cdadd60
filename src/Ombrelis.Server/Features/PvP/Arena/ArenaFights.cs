namespace Ombrelis.Server.Features;

/// <summary>The begin and the end of a fight in either arena, which the two arenas' handlers share.</summary>
static class ArenaFights
{
    public const string Ticket = nameof(ItemRewardType.ARENA_TICKET);

    /// <summary>Free fights a day: the arena's own, and what the player's VIP level adds.</summary>
    public static int FreeTickets(Player player) =>
        GameFormula.FreeDailyArenaTicket
        + (ConfigTables.ConfigVip.GetConfigRecordByLevel(player.VipLevel)?.freeArenaTicket ?? 0);

    /// <summary>
    /// Checks the opponent, the teams and the ticket, spends the ticket and keeps the battle for judging. Answers the
    /// free fights used today, or 0 when a ticket was spent instead, the seed the server drew for the battle and the
    /// awakened hero it fights it with.
    /// </summary>
    public static (int FreeUsed, long Seed, int Awakening) Begin(
        Player player,
        ArenaMode mode,
        string? opponentId,
        bool isRevenge,
        long revengeOf,
        Func<Player, bool> mayChallenge
    )
    {
        Refuse.If(ConfigTimeResetSeason.IsTimeResetSeasonArena(), ARENA_IN_RESET_SEASON);
        var opponent = OpponentOf(player, mode, opponentId);
        var avenged = 0L;
        if (isRevenge)
        {
            var log = mode.LogsOf(player).Find(log => log.battleId == revengeOf && log.opponentId == opponent.Id);
            Refuse.If(log is null || log.isPlayerWin, ARENA_OPPONENT_ID_INVALID);
            Refuse.If(log.revenge != 0, ARENA_REVENGED_ALREADY);
            avenged = revengeOf;
        }
        else
            Refuse.Unless(mayChallenge(opponent), ARENA_OPPONENT_ID_INVALID);

        var attack = DefendingTeams.AttackDataOf(player, mode.Mode);
        Refuse.Unless(attack.heroes is { Count: > 0 }, NOT_ENOUGH_HERO_TO_START_BATTLE);
        var defence = DefendingTeams.BattleDataOf(opponent, mode.Mode);
        Refuse.Unless(defence.heroes is { Count: > 0 }, ARENA_OPPONENT_GET_DATA_FAILED);

        var freeUsed = SpendTicket(player, mode);
        var now = UtcTime.Now;
        var stamped = new DateTime(now.Ticks - now.Ticks % TimeSpan.TicksPerSecond, DateTimeKind.Utc);
        player.Blocks.Reward.ArenaReward.lastTimeUsedArenaTicket = stamped;
        ArenaSettlement.Enter(mode, player);
        var battle = Judge.Open(player, opponent, mode.Mode, attack, defence, PvPSeed.StampOf(stamped));
        (battle.revengeOf, battle.paidWithTicket) = (avenged, freeUsed == 0);
        return (freeUsed, battle.seed, Judge.AwakeningOf(attack));
    }

    /// <summary>Another entered player of the same group.</summary>
    public static Player OpponentOf(Player player, ArenaMode mode, string? opponentId)
    {
        var opponent =
            string.IsNullOrEmpty(opponentId) || opponentId == player.Id ? null : player.Realm.FindPlayer(opponentId);
        Refuse.Unless(opponent is { HasEntered: true }, ARENA_OPPONENT_ID_INVALID);
        Refuse.Unless(mode.GroupOf(opponent) == mode.GroupOf(player), ARENA_OPPONENT_ID_INVALID);
        return opponent;
    }

    // Today's free fights go first, then the ticket items.
    static int SpendTicket(Player player, ArenaMode mode)
    {
        ref var used = ref mode.FreeUsed(player);
        if (used < FreeTickets(player))
            return ++used;
        player.Inventory.Consume(Ticket, 1, NOT_ENOUGH_ARENA_TICKET);
        return 0;
    }

    /// <summary>
    /// Drops a battle begun before the season closed, giving back its ticket or free fight: it settles nothing, since
    /// its points and logs would land on the new season's.
    /// </summary>
    public static bool DroppedAsLate(Player player, ArenaMode mode)
    {
        var pending = player.Private.Get<PendingBattles>();
        if (
            pending.byMode.GetValueOrDefault(mode.Mode) is not { } battle
            || !LateCompletions.Passed(ConfigTimeResetSeason.listDateTimeResetArena, battle.began, UtcTime.Now)
        )
            return false;
        pending.byMode.Remove(mode.Mode);
        LateCompletions.GiveBack(
            player,
            ref mode.FreeUsed(player),
            battle.paidWithTicket ? Ticket : null,
            battle.began
        );
        return true;
    }

    /// <summary>
    /// Holds the claim to the server's own fight, then settles it for both sides, and answers with the server's result and
    /// both sides' new points. A completion of a battle spent meanwhile is answered with what it did.
    /// </summary>
    public static TResponse Complete<TResponse>(
        Player player,
        ArenaMode mode,
        IArenaBattleCompletion request,
        TResponse answer
    )
        where TResponse : INetData, INetResponse, IArenaBattleVerdict, new()
    {
        if (Judge.Recorded(player, mode.Mode, request.Result == BattleResult.WIN) is { } recorded)
        {
            if (recorded.late)
                return LateCompletions.Refused(answer, ARENA_IN_RESET_SEASON);
            return Answer(
                answer,
                recorded.won,
                new(recorded.battleId, recorded.figures[0], recorded.figures[1], recorded.figures[2])
            );
        }
        var (attackers, defenders) = (request.PlayerStatistics, request.OpponentStatistics);
        var (battle, won) = Judge.Close(player, mode.Mode, request.Result, attackers, defenders, request.sync);
        // The logs carry the statistics of the server's own fight where there was one; else the claim's, bounded.
        if (battle.attackerStatistics is not null || battle.defenderStatistics is not null)
            (attackers, defenders) = (battle.attackerStatistics, battle.defenderStatistics);
        return Answer(answer, won, Settle(player, mode, battle, won, attackers, defenders));
    }

    /// <summary>
    /// Settles a battle that its completion will not: at the server's verdict, with the statistics of its fight, as the
    /// completion would have; one begun before the season closed gives its ticket back and settles nothing.
    /// </summary>
    public static SettledBattle Spent(Player player, ArenaMode mode, PendingBattle battle, bool won)
    {
        if (LateCompletions.Passed(ConfigTimeResetSeason.listDateTimeResetArena, battle.began, UtcTime.Now))
        {
            LateCompletions.GiveBack(
                player,
                ref mode.FreeUsed(player),
                battle.paidWithTicket ? Ticket : null,
                battle.began
            );
            return new() { battleId = battle.battleId, late = true };
        }
        var settled = Settle(player, mode, battle, won, battle.attackerStatistics, battle.defenderStatistics);
        return new()
        {
            battleId = battle.battleId,
            won = won,
            figures = [settled.Gain, settled.AttackerPoints, settled.DefenderPoints],
        };
    }

    /// <summary>
    /// What a decided fight does: both sides' points and logs, the arena's weekly chest line, and the seven-hero
    /// arena's registered opponent fought.
    /// </summary>
    static ArenaSettlement.Settled Settle(
        Player player,
        ArenaMode mode,
        PendingBattle battle,
        bool won,
        List<BattleStatisticsHeroData>? attackers,
        List<BattleStatisticsHeroData>? defenders
    )
    {
        var opponent = player.Realm.RequirePlayer(battle.opponentId);
        var settled = ArenaSettlement.Apply(
            mode,
            player,
            opponent,
            won,
            battle.battleId,
            battle.revengeOf,
            attackers,
            defenders
        );
        if (mode == ArenaMode.Arena)
            CountWeekly(player, won);
        var activity = player.Blocks.Activity.arenaActivity;
        if (mode == ArenaMode.Seven && activity.opponentSevenId == opponent.Id)
        {
            activity.listSevenOppIdMatched.Add(opponent.Id);
            activity.opponentSevenId = "";
        }
        return settled;
    }

    /// <summary>The arena's weekly chests fill with the week's fights: two points a win, one a loss.</summary>
    static void CountWeekly(Player player, bool won)
    {
        if (player.Blocks.Activity.arenaWeekly is { } week && UtcTime.Now < week.expiredAt)
            week.myQuestPoint += won ? WeeklyPointsPerWin : WeeklyPointsPerLoss;
    }

    public const int WeeklyPointsPerWin = 2;
    public const int WeeklyPointsPerLoss = 1;

    static TResponse Answer<TResponse>(TResponse answer, bool won, ArenaSettlement.Settled settled)
        where TResponse : IArenaBattleVerdict
    {
        answer.BattleResult = won ? BattleResult.WIN : BattleResult.LOSE;
        answer.PlayerNewLP = settled.AttackerPoints;
        answer.PlayerLPChanged = settled.Gain;
        answer.OpponentNewLP = settled.DefenderPoints;
        answer.OpponentLPChanged = -settled.Gain;
        answer.BattleId = settled.BattleId;
        return answer;
    }
}
