/*
 * Turns the end of a campaign battle into a server request and a result dialog.
 * RequestCampaignCompleted is the way in; on a special stage CompleteGroup first marks the group
 * fought in PopupSetupTeam.param and reports that group alone, until all are beaten and the stage
 * itself goes out through SendStageCompleted. OnStageCompleted then takes the answer, records the
 * win or loss and queues the dialog. The steps share the popup's param, the cached team logs, and
 * OldStage with NextStage, which only a won answer moves apart.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Ombrelis.Battle;

// Reporting a campaign battle: a plain stage at once, a stage fought group by group once every group is beaten.
public sealed partial class GameManager
{
    const string RetryCampaign = "retryCampaign";
    /// <summary>
    /// An exclusive bound: at stage 500 the request still carries null statistics, from 501 it
    /// carries those of LastBattleLog.
    /// </summary>
    const int StatisticsFromStage = 500;
    /// <summary>
    /// With the span below, group log ids run from 10,000,000,000,000 to 89,999,999,999,999, so
    /// each has exactly 14 digits.
    /// </summary>
    const long SmallestGroupLogId = 10_000_000_000_000;
    const long GroupLogIdSpan = 80_000_000_000_000;

    /// <summary>Reports a finished campaign battle and shows its result.</summary>
    public void RequestCampaignCompleted(BattleResult result)
    {
        var timeSinceRequest = Time.Unscaled;
        var oldStage = GetCurrentStageId();
        // Both start at the stage just fought. A loss or a group result leaves them equal, so the
        // dialog shows no advance.
        OldStage = NextStage = oldStage;
        var stage = GameConfigManager.configCampaignChapter.GetConfigById(oldStage);
        var param = PopupSetupTeam.param ?? new();
        // CompleteGroup uses this map without a null check, so it has to exist before the call.
        param.groupStagePassed ??= [];
        // True from CompleteGroup means the group was reported by itself and the stage must not be
        // completed yet. An ordinary stage never enters it.
        if (stage is { IsSpecialStage: true } && CompleteGroup(result, stage, param, oldStage, timeSinceRequest))
            return;
        SendStageCompleted(result, oldStage, timeSinceRequest);
    }

    /// <returns>Whether groups of the stage remain to be fought, so that the stage is not completed yet.</returns>
    bool CompleteGroup(
        BattleResult result,
        ConfigCampaignChapterRecord stage,
        PopupSetupTeamParam param,
        int oldStage,
        float timeSinceRequest
    )
    {
        var passed = param.groupStagePassed!;
        // Kept because param.team may move to the next group below, while the log and the dialog
        // still concern this one.
        var prevTeam = param.team;
        var groups = stage.listEnemyIdGroupStage.Count;
        // A loss changes neither the map nor the team, so the same group stays selected for the
        // next try.
        if (result == BattleResult.WIN)
        {
            passed[prevTeam] = true;
            // Picks the lowest group not yet beaten: with 3 groups and 0 and 2 passed, team
            // becomes 1. Once all are passed, team stays as it is until ShowStageResult sets it to
            // 0.
            for (var group = 0; group < groups; group++)
                if (!passed.ContainsKey(group))
                {
                    param.team = group;
                    break;
                }
        }
        var log = GroupLog(result, stage, prevTeam);
        // Stored before the count is checked, so that the last group's log is also in the cache
        // when ShowStageResult hands it to the dialog.
        UICachedDataManager.Instance.OrNull()?.cachedListCampaignTeamBattle[prevTeam] = log;
        // With 3 groups, the third one won brings the count to 3 and sends the caller on to
        // complete the stage; after the first or second it is short, and only the group is
        // reported.
        if (passed.Count >= groups)
            return false;
        // The dialog is queued without regard to the answer: the request below has no callbacks
        // and shows neither an error nor a loading screen.
        AfterRequest(timeSinceRequest, () => ShowGroupResult(result, prevTeam, log.battleId, oldStage));
        ServerAPINetwork.SendRequest(
            new CampaignStageTeamResultRequest(result),
            timeOut: CompletionTimeOut,
            autoShowError: false,
            showLoading: false
        );
        return true;
    }

    /// <summary>The log of one group's battle, under the group just fought and naming that group's strongest enemy.</summary>
    PFBattleLogInfo GroupLog(BattleResult result, ConfigCampaignChapterRecord stage, int group)
    {
        PFBattleLogInfo log = new()
        {
            isPlayerWin = result == BattleResult.WIN,
            playerStatistics = [],
            opponentStatistics = [],
        };
        // If no strongest enemy is found, the log keeps no name or avatar and the opponentName
        // field keeps its earlier value.
        if (GameUtils.GetHeroStrongestInList(stage.listEnemyIdGroupStage.ElementAtOrDefault(group)) is { } strongest)
        {
            (log.opponentName, opponentName) = (strongest.name, strongest.name);
            log.avatar = strongest.id;
        }
        AddEveryUnit(log.playerStatistics!, log.opponentStatistics!);
        log.battleId = NewGroupLogId();
        log.myElderTree = ServerAPINetwork.GetPlayerMe()?.Data.KeyElderTree;
        log.myPets = myPetListBattleData;
        return log;
    }

    static long NewGroupLogId()
    {
        Span<byte> bytes = stackalloc byte[sizeof(long)];
        Random.Shared.NextBytes(bytes);
        // The remainder lies strictly between minus and plus the span, so Math.Abs cannot overflow
        // as it would on long.MinValue. A remainder of 0 gives the smallest id.
        return Math.Abs(BitConverter.ToInt64(bytes) % GroupLogIdSpan) + SmallestGroupLogId;
    }

    void ShowGroupResult(BattleResult result, int prevTeam, long logId, int oldStage)
    {
        UIManager.ShowDialog(
            UIDialogName.PopupResult,
            new PopupResult.Param
            {
                result = result,
                gameMode = GameMode.CAMPAIGN,
                oldStage = OldStage,
                currentStage = NextStage,
                prevTeam = prevTeam,
            }
        );
        // Only a won group's recording goes up, under the id of its cached log, so that the two
        // can be matched.
        if (result == BattleResult.WIN && HasRecordedReplay)
            UploadReplayThenRecord(logId, "ReplayCampaign", new() { ["Stage"] = StageText(oldStage) });
    }

    static string StageText(int stage) => stage.ToString(CultureInfo.InvariantCulture);

    void SendStageCompleted(BattleResult result, int oldStage, float timeSinceRequest)
    {
        var player = ServerAPINetwork.GetPlayerMe();
        // Read once before sending, so the request and the later analytics carry the same player
        // power.
        var playerPower = heroesManager.GetPlayerPowerRating();
        var enemyPower = heroesManager.GetEnemyPowerRating();
        // With no player the stage comparison is false, and both statistics are sent as null.
        SendCompletion(
            () =>
                new CampaignStageCompletedRequest(result, 0, 0, playerPower)
                {
                    playerStatistics =
                        player?.Statistic.Stage > StatisticsFromStage ? LastBattleLog?.playerStatistics : null,
                    opponentStatistics =
                        player?.Statistic.Stage > StatisticsFromStage ? LastBattleLog?.opponentStatistics : null,
                },
            (response, me) => OnStageCompleted(response, me, oldStage, playerPower, enemyPower, timeSinceRequest)
        );
    }

    void OnStageCompleted(
        CampaignStageCompletedResponse response,
        ClientDataPlayer player,
        int oldStage,
        long playerPower,
        long enemyPower,
        float timeSinceRequest
    )
    {
        // The server's verdict decides from here on, not the result the client sent.
        var won = response.battleResult == BattleResult.WIN;
        if (won)
            RecordStageWon(response, player);
        else
            RecordStageLost(player);
        GameAnalytic.CampaignEnd(oldStage, response.battleResult, player, playerPower, enemyPower, "lose");
        GameAnalytic.LevelEnd(oldStage, "Campaign", won);
        // Needs RecordStageWon to have run: the chapter is looked up by player.Statistic.Stage,
        // which that call moved to the new stage.
        if (won)
            RecordChapterReached(player);
        AfterRequest(timeSinceRequest, () => ShowStageResult(response, oldStage));
        // A loss ends here with its dialog queued; listeners hear only of wins, and only wins
        // upload a replay.
        if (!won)
            return;
        MessageBus.Send("OnCompletedCampaignStage", this, response.newStage);
        if (HasRecordedReplay)
            UploadReplayThenRecord(
                Utils.RandomLong(),
                "ReplayCampaign",
                new() { ["Stage"] = StageText(oldStage), ["Heroes"] = HeroNamesText() },
                noticeBan: true
            );
    }

    string HeroNamesText() =>
        heroesManager.ListHeroNameOnBattleHero(true) is { Count: > 0 } names ? JsonConvert.SerializeObject(names) : "";

    /// <summary>
    /// Counts each loss in the retry preference, but reports the first loss just once:
    /// campaignFirstLose goes from 0 to 1 and later calls return early.
    /// </summary>
    void RecordStageLost(ClientDataPlayer player)
    {
        EngineExtensions.IncrPlayerPref(RetryCampaign);
        var notices = PFDataManager.notices ??= new();
        if (notices.campaignFirstLose != 0)
            return;
        notices.campaignFirstLose = 1;
        PFDataManager.UpdateNotices();
        GameAnalytic.CampaignFirstLose(player.Statistic.Stage);
    }

    void RecordStageWon(CampaignStageCompletedResponse response, ClientDataPlayer player)
    {
        // OldStage is left alone, so the gift is reported under the stage that earned it: after
        // winning 41 with 42 as the answer, OldStage is 41 and NextStage 42.
        player.Statistic.Stage = NextStage = response.newStage;
        if (response.giftPack is { } gift)
            GameAnalytic.EarnVirtualCurrency(gift.PrimitiveInts, "campaign_completed_reward", OldStage);
    }

    // After the stage's end is reported: a chapter finished, and the retries counted afresh.
    static void RecordChapterReached(ClientDataPlayer player)
    {
        // A stage with no config reports no chapter, but the retry count is still cleared.
        var reached = GameConfigManager.configCampaignChapter.GetConfigById(player.Statistic.Stage);
        if (reached is { IsInterstitialStage: true })
            GameAnalytic.CompleteChapter(reached.GetChapter);
        Preferences.Set(RetryCampaign, 0);
    }

    void ShowStageResult(CampaignStageCompletedResponse response, int oldStage)
    {
        UIManager.ShowDialog(
            UIDialogName.PopupResult,
            new PopupResult.Param
            {
                giftPack = response.giftPack,
                result = response.battleResult,
                gameMode = GameMode.CAMPAIGN,
                countPlayers = response.countPlayerServer,
                oldStage = oldStage,
                currentStage = GetCurrentStageId(),
                teamCampaignLogs = UICachedDataManager.Instance.OrNull()?.cachedListCampaignTeamBattle,
            }
        );
        if (PopupSetupTeam.param is { } param)
            param.team = 0;
    }
}
