namespace Ombrelis.Server.Features;

/// <summary>
/// The seven-hero arena: one opponent at a time, registered from the board around the player, one reroll a day, and
/// fights settled as in the arena. Whom the player has fought today is not offered again until the next UTC day.
/// </summary>
[Handlers]
static class ArenaSevenHandlers
{
    /// <summary>The widest window a client may search, and so where a registered opponent must stand.</summary>
    const int Window = 100;

    static ArenaSevenUpdateMatchmakingResponse Register(Player player, ArenaSevenUpdateMatchmakingRequest request)
    {
        Unlocked(player);
        var activity = player.Blocks.Activity.arenaActivity;
        Refuse.Unless(string.IsNullOrEmpty(activity.opponentSevenId), ARENA_OPPONENT_ID_INVALID);
        var mode = ArenaMode.Seven;
        var opponent = ArenaFights.OpponentOf(player, mode, request.opponentId);
        Refuse.If(activity.listSevenOppIdMatched.Contains(opponent.Id), ARENA_OPPONENT_ID_INVALID);
        Refuse.Unless(
            ArenaBoards.Around(player, mode, Window).Exists(standing => standing.PlayerId == opponent.Id),
            ARENA_OPPONENT_ID_INVALID
        );
        Refuse.Unless(
            DefendingTeams.BattleDataOf(opponent, mode.Mode).heroes is { Count: > 0 },
            ARENA_OPPONENT_GET_DATA_FAILED
        );
        ArenaSettlement.Enter(mode, player);
        activity.opponentSevenId = opponent.Id;
        return new(request);
    }

    static ArenaSevenRefreshMatchmakingResponse Reroll(Player player, ArenaSevenRefreshMatchmakingRequest request)
    {
        Unlocked(player);
        var activity = player.Blocks.Activity.arenaActivity;
        Refuse.If(activity.resetSevenMatchmaking != 0, ARENA_REFRESH_MATCHMAKING_LIMITED);
        activity.resetSevenMatchmaking = 1;
        if (!string.IsNullOrEmpty(activity.opponentSevenId))
            activity.listSevenOppIdMatched.Add(activity.opponentSevenId);
        activity.opponentSevenId = "";
        return new(request);
    }

    static ArenaSevenBeginResponse Begin(Player player, ArenaSevenBeginRequest request)
    {
        Unlocked(player);
        var (used, seed, awakening) = ArenaFights.Begin(
            player,
            ArenaMode.Seven,
            request.opponentId,
            request.isRevenge,
            request.battleId,
            opponent => opponent.Id == player.Blocks.Activity.arenaActivity.opponentSevenId
        );
        return new(request)
        {
            freeTicketUsed = used,
            seed = seed,
            awakening = awakening,
        };
    }

    static ArenaSevenCompletedResponse Complete(Player player, ArenaSevenCompletedRequest request)
    {
        if (ArenaFights.DroppedAsLate(player, ArenaMode.Seven))
            return LateCompletions.Refused(new ArenaSevenCompletedResponse(request), ARENA_IN_RESET_SEASON);
        return ArenaFights.Complete(player, ArenaMode.Seven, request, new ArenaSevenCompletedResponse(request));
    }

    static void Unlocked(Player player) =>
        Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.ArenaSeven, player.Stage, 0), LOCK_FEATURE);
}
