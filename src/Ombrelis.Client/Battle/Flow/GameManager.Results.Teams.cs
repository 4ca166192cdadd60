using System.Globalization;

namespace Ombrelis.Battle;

// The results that do their own work first: the tournament's three team battles, the bosses' damage and the clan war.
public sealed partial class GameManager
{
    const int LastTournamentTeam = 2;
    const float NextTeamDelay = 3f;
    const int CopyingHeroId = 61;

    void TournamentTeamBattleCompleted(BattleResult result)
    {
        var (_, battleId) = LogTeamBattle(result);
        PlayNextTeamOrReport();
        if (battleId != 0)
            UploadReplayLater(battleId, "Replay");
    }

    /// <summary>
    /// One team battle of a match is over: its log, with both sides and its battle id, joins the match's logs, and
    /// the match moves on to its next team, counting the win, the time and the result.
    /// </summary>
    (PFBattleLogInfo Log, long BattleId) LogTeamBattle(BattleResult result)
    {
        var log = TeamBattleLog(result == BattleResult.WIN);
        AddEveryUnit(log.playerStatistics!, log.opponentStatistics!);
        (log.opponentElderTree, log.myPets, log.oppPets) = (
            heroesManager.opponentElderTree,
            myPetListBattleData,
            opponentPetList
        );
        var battleId = tournamentBattleId.ElementAtOrDefault(battleTeam);
        if (battleId != 0)
            log.battleId = battleId;
        lastTeamBattleLog.Add(log);
        // Each team battle is fought from its own seed, which starts the board's check again.
        teamBattleSyncs[battleTeam] = heroesManager.SyncSoFar();
        if (result == BattleResult.WIN)
            countWinTeam++;
        StrTimeBattleTeam += TimeElapsed.ToString(CultureInfo.InvariantCulture) + ";";
        battleTeam++;
        StrRoundResult += result + ";";
        return (log, battleId);
    }

    /// <summary>Plays the opponent's next team, counting the teams the opponent left empty as won.</summary>
    void PlayNextTeamOrReport()
    {
        while (battleTeam <= LastTournamentTeam)
        {
            if (listOpponentTeamTournament.ElementAtOrDefault(battleTeam) is { Count: > 0 })
            {
                var team = battleTeam;
                After(NextTeamDelay, () => ResetToNextTeamBattle(team));
                return;
            }
            lastTeamBattleLog.Add(WalkoverLog(battleTeam));
            battleTeam++;
            countWinTeam++;
        }
        RequestTournamentCompleted(countWinTeam >= 2 ? BattleResult.WIN : BattleResult.LOSE);
    }

    PFBattleLogInfo TeamBattleLog(bool won)
    {
        PFBattleLogInfo log = new()
        {
            isPlayerWin = won,
            playerStatistics = [],
            opponentStatistics = [],
            opponentName = opponentName,
            myElderTree = ServerAPINetwork.GetPlayerMe()?.Data.KeyElderTree,
        };
        if (PFDataManager.currentTournamentOpp is { } opponent)
            (log.avatar, log.frame, log.avatarUrl) = (opponent.avatarId, opponent.avatarFrame, opponent.avatarUrl);
        return log;
    }

    PFBattleLogInfo WalkoverLog(int team)
    {
        PFBattleLogInfo log = new()
        {
            isPlayerWin = true,
            gameMode = GameMode.TOURNAMENT,
            playerStatistics = [],
            opponentStatistics = [],
        };
        if (PFDataManager.currentTournamentOpp is { } opponent)
            (log.avatar, log.frame, log.avatarUrl) = (opponent.avatarId, opponent.avatarFrame, opponent.avatarUrl);
        AddOwnTeam(log.playerStatistics, GameMode.TOURNAMENT, team);
        return log;
    }

    AIController? BossUnit() => heroesManager.listHeroOnBoard.Find(unit => unit.OrNull()?.Character is BossCharacter);

    void ClanBossBattleCompleted()
    {
        // What the boss took as the battle ended, as the judge scores it.
        if (BossDamageAtEnd() is not { } damage)
        {
            Log.Error("No boss on the board to report the clan boss battle with");
            return;
        }
        var log = ClanLogOf(damage);
        RequestClanBossCompleted(damage, log);
        UploadReplayLater(log.battleId, "Replay_Clan");
    }

    ClanBattleLog ClanLogOf(long damage)
    {
        var player = ServerAPINetwork.GetPlayerMe();
        ClanBattleLog log = new()
        {
            battleId = Utils.RandomLong(),
            playfabId = player?.PlayerId,
            displayName = player?.Profile.DisplayName,
            level = player?.Statistic.Level ?? 1,
            avatar = player?.Statistic.Avatar ?? 1,
            frame = player?.Statistic.Frame ?? 0,
            avatarUrl = player?.Profile.Avatar,
            totalDealDamage = damage,
            playerStatistics = [],
            opponentStatistics = [],
            myElderTree = player?.Data.KeyElderTree,
            opponentElderTree = heroesManager.opponentElderTree,
            myPets = myPetListBattleData,
            oppPets = opponentPetList,
        };
        AddEveryUnit(log.playerStatistics!, log.opponentStatistics!);
        return log;
    }

    void FriendExploreBossBattleCompleted()
    {
        if (BossDamageAtEnd() is not { } damage)
        {
            Log.Error("No boss on the board to report the friend's boss battle with");
            return;
        }
        RequestFriendExploreBossComplete(damage);
    }

    void ClanWarBattleCompleted(BattleResult result, PopupSetupTeamParam param)
    {
        var roster = ServerAPINetwork.GetPlayerMe()?.Data.KeyClan.clanWar.listHeroes ?? [];
        var statuses = WarHeroesAtEnd(result);
        List<(int slot, string instanceId)> fallen = [];
        foreach (var status in statuses)
        {
            var entry = roster.Find(hero => hero?.id == status.id && hero.instanceId == status.instanceId);
            if (entry is null)
                continue;
            if (result == BattleResult.LOSE)
                (entry.hpPercent, entry.mana) = (0f, 0);
            entry.status = status.status;
            if (status.status == HeroStatus.DIED)
                fallen.Add((entry.idx, entry.instanceId ?? ""));
        }
        // A fallen hero's slot, as the war's roster keeps it, leaves the battle formation that still holds the hero.
        foreach (var (slot, instanceId) in fallen)
            if (listPlayerClanWarBattle.Values.Any(held => held?.instanceId == instanceId))
                listPlayerClanWarBattle.Remove(slot);
        LastBattleLog!.battleId = clanWarBattleId;
        if (HasRecordedReplay)
            After(
                ReplayUploadDelay,
                () => ReplayManager.Instance.UploadReplay(clanWarBattleId.ToString(CultureInfo.InvariantCulture), null)
            );
        var timeSinceRequest = Time.Unscaled;
        ClientClanManager.RequestClanWarBattleCompleted(
            param.clanTower,
            param.clanDefBase,
            result,
            statuses,
            LastBattleLog,
            response => OnClanWarReported(response, result, timeSinceRequest)
        );
    }

    /// <summary>
    /// A war attack's heroes as the battle ended, each fallen or standing: every one of the player's side on the board
    /// as it ended (a body taken after the end is none of them, nor made a copy by it), all fallen on a loss. The
    /// attacker's client reports them, and the server's own fight of the attack gives them for the war's wounds.
    /// </summary>
    public List<BattleHeroInfo> WarHeroesAtEnd(BattleResult result)
    {
        List<BattleHeroInfo> heroes = [];
        foreach (var unit in UnitsOnBoardAtEnd())
        {
            if (unit.OrNull()?.Character is not { } character || unit.SceneObject.Tag != PlayerTag || IsCopyAtEnd(unit))
                continue;
            var dead = result == BattleResult.LOSE || AtEnd(unit).Died;
            heroes.Add(
                new()
                {
                    id = unit.Id,
                    idx = unit.idxFormation,
                    instanceId = character.InstanceId,
                    status = dead ? HeroStatus.DIED : HeroStatus.ALIVE,
                }
            );
        }
        return heroes;
    }

    static bool IsCopyOfCopyingHero(AIController unit) =>
        unit.Id == CopyingHeroId && KRulesFind.IsIllusion(unit.Character);

    void OnClanWarReported(ClanWarBattleCompletedResponse? response, BattleResult result, float timeSinceRequest)
    {
        if (response is null)
        {
            OfferRetryOrExit(() => CheckNetworkAndSendBattleCompleted(result));
            return;
        }
        ShowResultAfterRequest(
            timeSinceRequest,
            new PopupResult.Param
            {
                result = result,
                gameMode = GameMode.CLAN_WAR,
                conquestPoint = response.rewardConquestPoint,
                prestigePoint = response.rewardPrestigePoint,
            }
        );
    }

    /// <summary>A walkover's own side: the heroes of the player's team <paramref name="team"/>, as they stand.</summary>
    void AddOwnTeam(List<BattleStatisticsHeroData> statistics, GameMode mode, int team)
    {
        var player = ServerAPINetwork.GetPlayerMe();
        var setup = new PopupSetupTeamParam { gameMode = mode, team = team };
        foreach (var (_, entry) in GetListFormationByGameMode(setup))
        {
            if (player?.Inventory.FindFromInstanceId(entry.instanceId) is not { } item)
                continue;
            if (GameConfigManager.configHero.GetConfigRecordByCatalogId(item.ItemId) is null)
                continue;
            var (tier, division) = MyInventory.GradeOf(item);
            statistics.Add(
                new()
                {
                    heroId = entry.id,
                    level = player.GetLevelHero(item),
                    tier = tier,
                    division = division,
                }
            );
        }
    }
}
