/*
 * Sends a trail floor's result with its quests and battle log, then shows the outcome and uploads
 * the replay. Whatever the callbacks need is worked out before sending, since the answer may
 * change the player's progress.
 */
namespace Ombrelis.Battle;

// The completion of a trail floor, fought for oneself or for a friend.
public sealed partial class GameManager
{
    /// <summary>Reports a trail floor with the conditions the battle met; the server decides which chests they open.</summary>
    void RequestTrailAscensionCompletedBattle(
        BattleResult result,
        int floor,
        List<int> completedQuests,
        string playerIdToHelp
    )
    {
        var timeSinceRequest = Time.Unscaled;
        GiveOwnCard();
        // Shares the log's id with the replay, so the two can be matched; a random id serves when
        // there is no log.
        var battleId = LastBattleLog?.battleId ?? Utils.RandomLong();
        var helping = !string.IsNullOrEmpty(playerIdToHelp);
        // With floor 5 as the current one, 5 counts as not completed and 4 as completed.
        var isFloorNotCompleted =
            floor >= (ServerAPINetwork.GetPlayerMe()?.Data.KeyTrailAscension.info.currentFloorUnlocked ?? 0);
        List<int> quests = [.. completedQuests];
        SendCompletion(
            () => new TrailAscensionCompletedBattleRequest(result, floor, quests, LastBattleLog, playerIdToHelp),
            (response, player) =>
            {
                // Marks a floor as just completed only for a win on one's own behalf, so helping a
                // friend or replaying an old floor leaves the mark alone.
                if (result == BattleResult.WIN && !helping && isFloorNotCompleted)
                    trialAscensionJustCompletedFloor = floor;
                ShowResultAfterRequest(
                    timeSinceRequest,
                    new()
                    {
                        result = result,
                        gameMode = gameMode,
                        floor = floor,
                        isRefundHelp = response.isRefund,
                        isHelpSuccess = helping,
                        listTSQuestCompleted = response.listQuestCompleted?.GetValueOrDefault(floor),
                    },
                    () => UploadRecordedReplay(battleId)
                );
                GameAnalytic.AscensionTrialFloorEnd(floor, result, player.Statistic.Stage);
            }
        );
    }
}
