namespace Ombrelis.Features.PvE;

/// <summary>The latest victories on a floor, under three tabs: everyone's, friends', and the player's own.</summary>
public sealed partial class UITrailAscensionLogComp : View
{
    public List<PFBattleLogInfo> logs = [];
    public int idxToggleChoice;

    public void LoadUI(List<PFBattleLogInfo> battleLogs)
    {
        logs = battleLogs;
        var me = GameManager.PlayerMe?.PlayerId;
        List<PFBattleLogInfo> shown = [.. logs.Where(log => (log.revenge & (1 << idxToggleChoice)) != 0)];
        logContent.Show(
            shown,
            (row, log) =>
            {
                row.LoadUI(
                    log.opponentId == me ? "" : log.opponentId ?? "",
                    log.avatar,
                    log.frame,
                    log.opponentLevel,
                    log.opponentName ?? "",
                    "0",
                    0,
                    0,
                    log.server,
                    "",
                    0,
                    ""
                );
                row.SceneObject.GetComponent<Button>()?.Clicked.Set(() => OnShowBattleLog(log));
            }
        );
        SceneObject.SetActive(true);
    }

    /// <summary>The tabs settle in the moment after a tap, so the list is filled again from the one then chosen.</summary>
    public void OnChangeToggle(int tab) =>
        After(
            0.01f,
            () =>
            {
                idxToggleChoice = tab;
                LoadUI(logs);
            }
        );

    public void OnShowBattleLog(PFBattleLogInfo log) => UITrailAscensionBattleInfo.OnShowBattleLog(log);
}
