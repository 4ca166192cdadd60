using System.Globalization;

namespace Ombrelis.Battle;

// The end of each battle of a match: its log, the skipped teams, the replay, then the next battle or the result.
public sealed partial class ServerBattle
{
    const float UploadAfter = 0.1f;
    const float NextBattleAfter = 1f;
    const float QuitAfterResult = 30f;
    const float QuitAfterCrash = 10f;
    const int BattleSeconds = 90;

    bool uploading;

    /// <summary>Records the battle the controller just ended, and moves the match on.</summary>
    public void OnEndBattle(BattleResult result)
    {
        try
        {
            if (result == BattleResult.NONE)
                result = BattleResult.LOSE;
            var finished = RecordBattle(result, out var battleId);
            After(UploadAfter, () => UploadAndGoOn(result, battleId, finished));
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            messageLogs.Add(problem.Message);
            SendError(BattleServerErrorCode.UNKNOWN_EXCEPTION);
            DelayForceQuit(QuitAfterCrash);
        }
    }

    /// <summary>The log of the battle and of the empty teams after it; true when the match is over.</summary>
    public bool RecordBattle(BattleResult result, out long battleId)
    {
        var game = gameManager ?? throw new InvalidOperationException("The runner has no battle controller.");
        // A match's later battles keep no log of the one before.
        game.LastBattleLog = null;
        var fought = game.LastBattleLog = game.GetBattleLogInfo(result);
        PFBattleLogInfo log = new()
        {
            isPlayerWin = result == BattleResult.WIN,
            playerStatistics = [],
            opponentStatistics = [],
        };
        // Every unit on the board in its order, once a hero id a side. A hero's figures take in its summons and
        // illusions; a copy that stands ahead of its hero on the board gives the hero's figures, not its own share.
        foreach (var (entry, isPlayer) in game.EveryUnitAtEnd())
        {
            var side = isPlayer ? log.playerStatistics : log.opponentStatistics;
            if (side.Exists(listed => listed.heroId == entry.heroId))
                continue;
            var heroes = isPlayer ? fought.playerStatistics : fought.opponentStatistics;
            side.Add(heroes?.Find(hero => hero.heroId == entry.heroId) ?? entry);
        }
        battleId = Utils.RandomLong();
        log.battleId = battleId;
        game.lastTeamBattleLog.Add(log);
        if (result == BattleResult.LOSE)
            currTeamP1++;
        else
            currTeamP2++;
        log.myPets = [.. petTeam1];
        log.myElderTree = At(elderTreeTeam1, 0);
        log.oppPets = [.. petTeam2];
        log.opponentElderTree = At(elderTreeTeam2, 0);
        return SkipEmptyTeams(game);
    }

    // An empty team loses its battle without fighting; the match ends when a side runs out of teams. Player 1's empty
    // team is passed over once: the team after it comes in whatever it holds.
    bool SkipEmptyTeams(GameManager game)
    {
        while (true)
        {
            if (currTeamP1 >= (teamP1?.Count ?? 0) || currTeamP2 >= (teamP2?.Count ?? 0))
                return true;
            if (teamP1![currTeamP1].Count > 0)
            {
                if (teamP2![currTeamP2].Count > 0)
                    return false;
                game.lastTeamBattleLog.Add(SkippedTeam(true, teamP1[currTeamP1]));
                currTeamP2++;
                continue;
            }
            game.lastTeamBattleLog.Add(SkippedTeam(false, At(teamP2, currTeamP2) ?? []));
            currTeamP1++;
            return currTeamP1 >= teamP1.Count;
        }
    }

    static PFBattleLogInfo SkippedTeam(bool playerWins, Dictionary<int, BattleHeroInfo> present)
    {
        List<BattleStatisticsHeroData> heroes = [];
        foreach (var hero in present.Values)
        {
            if (!heroes.Exists(entry => entry.heroId == hero.id))
                heroes.Add(
                    new()
                    {
                        heroId = hero.id,
                        level = hero.level,
                        tier = hero.tier,
                        division = hero.division,
                    }
                );
        }
        return new()
        {
            isPlayerWin = playerWins,
            gameMode = GameMode.TOURNAMENT,
            playerStatistics = playerWins ? heroes : [],
            opponentStatistics = playerWins ? [] : heroes,
        };
    }

    // With no recorder there is no upload to wait for, so the match goes on at once.
    void UploadAndGoOn(BattleResult result, long battleId, bool finished)
    {
        if (ReplayManager.Instance.OrNull() is not { IsRecording: true } recorder)
        {
            GoOn(result, finished);
            return;
        }
        recorder.StopRecord();
        recorder.EndReplay(result);
        var name = battleId.ToString(CultureInfo.InvariantCulture);
        uploading = true;
        recorder.UploadReplay(
            name,
            (success, error) =>
            {
                uploading = false;
                if (success)
                    Log("Upload Replay Success id = " + name);
                else
                    messageLogs.Add("Upload Replay Failed!. Error: " + error);
                GoOn(result, finished);
            }
        );
    }

    void GoOn(BattleResult result, bool finished)
    {
        if (!finished)
        {
            After(NextBattleAfter, () => ResetToNextTeamBattle(result));
            return;
        }
        SendResult(
            new()
            {
                match = match,
                region = region,
                result = result,
                battleLogs = gameManager?.lastTeamBattleLog,
                messageLogs = messageLogs,
            }
        );
        DelayForceQuit(QuitAfterResult);
    }

    /// <summary>Brings the loser's next team in against the winners, who keep what health they had left.</summary>
    public void ResetToNextTeamBattle(BattleResult result)
    {
        if (gameManager is not { } game)
            return;
        AbilityManager.Instance.OrNull()?.ClearAll();
        CarryWinners(game, result);
        ResetController(game, GameMode.TOURNAMENT);
        game.LoadEnemyFromList(At(teamP2, currTeamP2));
        game.LoadHeroesFromTeam(teamP1, currTeamP1, GameTag.Player);
        game.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
        After(RunnerPrepareAfter, () => OnPreparePhase(null));
    }

    void CarryWinners(GameManager game, BattleResult result)
    {
        var playerWon = result == BattleResult.WIN;
        var team = playerWon ? At(teamP1, currTeamP1) : At(teamP2, currTeamP2);
        if (team is null)
            return;
        var tag = playerWon ? GameTag.Player : GameTag.Enemy;
        foreach (var unit in game.heroesManager.listHeroOnBoard)
        {
            if (unit.OrNull() is not { } hero || hero.SceneObject.Tag != tag)
                continue;
            if (!team.TryGetValue(hero.idxFormation, out var entry))
                continue;
            if (hero.Character is not { } character || !character.IsAlive())
            {
                team.Remove(hero.idxFormation);
                continue;
            }
            entry.hpPercent = character.CurrentHp / character.MaxHP;
            entry.mana = 0;
        }
    }

    void ResetController(GameManager game, GameMode mode)
    {
        game.isEndGame = false;
        game.gamePhase = GamePhase.NONE;
        game.battleResult = BattleResult.NONE;
        game.intCountdown = BattleSeconds;
        game.IsCooldown = false;
        MessageBus.Send("OnCooldown", game, BattleSeconds);
        game.listPlayerBattle.Clear();
        game.listEnemyBattle.Clear();
        foreach (var pending in game.disposables)
            pending.Dispose();
        game.disposables.Clear();
        chessBoard?.ResetMap();
        game.heroesManager.Reset(mode);
        EffectManager.ClearAllPlayingParticles();
        if (!ReplayManager.IsInstanceValid)
            return;
        ReplayManager.Instance.ClearData();
        ReplayManager.Instance.RegisterReplayObject(game);
    }
}
