using System.Globalization;
using Ombrelis.Features.Campaign;

namespace Ombrelis.Battle;

// Reporting a legion war attack, which the server has fought again and judges; and the friendly battles, which report
// nothing and only show how they ended.
public sealed partial class GameManager
{
    void RequestLegionWarCompleted(BattleResult result)
    {
        var timeSinceRequest = Time.Unscaled;
        var spent = BattleSeconds - intCountdown;
        PFBattleLogInfo log = new()
        {
            isPlayerWin = result == BattleResult.WIN,
            gameMode = GameMode.LEGION_WAR,
            timeSpend = spent,
            battleId = clanLegionWarBattleId,
            playerStatistics = [],
            opponentStatistics = [],
        };
        // An error line on every battle, which a headless run allows as an ordinary one.
        OrdinaryErrors.Write(string.Format(CultureInfo.InvariantCulture, "Time spend {0}", spent));
        foreach (var (entry, isPlayer) in GetUnitStatistics())
            (isPlayer ? log.playerStatistics : log.opponentStatistics).Add(entry);
        var setup = PopupSetupTeam.param;
        ServerAPINetwork.SendRequest(
            new MemberBattleLegionWarCompletedRequest(setup?.clanTower ?? 0, setup?.clanDefBase ?? 0, log),
            (response, _) =>
                AfterRequest(
                    timeSinceRequest,
                    () =>
                    {
                        OrdinaryErrors.Write(
                            string.Format(
                                CultureInfo.InvariantCulture,
                                "Result {0}",
                                response.pointResult?.playerNewPoint ?? 0
                            )
                        );
                        ShowLegionWarResult(result);
                        UploadLegionWarReplay(log.battleId, spent);
                    }
                ),
            (response, error) =>
            {
                // The connection has already shown a message it knows; only the others are shown here.
                ServerErrorHandler.HandleError(response, error);
                ShowLegionWarResult(result);
            },
            timeOut: 5
        );
    }

    static void ShowLegionWarResult(BattleResult result) =>
        UIManager.ShowDialog(
            UIDialogName.PopupResult,
            new PopupResult.Param { result = result, gameMode = GameMode.LEGION_WAR }
        );

    /// <summary>Uploads the recording under the battle's id, then notes where it lies, whether the upload went or not.</summary>
    void UploadLegionWarReplay(long battleId, int spent)
    {
        if (!HasRecordedReplay)
            return;
        var id = battleId.ToString(CultureInfo.InvariantCulture);
        ReplayManager.Instance.UploadReplay(
            id,
            (_, _) =>
                PFDataManager.Write(
                    "ReplayLegionWar",
                    new() { ["ReplayId"] = id, ["Time"] = spent },
                    () => SendLog("Replay", battleId),
                    error => Log.Warning($"The legion war replay was not noted: {error}")
                )
        );
    }

    void HandleFriendlyBattleComplete(BattleResult result)
    {
        var mode = gameMode;
        Delay.CallUnscaled(
            ResultDialogDelay,
            () =>
                UIManager.ShowDialog(
                    UIDialogName.PopupResult,
                    new PopupResult.Param { result = result, gameMode = mode }
                ),
            this
        );
    }
}
