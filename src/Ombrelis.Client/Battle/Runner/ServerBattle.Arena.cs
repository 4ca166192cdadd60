namespace Ombrelis.Battle;

// Arena bot jobs: a bot fights a player from an arena leaderboard, one battle a match.
public sealed partial class ServerBattle
{
    const float HideResultAfter = 2f;

    /// <summary>Asks the tool server which bots to pair with which leaderboard players.</summary>
    public void GetListBotBattle()
    {
        if (connection is not { IsConnected: true })
            return;
        Log("Send roi ne GetListBotBattle");
        SendRecord(new ArenaBotGetListBattleRequest());
    }

    void GetListBattle(ArenaBotGetListBattleResponse response, ClientDataPlayer player)
    {
        Log("GetListBattle");
        listBot = response.listBot;
        leaderboardArena = response.leaderboardArena;
    }

    /// <summary>The next (bot, player) pairing; two empty texts when the walk is over or cannot go on.</summary>
    public (string Bot, string Player) GetPlayerId()
    {
        try
        {
            return NextPairing();
        }
        catch (Exception problem)
        {
            // A server without bots, an empty bot list or lists not yet come: whatever stops the walk ends it.
            Log(problem.ToString());
            return ("", "");
        }
    }

    (string Bot, string Player) NextPairing()
    {
        var arena = leaderboardArena ?? throw new InvalidOperationException("The arena leaderboards have not come");
        var servers = arena.Keys.ToList();
        while (idxServer < servers.Count)
        {
            var server = servers[idxServer];
            var players = arena[server];
            if (idxP >= players.Count)
            {
                (idxServer, idxP) = (idxServer + 1, 0);
                continue;
            }
            var opponent = players[idxP];
            var bots = (listBot ?? throw new InvalidOperationException("The bot lists have not come"))[server];
            bots.ShuffleList();
            var bot = bots[0];
            idxP++;
            if (bot != opponent)
                return (bot, opponent);
        }
        return ("", "");
    }

    /// <summary>Rebuilds the board for a new arena match from both first teams and prepares it.</summary>
    public void ResetToNextTeamBattleMatchArena()
    {
        if (gameManager is not { } game || chessBoard is not { } board)
            return;
        AbilityManager.Instance.OrNull()?.ClearAll();
        game.lastTeamBattleLog.Clear();
        ResetController(game, gameMode);
        foreach (var unit in game.heroesManager.listHeroOnBoard)
            unit.OrNull()?.SceneObject.DestroyNow();
        game.heroesManager.listHeroOnBoard = [];
        if (teamP1 is { Count: > 0 })
        {
            PlaceTeam(game, board, teamP1[0], GameTag.Player, gameMode, asRecorded: true);
            game.listPlayerArenaAtk = Formation(teamP1[^1], gameMode);
        }
        if (teamP2 is { Count: > 0 })
        {
            PlaceTeam(game, board, teamP2[0], GameTag.Enemy, gameMode, asRecorded: true);
            game.listPlayerArenaDef = Formation(teamP2[^1], gameMode);
        }
        game.gamePhase = GamePhase.NONE;
        (currTeamP1, currTeamP2) = (0, 0);
        After(RunnerPrepareAfter, () => OnPreparePhase(null));
        After(HideResultAfter, HideResult);
    }

    static void HideResult()
    {
        if (UIDialogManager.IsInstanceValid)
            UIDialogManager.Instance.HideDialog(UIDialogName.PopupResult);
    }

    /// <summary>The arena's form of the result: the first battle's log as a bot battle.</summary>
    public void SendArenaResult(BattleResultData data)
    {
        if (data.battleLogs is not [var log, ..])
            return;
        log.opponentId = playerId1;
        ArenaBotCompletedBattle record = new()
        {
            result = data.result,
            battleLogInfo = log,
            myPlayfabId = playerId2,
            // A war attack's heroes as the battle ended, from which the war takes its wounds.
            heroesStatus = Settings.WoundsOf is null ? null : gameManager?.WarHeroesAtEnd(data.result),
        };
        if (connection is { IsConnected: true })
            SendRecord(record);
    }
}
