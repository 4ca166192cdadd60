/*
 * Settles a raid battle either by closing the floor with the server or by preparing another battle
 * against what is left of the enemies. RequestRaidBossCompleted picks the path from the result and
 * from the battle ids kept in the team setup's parameters. Those parameters are the state that
 * passes from one battle to the next: the replay ids, the copied survivors with their health and
 * mana, and the team index. ReportRaidTeam fills them before it asks the server, and the server's
 * answer schedules the next battle.
 */
using System.Globalization;

namespace Ombrelis.Battle;

// Reporting a raid floor: a won first team ends it, a lost one hands the surviving enemies to the second team.
public sealed partial class GameManager
{
    /// <summary>
    /// A non-empty battleIdRb means a team has already lost on this floor, so a second loss closes
    /// the floor just as a win does. With an empty list, a loss goes to ReportRaidTeam, which adds
    /// the id that turns the next result this way.
    /// </summary>
    void RequestRaidBossCompleted(BattleResult result, int floor)
    {
        // The moment the report starts, not a span; the result's display is timed against it.
        var timeSinceRequest = Time.Unscaled;
        var param = PopupSetupTeam.param ?? new();
        if (result == BattleResult.WIN || param.battleIdRb is { Count: > 0 })
        {
            SendRaidFloorCompleted(result, floor, param, timeSinceRequest);
            return;
        }
        ReportRaidTeam(result, floor, param, timeSinceRequest);
    }

    void SendRaidFloorCompleted(BattleResult result, int floor, PopupSetupTeamParam param, float timeSinceRequest)
    {
        // Copied, so that a later change to the shared cache alters neither the request, which is
        // built inside a lambda, nor the quest text worked out from the answer.
        var quests = new List<int>(RaidBossQuest.questCompletedCacheNode);
        SendCompletion(
            () => new RaidBossFloorCompletedRequest(result, param.raidBossId, quests),
            (response, player) =>
            {
                // The reward and the replay follow the server's verdict, not the result passed in.
                if (response.battleResult == BattleResult.WIN && response.giftPack is { } gift)
                    GameAnalytic.EarnVirtualCurrency(gift.PrimitiveInts, "raidboss_completed_reward", floor);
                var questText = NewQuestText(quests, player, floor);
                ShowResultAfterRequest(
                    timeSinceRequest,
                    new()
                    {
                        giftPack = response.giftPack,
                        result = response.battleResult,
                        gameMode = GameMode.RAID_BOSS,
                        floor = floor,
                    },
                    () =>
                    {
                        // The next attempt starts from the first team again.
                        param.team = 0;
                        RaidBossQuest.instance.ResetCondition(true);
                    }
                );
                if (response.battleResult == BattleResult.WIN && HasRecordedReplay)
                    UploadRaidReplay(result, floor, param, questText);
            }
        );
    }

    /// <summary>The quests this floor had not rewarded before, as the raid's end event reports them.</summary>
    static string NewQuestText(List<int> quests, ClientDataPlayer player, int floor)
    {
        // With no record of the floor, every quest counts as new: 1, 2 and 3 give "1, 2, 3". With
        // 2 already unlocked, the same quests give "1; 3; ". No new quest gives an empty text,
        // which UploadRaidReplay tests.
        if (player.Data.KeyGameMode.RaidBoss.floorsData.GetValueOrDefault(floor) is not { } data)
            return string.Join(", ", quests);
        var unlocked = data.listRewardsUnlocked ?? [];
        return string.Concat(quests.Where(quest => !unlocked.Contains(quest)).Select(quest => $"{quest}; "));
    }

    void UploadRaidReplay(BattleResult result, int floor, PopupSetupTeamParam param, string questText)
    {
        // The id joins the list before the text is built, so the event names the replay of an
        // earlier lost team as well as this one.
        var replayId = Utils.RandomLong();
        (param.battleIdRb ??= []).Add(replayId);
        var replays = string.Join(", ", param.battleIdRb);
        // The end event goes out only when the floor brought a new quest; the replay is uploaded
        // either way.
        if (questText.Length > 0)
            GameAnalytic.RaidBossEnd(
                result.ToString(),
                TimeElapsed.ToString(CultureInfo.InvariantCulture),
                result.ToString(),
                listPlayerTeamRaidBossBattle.Values,
                floor,
                replays,
                questText
            );
        UploadReplayThenRecord(replayId, "ReplayRaidBoss", new() { ["Floor"] = FloorText(floor) });
    }

    static string FloorText(int floor) => floor.ToString(CultureInfo.InvariantCulture);

    /// <summary>The first team lost: the server hears it, and the enemies still standing wait for the second team.</summary>
    void ReportRaidTeam(BattleResult result, int floor, PopupSetupTeamParam param, float timeSinceRequest)
    {
        // Starts the floor's list afresh; the id added below is what sends the next team's result
        // to SendRaidFloorCompleted.
        param.battleIdRb = [];
        var team = param.team;
        PFBattleLogInfo log = new()
        {
            isPlayerWin = false,
            playerStatistics = [],
            opponentStatistics = [],
        };
        AddEveryUnit(log.playerStatistics!, log.opponentStatistics!);
        // Must run before the next team's battle is set up, while the units of this one can still
        // be read.
        CarrySurvivorsOver(param);
        log.battleId = NewGroupLogId();
        param.battleIdRb.Add(log.battleId);
        UICachedDataManager.Instance.OrNull()?.cachedListRaidBossTeamBattle[team] = log;
        AfterRequest(
            timeSinceRequest,
            () =>
            {
                if (HasRecordedReplay)
                    UploadReplayThenRecord(log.battleId, "ReplayRaidBoss", new() { ["Floor"] = FloorText(floor) });
            }
        );
        ServerAPINetwork.SendRequest(
            new RaidBossFloorTeamResultRequest(result),
            (_, _) =>
            {
                Delay.CallUnscaled(2f, () => UIManager.Instance.OrNull()?.ShowToHideCloudAnim(), this);
                // The team is read when the delay fires, one second after the cloud animation
                // starts; the index captured above serves if the parameters are gone by then.
                Delay.CallUnscaled(3f, () => ResetToNextTeamBattle((PopupSetupTeam.param?.team ?? team) + 1), this);
            },
            timeOut: CompletionTimeOut,
            autoShowError: false,
            showLoading: false
        );
    }

    /// <summary>
    /// The enemies still standing as the battle ended wait for the next team, with the health and mana they had left: a
    /// unit that comes on after the end is none of them.
    /// </summary>
    internal void CarrySurvivorsOver(PopupSetupTeamParam param)
    {
        (param.cacheBoss, param.cacheEnemyStatistics) = ([], []);
        // Walked as a list of its own, so that loading copies inside the loop cannot disturb the
        // walk.
        foreach (var unit in UnitsOnBoardAtEnd().ToList())
            if (unit.OrNull() is { IsPlayer: false } enemy && AtEnd(enemy).Hp > 0)
                CarryOver(enemy, param);
    }

    /// <summary>
    /// Splits a survivor in two: a fresh unit with the same place, level, grade and gear, and a
    /// separate record of its health and mana. The record is added even when no unit could be
    /// loaded, so the two lists can differ in length and must be matched by idx, not by position.
    /// </summary>
    void CarryOver(AIController enemy, PopupSetupTeamParam param)
    {
        var character = enemy.LiveCharacter;
        var copy = LoadAIController(
            enemy.idxFormation,
            character.Id,
            "",
            character.level,
            character.tier,
            character.division,
            character.levelStrengthen,
            character.levelSignature,
            character.listGearEquipped,
            EnemyTag,
            character.levelTree,
            character.skinId,
            null,
            null
        );
        if (copy is not null)
        {
            // Kept inactive, so that the copy does not appear in the battle that has just ended.
            copy.SceneObject.SetActive(false);
            param.cacheBoss!.Add(copy);
        }
        param.cacheEnemyStatistics!.Add(
            new()
            {
                idx = enemy.idxFormation,
                hp = AtEnd(enemy).Hp,
                mp = (int)AtEnd(enemy).Mana,
            }
        );
    }
}
