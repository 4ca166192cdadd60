/*
 * Reports tower and Seven Lords battles to the server and shows the result it answers with. Both
 * requests capture the level and the power ratings before sending, because the answer or a push
 * can move the player's progress on while the report is under way. A tower answer goes through
 * OnTowerCompleted, which stores the new level, opens the result, and passes normal towers on to
 * ReportCommonTower for the analytics. In both modes a replay is uploaded only for a win the
 * server confirms and only if one was recorded.
 */
using System.Globalization;

namespace Ombrelis.Battle;

// Reporting a tower floor or a Seven Lords level: one battle, one report.
public sealed partial class GameManager
{
    /// <summary>
    /// The bound is exclusive: at tower level 80 the hero statistics are left out, at 81 they are
    /// sent.
    /// </summary>
    const int TowerStatisticsFrom = 80;

    /// <summary>Reports a tower battle; a win moves the tower on to the floor the server names.</summary>
    void RequestTowerCompleted(BattleResult result)
    {
        var timeSinceRequest = Time.Unscaled;
        var player = ServerAPINetwork.GetPlayerMe();
        var race = towerRace;
        // The level that was fought. OnTowerCompleted overwrites the stored one on a win, so the
        // replay and the analytics rely on this copy.
        var curTowerLevel = player?.Statistic.GetTowerLevelByRace(race) ?? 1;
        var playerPower = heroesManager.GetPlayerPowerRating();
        var enemyPower = heroesManager.GetEnemyPowerRating();
        // Tests the general TowerLevel, not the level of the race being fought; without a player
        // the comparison is false and no statistics go out.
        var detailed = player?.Statistic.TowerLevel > TowerStatisticsFrom;
        SendCompletion(
            () =>
                new TowerCompletedRequest(result, 0, 0, playerPower)
                {
                    playerStatistics = detailed ? LastBattleLog?.playerStatistics : null,
                    opponentStatistics = detailed ? LastBattleLog?.opponentStatistics : null,
                },
            (response, me) =>
                OnTowerCompleted(response, me, race, curTowerLevel, playerPower, enemyPower, timeSinceRequest)
        );
    }

    void OnTowerCompleted(
        TowerCompletedResponse response,
        ClientDataPlayer player,
        TowerRace race,
        int curTowerLevel,
        long playerPower,
        long enemyPower,
        float timeSinceRequest
    )
    {
        // The server's verdict decides the level, the reward and the replay, whatever result the
        // client sent.
        var won = response.battleResult == BattleResult.WIN;
        if (won)
        {
            // Sets the floor the server names instead of adding one to the old level.
            player.Statistic.SetTowerLevelByRace(race, response.nextTower);
            GameAnalytic.EarnVirtualCurrency(
                response.giftPack?.PrimitiveInts,
                "tower_completed_reward",
                player.Statistic.Stage
            );
        }
        ShowResultAfterRequest(
            timeSinceRequest,
            new PopupResult.Param
            {
                giftPack = response.giftPack,
                result = response.battleResult,
                gameMode = GameMode.TOWER,
                towerRace = race,
            }
        );
        // Towers of other races skip the first-loss notice and the end events.
        if (race == TowerRace.Normal)
            ReportCommonTower(response, player, curTowerLevel, playerPower, enemyPower);
        if (won && HasRecordedReplay)
            UploadReplayThenRecord(
                Utils.RandomLong(),
                "ReplayTower",
                new() { ["TowerLevel"] = curTowerLevel.ToString(CultureInfo.InvariantCulture) }
            );
    }

    static void ReportCommonTower(
        TowerCompletedResponse response,
        ClientDataPlayer player,
        int curTowerLevel,
        long playerPower,
        long enemyPower
    )
    {
        var won = response.battleResult == BattleResult.WIN;
        var notices = PFDataManager.notices ??= new();
        // The flag goes from 0 to 1 on the first loss and is passed to UpdateNotices, so later
        // losses do not send the first-loss event again.
        if (!won && notices.towerFirstLose == 0)
        {
            notices.towerFirstLose = 1;
            PFDataManager.UpdateNotices();
            GameAnalytic.TowerFirstLose(curTowerLevel);
        }
        GameAnalytic.TowerEnd(response.battleResult, curTowerLevel, player, playerPower, enemyPower, "lose");
        // The finished level is derived from the next one: if the server names floor 13, level 12
        // is reported.
        GameAnalytic.LevelEnd(response.nextTower - 1, "Tower", won);
    }

    /// <summary>Reports a Seven Lords battle; the server moves the week's climb on, and its push brings it here.</summary>
    void RequestSevenLordsCompleted(BattleResult result)
    {
        var timeSinceRequest = Time.Unscaled;
        // Read before sending, so the replay is filed under the level that was fought even if the
        // push arrives first; it is 0 when there is no player.
        var curLevel = ServerAPINetwork.GetPlayerMe()?.Data.KeyGameMode.SevenLords.GetCurrentConfigId() ?? 0;
        var playerPower = heroesManager.GetPlayerPowerRating();
        SendCompletion(
            () => new SevenLordsBattleCompletedRequest(result, 0, 0, playerPower),
            (response, _) =>
            {
                ShowResultAfterRequest(
                    timeSinceRequest,
                    new PopupResult.Param
                    {
                        giftPack = response.giftPack,
                        result = response.battleResult,
                        gameMode = GameMode.SEVEN_LORDS,
                    }
                );
                if (response.battleResult != BattleResult.WIN || !HasRecordedReplay)
                    return;
                // The id is drawn once, outside the delayed call, and the upload waits
                // ReplayUploadDelay in unscaled time.
                var replayId = Utils.RandomLong();
                Delay.CallUnscaled(
                    ReplayUploadDelay,
                    () =>
                        UploadReplayThenRecord(
                            replayId,
                            "ReplaySevenLords",
                            new() { ["Level"] = curLevel.ToString(CultureInfo.InvariantCulture) }
                        ),
                    this
                );
            }
        );
    }
}
