using Share.APIServer.Request.WorldBoss;

namespace Ombrelis.Battle;

// Reporting the world boss, whose result is the share of the boss taken, and the floors of an arena trial.
public sealed partial class GameManager
{
    /// <summary>Reports how much of the world boss fell; the result itself is not read, since every boss fight is a win.</summary>
    void HandleWorldBossBattleComplete(BattleResult result)
    {
        // The battle fought the phase its begin answered; past it, the event's days tell the phase again.
        TranquiPhase.Given = null;
        // The share the battle decided as it ended: a hit that lands while the completion waits counts for nothing.
        if (BossShareAtEnd() is not { } percent)
        {
            Log.Error("No boss on the board to report the world boss battle with");
            return;
        }
        var timeSinceRequest = Time.Unscaled;
        var log = WorldBossLogOf(percent);
        ServerAPINetwork.SendRequest(
            new WorldBossBattleCompleteRequest(percent, log),
            (response, _) =>
            {
                ShowResultAfterRequest(
                    timeSinceRequest,
                    new()
                    {
                        result = BattleResult.WIN,
                        gameMode = GameMode.WORLD_BOSS,
                        giftPack = response.gift,
                    },
                    () => UploadRecordedReplay(log.battleId)
                );
                MessageBus.Send(Ombrelis.Features.Events.UILunarBossLog.UPDATE_BATTLE_LOG_MESSAGE);
                MessageBus.Send(MessageType.OnUpdateWorldBossReward);
            },
            (_, _) => { },
            timeOut: CompletionTimeOut
        );
    }

    /// <summary>
    /// Every unit on the board, each under its own side and without its skin, as the boss logs keep them: once the
    /// battle has ended, as it ended (copies, which the caller may change).
    /// </summary>
    (List<BattleStatisticsHeroData> Mine, List<BattleStatisticsHeroData> Theirs) BoardSides()
    {
        List<BattleStatisticsHeroData> mine = [];
        List<BattleStatisticsHeroData> theirs = [];
        foreach (var (entry, isPlayer) in EveryUnitAtEnd())
        {
            entry.skinId = 0;
            (isPlayer ? mine : theirs).Add(entry);
        }
        return (mine, theirs);
    }

    /// <summary>
    /// A log's statistics for the completions that list the whole board: one entry per unit on it (its summons, ghosts
    /// and copies each with their own), skins kept, as the battle ended once it has.
    /// </summary>
    void AddEveryUnit(List<BattleStatisticsHeroData> mine, List<BattleStatisticsHeroData> theirs)
    {
        foreach (var (entry, isPlayer) in EveryUnitAtEnd())
            (isPlayer ? mine : theirs).Add(entry);
    }

    static BattleStatisticsHeroData Copy(BattleStatisticsHeroData entry) =>
        Json.Read<BattleStatisticsHeroData>(Json.Write(entry))!;

    /// <summary>
    /// Every unit on the board, each under its own side, with its own figures: as the battle ended once it has (copies,
    /// which the caller may change), else as it stands.
    /// </summary>
    internal List<(BattleStatisticsHeroData Entry, bool IsPlayer)> EveryUnitAtEnd() =>
        [.. (boardAtEnd ?? BoardAsItStands()).Select(each => (Copy(each.Entry), each.IsPlayer))];

    List<(BattleStatisticsHeroData Entry, bool IsPlayer)> BoardAsItStands()
    {
        List<(BattleStatisticsHeroData, bool)> board = [];
        foreach (var unit in heroesManager.listHeroOnBoard)
        {
            if (unit.OrNull() is not { } each)
                continue;
            board.Add((StatisticsOf(each), each.SceneObject.Tag == PlayerTag));
        }
        return board;
    }

    /// <summary>The fight as the world boss's log keeps it: every unit on the board, each under its own side.</summary>
    EventWorldBossLog WorldBossLogOf(float percent)
    {
        var player = ServerAPINetwork.GetPlayerMe();
        EventWorldBossLog log = new()
        {
            avatar = player?.Statistic.Avatar ?? 0,
            frame = player?.Statistic.Frame ?? 0,
            level = player?.Statistic.Level ?? 1,
            battleId = Utils.RandomLong(),
            displayName = player?.Profile.DisplayName,
            playfabId = player?.PlayerId,
            itemGot = GameConfigManager.ConfigWorldBossReward.GetConfigByPercentDealt(percent)?.amount ?? 0,
            myElderTree = player?.Data.KeyElderTree,
            opponentElderTree = heroesManager.opponentElderTree,
            myPets = myPetListBattleData,
            oppPets = opponentPetList,
        };
        (log.playerStatistics, log.opponentStatistics) = BoardSides();
        return log;
    }

    /// <summary>Reports an arena trial floor; its first win is the floor that the trial screen then opens with a flourish.</summary>
    void RequestArenaTrialCompletedBattle(BattleResult result, int floor, string heroCatalogId)
    {
        var timeSinceRequest = Time.Unscaled;
        var battleId = Utils.RandomLong();
        var player = ServerAPINetwork.GetPlayerMe();
        if (LastBattleLog is { } log && player is not null)
        {
            log.opponentId = player.PlayerId;
            log.opponentName = player.Profile.DisplayName;
            log.avatar = player.Statistic.Avatar;
            log.opponentLevel = player.Statistic.Level;
            log.battleId = battleId;
            log.frame = player.Statistic.Frame;
        }
        var entry =
            player?.Data.KeyArenaTrial.TrialHero.arenaTrials.Find(each => each.heroId == heroCatalogId)
            ?? new() { heroId = heroCatalogId, currentFloor = 1 };
        var firstWin = floor >= entry.currentFloor;
        SendCompletion(
            () => new ArenaTrialCompletedBattleRequest(result, floor, heroCatalogId),
            (response, _) =>
            {
                if (result == BattleResult.WIN && firstWin)
                    arenaTrialJustCompletedFloor = floor;
                ShowResultAfterRequest(
                    timeSinceRequest,
                    new()
                    {
                        result = result,
                        gameMode = gameMode,
                        floor = floor,
                        giftPack = response.giftPack,
                    },
                    () => UploadRecordedReplay(battleId)
                );
            }
        );
    }

    /// <summary>Tells the server a mode's team power; nothing in the game asks for it yet.</summary>
    public void SyncPowerRatingToServer(GameMode mode, int powerRating) =>
        ServerAPINetwork.SendRequest(
            new UpdateFormationPowerRatingRequest(mode, powerRating),
            (_, _) => { },
            (response, error) => ServerErrorHandler.HandleError(response, error)
        );
}
