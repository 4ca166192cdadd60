using Ombrelis.Battle;
using Ombrelis.Features.PvP;

namespace Ombrelis.Features.Clans;

/// <summary>One attack of a war: the clan's member above, the other clan's below, each with how it went for them.</summary>
public sealed partial class UIClanWarLogComp : View
{
    ClanWarLog? log;
    PFBattleLogInfo? battleLog;

    public void LoadUI(ClanWarLog log)
    {
        this.log = log;
        if (log.playerAtk is not { } attacker || log.playerDef is not { } defender)
        {
            Log.Info("opponent or player null");
            return;
        }
        Bare(playerComp);
        Bare(opponentComp);
        var attackerWon = log.battleLog?.isPlayerWin ?? false;
        var (ours, theirs) = log.isPlayerAttack ? (attacker, defender) : (defender, attacker);
        playerComp.LoadWarLog(ours, log.isPlayerAttack ? attackerWon : !attackerWon, log.isPlayerAttack);
        opponentComp.LoadWarLog(theirs, log.isPlayerAttack ? !attackerWon : attackerWon, !log.isPlayerAttack);
        battleLog = log.battleLog;
        txtTimeLog.Value = GameUtils.GetStringTimeByTotalSecondsForChat(
            UtcTime.CurrentSeconds - (battleLog?.time ?? 0)
        );
    }

    // A war's log tells who fought and how it went: its cards hold no league, points or power.
    static void Bare(UIPlayerInfoComp card)
    {
        card.txt_league.SceneObject.Parent?.SetActive(false);
        card.txt_rank_point.SceneObject.SetActive(false);
        card.txt_power?.SceneObject.Parent?.SetActive(false);
    }

    /// <summary>The battle's figures, told from the side of the clan's member.</summary>
    public void OnClickedShowLog()
    {
        if (battleLog is null || log is null)
            return;
        var (ours, theirs) = log.isPlayerAttack ? (log.playerAtk, log.playerDef) : (log.playerDef, log.playerAtk);
        UIManager.ShowDialog(
            UIDialogName.PopupBattleStatistics,
            new PopupBattleStatistics.Param
            {
                gameMode = GameMode.CLAN_WAR,
                battleLog = battleLog,
                playerName = ours?.displayName,
                enemyName = theirs?.displayName,
                isPlayerAtk = log.isPlayerAttack,
            }
        );
    }
}
