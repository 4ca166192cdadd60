/*
 * Shows how friends fought the stage or floor of this result. A click opens the panel with its
 * empty note and asks the server for logs; the answer goes to ShowFriendLogs, which fills one row
 * per log, and a row's button opens that battle's statistics. The panel and its rows come from
 * FriendLogPanel, so the dialog must be laid out first.
 */
namespace Ombrelis.Battle;

// After a defeat: how friends fought the same stage or floor.
public sealed partial class PopupResult
{
    public void OnClickedShowFriendBattleLog()
    {
        pnlFriendLog.SetActive(true);
        pnlEmptyLog.SetActive(true);
        // Rows of an earlier answer would otherwise stay beside the empty note while the request
        // runs, or after it fails.
        foreach (var row in contentFriendBattleLog.Children)
            row.SetActive(false);
        UIManager.ShowLoading();
        var typeLog = param.gameMode switch
        {
            GameMode.CAMPAIGN => 0,
            GameMode.TOWER => 1,
            _ => -1,
        };
        ServerAPINetwork.SendRequest(
            new FriendGetBattleRequest(typeLog),
            (response, _) =>
            {
                UIManager.HideLoading();
                ShowFriendLogs(response.logs);
            },
            (response, error) =>
            {
                UIManager.HideLoading();
                ServerErrorHandler.HandleError(response, error);
            }
        );
    }

    /// <summary>The friends' battles that the server answers with, one row each.</summary>
    public void ShowFriendLogs(List<FriendBattleLog>? logs)
    {
        // A null or empty answer leaves the empty note that the click switched on.
        if (logs is not { Count: > 0 })
            return;
        pnlEmptyLog.SetActive(false);
        ContainerRows.Fill(logs, contentFriendBattleLog, ShowFriendRow);
    }

    void ShowFriendRow(SceneObject row, FriendBattleLog log)
    {
        var common = row.GetComponent<UICommonComp>()!;
        common.GetComponentInChildren<AvatarComp>()?.RenderUserAvatar(log.Avatar, frameIsOn: true, log.Frame, "", 1);
        // Indices follow the order in which FriendLogPanel binds the texts: name first, then
        // level.
        common.listText[0].Value = log.DisplayName ?? "";
        common.listText[1].Value = log.Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        common.listButton[0].Clicked.Set(() => ShowFriendBattleLog(log));
    }

    public void ShowFriendBattleLog(FriendBattleLog log)
    {
        // The log carries no mode of its own here, so this result's mode is used, and the battle
        // counts as won.
        PFBattleLogInfo shown = new()
        {
            gameMode = param.gameMode,
            isPlayerWin = true,
            avatar = log.Avatar,
            playerStatistics = log.playerStatistics,
            opponentStatistics = log.opponentStatistics,
            friendDisplayName = log.DisplayName,
            frame = log.Frame,
            myElderTree = log.myElderTree,
            opponentElderTree = log.opponentElderTree,
            myPets = log.myPets,
            oppPets = log.oppPets,
        };
        UIManager.ShowDialog(
            UIDialogName.PopupBattleStatistics,
            new PopupBattleStatistics.Param
            {
                gameMode = param.gameMode,
                battleLog = shown,
                hideReplay = true,
            }
        );
    }
}
