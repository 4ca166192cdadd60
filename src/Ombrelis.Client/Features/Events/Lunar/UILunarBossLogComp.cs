using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>One lunar boss fight: who fought, at what level, the ingots it brought; the fighter and the fight open.</summary>
public sealed class UILunarBossLogComp : View
{
    public LunarBossBattleLog? log;
    Text txtPlayerName = null!;
    Text txtLevel = null!;
    Text txtGot = null!;
    AvatarComp imgAvatar = null!;

    protected override Node Layout() =>
        BossLogRow.Layout(
            this,
            ItemRewardType.GOLD_INGOT,
            "btn_boss_statistics",
            OnClickedAvatar,
            OnClickedStatistic,
            out imgAvatar,
            out txtPlayerName,
            out txtLevel,
            out txtGot
        );

    public void LoadUI(LunarBossBattleLog fight)
    {
        log = fight;
        txtPlayerName.Value = fight.displayName ?? "";
        txtLevel.Value = fight.level.ToString(CultureInfo.InvariantCulture);
        txtGot.Value = string.Format(CultureInfo.InvariantCulture, "{0}", fight.itemGot);
        imgAvatar.RenderUserAvatar(fight.avatar, true, fight.frame, fight.playfabId, fight.server);
    }

    public void OnClickedAvatar()
    {
        if (log?.playfabId is not { } id)
            return;
        PFDataManager.GetPlayerProfile(
            id,
            log.server,
            player =>
            {
                if (player is not null)
                    UIManager.ShowDialog(
                        UIDialogName.PopupProfile,
                        new PopupProfile.Param { Player = player, ActiveTabs = [PopupProfile.Tab.Info] }
                    );
            }
        );
    }

    public void OnClickedStatistic()
    {
        if (log is not { } fight)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupBattleStatistics,
            new PopupBattleStatistics.Param
            {
                gameMode = GameMode.LUNAR_BOSS,
                battleLog = new()
                {
                    battleId = fight.battleId,
                    playerStatistics = fight.playerStatistics,
                    opponentStatistics = fight.opponentStatistics,
                },
            }
        );
    }
}

/// <summary>A row of the naga queen's log, which never has one.</summary>
public sealed class UINagaBossLogComp : View
{
    Text txtPlayerName = null!;
    Text txtLevel = null!;
    Text txtGot = null!;
    AvatarComp imgAvatar = null!;

    protected override Node Layout() =>
        BossLogRow.Layout(
            this,
            ItemRewardType.GOLD_INGOT,
            "btn_boss_statistics",
            OnClickedAvatar,
            OnClickedStatistic,
            out imgAvatar,
            out txtPlayerName,
            out txtLevel,
            out txtGot
        );

    public void OnClickedAvatar() { }

    public void OnClickedStatistic() { }
}
